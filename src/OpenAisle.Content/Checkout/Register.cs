using OpenAisle.Content.Furniture;
using OpenAisle.Content.Modelling;
using OpenAisle.Content.Scenes;
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Navigation;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Customers;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.Checkout;

/// <summary>The main register. Everything that belongs to it hangs from one node, and moves with it.</summary>
internal static class Register
{
    private const float LookSensitivity = 6;
    /// <summary>What is left of the room behind the counter, so that someone who walks past its back is not drawn in.</summary>
    private const float SideBorder = 0.1f;

    /// <summary>What is left at each end of the counter, more than a player is wide, so that one who passes its end is not drawn in.</summary>
    private const float EndBorder = 0.3f;

    private static readonly FurnitureDesign Design =
        new("CheckoutGhost", Product: null, CounterModel.Counter, RegisterPlan.Space, AddCounter);

    /// <summary>
    /// The whole of the cashier's side, from the back of the counter to the back of its room and all along it: a player
    /// who has come round the counter expects to serve wherever they stand behind it.
    /// </summary>
    private static readonly Bounds CashiersSide = new(
        new Vector3(-RegisterPlan.Size.X / 2 + EndBorder, 0.1f, RegisterPlan.Space.Min.Z + SideBorder),
        new Vector3(RegisterPlan.Size.X / 2 - EndBorder, 1.7f, -RegisterPlan.Size.Z / 2));

    private static readonly Vector3 ScannerBeam = new(0.2f, 0.5f, 0.6f);

    public static void Install(StoreSet set)
    {
        var origin = Plan.Register.Position - Vector3.Transform(MoveCashier.Home, Plan.Register.Rotation);
        var register = set.AddAt("Checkout", Plan.Register with { Position = origin })
            .AddChild("Register", MoveCashier.Home);
        set.Register = register;
        set.Drawer = register.AddChild("Drawer mount", RegisterPlan.Drawer);
        set.Terminal = register.AddChild("Terminal mount", RegisterPlan.Terminal);
        set.Terminal.LocalRotation = RegisterPlan.TerminalRotation;

        Design.Build(register);
        register.Add(new MoveCashier { myType = Ghosts.Template(Design, piece: null) });
        Ghosts.KeepRegisterClear(register, RegisterPlan.Space);
        AddLane(register, set);
        AddQueue(register, set.Shop);
        RegisterScreen.AddTo(register, set.Shop);
        AddCashiersPlace(register, set);
    }

    private static void AddCounter(Node register)
    {
        register.Layer = InteractionLayer.CheckoutCounter;
        register.AddModel(CounterModel.Counter);
        foreach (var block in CounterModel.Blocks)
            register.Add(new BoxCollider(block.Size) { Center = block.Center });

        register.Add(new Obstacle { Size = RegisterPlan.Size });
        register.Add(new SoftShadow(new Vector2(RegisterPlan.Size.X, RegisterPlan.Size.Z))
        {
            Softness = 0.3f,
            Strength = 0.45f,
        });
    }

    /// <summary>The way that goods go: from the belt, over the scanner, into the bag.</summary>
    private static void AddLane(Node register, StoreSet set)
    {
        set.Shop.CheckoutSlots = [.. RegisterPlan.Slots.Select(place => Slot(register, place))];
        register.AddChild("Scanner", RegisterPlan.Scanner).With(new ScanEnter())
            .Add(new BoxCollider(ScannerBeam) { IsTrigger = true, Center = Vector3.UnitY * ScannerBeam.Y / 2 });
        set.Shop.EndCheckoutSlots = [register.AddChild("End of the counter", RegisterPlan.Bag + Vector3.UnitY * 0.02f)];
        set.Hub.EndBag = register.AddModel("Bag", CounterModel.PaperBag, RegisterPlan.Bag).Hide();
    }

    private static Node Slot(Node register, Vector3 place)
    {
        var slot = register.AddChild("Counter slot", place).With(new Occupy());
        slot.LocalRotation = Rotations.Yaw(Rotations.YawOf(RegisterPlan.Eye - place));
        slot.LocalScale = new Vector3(RegisterPlan.GoodsScale);
        return slot;
    }

    private static void AddQueue(Node register, ShopVariable shop)
    {
        shop.cashierQueue = register.AddChild("Queue").Add(new CashierQueue());
        shop.UnpackZone = register.AddChild("Unpack zone", RegisterPlan.Customer);
        shop.WaitCheckOut =
            [.. RegisterPlan.QueueSpots.Select(place => register.AddChild("Queue spot", place).With(new Occupy()))];
        register.Add(new QueueLayout(shop.WaitCheckOut));
    }

    private static void AddCashiersPlace(Node register, StoreSet set)
    {
        var view = AddView(register, set.Shop);
        var mat = register.AddChild("Cashier's place", RegisterPlan.Mat);
        mat.Add(new Obstacle { Size = new Vector3(RegisterPlan.MatSize.X, 1, RegisterPlan.MatSize.Y) });
        mat.Add(new BoxCollider(CashiersSide.Size) { IsTrigger = true, Center = CashiersSide.Center - RegisterPlan.Mat });
        ServeHereSign.AddTo(mat);
        set.Hub.RealHeadControll = set.Economy.MainPlayer;
        var leave = RegisterHud.AddTo(view, set);
        leave.AddListener(mat.Add(new CashierTrigger
        {
            playerRaycasting = set.Hub.raycastScript,
            player = set.Economy.MainPlayer,
            CashierCamera = view,
            Joystick = set.Hub.Tulo.AllInTree<Engine.Input.Joystick>().Single().Node,
            Leave = leave.Node.Hide(),
            Aside = register.AddChild("Aside", RegisterPlan.Aside),
        }).LeaveCash);
    }

    private static Node AddView(Node register, ShopVariable shop)
    {
        var view = register.AddChild("Register view").Hide();
        shop.shopCamera = Rail(view).AddChild("Carriage", RegisterView.Counter.Position);
        shop.shopCamera.LocalEuler = RegisterView.Counter.Euler;

        var look = shop.shopCamera.AddChild("Look");
        shop.shopMouse = look.Add(
            new RotateMoveCamera { Camera = look, sensX = LookSensitivity, sensY = LookSensitivity });
        var eye = look.AddChild("Eye");
        eye.Add(new RegisterEye(register, look, eye.Add(new Camera())));
        return view;
    }

    /// <summary>The space in which the two local positions of the camera are the two eyes of the plan.</summary>
    private static Node Rail(Node view)
    {
        var written = RegisterView.Terminal.Position - RegisterView.Counter.Position;
        var wanted = RegisterPlan.TerminalEye - RegisterPlan.Eye;
        var turn = Rotations.Facing(wanted) * Quaternion.Inverse(Rotations.Facing(written));
        var scale = wanted.Length() / written.Length();
        var origin = RegisterPlan.Eye - Vector3.Transform(RegisterView.Counter.Position * scale, turn);
        return view.Attach(
            new Node("Rail") { LocalPosition = origin, LocalRotation = turn, LocalScale = new Vector3(scale) });
    }
}
