using OpenAisle.Content.Furniture;
using OpenAisle.Content.Modelling;
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Text;
using static OpenAisle.Content.Scenes.Plan;

namespace OpenAisle.Content.Scenes;

/// <summary>
/// What shows the way from the shop to the delivery bay: a board over the entrance, a sign over the bay's corner, and
/// a word for whoever takes the storage room's roller door for the way there. The arrows on the pavement are the
/// yard's.
/// </summary>
internal static class BayWay
{
    private const float MetersPerUnit = 0.004f;
    private const float Thickness = 0.04f;

    /// <summary>How far the arm of the sign over the bay's corner reaches past the middle of its board.</summary>
    private const float Reach = 0.55f;

    private static readonly Localized Bay = new(
        "DELIVERY BAY", "PÁTIO DE ENTREGAS", "ساحة التسليم", "HALAMAN KIRIMAN", "ПЛОЩАДКА ДОСТАВКИ");

    private static readonly Localized OutAndLeft = new(
        "Out of this door, then left",
        "Saia por esta porta e vire à esquerda",
        "اخرج من هذا الباب ثم اتجه يسارًا",
        "Keluar lewat pintu ini, lalu ke kiri",
        "Выйдите в эту дверь и налево");

    private static readonly Localized OrdersWaitHere = new(
        "Orders are left here",
        "As encomendas ficam aqui",
        "تُترك الطلبيات هنا",
        "Pesanan diantar ke sini",
        "Заказы оставляют здесь");

    private static readonly Localized ShutFromInside = new(
        "This door stays shut. The delivery bay is on its other side: go out by the shop's front door.",
        "Esta porta fica fechada. O pátio de entregas fica do outro lado: saia pela porta da frente da loja.",
        "هذا الباب يبقى مغلقًا. ساحة التسليم خلفه: اخرج من الباب الأمامي للمتجر.",
        "Pintu ini selalu tertutup. Halaman kiriman ada di baliknya: keluarlah lewat pintu depan toko.",
        "Эта дверь не открывается. Площадка доставки за ней: выйдите через главный вход магазина.");

    private static readonly Localized ShutFromYard = new(
        "This door stays shut: carry the goods in through the shop's front door.",
        "Esta porta fica fechada: leve as mercadorias pela porta da frente da loja.",
        "هذا الباب يبقى مغلقًا: أدخل البضائع من الباب الأمامي للمتجر.",
        "Pintu ini selalu tertutup: bawa barangnya lewat pintu depan toko.",
        "Эта дверь не открывается: несите товар через главный вход магазина.");

    /// <summary>For a wide board, with the icon beside the name, and for one that is not, with the icon above.</summary>
    private static readonly (TextStyle Heading, TextStyle Line) Wide =
        (new(46, Bold: true, TextAlign.Center, MinSize: 18), new(30, Bold: true, TextAlign.Center, MinSize: 14));

    private static readonly (TextStyle Heading, TextStyle Line) Narrow = (
        new(34, Bold: true, TextAlign.Center, Wraps: true, MinSize: 18),
        new(24, Bold: true, TextAlign.Center, Wraps: true, MinSize: 14));

    private static readonly Vector2 EntranceBoard = new(2.1f, 0.44f);
    private static readonly Vector2 BladeBoard = new(0.95f, 0.9f);

    /// <summary>On the last pilaster of the front, over the pavement, across the way from the door.</summary>
    private static readonly Vector3 BladeAt = new(StorageLeft - 0.2f, 2.68f, Frontage - 0.65f);

    public static void Install(StoreSet set)
    {
        var over = set.Root.AddChild("Over the entrance", new(EntranceOpening.Center.X, 2.86f, ShopFront + 0.03f));
        over.LocalRotation = Rotations.Yaw(180);
        Face(Board(over, EntranceBoard), EntranceBoard, -1, OutAndLeft);

        // Turned so that its width runs out from the wall, toward the street.
        var blade = set.Root.AddChild("Bay sign", BladeAt).AddModel(Bracket);
        blade.LocalRotation = Rotations.Yaw(90);
        var board = Board(blade, BladeBoard);
        foreach (var side in new[] { 1, -1 })
            Face(board, BladeBoard, side, OrdersWaitHere);

        RollerDoor(set.Root);
    }

    /// <summary>The roller door says, from either side, that it is not the way.</summary>
    private static void RollerDoor(Node root)
    {
        var door = root.AddChild("Roller door", new(Storage.RollerDoorAt, 1.3f, StorageFront));
        door.Add(new PlacementBlocker { Is = Obstruction.Wall });
        foreach (var (z, note) in new[] { (0.015f, ShutFromInside), (-OuterWall - 0.015f, ShutFromYard) })
        {
            door.AddChild("Side", Vector3.UnitZ * z).With(new Signpost { Note = note })
                .Add(new BoxCollider(new Vector3(2.4f, 2.6f, 0.01f)) { Solid = false });
        }
    }

    /// <summary>An arm out of the wall, which is toward -X, and the board's hangers under it.</summary>
    private static Model Bracket => field ??= Model.Of(model =>
    {
        var arm = BladeBoard.Y / 2 + 0.07f;
        var wall = BladeAt.Z - Frontage;
        model.Box(new((wall + Reach) / 2, arm, 0), new(Reach - wall, 0.026f, 0.026f), Palette.DeepTeal)
            .Box(new(wall + 0.01f, arm - 0.08f, 0), new(0.02f, 0.3f, 0.08f), Palette.DeepTeal, bevel: 0.006f)
            .Sphere(new(Reach, arm, 0), 0.024f, Palette.Yellow, sides: 8);
        foreach (var x in new[] { -0.32f, 0.32f })
            model.Box(new(x, arm - 0.04f, 0), new(0.012f, 0.08f, 0.012f), Palette.Charcoal);
    });

    /// <summary>A painted board whose middle is at its node.</summary>
    private static Node Board(Node at, Vector2 size)
    {
        var shape = Model.Of(model => model.Extrude(
            Vector3.Zero, Outlines.Rounded(size, 0.05f), Thickness, Palette.Orange, Finish.Wood(Palette.Wood)));
        return at.AddModel("Board", shape);
    }

    /// <summary>The bay's name and a line under it, on the face of a board that looks along Z one way.</summary>
    /// <param name="side">The way along the board's Z that the face looks.</param>
    private static void Face(Node board, Vector2 size, float side, Localized line)
    {
        var face = board.AddChild("Face", Vector3.UnitZ * side * (Thickness / 2 + 0.002f));
        face.LocalRotation = Rotations.Yaw(side > 0 ? 180 : 0);
        var units = (size - new Vector2(0.04f)) / MetersPerUnit;
        var canvas = face.Add(Canvas.InWorld(units.X, units.Y, MetersPerUnit, sharpness: 3));
        (canvas.Glow, canvas.VisibleWithin) = (0.8f, 40);
        var paint = face.Box("Paint", Theme.Orange, radius: 10).AsColumn(0, new Insets(12, 6), Alignment.Center);
        var isWide = size.X > 2 * size.Y;
        var (heading, words) = isWide ? Wide : Narrow;
        var top = isWide ? paint.Row(Theme.SmallGap, Alignment.Center) : paint;
        top.Icon(Icons.Box, isWide ? 44 : 36);
        top.Caption(Bay, heading, Theme.White);
        paint.Caption(line, words, Theme.White);
    }
}
