using OpenAisle.Content.Modelling;
using OpenAisle.Content.People.Bodies;
using OpenAisle.Content.People.Movement;
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Audio;
using OpenAisle.Engine.Navigation;
using OpenAisle.Game.Customers;

namespace OpenAisle.Content.People;

/// <summary>What the spawner clones: a customer for each of the townsfolk, with all of their looks.</summary>
public static class CustomerTemplates
{
    private const float Radius = 0.25f, Height = 1.7f;
    private const float MiddleHeight = 0.9f;

    /// <summary>The rules give an item the scale of the slot that it is in, so it shrinks by this twice.</summary>
    private const float SlotScale = 0.8f;

    /// <summary>An item's origin is its foot, so this is where that must be for the hand to hold its side.</summary>
    private static readonly Vector3 HeldItem = new(-0.07f, -0.12f, 0.06f);

    public static Node[] Build() => [.. Townsfolk.All.Select(Build)];

    private static Node Build(Person person)
    {
        var root = new Node(person.Name) { Tag = Tags.Customer };
        Skeleton.AddTo(root);
        var looks = person.Looks.Select(look => root.AddChild("Look").Hide().With(new WornLook(look)));
        root.Add(new npcChooser { npcList = [.. looks] });
        root.Add(new CapsuleCollider(Radius, Height) { Center = new Vector3(0, Height / 2, 0), SeenByRays = false });
        root.Add(new SoftShadow(new Vector2(0.36f, 0.3f)) { IsRound = true });
        root.Add(new SoundSource());
        var agent = root.Add(new NavigationAgent { MaxSpeed = Gaits.WalkingSpeed });
        var animator = root.Add(new Animator(CustomerClips.Set));
        var customer = root.Add(new NPC
        {
            MiddlePoint = root.AddChild("MiddlePoint", new Vector3(0, MiddleHeight, 0)),
        });
        (customer.complainCanvas, customer.complainText) = SpeechBubble.AddTo(root);
        FillLeftHand(customer, HeldUpright.AddTo(root, Joints.HandL));
        FillRightHand(customer, HeldUpright.AddTo(root, Joints.HandR));
        return root.With(new CustomerBearing(animator, agent, customer.Basket));
    }

    private static void FillLeftHand(NPC customer, Node grip)
    {
        customer.Bag = grip.AddModel("Bag", Shopping.Bag, new Vector3(0, -Shopping.BagHandle, 0)).Hide();
        customer.Basket = grip.AddModel("Basket", Shopping.Basket, new Vector3(0, -Shopping.BasketHandle, 0)).Hide();
        customer.basketSlotsLowTier = AddSlots(customer.Basket, yaw: 90);
        customer.basketSlotsHighTier = AddSlots(customer.Basket, yaw: 270);
    }

    private static void FillRightHand(NPC customer, Node grip)
    {
        customer.NPC_Hand = grip.AddChild("HeldItem", HeldItem);
        customer.NPC_Hand.LocalRotation = Rotations.Yaw(180);
        (customer.BankCard, customer.BankGlow) = Payments.AddCard(grip);
        (customer.CashHandy, customer.CashGlow) = Payments.AddCash(grip);
    }

    /// <summary>Two rows of three, raised and a little askew, so that the goods show over the rim.</summary>
    private static Node[] AddSlots(Node basket, float yaw) =>
    [
        .. Enumerable.Range(0, 6).Select(i => basket.Attach(new Node("Slot")
        {
            LocalPosition = new Vector3(i % 2 == 0 ? -0.06f : 0.06f, 0.1f + 0.008f * i, 0.125f * (i / 2 - 1)),
            LocalRotation = Rotations.Euler(0, yaw + 6 * (i % 3 - 1), 5 * (i / 2 - 1)),
            LocalScale = new Vector3(SlotScale),
        })),
    ];
}
