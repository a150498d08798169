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
    private const float BodyHeight = 1.1f;

    /// <summary>Where an item's foot is when the hand holds it from above.</summary>
    private static readonly Vector3 HeldItem = new(0, -0.13f, 0.05f);

    public static FurnitureDesign Design { get; } =
        new(FurnitureKind.SideCashier, "Staffed Checkout", StaffedModel.Station, Space, Fill);

    private static void Fill(Node node)
    {
        AddBody(node.AddModel(StaffedModel.Station));
        var station = node.Add(new SideCashier
        {
            arriveWaypoint = node.AddChild("Waypoint", Customer),
            WaitPoints = [.. WaitPoints.Select(place => node.AddChild("WaitPoint", place))],
            CustomerBasketParent = node.AddChild("BasketPoint", Basket),
            ItemEmployeeSlot = [.. BaggingSlots.Select(place => AddSlot(node, place))],
        });
        node.Add(new SideCashierDeducter());
        AddEmployee(station);
    }

    private static void AddBody(Node node)
    {
        var body = Space with { Max = Space.Max with { Y = BodyHeight } };
        var counter = new Vector2(Space.Size.X, Space.Max.Z);
        node.Layer = InteractionLayer.SideCashier;
        node.Add(new BoxCollider(body.Size) { Center = body.Center });
        node.Add(new Obstacle { Center = body.Center, Size = body.Size });
        node.Add(new SoftShadow(counter) { Center = new Vector3(0, 0, counter.Y / 2) });
    }

    private static Node AddSlot(Node station, Vector3 place)
    {
        var slot = station.AddChild("BaggingSlot", place);
        slot.LocalScale = new Vector3(RegisterPlan.GoodsScale);
        return slot.Add(new Occupy()).Node;
    }

    private static void AddEmployee(SideCashier station)
    {
        var figure = station.Node.AddChild("Employee", Employee);
        Skeleton.AddTo(figure);
        figure.Add(new HiredLook(station));
        figure.Add(new Animator(CashierClips.Set));
        var hand = HeldUpright.AddTo(figure, Joints.HandR).AddChild("HeldItem", HeldItem);
        figure.Add(new SideCashierNPC { sideCashierMain = station, handParent = hand });
    }
}
