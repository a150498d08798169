using OpenAisle.Content.People.Bodies;

namespace OpenAisle.Content.People.Movement;

/// <summary>The joints of one side of a body, and which way along X that side lies.</summary>
internal sealed record Side(
    float Sign, string Shoulder, string Elbow, string Hand, string Hip, string Knee, string Foot)
{
    public static Side Left { get; } =
        new(-1, Joints.ShoulderL, Joints.ElbowL, Joints.HandL, Joints.HipL, Joints.KneeL, Joints.FootL);

    public static Side Right { get; } =
        new(1, Joints.ShoulderR, Joints.ElbowR, Joints.HandR, Joints.HipR, Joints.KneeR, Joints.FootR);

    public Side Other => Sign < 0 ? Right : Left;
}
