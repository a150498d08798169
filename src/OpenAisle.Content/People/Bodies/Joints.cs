/*
 * Holds the strings that tie meshes to nodes: Skeleton.AddTo names its nodes with them, and Look
 * pairs each model with one, then finds the node through Skeleton.Joint.
 */
namespace OpenAisle.Content.People.Bodies;

/// <summary>The names of a skeleton's nodes. The left ones are on the side of -X.</summary>
public static class Joints
{
    /// <summary>
    /// Each value must be unique, as Skeleton.Joint takes the first node that matches.
    /// </summary>
    public const string Hips = nameof(Hips);
    public const string Chest = nameof(Chest);
    public const string Head = nameof(Head);
    public const string ShoulderL = nameof(ShoulderL);
    public const string ShoulderR = nameof(ShoulderR);
    public const string ElbowL = nameof(ElbowL);
    public const string ElbowR = nameof(ElbowR);
    public const string HandL = nameof(HandL);
    public const string HandR = nameof(HandR);
    public const string HipL = nameof(HipL);
    public const string HipR = nameof(HipR);
    public const string KneeL = nameof(KneeL);
    public const string KneeR = nameof(KneeR);
    public const string FootL = nameof(FootL);
    public const string FootR = nameof(FootR);
}
