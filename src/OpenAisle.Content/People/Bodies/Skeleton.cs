namespace OpenAisle.Content.People.Bodies;

/// <summary>
/// The one skeleton that everybody has. It stands on its root and faces +Z; with no joint turned, the arms hang.
/// </summary>
public static class Skeleton
{
    public const float AnkleHeight = 0.08f;
    public const float Shin = 0.35f;
    public const float Thigh = 0.37f;

    /// <summary>How far each leg's joint is below the hips, and out to the side.</summary>
    public const float HipDrop = 0.05f, HipOffset = 0.088f;

    public const float HipsHeight = AnkleHeight + Shin + Thigh + HipDrop;

    /// <summary>From the hips up to the waist, where the chest bends.</summary>
    public const float ChestRise = 0.08f;

    /// <summary>From the waist up to the neck, where the head turns.</summary>
    public const float HeadRise = 0.41f;

    /// <summary>How far each shoulder is above the waist, and out to the side.</summary>
    public const float ShoulderRise = 0.31f, ShoulderOffset = 0.21f;

    public const float UpperArm = 0.25f;
    public const float Forearm = 0.23f;

    /// <summary>From the wrist down to the middle of the hand, where a thing is held.</summary>
    public const float Grip = 0.055f;

    /// <summary>Builds the joints under a node, and returns the hips.</summary>
    public static Node AddTo(Node root)
    {
        var hips = root.AddChild(Joints.Hips, new Vector3(0, HipsHeight, 0));
        var chest = hips.AddChild(Joints.Chest, new Vector3(0, ChestRise, 0));
        chest.AddChild(Joints.Head, new Vector3(0, HeadRise, 0));
        AddArm(chest, -1, Joints.ShoulderL, Joints.ElbowL, Joints.HandL);
        AddArm(chest, 1, Joints.ShoulderR, Joints.ElbowR, Joints.HandR);
        AddLeg(hips, -1, Joints.HipL, Joints.KneeL, Joints.FootL);
        AddLeg(hips, 1, Joints.HipR, Joints.KneeR, Joints.FootR);
        return hips;
    }

    /// <summary>One of the <see cref="Joints"/> of the skeleton under a node.</summary>
    public static Node Joint(Node root, string name) => root.Tree().First(node => node.Name == name);

    private static void AddArm(Node chest, int side, string shoulder, string elbow, string hand) => chest
        .AddChild(shoulder, new Vector3(side * ShoulderOffset, ShoulderRise, 0))
        .AddChild(elbow, new Vector3(0, -UpperArm, 0))
        .AddChild(hand, new Vector3(0, -Forearm, 0));

    private static void AddLeg(Node hips, int side, string hip, string knee, string foot) => hips
        .AddChild(hip, new Vector3(side * HipOffset, -HipDrop, 0))
        .AddChild(knee, new Vector3(0, -Thigh, 0))
        .AddChild(foot, new Vector3(0, -Shin, 0));
}
