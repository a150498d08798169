/*
 * Builds what a customer holds out to pay with. AddCard and AddCash pass their model, action and
 * use to Add, which hangs a hidden node on the grip and returns it with its pulsing glow, for
 * CustomerTemplates to store on the NPC. Models, textures and the animation are static and shared
 * between customers, while nodes and components are new for each call. Prints has to stay above
 * the two sprites that are painted into it.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Content.Screens;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.People;

/// <summary>A customer's card and cash: larger than life, to be hit from across the counter.</summary>
internal static class Payments
{
    private const string Pulse = "Pulse";

    private static readonly Vector3 AboveFingers = new(0, 0.075f, 0.04f);
    /// <summary>
    /// Larger than what is drawn, to forgive a near miss: around a card of 0.21 by 0.135 it leaves
    /// 0.045 at either side and about 0.05 above and below.
    /// </summary>
    private static readonly Vector3 Target = new(0.3f, 0.24f, 0.08f);
    private static readonly Vector2 CardSize = new(0.21f, 0.135f);
    private static readonly Vector2 NoteSize = new(0.23f, 0.11f);

    private static readonly Atlas Prints = new(512, 256);

    /// <summary>
    /// Painted 210 by 135 for a CardSize of 0.21 by 0.135, so the picture keeps its proportions;
    /// NoteFace matches NoteSize in the same way, and each pair should change together.
    /// </summary>
    private static readonly Sprite CardFace = Prints.Add(210, 135, canvas => canvas
        .Gradient(0, 0, 210, 135, Palette.Blue, Palette.Navy)
        .Box(22, 42, 38, 29, Palette.Yellow, 6).Line(22, 56, 60, 56, 2, Palette.DarkWood)
        .Stroke("M74 46 Q80 56 74 66 M84 41 Q93 56 84 71", 3, Palette.Ice)
        .Text("BANK", 160, 26, 24, Palette.White).Text("0412 7730 2958", 105, 96, 22, Palette.White, 170));

    private static readonly Sprite NoteFace = Prints.Add(230, 110, canvas => canvas
        .Fill(Palette.Cream).Box(7, 7, 216, 96, Palette.Leaf, 6).Oval(115, 55, 40, 42, Palette.Mint)
        .Ring(36, 55, 14, 4, Palette.Mint).Ring(194, 55, 14, 4, Palette.Mint)
        .Text("$", 115, 55, 64, Palette.DarkLeaf));

    private static readonly Material Halo = new()
    {
        Blend = Blend.Transparent,
        Glow = 1,
        Texture = Texture.Painted(64, 64, canvas => canvas.Glow(32, 32, 32, Color.White, solid: 0.45f)),
    };

    private static readonly AnimationSet Pulsing = new(
        new ClipLayer(new ClipState(Pulse, Clip.Loop(1.1f).Scale(Clip.Self, (0, 0.85f), (0.55f, 1.12f))))
        {
            Start = Pulse,
        });

    private static Model Card => field ??= Model.Of(model => model.Extrude(
        Vector3.Zero, Outlines.Rounded(CardSize, 0.014f), 0.005f, Finish.Picture(CardFace), Prints.Plain(Palette.Ice)));

    private static Model Notes => field ??= Model.Of(model =>
    {
        for (var note = 0; note < 3; note++)
        {
            // Notes 0, 1 and 2 are turned by 22, 7 and -8 and stand at depths 0, 0.004 and 0.008.
            // As each is 0.002 thick, a gap of 0.002 keeps their faces apart.
            var place = new Vector3(0, 0.012f - 0.012f * note, 0.004f * note);
            using var fanned = model.At(place, new Vector3(0, 0, 22 - 15 * note));
            model.Box(default, new Vector3(NoteSize, 0.002f), Finish.Picture(NoteFace), 0, Faces.Front | Faces.Back);
        }
    });

    /// <summary>
    /// Even at the pulse's smallest, 0.85, this is about 0.36 by 0.29, so it still shows around the
    /// card and the notes.
    /// </summary>
    private static Model Glow => field ??= Model.Of(model =>
        model.Panel(Vector3.Zero, new Vector2(0.42f, 0.34f), new Finish(Halo, Palette.Yellow.WithAlpha(0.85f))));

    public static (Node Card, Node Glow) AddCard(Node grip) =>
        Add(grip, "BankCard", Card, new InteractObject { BankCard = true }, TapToBlowUp.Bankcard);

    public static (Node Cash, Node Glow) AddCash(Node grip) =>
        Add(grip, "Cash", Notes, new InteractObject { CashHandy = true }, TapToBlowUp.Cashy);

    private static (Node, Node) Add(Node grip, string name, Model model, InteractObject action, string use)
    {
        var payment = grip.AddModel(name, model, AboveFingers).Hide();
        payment.Layer = InteractionLayer.Interactable;
        payment.With(new BoxCollider(Target) { Solid = false })
            .With(new Outline())
            .With(new OutlineOnHover())
            .With(action)
            .With(new TapToBlowUp { forWhatUse = use })
            .With(new PopIn());
        // The animator sits on the glow, a child, so the pulse leaves the payment and its collider
        // at their own size.
        return (payment, payment.AddModel("Glow", Glow, new Vector3(0, 0, -0.008f)).With(new Animator(Pulsing)));
    }
}
