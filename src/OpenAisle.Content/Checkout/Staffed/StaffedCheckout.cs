/*
 * Describes the staffed checkout to the furniture system in two ways: a still model for previews,
 * and Fill, which equips a placed node. Fill adds the visible station and its colliders, then the
 * SideCashier with its waypoints, then the employee, and last the bagging slots. That order
 * matters, as the employee needs the station and the slots need the employee's hand. Positions
 * come from StaffedPlan and are local to the node.
 */
using OpenAisle.Content.Furniture;
using OpenAisle.Content.Modelling;
using OpenAisle.Content.People.Bodies;
using OpenAisle.Content.People.Movement;
using OpenAisle.Engine.Navigation;
using OpenAisle.Game.Customers;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using OpenAisle.Game.Staff;
using static OpenAisle.Content.Checkout.StaffedPlan;

namespace OpenAisle.Content.Checkout;

/// <summary>The checkout that comes with an employee, as a kind of furniture.</summary>
public static class StaffedCheckout
{
    /// <summary>
    /// Lower than Space, which reaches up to 2.25 m, so that the collider ends near the counter and
    /// not above the employee's head.
    /// </summary>
    private const float BodyHeight = 1.1f;

    private static readonly Vector3 Figure = new(0.5f, 1.7f, 0.4f);

    /// <summary>Where an item's foot is when the hand holds it from above.</summary>
    private static readonly Vector3 HeldItem = new(0, -0.13f, 0.05f);

    public static FurnitureDesign Design { get; } =
        new(FurnitureKind.SideCashier, "Staffed Checkout", WithEmployee(), Space, Fill);

    /// <summary>For the icon, the crate and the ghost, which should show that somebody comes with it.</summary>
    private static Model WithEmployee() => Model.Of(model =>
    {
        // A scaffold without a parent, so its parts' world positions are also positions in the
        // station's space. Only their meshes, materials and positions go into the model; a part's
        // rotation is not carried over.
        var figure = new Node("Employee") { LocalPosition = Employee };
        Skeleton.AddTo(figure);
        // Previews show the first cashier, while a placed station picks its own through HiredLook.
        Staff.Cashiers[0].Dress(figure);
        model.Add(StaffedModel.Station);
        foreach (var part in figure.AllInTree<MeshRenderer>())
            model.Add(new Model([(part.Mesh, part.Material)]), part.Node.Position);
    });

    private static void Fill(Node node)
    {
        AddBody(node.AddModel(StaffedModel.Station));
        var station = node.Add(new SideCashier
        {
            arriveWaypoint = node.AddChild("Waypoint", Customer),
            WaitPoints = [.. WaitPoints.Select(place => node.AddChild("WaitPoint", place))],
            CustomerBasketParent = node.AddChild("BasketPoint", Basket),
        });
        node.Add(new SideCashierDeducter());
        // Must come before the slots, which slide from this hand.
        var hand = AddEmployee(station).handParent;
        station.ItemEmployeeSlot = [.. BaggingSlots.Select(place => AddSlot(node, place, hand))];
    }

    private static void AddBody(Node node)
    {
        var body = Space with { Max = Space.Max with { Y = BodyHeight } };
        // The counter covers only Z from 0 to 0.7, so the shadow is centred at 0.35 and leaves out
        // the employee's floor.
        var counter = new Vector2(Space.Size.X, Space.Max.Z);
        node.Layer = InteractionLayer.SideCashier;
        node.Add(new BoxCollider(body.Size) { Center = body.Center });
        // The employee stands 1.7 m tall and rises above the body's box, so they need a collider
        // of their own.
        node.Add(new BoxCollider(Figure) { Center = Employee with { Y = Figure.Y / 2 } });
        node.Add(new Obstacle { Center = body.Center, Size = body.Size });
        node.Add(new SoftShadow(counter)
        {
            Center = new Vector3(0, 0, counter.Y / 2),
            Softness = 0.35f,
            Strength = 0.55f,
        });
    }

    private static Node AddSlot(Node station, Vector3 place, Node hand)
    {
        var slot = station.AddChild("BaggingSlot", place);
        // Whatever is put into the slot shrinks with it to the scale of goods at the register.
        slot.LocalScale = new Vector3(RegisterPlan.GoodsScale);
        slot.Add(new SlidesFromHand(hand));
        return slot.Add(new Occupy()).Node;
    }

    private static SideCashierNPC AddEmployee(SideCashier station)
    {
        var figure = station.Node.AddChild("Employee", Employee);
        Skeleton.AddTo(figure);
        figure.Add(new HiredLook(station));
        figure.Add(new Animator(CashierClips.Set));
        var hand = HeldUpright.AddTo(figure, Joints.HandR).AddChild("HeldItem", HeldItem);
        return figure.Add(new SideCashierNPC { sideCashierMain = station, handParent = hand });
    }
}
