using OpenAisle.Content.Modelling;
using OpenAisle.Content.Scenes;
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Text;
using OpenAisle.Game.Checkout;

namespace OpenAisle.Content.Fixtures;

/// <summary>The two-sided board that opens and closes the shop, and the light box that tells the street.</summary>
public static class OpenSign
{
    private const float Thickness = 0.036f;
    private const float MetersPerUnit = 0.004f;
    private const float ArmHeight = 0.42f;

    private static readonly Vector2 Size = new(0.7f, 0.46f);

    /// <summary>Far enough from the wall to turn.</summary>
    private static readonly float Overhang = Size.X / 2 + 0.04f;

    internal static readonly Localized Open = new("OPEN", "ABERTO", "مفتوح", "BUKA", "ОТКРЫТО");
    internal static readonly Localized Closed = new("CLOSED", "FECHADO", "مغلق", "TUTUP", "ЗАКРЫТО");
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
        Face(sign, open: true, toward: 1);
        Face(sign, open: false, toward: -1);
        AddLightBox(bracket);
    }

    private static void AddLightBox(Node bracket)
    {
        var box = bracket.AddModel("Light box", Board, new Vector3(-0.02f, 0.2f, -Plan.OuterWall - 0.06f));
        box.LocalScale = new Vector3(0.94f, 0.94f, 3);
        box.Add(new ShownWhile(Face(box, open: true, toward: -1), static () => Shortcuts.Shop.Open));
        box.Add(new ShownWhile(Face(box, open: false, toward: -1), static () => !Shortcuts.Shop.Open));
    }

    /// <param name="toward">The way along Z that the face looks.</param>
    private static Node Face(Node board, bool open, float toward)
    {
        var face = board.AddChild(open ? "Open" : "Closed", new Vector3(0, 0, toward * (Thickness / 2 + 0.002f)));
        face.LocalRotation = Rotations.Yaw(toward > 0 ? 180 : 0);
        var units = (Size - new Vector2(0.05f)) / MetersPerUnit;
        var canvas = face.Add(Canvas.InWorld(units.X, units.Y, MetersPerUnit, sharpness: 3));
        (canvas.Glow, canvas.VisibleWithin) = (0.8f, 40);
        var paint = face.Box("Paint", open ? Theme.Good : Theme.Bad, radius: 10).AsColumn(0, new Insets(8, 9));
        paint.Row(along: Alignment.Center).Icon(open ? Icons.Basket : Icons.Lock, 30);
        paint.Caption(open ? Open : Closed, Lettering, Theme.White).Node.Growing();
        return face;
    }
}
