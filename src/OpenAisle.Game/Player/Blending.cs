namespace OpenAisle.Game.Player;

/// <summary>Puts a camera holder part of the way between two local poses, and never beyond either.</summary>
internal static class Blending
{
    /// <summary>Moves and turns from the present pose. Each takes one over its speed in seconds.</summary>
    public static IEnumerator<Wait> BlendTo(
        this Node node, Vector3 position, Vector3 euler, float moveSpeed, float turnSpeed)
    {
        var (fromPosition, fromRotation) = (node.LocalPosition, node.LocalRotation);
        var (moved, turned) = (0f, 0f);
        while (moved < 1 || turned < 1)
        {
            moved += Stage.Current.Clock.Delta * moveSpeed;
            turned += Stage.Current.Clock.Delta * turnSpeed;
            node.BlendPosition(fromPosition, position, moved);
            node.BlendRotation(fromRotation, euler, turned);
            yield return Wait.NextFrame;
        }
    }

    public static void BlendPosition(this Node node, Vector3 from, Vector3 to, float share) =>
        node.LocalPosition = Vector3.Lerp(from, to, Math.Clamp(share, 0, 1));

    public static void BlendRotation(this Node node, Quaternion from, Vector3 toEuler, float share) =>
        node.LocalRotation = Quaternion.Slerp(from, Rotations.Euler(toEuler), Math.Clamp(share, 0, 1));

    /// <summary>The cheaper blend, whose pace is even only over small angles.</summary>
    public static void BlendRotationLinearly(this Node node, Quaternion from, Vector3 toEuler, float share) =>
        node.LocalRotation = Quaternion.Lerp(from, Rotations.Euler(toEuler), Math.Clamp(share, 0, 1));
}
