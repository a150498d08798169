/*
 * Describes the vending machine as a piece of furniture and wires each placed one. Fill gives the
 * node its model, collider, obstacle and shadow, all measured from VendingCabinet.Body, and then
 * the data component with the rates and the places where customers stand.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Engine.Navigation;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;

namespace OpenAisle.Content.Furniture.Vending;

/// <summary>Wires the vending machine.</summary>
public static class VendingMachine
{
    private const float Profit = 3, RefillFee = 25;
    private const float StandingRoom = 0.55f;
    private const float PlainerFrom = 6;

    /// <summary>All within the machine's width, so that none is behind a wall that it stands beside.</summary>
    private static readonly Vector3[] WaitingPlaces = [new(-0.35f, 0, 1.65f), new(0.35f, 0, 1.65f), new(0, 0, 2.25f)];

    /// <summary>
    /// Must stay above Design, which takes the model when it is initialised and would otherwise get
    /// null.
    /// </summary>
    private static readonly Model Looks =
        VendingCabinet.Build(near: true).WithPlainer(VendingCabinet.Build(near: false), PlainerFrom);

    public static FurnitureDesign Design { get; } =
        new(FurnitureKind.VendingMachine, "Vending Machine", Looks, VendingCabinet.Body, Fill);

    private static void Fill(Node node)
    {
        var body = VendingCabinet.Body;
        node.AddModel(Looks).Layer = InteractionLayer.VendingMachine;
        node.Add(new BoxCollider(body.Size) { Center = body.Center });
        node.Add(new Obstacle { Center = body.Center, Size = body.Size });
        node.Add(new SoftShadow(new Vector2(body.Size.X, body.Size.Z))
        {
            Center = body.Center with { Y = 0 },
            Softness = 0.42f,
            Strength = 0.62f,
        });

        // With the body's front at 0.32, the customer stands at 0.87, turned round to look back at
        // the machine. The waiting places begin further out, at 1.65.
        var arrive = node.AddChild("Arrive", new Vector3(0, 0, body.Max.Z + StandingRoom));
        arrive.LocalRotation = Rotations.Yaw(180);
        node.Add(new VendingMachineData
        {
            ProfitRate = Profit,
            HourRate = RefillFee,
            VendingArrive = arrive,
            sideArrive = [.. WaitingPlaces.Select(place => node.AddChild("Waiting", place))],
        });
    }
}
