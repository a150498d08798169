/*
 * Draws a model in software, triangle by triangle, into arrays in memory, and puts the finished
 * picture on a canvas. The constructor measures the turned model so that it can be scaled to fit
 * the square. Paint then moves a band down the enlarged picture: it clears the shared colour and
 * depth buffers, fills the triangles that reach into the band and averages the result into the
 * final pixels. Fill, Put and ShrinkInto depend on the current band's top row, so those steps have
 * to stay in that order.
 */
using SkiaSharp;

namespace OpenAisle.Content.Modelling;

/// <summary>Paints a picture of a model, for icons and labels. It needs no window.</summary>
public sealed class Portrait
{
    /// <summary>It is made this many times too large and then shrunk, which smooths its edges.</summary>
    private const int Oversampling = 3;

    /// <summary>
    /// The share of the square's side that the model's longer dimension takes up, which leaves a
    /// margin of 3% at either end.
    /// </summary>
    private const float Filled = 0.94f;
    private const float AmbientLight = 0.8f;
    /// <summary>
    /// Added to the ambient light in proportion to how far a surface faces the key light, so light
    /// runs from 0.52 to 1.08 before Shade limits the colour.
    /// </summary>
    private const float KeyLight = 0.28f;

    /// <summary>
    /// Applies after the model is turned. Project flips X, so this light comes from the upper left
    /// of the picture, in front of the model.
    /// </summary>
    private static readonly Vector3 ToKeyLight = Vector3.Normalize(new Vector3(0.45f, 0.65f, 0.6f));

    /// <summary>It is painted this many rows at a time, so that a large one needs little memory.</summary>
    private const int BandRows = 32 * Oversampling;

    private readonly int side;
    private readonly Vector4[] colors;
    private readonly float[] nearness;
    private readonly Quaternion turn;
    private readonly Bounds extent;
    /// <summary>
    /// First row of the current band, counted in enlarged pixels. Paint advances it, and buffer
    /// indices are relative to it.
    /// </summary>
    private int top;

    private Portrait(Model model, int side, Quaternion turn)
    {
        (this.side, this.turn) = (side, turn);
        colors = new Vector4[Math.Min(BandRows, side) * side];
        nearness = new float[colors.Length];
        // There is no starting value, so the bounds don't take in the origin by accident, but a
        // model without vertices throws here.
        extent = model.Parts
            .SelectMany(part => part.Mesh.Vertices.ToArray(), (_, vertex) => Vector3.Transform(vertex.Position, turn))
            .Select(point => new Bounds(point, point))
            .Aggregate((all, next) => all.Including(next));
    }

    /// <summary>Fills a square at the canvas's origin with the model's front, seen a little from the side and above.</summary>
    public static void Paint(SKCanvas canvas, Model model, int size, float yaw = 22, float pitch = 16)
    {
        // The right-hand rotation acts first: the model turns about its own upright axis and is
        // then tilted.
        var portrait = new Portrait(model, size * Oversampling, Rotations.Euler(pitch, 0, 0) * Rotations.Yaw(yaw));
        // Blended parts must follow the opaque ones, because they mix with what is already in the
        // buffer. This relies on Opaque sorting first; parts with equal blends keep the model's
        // order.
        var parts = model.Parts.OrderBy(part => part.Material.Blend).ToArray();
        var pixels = new byte[size * size * 4];
        for (portrait.top = 0; portrait.top < portrait.side; portrait.top += BandRows)
        {
            portrait.Clear();
            foreach (var (mesh, material) in parts)
            {
                for (var i = 0; i < mesh.Indices.Length; i += 3)
                    portrait.Fill(mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]], material);
            }

