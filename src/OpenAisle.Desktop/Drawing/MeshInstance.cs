using System.Runtime.InteropServices;
using OpenAisle.Engine.Graphics;

namespace OpenAisle.Desktop.Drawing;

/// <summary>One showing of a mesh, as the shader reads it: three columns of its pose, and its light.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct MeshInstance(in Matrix4x4 pose, in LightSample light)
{
    public readonly Vector4 X = new(pose.M11, pose.M21, pose.M31, pose.M41);
    public readonly Vector4 Y = new(pose.M12, pose.M22, pose.M32, pose.M42);
    public readonly Vector4 Z = new(pose.M13, pose.M23, pose.M33, pose.M43);
    public readonly Vector4 Ambient = new(light.Ambient, 0);
    public readonly Vector4 Direct = new(light.Direct, 0);
    public readonly Vector4 Direction = new(light.Direction, 0);
}
