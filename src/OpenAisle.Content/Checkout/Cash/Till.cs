/*
 * Assembles the cash drawer, its piles of money and the change mat around one CashRegisterHandler.
 * The handler is made first, since the mat's landing spots and the cash panels are built with it.
 * Each pile in the drawer carries a smaller loose piece of its own kind, and the mat has one
 * landing spot for notes and one for coins. Drawer front, piles and pieces get their tap and
 * outline parts from the same helper, and DrawerAccess then works those of the drawer and its
 * piles as it opens and shuts.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Content.Scenes;
using OpenAisle.Content.Screens;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.Checkout;

/// <summary>The cash drawer with its money, and the mat on which change is counted out.</summary>
internal static class Till
{
    /// <summary>Money is smaller on the mat than in the drawer, so that any change fits.</summary>
    private const float HandedOutScale = 0.66f;
    private const float MatThickness = 0.004f;
    /// <summary>
    /// Added to the mat's whole width and depth, so 0.004 of it shows along each edge.
    /// </summary>
    private const float MatBorder = 0.008f;
    private const float Gap = 0.006f;
    /// <summary>
    /// With the pitches below, three rows of notes and two of coins take about 0.37 of the mat's
    /// depth.
    /// </summary>
    private const int NoteRows = 3, CoinRows = 2;

    private static readonly Vector3 AboveDrawer = new(-0.2f, 0.2f, -0.15f);
    private static readonly OutlineProfile Hovered = new(Palette.White, Width: 4);
    private static readonly OutlineProfile Beckoning = new(Palette.Yellow, Width: 4);

    /// <summary>
    /// Opening runs to 1.02 of the travel at 0.28 seconds and then settles back to 1. Closing
    /// starts from 1, where opening ends, so the drawer does not jump between the clips.
    /// </summary>
    private static readonly AnimationSet Slides = new(
        new ClipState(CashRegisterHandler.OpenClip, Slide(0.45f, (0, 0), (0.12f, 0.5f), (0.28f, 1.02f), (0.45f, 1))),
        new ClipState(CashRegisterHandler.CloseClip, Slide(0.3f, (0, 1), (0.15f, 0.6f), (0.3f, 0))));

    private static readonly Model Mat = Model.Of(mat =>
    {
        var size = new Vector3(RegisterPlan.ChangePatchSize.X, MatThickness, RegisterPlan.ChangePatchSize.Y);
        mat.Block(Vector3.Zero, size + new Vector3(MatBorder, 0, MatBorder), Palette.DeepTeal);
    });

    public static void Install(StoreSet set)
    {
        var till = set.Hub.cashRegisterHandler = set.Drawer.Add(new CashRegisterHandler());
        till.registerCash = Drawer(set.Drawer).Add(new Animator(Slides));
        till.slotOut = set.Drawer.AddChild("Above the drawer", AboveDrawer);
        LayMat(set.Register.AddModel("Change mat", Mat, RegisterPlan.ChangePatch), till);
        // The panels look up the button that ends the day with Single, so exactly one node of that
        // name must already be in the tree.
        CashPanels.Build(set.Root, till);
    }

    /// <summary>Each key says what share of its travel the drawer is out.</summary>
    private static Clip Slide(float seconds, params (float Time, float Share)[] keys) => Clip.Once(seconds)
        .Move(Clip.Self, [.. keys.Select(key => (key.Time, 0f, 0f, -key.Share * RegisterPlan.DrawerTravel))]);

    private static Node Drawer(Node mount)
    {
        var drawer = mount.AddModel("Drawer", DrawerModel.Body);
        var front = RegisterPlan.DrawerSize with { Z = DrawerModel.FrontThickness };
        var part = new InteractObject { CashRegister = true };
        MakeTappable(drawer, part, TapToBlowUp.CashRegister, front, new Vector3(0, -front.Y / 2, 0));
        // Has to follow MakeTappable, which adds the outline with the hover profile. DrawerAccess
        // turns this one on while change is counted and the drawer is shut.
        drawer.Get<Outline>().Profile = Beckoning;
        // The index starts again at 0 for the coins, so the first note and the first coin share a
        // column.
        var piles = Denomination.Notes.Index().Concat(Denomination.Coins.Index())
            .Select(entry => Pile(drawer, entry.Item, entry.Index));
        // The query is lazy, and the piles are built as it is spread here. Running through it
        // again would add a second set.
        return drawer.With(new DrawerAccess(part, [.. piles]));
    }

    /// <summary>The whole compartment takes the tap.</summary>
    private static Node Pile(Node drawer, Denomination kind, int column)
    {
        var pile = drawer.AddModel(kind.Legend, MoneyModels.Pile(kind), DrawerModel.FloorOf(column, kind.IsCoin));
        pile.Add(new DollarStatus { DollarValue = kind.Value, Coin = kind.IsCoin, moneyType = Piece(kind) });
        var (part, size) = (new InteractObject { DollarBill = true, myFlyBack = pile }, DrawerModel.Compartment);
        // Starts hidden; DrawerAccess shows the pile once the drawer is ajar.
        return MakeTappable(pile, part, TapToBlowUp.Dollar, size, Vector3.UnitY * size.Y / 2).Hide();
    }

    /// <summary>
    /// LandingSpot reads Coin from a piece's DollarStatus to tell whether the note spot or the coin
    /// spot should move.
    /// </summary>
    private static Node Piece(Denomination kind)
    {
        var piece = new Node(kind.Legend) { LocalScale = new Vector3(HandedOutScale) }
            .AddModel(MoneyModels.Piece(kind))
            .With(new DollarStatus { DollarValue = kind.Value, Coin = kind.IsCoin });
        var size = MoneyModels.SizeOf(kind.IsCoin);
        var part = new InteractObject { ChargebackBill = true };
        return MakeTappable(piece, part, TapToBlowUp.Chargeback, size, Vector3.UnitY * size.Y / 2);
    }

    /// <summary>
    /// DrawerAccess later fetches the collider, outline and hover parts added here, so they have to
    /// stay on the node.
    /// </summary>
    private static Node MakeTappable(Node node, InteractObject part, string use, Vector3 size, Vector3 center)
    {
        node.Layer = InteractionLayer.Interactable;
        return node.With(new BoxCollider(size) { Center = center, Solid = false })
            .With(part)
            .With(new TapToBlowUp { forWhatUse = use })
            .With(new Outline { Profile = Hovered })
            .With(new OutlineOnHover());
    }

    /// <summary>As in the drawer, notes lie beyond coins.</summary>
    private static void LayMat(Node mat, CashRegisterHandler till)
    {
        var far = RegisterPlan.ChangePatchSize.Y / 2;
        // The coins begin where the last row of notes ends.
        var coinsFrom = far - NoteRows * Pitch(coins: false).Z;
        till.BigCoinSlots.Add(Spot(mat, till, coins: false, far, NoteRows));
        till.SmallCoinSlots.Add(Spot(mat, till, coins: true, coinsFrom, CoinRows));
    }

    /// <summary>
    /// A note takes 0.16 × 0.66 + 0.006 = 0.1116 across and 0.0753 in depth; a coin takes 0.072
    /// both ways.
    /// </summary>
    private static Vector3 Pitch(bool coins) => MoneyModels.SizeOf(coins) * HandedOutScale + new Vector3(Gap);

    private static Node Spot(Node mat, CashRegisterHandler till, bool coins, float farEdge, int rows)
    {
        var pitch = Pitch(coins);
        // The cast drops a part column: a patch 0.5 wide would hold 4 notes or 6 coins across. At
        // least one has to fit, since LandingSpot divides by the number of places.
        var columns = (int)(RegisterPlan.ChangePatchSize.X / pitch.X);
        // Places run row by row from the far edge, and from +X to -X within a row: four columns
        // stand at 1.5, 0.5, -0.5 and -1.5 pitches.
        var places =
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            select new Vector3(((columns - 1) / 2f - column) * pitch.X, MatThickness, farEdge - (row + 0.5f) * pitch.Z);
        return mat.AddChild(coins ? "Next coin" : "Next note").With(new LandingSpot(till, coins, [.. places]));
    }
}
