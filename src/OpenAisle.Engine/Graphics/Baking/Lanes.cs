/*
 * Holds eight vectors as three registers, one for each axis, so that one instruction works on the
 * same axis of all eight. Of packs different vectors into the lanes and All repeats a single one,
 * which lets one ray be set against eight shapes. The operators, Dot and Cross then work lane by
 * lane and never mix lanes.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>Eight vectors side by side, so that a ray meets eight boxes or triangles at once.</summary>
internal readonly struct Lanes(Vector256<float> x, Vector256<float> y, Vector256<float> z)
{
    /// <summary>
    /// The number of 32-bit floats in 256 bits.
    /// </summary>
    public const int Count = 8;

    public Vector256<float> X => x;

    public Vector256<float> Y => y;

    public Vector256<float> Z => z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Lanes operator -(in Lanes a, in Lanes b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Lanes operator *(in Lanes a, in Lanes b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Lanes All(Vector3 vector) =>
        new(Vector256.Create(vector.X), Vector256.Create(vector.Y), Vector256.Create(vector.Z));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<float> Dot(in Lanes a, in Lanes b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Lanes Cross(in Lanes a, in Lanes b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    /// <summary>Lanes that are left over hold zero.</summary>
    public static Lanes Of(IEnumerable<Vector3> vectors)
    {
        // Takes at most eight vectors, since WithElement throws for a ninth.
        var (lanes, lane) = (default(Lanes), 0);
        foreach (var vector in vectors)
        {
            // WithElement returns a changed copy, so the lanes must be put together anew for each
            // vector.
            lanes = new Lanes(
                lanes.X.WithElement(lane, vector.X),
                lanes.Y.WithElement(lane, vector.Y),
                lanes.Z.WithElement(lane, vector.Z));
            lane++;
        }

        return lanes;
    }
}
