namespace OpenAisle.Engine.Scenes;

public sealed partial class Node
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool poseIsStale = true;
    private int poseVersion;

    /// <summary>
    /// Raised by the first change of the world pose since it was last read. A handler must not read it.
    /// </summary>
    internal event Action? PoseWentStale;

    public Vector3 LocalPosition
    {
        get;
        set => SetPose(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => SetPose(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => SetPose(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>How long this node's three axes are in the world.</summary>
    public Vector3 WorldScale => AxisLengths(WorldMatrix);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that what is derived from it can be kept.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return poseVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns to the right about its own up axis.</summary>
    public void Spin(float degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Yaw(degrees));

    /// <summary>Becomes a child of the anchor, standing at its origin and turned as it is.</summary>
    public void SnapTo(Node anchor)
    {
        SetParent(anchor);
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
    }

    private static Vector3 AxisLengths(in Matrix4x4 matrix) =>
        new(matrix.X.AsVector3().Length(), matrix.Y.AsVector3().Length(), matrix.Z.AsVector3().Length());

    /// <summary>Rewrites the local pose so that under the given parent it is the world pose of now.</summary>
    private void ExpressPoseIn(Node parent)
    {
        var (position, scale) = (Position, WorldScale);
        var rotation = Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * Rotation);
        var stretch = AxisLengths(Matrix4x4.CreateFromQuaternion(rotation) * parent.WorldMatrix);

        LocalPosition = parent.ToLocal(position);
        LocalRotation = rotation;
        if (Vector3.GreaterThanAll(stretch, Vector3.Zero))
            LocalScale = scale / stretch;
    }

    private void SetPose<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Parent?.Revise();
        PoseChanged();
    }

    // Beneath a stale node every node is stale already.
    private void PoseChanged()
    {
        if (poseIsStale)
            return;

        poseIsStale = true;
        PoseWentStale?.Invoke();
        foreach (var child in children)
            child.PoseChanged();
    }

    private void RefreshPose()
    {
        if (!poseIsStale)
            return;

        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * worldRotation;
        }

        poseIsStale = false;
        poseVersion++;
    }
}
