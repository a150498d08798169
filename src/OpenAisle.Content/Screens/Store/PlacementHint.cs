/*
 * Checks the ghost in every frame and shows or hides a chip with the reason against its place.
 * OnFrame asks ReasonAgainst for one text; that sorts what the ghost overlaps through What, and
 * picks the most telling kind. A null reason means that nothing is in the way, or that there is no
 * ghost, and hides the chip.
 */
using OpenAisle.Content.Furniture;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Content.Screens;

/// <summary>Says why the ghost cannot be placed where it is, naming what is in its way.</summary>
public sealed class PlacementHint(Node chip, Label words) : Component
{
    private static readonly Localized NotOnFloor = new(
        "Aim at the shop floor",
        "Mire no piso da loja",
        "وجّه نظرك إلى أرضية المتجر",
        "Arahkan ke lantai toko",
        "Наведите на пол магазина");

    private static readonly Localized InDoorway = new(
        "Keep the doorway clear",
        "Deixe a passagem livre",
        "اترك المدخل خاليًا",
        "Jangan halangi pintu",
        "Не загораживайте проход");

    private static readonly Localized AtRegister = new(
        "Leave room round the register",
        "Deixe espaço em volta do caixa",
        "اترك مساحة حول الكاشير",
        "Sisakan ruang di sekitar kasir",
        "Оставьте место вокруг кассы");

    private static readonly Localized InWall = new(
        "Move it away from the wall",
        "Afaste-o da parede",
        "أبعده عن الجدار",
        "Jauhkan dari dinding",
        "Отодвиньте от стены");

    private static readonly Localized AtAnotherPiece = new(
        "Another piece of furniture is in the way",
        "Outro móvel está no caminho",
        "قطعة أثاث أخرى تعترض المكان",
        "Perabot lain menghalangi",
        "Мешает другая мебель");

    private static readonly Localized Obstructed = new(
        "Something is in the way",
        "Há algo no caminho",
        "هناك شيء يعترض المكان",
        "Ada yang menghalangi",
        "Здесь что-то мешает");

    /// <summary>What is said of each obstruction.</summary>
    private static readonly Localized[] Reasons = [InDoorway, AtRegister, InWall, AtAnotherPiece, Obstructed];

    protected override void OnFrame()
    {
        var reason = Hub.globalGhost.Exists() ? ReasonAgainst(Hub.globalGhost) : null;
        chip.SetShown(reason is not null);
        // Words are written only when there is a reason, so a hidden chip keeps its last text.
        if (reason is { } text)
            words.Write(text);
    }

    /// <summary>
    /// Being off the floor outranks any overlap. The test for no overlaps must come before Min,
    /// which throws on an empty sequence. The lowest Obstruction wins and indexes Reasons, so the
    /// two must keep the same order: with a wall and another piece both in the way, the wall is
    /// named.
    /// </summary>
    private static Localized? ReasonAgainst(RaycastGhost ghost) =>
        !ghost.IsOverFloor ? NotOnFloor
        : ghost.Overlaps.Count == 0 ? null
        : Reasons[(int)ghost.Overlaps.Min(overlap => What(overlap.Node))];

    /// <summary>
    /// The first match wins, so something under both a MoveCashier and a Movable counts as the
    /// register. A PlacementBlocker is asked only when none of the others is found above.
    /// </summary>
    private static Obstruction What(Node blocker) => blocker switch
    {
        _ when blocker.FindAbove<MoveCashier>() is not null => Obstruction.Register,
        _ when blocker.FindAbove<Movable>() is not null => Obstruction.Furniture,
        _ when blocker.FindAbove<InteractObject>() is { Computer: true } => Obstruction.Furniture,
        _ when blocker.FindAbove<InteractObject>() is { OpenShop: true } => Obstruction.Wall,
        _ => blocker.FindAbove<PlacementBlocker>()?.Is ?? Obstruction.Other,
    };
}