            portrait.ShrinkInto(pixels);
        }

        using var image = SKImage.FromPixelCopy(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>
    /// Twice the signed area. As rows run downwards, it is positive when the corners go clockwise
    /// on the picture.
    /// </summary>
    private static float Area(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    private static Vector4 Unpack(uint color) => new Vector4(color & 0xFF, color >> 8 & 0xFF, color >> 16 & 0xFF, color >> 24) / 255;

    private static Vector4 Texel(Texture? texture, Vector2 uv)
    {
        if (texture is null)
            return Vector4.One;

        var size = new Vector2(texture.Width, texture.Height);
        // Subtracting the floor keeps the fraction, so 1.25 and -0.75 both become 0.25. The clamp
        // below then stops a coordinate of exactly 1 from reading past the last texel.
        var wrapped = texture.Repeats ? uv - Vector2.Round(uv, MidpointRounding.ToNegativeInfinity) : uv;
        var texel = Vector2.Clamp(wrapped * size, Vector2.Zero, size - Vector2.One);
        return Unpack(BitConverter.ToUInt32(texture.Pixels, ((int)texel.Y * texture.Width + (int)texel.X) * 4));
    }

    /// <summary>The pixel at which a point appears, and in Z how near it is. The eye looks from the front, down -Z.</summary>
    private Vector3 Project(Vector3 position)
    {
        // With a side of 300 and a longest dimension of 2, the scale is 141, so a point 1 above
        // the centre lands on row 150 - 141 = 9.
        var seen = (Vector3.Transform(position, turn) - extent.Center) * (Filled * side / MathF.Max(extent.Size.X, extent.Size.Y));
        return new Vector3(side / 2f - seen.X, side / 2f - seen.Y, seen.Z);
    }

    private void Fill(Vertex a, Vertex b, Vertex c, Material material)
    {
        var (onA, onB, onC) = (Project(a.Position), Project(b.Position), Project(c.Position));
        var (p, q, r) = (onA.AsVector2(), onB.AsVector2(), onC.AsVector2());
        var area = Area(p, q, r);
        // A flat triangle would divide by zero below, and a negative area means that its back is
        // showing.
        if (area == 0 || (area < 0 && !material.TwoSided))
            return;

        var (min, max) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)));
        // Only rows are clipped to the band. Columns need no clipping, since the margin keeps
        // every projected point inside the square.
        for (var y = Math.Max((int)min.Y, top); y <= max.Y && y < top + BandRows; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                // Each corner's weight, which is 1 at that corner and 0 along the opposite edge.
                // Dividing by the signed area makes the weights positive inside a back-facing
                // triangle too.
                var shares = new Vector3(Area(pixel, q, r), Area(p, pixel, r), Area(p, q, pixel)) / area;
                var near = Vector3.Dot(shares, new Vector3(onA.Z, onB.Z, onC.Z));
                var index = (y - top) * side + x;
                if (Vector3.GreaterThanOrEqualAll(shares, Vector3.Zero) && near >= nearness[index])
                    Put(index, near, Shade(a, b, c, shares, material), material.Blend);
            }
        }
    }

    private Vector4 Shade(Vertex a, Vertex b, Vertex c, Vector3 shares, Material material)
    {
        var normal = Vector3.Normalize(a.Normal * shares.X + b.Normal * shares.Y + c.Normal * shares.Z);
        var light = float.Lerp(AmbientLight + KeyLight * Vector3.Dot(Vector3.Transform(normal, turn), ToKeyLight), 1, material.Glow);
        var paint = material.Color.ToVector() * (Unpack(a.Color) * shares.X + Unpack(b.Color) * shares.Y + Unpack(c.Color) * shares.Z);
        var lit = Vector3.Min(paint.AsVector3() * light, Vector3.One);
        // Colour is multiplied by alpha here, which Put's blending and the Premul image both
        // expect. Texture pixels must therefore be premultiplied as well.
        return new Vector4(lit, 1) * paint.W * Texel(material.Texture, a.Uv * shares.X + b.Uv * shares.Y + c.Uv * shares.Z);
    }

    private void Put(int index, float near, Vector4 color, Blend blend)
    {
        // Blended pixels leave the depth alone, so they are hidden by nearer opaque surfaces but
        // never hide one another.
        if (blend == Blend.Opaque)
            (colors[index], nearness[index]) = (color with { W = 1 }, near);
        else
            colors[index] = color + colors[index] * (1 - color.W);
    }

    private void Clear()
    {
        Array.Clear(colors);
        Array.Fill(nearness, float.NegativeInfinity);
    }

    /// <summary>Averages each square of the band's pixels into one of the picture's.</summary>
    private void ShrinkInto(byte[] pixels)
    {
        var size = side / Oversampling;
        var rows = Math.Min(BandRows, side - top) / Oversampling;
        var sums = new Vector4[rows * size];
        // With a side of 300, pixel 1207 is row 4, column 7, and so adds a ninth of its colour to
        // row 1, column 2 of the band.
        for (var i = 0; i < rows * Oversampling * side; i++)
            sums[i / side / Oversampling * size + i % side / Oversampling] += colors[i] / (Oversampling * Oversampling);

        var first = top / Oversampling * size;
        for (var i = 0; i < sums.Length; i++)
            BitConverter.TryWriteBytes(pixels.AsSpan((first + i) * 4), new Color(sums[i].X, sums[i].Y, sums[i].Z, sums[i].W).Pack());
    }
}
