namespace OpenAisle.Engine.Graphics;

/// <summary>Everything on and beneath this node is skipped together while none of a box can be seen.</summary>
/// <param name="bounds">The box that holds it all, in the node's space.</param>
public sealed class CullGroup(Bounds bounds) : Component
{
    private long judgedIn;
    private bool isSeen;

    public Bounds Bounds { get; set; } = bounds;

    /// <summary>
    /// For a box with a solid back: the axis, in the node's space, that points out of its front. The group is skipped
    /// while the eye is behind the back.
    /// </summary>
    public Vector3? OpenSide { get; set; }

    /// <summary>The blind spots of the look last judged that may hide something in the group.</summary>
    internal ulong SpotsReachingIn { get; private set; }

    internal bool IsSeenIn(Sight sight)
    {
        if (judgedIn != sight.Glance)
        {
            judgedIn = sight.Glance;
            var bounds = Bounds.Transformed(Node.WorldMatrix);
            isSeen = !IsBehind(sight.Eye) && sight.Sees(bounds);
            SpotsReachingIn = isSeen ? sight.SpotsReaching(bounds) : 0;
        }

        return isSeen;
    }

    private bool IsBehind(Vector3 eye)
    {
        if (OpenSide is not { } front)
            return false;

        var back = Node.ToWorld(Bounds.Center - front * Bounds.Size / 2);
        return Vector3.Dot(eye - back, Vector3.Transform(front, Node.Rotation)) < 0;
    }
}
