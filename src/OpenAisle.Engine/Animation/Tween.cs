namespace OpenAisle.Engine.Animation;

/// <summary>One part of a node's pose on its way to a target, which is a vector or a quaternion.</summary>
internal record struct Tween(Node Node, PosePart Part, bool InWorld, Vector4 Target, float Seconds, Ease Ease)
{
    // Frame times that add up to the duration must end the tween, however they were rounded.
    private const float TimeTolerance = 1e-4f;

    private Vector4 start;
    private Node? parent;
    private float elapsed;
    private bool hasBegun;
    private bool isChasing;
    private int stepsSinceAsked;

    public Action? Done { get; set; }

    public bool IsOver { get; set; }

    /// <summary>
    /// Starting an ease afresh every frame would never get past its slow beginning. So a request that is repeated
    /// frame after frame keeps its progress, and sets off at full speed when its target has changed.
    /// </summary>
    public readonly Tween ReplacedBy(Tween next)
    {
        var repeats = !IsOver && stepsSinceAsked <= 1 && parent == Node.Parent
            && (InWorld, Seconds, Ease) == (next.InWorld, next.Seconds, next.Ease);
        return repeats && Target == next.Target
            ? this with { Done = next.Done, stepsSinceAsked = 0 }
            : next with { isChasing = repeats };
    }

    public void Advance(float seconds)
    {
        if (!hasBegun)
            (start, parent, hasBegun) = (Read(), Node.Parent, true);

        // A local place or turn means nothing under another parent.
        if (!InWorld && Part != PosePart.Scale && parent != Node.Parent)
        {
            IsOver = true;
            return;
        }

        stepsSinceAsked++;
        elapsed += seconds;
        IsOver = elapsed >= Seconds - TimeTolerance;
        Write(IsOver ? Target : Between((isChasing ? Ease.OutQuad : Ease).At(elapsed / Seconds)));
    }

    private readonly Vector4 Between(float share) => Part == PosePart.Rotation
        ? Quaternion.Normalize(Quaternion.Slerp(start.AsQuaternion(), Target.AsQuaternion(), share)).AsVector4()
        : start + (Target - start) * share;

    private readonly Vector4 Read() => Part switch
    {
        PosePart.Position => (InWorld ? Node.Position : Node.LocalPosition).AsVector4(),
        PosePart.Rotation => (InWorld ? Node.Rotation : Node.LocalRotation).AsVector4(),
        _ => Node.LocalScale.AsVector4(),
    };

    private readonly void Write(Vector4 value)
    {
        if (Part == PosePart.Scale)
            Node.LocalScale = value.AsVector3();
        else if (Part == PosePart.Position && InWorld)
            Node.Position = value.AsVector3();
        else if (Part == PosePart.Position)
            Node.LocalPosition = value.AsVector3();
        else if (InWorld)
            Node.Rotation = value.AsQuaternion();
        else
            Node.LocalRotation = value.AsQuaternion();
    }
}
