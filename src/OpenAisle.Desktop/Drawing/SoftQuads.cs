/*
 * Turns shadows and particles into textured quads on a queue that is drawn later. Shadows lie flat
 * and turn with their node, while specks face the camera. Both use the camera's sight, which must
 * be up to date before they are called.
 */
using OpenAisle.Engine.Graphics;

namespace OpenAisle.Desktop.Drawing;

/// <summary>Makes the quads of contact shadows and particles, most of them from one blurred dot.</summary>
internal static class SoftQuads
{
    private const int DotSize = 64;
    private const float AboveGround = 0.004f;

    private static readonly Sprite Dot = new(new Texture(DotSize, DotSize, PaintDot) { Mipmapped = false });
    private static readonly Color Shade = Color.Hex(0x1C1618);

    public static void AddShadow(this QuadQueue queue, SoftShadow shadow, Sight sight)
    {
        var (node, scale) = (shadow.Node, shadow.Node.WorldScale);
        var center = node.ToWorld(shadow.Center) + Vector3.UnitY * AboveGround;
        // The softness is added after scaling, so it stays in world units. Half of it falls inside
        // the shadow's edge and half outside.
        var half = shadow.Size * new Vector2(scale.X, scale.Z) / 2 + new Vector2(shadow.Softness);
        // The half diagonal reaches the corners at any yaw, so the test holds before the turn is
        // known. Seen from below, the shadow is skipped.
        if (sight.Eye.Y < center.Y || !sight.Sees(Bounds.Around(center, new Vector3(2, 0, 2) * half.Length())))
            return;

        // The dot is cut in nine, and its middle row and column are stretched.
        var core = shadow.IsRound ? Vector2.Zero : Vector2.Max(half - new Vector2(2 * shadow.Softness), Vector2.Zero);
        // With size 1, scale 1 and softness 0.1, half is 0.6 and core 0.4, so the cuts are -0.6,
        // -0.4, 0.4 and 0.6. A round shadow has core 0, which leaves the middle cells empty, and
        // the four corners make up the whole dot.
        ReadOnlySpan<Vector2> cuts = [-half, -core, core, half];
        ReadOnlySpan<float> uvs = [0, 0.5f, 0.5f, 1];
        // Only the yaw is taken, so a tilted node still casts a level shadow.
        var turn = Rotations.Yaw(Rotations.YawOf(node.Forward));
        var (right, forward) = (Vector3.Transform(Vector3.UnitX, turn), Vector3.Transform(Vector3.UnitZ, turn));
        var shade = Shade.WithAlpha(shadow.Strength);
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var area = Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
            if (area is not { Width: > 0, Height: > 0 })
                continue;

            var uv = Rect.Between(new(uvs[column], uvs[row]), new(uvs[column + 1], uvs[row + 1]));
            var corner = center + right * area.X + forward * area.Y;
            queue.Add(Dot.Texture, uv, corner, right * area.Width, forward * area.Height, shade);
        }
    }

    public static void AddSpecks(this QuadQueue queue, Particles particles, Sight sight)
    {
        var sprite = particles.Sprite ?? Dot;
        foreach (var speck in particles.Alive)
        {
            var size = float.Lerp(particles.StartSize, particles.EndSize, speck.Age);
            // Down is minus up because the picture's rows run downwards. Taking half of both from
            // the position below centers the quad on the speck.
            var (across, down) = (sight.Right * size, -sight.Up * size);
            var color = Color.Lerp(particles.StartColor, particles.EndColor, speck.Age);
            queue.Add(sprite.Texture, sprite.Uv, speck.Position - (across + down) / 2, across, down, color);
        }
    }

    private static byte[] PaintDot()
    {
        var pixels = new byte[DotSize * DotSize * 4];
        var middle = new Vector2((DotSize - 1) / 2f);
        for (var i = 0; i < DotSize * DotSize; i++)
        {
            // Depth is 1 at the middle and 0 from the rim outwards, corners included.
            var depth = MathF.Max(1 - Vector2.Distance(new Vector2(i % DotSize, i / DotSize), middle) / middle.X, 0);
            // This smooth step is flat at both ends: depth 0.5 gives 0.5, stored as 127. All four
            // channels get the same value, which is white with its alpha already multiplied in.
            pixels.AsSpan(i * 4, 4).Fill((byte)(255 * depth * depth * (3 - 2 * depth)));
        }

        return pixels;
    }
}
