/*
 * Gathers the triangles of the pieces that cast shadows into a tree, and answers two questions
 * about rays. Blocks only tells whether something is in the way, while Look finds the nearest
 * surface and reports its distance, texel and reflectance. Colours are worked out once, in the
 * constructor, so a ray only has to look them up.
 */
namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>Everything that stops light, as rays see it.</summary>
internal sealed class Scenery
{
    public const float Far = 200;

    /// <summary>How much of its colour a surface gives to the light that it throws back: a hint, not a stain.</summary>
    private const float Tinting = 0.55f;

    /// <summary>
    /// Runs parallel to the triangles given to the tree: the index that the tree finds is used
    /// here, so both must be filled in the same order.
    /// </summary>
    private readonly List<(Chart Chart, Vector3 Facing, Vector3 Reflectance, bool TwoSided)> faces = [];
    private readonly TriangleTree tree;

    public Scenery(IEnumerable<Piece> pieces)
    {
        List<Triangle> triangles = [];
        foreach (var piece in pieces.Where(piece => piece.CastsShadows))
        {
            var tint = piece.Color.ToVector().AsVector3() * AverageColor(piece.Material.Texture);
            foreach (var chart in piece.Charts)
            {
                foreach (var corners in chart.Corners.Chunk(3))
                {
                    triangles.Add(new Triangle(corners[0].Position, corners[1].Position, corners[2].Position));
                    // The first corner's colour stands for the whole triangle.
                    var reflectance = Reflectance(tint * Unpack(corners[0].Color));
                    faces.Add((chart, triangles[^1].Facing, reflectance, piece.Material.TwoSided));
                }
            }
        }

        tree = new TriangleTree([.. triangles]);
    }

    public bool Blocks(Vector3 origin, Vector3 direction, float reach = Far) => tree.Blocks(origin, direction, reach);

    public Sighting Look(Vector3 origin, Vector3 direction)
    {
        // Goes in as the limit of the search and comes back as the distance of the hit, in lengths
        // of the direction.
        var distance = Far;
        var index = tree.Nearest(origin, direction, ref distance);
        if (index == TriangleTree.Nothing)
            return new Sighting(Far, default, default, default);

        var face = faces[index];
        // A ray that runs along with the facing has hit the back. Unless the material is
        // two-sided, that means it started inside something, and no light is thrown back.
        var fromInside = !face.TwoSided && Vector3.Dot(direction, face.Facing) > 0;
        var texel = face.Chart.TexelAt(origin + direction * distance);
        return new Sighting(distance, texel, fromInside ? Vector3.Zero : face.Reflectance, fromInside);
    }

    private static Vector3 Reflectance(Vector3 color)
    {
        var full = Exposure.ToEnergy(color);
        // Pure red has a luminance of 0.3 and becomes (0.685, 0.135, 0.135): paler, but with the
        // same luminance.
        return Vector3.Lerp(new Vector3(Exposure.Luminance(full)), full, Tinting);
    }

    /// <summary>
    /// Red is in the lowest byte, and the highest is ignored.
    /// </summary>
    private static Vector3 Unpack(uint color) => new Vector3(color & 0xFF, color >> 8 & 0xFF, color >> 16 & 0xFF) / 255;

    private static Vector3 AverageColor(Texture? texture)
    {
        const int PixelsSkipped = 37;
        if (texture is null)
            return Vector3.One;

        var (sum, count) = (Vector3.Zero, 0);
        // Samples one pixel in 37, at four bytes each, as an average needs no more. 1000 pixels
        // take 28 reads.
        for (var i = 0; i < texture.Pixels.Length; i += 4 * PixelsSkipped, count++)
            sum += Unpack(BitConverter.ToUInt32(texture.Pixels, i));
        return sum / count;
    }
}
