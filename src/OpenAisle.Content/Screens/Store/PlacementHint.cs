using OpenAisle.Content.Furniture;
using OpenAisle.Game.Interaction;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Content.Screens;

/// <summary>Says why the ghost cannot be placed where it is.</summary>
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

    private static readonly Localized Obstructed = new(
        "Something is in the way",
        "Há algo no caminho",
        "هناك شيء يعترض المكان",
        "Ada yang menghalangi",
        "Здесь что-то мешает");

    protected override void OnFrame()
    {
        var reason = Hub.globalGhost.Exists() ? ReasonAgainst(Hub.globalGhost) : null;
        chip.SetShown(reason is not null);
        if (reason is { } text)
            words.Write(text);
    }

    private static Localized? ReasonAgainst(RaycastGhost ghost) => ghost switch
    {
        { IsOverFloor: false } => NotOnFloor,
        { colliding: false } => null,
        { collided.Name: Ghosts.Doorways } => InDoorway,
        { collided.Name: Ghosts.RegisterRoom } => AtRegister,
        _ => Obstructed,
    };
}
