using OpenAisle.Content.People.Bodies;

namespace OpenAisle.Content.People.Movement;

/// <summary>
/// Builds a pose from where the hands and feet are to be, in the space of the person's root. Until a foot is told
/// otherwise it stays planted, however the hips move.
/// </summary>
internal sealed class Posture
{
    private const float BallOfFoot = 0.14f;
    private const float Heel = -0.05f;

    private static readonly Dictionary<string, Node> AtRest = RestingJoints();

    private readonly Vector3 hips;
    private readonly Quaternion chest;
    private Pose pose;

    /// <param name="hips">How far the hips are from their place at rest.</param>
    /// <param name="lean">Degrees forward, of the chest.</param>
    /// <param name="twist">Degrees to the right.</param>
    /// <param name="tilt">Degrees to the left.</param>
    public Posture(Vector3 hips = default, float lean = 0, float twist = 0, float tilt = 0)
    {
        (this.hips, chest) = (hips, Rotations.Euler(lean, twist, tilt));
        pose = Pose.Rest.Move(Joints.Hips, hips.X, hips.Y, hips.Z).Turn(Joints.Chest, lean, twist, tilt);
        Foot(Side.Left, 0).Foot(Side.Right, 0).Arm(Side.Left).Arm(Side.Right);
    }

    public static implicit operator Pose(Posture posture) => posture.pose;

    public Posture Head(float nod, float turn = 0, float tilt = 0) => Turn(Joints.Head, new Vector3(nod, turn, tilt));

    /// <summary>An arm by its angles in degrees; without any it hangs loosely.</summary>
    public Posture Arm(Side side, float forward = 0, float outward = 4, float bend = 10, float turnIn = 0) =>
        Turn(side.Shoulder, new Vector3(-forward, -side.Sign * turnIn, side.Sign * outward))
            .Turn(side.Elbow, new Vector3(-bend, 0, 0));

    /// <summary>Turns a hand about its forearm. At 90 degrees a raised hand shows its palm.</summary>
    public Posture Wrist(Side side, float turn) => Turn(side.Hand, new Vector3(0, -side.Sign * turn, 0));

    /// <summary>Puts a wrist at a point, or as near as it gets. Turning the arm in lifts its elbow outward.</summary>
    public Posture Hand(Side side, Vector3 at, float turnIn = 0)
    {
        var waist = AtRest[Joints.Chest].Position + hips;
        var yaw = -side.Sign * turnIn;
        var fromShoulder =
            Vector3.Transform(at - waist, Quaternion.Inverse(chest)) - AtRest[side.Shoulder].LocalPosition;
        var reach = Vector3.Transform(fromShoulder, Rotations.Yaw(-yaw));
        var (swing, spread, bend) = Solve(reach, side.Elbow, side.Hand, bendSign: -1);
        return Turn(side.Shoulder, new Vector3(swing, yaw, spread)).Turn(side.Elbow, new Vector3(bend, 0, 0));
    }

    /// <summary>Places a foot. A positive roll puts it on its toes, a negative one on its heel.</summary>
    public Posture Foot(Side side, float ahead, float lift = 0, float roll = 0, float apart = 0)
    {
        var flat = AtRest[side.Foot].Position;
        var pivot = new Vector3(flat.X, 0, flat.Z + (roll > 0 ? BallOfFoot : Heel));
        var ankle = pivot + Vector3.Transform(flat - pivot, Rotations.Euler(roll, 0, 0))
            + new Vector3(side.Sign * apart, lift, ahead);
        var (swing, spread, bend) = Solve(ankle - AtRest[side.Hip].Position - hips, side.Knee, side.Foot, bendSign: 1);
        return Turn(side.Hip, new Vector3(swing, 0, spread))
            .Turn(side.Knee, new Vector3(bend, 0, 0))
            .Turn(side.Foot, new Vector3(roll - swing - bend, 0, -spread));
    }

    /// <summary>The angles, in degrees, that bring the end of a hanging limb of two bones to a point.</summary>
    private static (float Swing, float Spread, float Bend) Solve(
        Vector3 reach, string middle, string end, float bendSign)
    {
        var (upper, lower) = (AtRest[middle].LocalPosition.Length(), AtRest[end].LocalPosition.Length());
        var cosine = (reach.LengthSquared() - upper * upper - lower * lower) / (2 * upper * lower);
        var bend = bendSign * MathF.Acos(Math.Clamp(cosine, -1, 1));
        var (down, back) = (upper + lower * MathF.Cos(bend), lower * MathF.Sin(bend));
        var spread = MathF.Asin(Math.Clamp(reach.X / Math.Max(down, reach.Length() - MathF.Abs(back)), -1, 1));
        var swing = MathF.Atan2(-reach.Z, -reach.Y) - MathF.Atan2(back, down * MathF.Cos(spread));
        return (float.RadiansToDegrees(swing), float.RadiansToDegrees(spread), float.RadiansToDegrees(bend));
    }

    private static Dictionary<string, Node> RestingJoints()
    {
        var root = new Node("Person");
        Skeleton.AddTo(root);
        return root.Tree().ToDictionary(joint => joint.Name);
    }

    private Posture Turn(string joint, Vector3 angles)
    {
        pose = pose.Turn(joint, angles.X, angles.Y, angles.Z);
        return this;
    }
}
