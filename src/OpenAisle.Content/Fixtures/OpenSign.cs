using OpenAisle.Content.Modelling;
using OpenAisle.Content.Scenes;
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Text;
using OpenAisle.Game.Checkout;

namespace OpenAisle.Content.Fixtures;

/// <summary>
/// The board that opens and closes the shop, and the light box that tells the street. The board turns over, and each
/// side shows how it stands, so that the street and the shop read the same from it.
/// </summary>
public static class OpenSign
{
    private const float Thickness = 0.036f;
    private const float MetersPerUnit = 0.004f;
    private const float ArmHeight = 0.42f;

    private static readonly Vector2 Size = new(0.7f, 0.46f);

    /// <summary>Far enough from the wall to turn.</summary>
    private static readonly float Overhang = Size.X / 2 + 0.04f;

    public static readonly Localized Open = new("OPEN", "ABERTO", "مفتوح", "BUKA", "ОТКРЫТО");
    public static readonly Localized Closed = new("CLOSED", "FECHADO", "مغلق", "TUTUP", "ЗАКРЫТО");
    private static readonly TextStyle Lettering = new(40, Bold: true, TextAlign.Center, MinSize: 20);

    private static Model Board => field ??= Model.Of(model =>
        model.Extrude(Vector3.Zero, Outlines.Rounded(Size, 0.06f), Thickness, Palette.Cream, Finish.Wood(Palette.Wood)));

    private static Model Hanger => field ??= Model.Of(model => model.Mirrored(() =>
        model.Tube([new(0.24f, Size.Y / 2 - 0.01f, 0), new(0, ArmHeight - 0.04f, 0)], 0.007f, Palette.Charcoal)));

    private static Model Bracket => field ??= Model.Of(model => model
        .Box(new(0, ArmHeight + 0.07f, 0.01f), new(0.08f, 0.28f, 0.02f), Palette.DeepTeal, bevel: 0.006f)
        .Beam(new(0, ArmHeight, 0), new(0, ArmHeight, Overhang + 0.04f), new(0.026f), Palette.DeepTeal)
        .Beam(new(0, ArmHeight + 0.18f, 0), new(0, ArmHeight, Overhang - 0.05f), new(0.016f), Palette.DeepTeal)
        .Sphere(new(0, ArmHeight - 0.03f, Overhang), 0.024f, Palette.Yellow, sides: 8));

    public static void Install(StoreSet set)
    {
        var bracket = set.AddAt("Sign bracket", Plan.OpenSign).AddModel(Bracket);
        var sign = bracket.AddModel(InteractObject.SignName, Board, new Vector3(0, 0, Overhang), yaw: 180)
            .AddModel(Hanger)
            .WorkedBy(new InteractObject { OpenShop = true }, new BoxCollider(new Vector3(Size, 0.1f)) { Solid = false });
        // Past the edge-on middle of its turn, both sides show the state it is turning to.
        bool StandsOpen() => Vector3.Transform(Vector3.UnitZ, sign.LocalRotation).Z > 0;
        Face(sign, toward: 1, StandsOpen);
        Face(sign, toward: -1, StandsOpen);
        AddLightBox(bracket);
    }

    private static void AddLightBox(Node bracket)
    {
        var box = bracket.AddModel("Light box", Board, new Vector3(-0.02f, 0.2f, -Plan.OuterWall - 0.06f));
        box.LocalScale = new Vector3(0.94f, 0.94f, 3);
        Face(box, toward: -1, static () => Shortcuts.Shop.Open);
    }

    /// <param name="toward">The way along Z that the face looks.</param>
    /// <param name="showsOpen">Whether it says open now, rather than closed.</param>
    private static void Face(Node board, float toward, Func<bool> showsOpen)
    {
        var face = board.AddChild("Face", new Vector3(0, 0, toward * (Thickness / 2 + 0.002f)));
        face.LocalRotation = Rotations.Yaw(toward > 0 ? 180 : 0);
        var units = (Size - new Vector2(0.05f)) / MetersPerUnit;
        var canvas = face.Add(Canvas.InWorld(units.X, units.Y, MetersPerUnit, sharpness: 3));
        (canvas.Glow, canvas.VisibleWithin) = (0.8f, 40);
        face.Add(new ShownWhile(Paint(face, open: true), showsOpen));
        face.Add(new ShownWhile(Paint(face, open: false), () => !showsOpen()));
    }

    private static Node Paint(Node face, bool open)
    {
        var paint = face.Box(open ? "Open" : "Closed", open ? Theme.Good : Theme.Bad, radius: 10)
            .AsColumn(0, new Insets(8, 9));
        paint.Row(along: Alignment.Center).Icon(open ? Icons.Basket : Icons.Lock, 30);
        paint.Caption(open ? Open : Closed, Lettering, Theme.White).Node.Growing();
        return paint;
    }
}
