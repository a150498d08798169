using OpenAisle.Content.Furniture;
using OpenAisle.Content.Modelling;
using OpenAisle.Content.People.Bodies;
using OpenAisle.Content.People.Movement;
using OpenAisle.Engine.Navigation;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using OpenAisle.Game.Staff;

namespace OpenAisle.Content.People;

/// <summary>The restocker, who is bought and placed as furniture is.</summary>
public static class RestockerDesign
{
    private const float Radius = 0.25f, Height = 1.7f;

    /// <summary>The foot of a carried box, from the waist. It turns with the chest, as the arms do.</summary>
    private static readonly Vector3 CarriedBox = new(0, -0.05f, 0.41f);

    /// <summary>A box is carried with its long side to the chest.</summary>
    internal static readonly Quaternion Crosswise = Rotations.Yaw(90);

    private static readonly Bounds Space = new(new Vector3(-0.35f, 0, -0.35f), new Vector3(0.35f, Height, 0.35f));

    public static FurnitureDesign Design { get; } =
        new(FurnitureKind.Restocker, "Restocker", Staff.Restocker.Statue(), Space, Build) { FitsBackstage = true };

    private static void Build(Node root)
    {
        Skeleton.AddTo(root);
        root.Layer = InteractionLayer.Restocker;
        root.AddChild("Look").Add(new WornLook(Staff.Restocker));
        root.Add(new CapsuleCollider(Radius, Height) { Center = new Vector3(0, Height / 2, 0) });
        root.Add(new SoftShadow(new Vector2(0.36f, 0.3f)) { IsRound = true });
        root.Add(new NavigationAgent { MaxSpeed = Gaits.JoggingSpeed });
        root.Add(new Animator(RestockerClips.Set));

        var arms = Skeleton.Joint(root, Joints.Chest).AddChild("BoxParentHand", CarriedBox);
        arms.LocalRotation = Crosswise;
        var (bubble, speech) = SpeechBubble.AddTo(root);
        var stocker = root.Add(new StockerAI { BoxParentHand = arms, notifyText = speech });
        root.Add(new RestockerBearing(stocker, bubble));
    }
}
