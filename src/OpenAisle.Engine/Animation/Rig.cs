namespace OpenAisle.Engine.Animation;

/// <summary>Ties a set's channels to the joints beneath a node, and remembers how these stood at rest.</summary>
internal sealed class Rig
{
    private readonly List<Binding> bindings = [];
    private readonly Vector3[] neutral;
    private readonly Vector3[] mixed;
    private readonly bool[] isDriven;
    private readonly bool[] wasDriven;

    /// <summary>
    /// Every node of a joint's name is bound, since a body may still hold several variants of itself.
    /// </summary>
    public Rig(Node root, Channel[] channels)
    {
        (neutral, mixed) = (new Vector3[channels.Length], new Vector3[channels.Length]);
        (isDriven, wasDriven) = (new bool[channels.Length], new bool[channels.Length]);
        var joints = root.Tree().Where(node => node.Exists()).ToLookup(node => node == root ? Clip.Self : node.Name);
        for (var i = 0; i < channels.Length; i++)
        {
            foreach (var joint in joints[channels[i].Joint])
                Bind(joint, channels[i], i);
        }

        neutral.CopyTo(mixed, 0);
    }

    /// <summary>
    /// Lays a value over what has been mixed so far. Its W is its weight, which XYZ are multiplied by.
    /// </summary>
    public void Mix(int channel, Vector4 weighted, bool additive)
    {
        mixed[channel] += weighted.AsVector3() - (additive ? neutral[channel] : mixed[channel]) * weighted.W;
        isDriven[channel] = true;
    }

    /// <summary>
    /// Poses the joints as mixed. One that is no longer driven goes back to rest and is then left alone.
    /// </summary>
    public void Apply()
    {
        foreach (var binding in bindings)
        {
            if (isDriven[binding.Index] || wasDriven[binding.Index])
                binding.Write(mixed[binding.Index]);
        }

        // Being active is the quicker test, and rules out all but hidden and removed joints.
        bindings.RemoveAll(static binding => !binding.Joint.IsActive && binding.Joint.IsDestroyed);
        isDriven.CopyTo(wasDriven, 0);
        Array.Clear(isDriven);
        neutral.CopyTo(mixed, 0);
    }

    private void Bind(Node joint, Channel channel, int index)
    {
        if (channel.Part != PosePart.Number)
        {
            neutral[index] = channel.Part == PosePart.Scale ? Vector3.One : Vector3.Zero;
            bindings.Add(new Binding(joint, channel, index, null));
            return;
        }

        foreach (var owner in joint.Components.OfType<IAnimatedNumbers>())
        {
            if (owner.ReadNumber(channel.Number) is not { } value)
                continue;

            neutral[index] = new Vector3(value);
            bindings.Add(new Binding(joint, channel, index, owner));
        }
    }

    private sealed class Binding(Node joint, Channel channel, int index, IAnimatedNumbers? owner)
    {
        private readonly Vector3 restPosition = joint.LocalPosition;
        private readonly Quaternion restRotation = joint.LocalRotation;
        private readonly Vector3 restScale = joint.LocalScale;

        public Node Joint { get; } = joint;

        public int Index => index;

        public void Write(Vector3 value)
        {
            if (channel.Part == PosePart.Rotation)
                Joint.LocalRotation = restRotation * Rotations.Euler(value);
            else if (channel.Part == PosePart.Position)
                Joint.LocalPosition = restPosition + value;
            else if (channel.Part == PosePart.Scale)
                Joint.LocalScale = restScale * value;
            else
                owner?.WriteNumber(channel.Number, value.X);
        }
    }
}
