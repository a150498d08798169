using OpenAisle.Engine.Graphics;

namespace OpenAisle.Content.Modelling;

public sealed partial class ModelBuilder
{
    private static readonly Vector2[] QuadUvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    private static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    /// <summary>One face. Seen from its front, the corners run clockwise from the top left.</summary>
    public ModelBuilder Quad(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft, Finish finish)
    {
        var normal = Vector3.Cross(bottomRight - topLeft, bottomLeft - topRight);
        if (normal == Vector3.Zero)
            return this;

        Vector3[] points = [topLeft, topRight, bottomRight, bottomLeft];
        AddTriangles(finish.Material, [.. points.Select((p, i) => FlatCorner(p, normal, QuadUvs[i], finish))],
            QuadTriangles);
        return this;
    }

    /// <summary>A rectangle that looks toward one side. A picture on it is upright.</summary>
    public ModelBuilder Panel(Vector3 center, Vector2 size, Finish finish, Faces facing = Faces.Front)
    {
        var (right, down) = AxesOf(NormalOf(BitOperations.Log2((uint)facing)));
        var (x, y) = (right * size.X / 2, down * size.Y / 2);
        return Quad(center - x - y, center + x - y, center + x + y, center - x + y, finish);
    }

    /// <summary>A soft blot of shade on the ground under something that is not lit with the scenery.</summary>
    public ModelBuilder Shadow(Vector2 size, float strength = 0.35f, Vector3 center = default) => Panel(
        center + new Vector3(0, 0.006f, 0), size, new Finish(Materials.Shadow, Color.White.WithAlpha(strength)),
        Faces.Top);

    /// <summary>A box of 12 triangles, or 44 with a bevel. It runs square up to any face that is left out.</summary>
    public ModelBuilder Box(Vector3 center, Vector3 size, Finish finish, float bevel = 0, Faces faces = Faces.All) =>
        Box(Bounds.Around(center, size), finish, bevel, faces);

    /// <summary>A box that stands on a point: the middle of its underside, which is left out.</summary>
    public ModelBuilder Block(Vector3 foot, Vector3 size, Finish finish, float bevel = 0) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, finish, bevel, ~Faces.Bottom);

    public ModelBuilder Box(Bounds box, Finish finish, float bevel = 0, Faces faces = Faces.All)
    {
        bevel = IsPlain ? 0 : bevel;
        bool Has(int face) => ((int)faces >> face & 1) == 1;
        Vector3 Inset(int side) => bevel * new Vector3(Has(side) ? 1 : 0, Has(2 + side) ? 1 : 0, Has(4 + side) ? 1 : 0);
        var inner = new Bounds(box.Min + Inset(0), box.Max - Inset(1));

        // A corner is three bits, one for each axis, and has a vertex on each of the three faces that meet there.
        List<Vertex> vertices = [];
        Span<int> vertexAt = stackalloc int[24];
        List<int> triangles = [];
        for (var face = 0; face < 6; face++)
        {
            if (!Has(face))
                continue;

            var (axis, first) = (face / 2, vertices.Count);
            foreach (var corner in Enumerable.Range(0, 8).Where(corner => FaceOf(corner, axis) == face))
            {
                vertexAt[corner * 3 + axis] = vertices.Count;
                vertices.Add(BoxCorner(inner, corner, NormalOf(face), bevel, finish));
            }

            triangles.AddRange(first, first + 1, first + 3, first, first + 3, first + 2);
        }

        if (bevel > 0)
            JoinFaces(vertexAt, Has, triangles);

        AddTriangles(finish.Material, [.. vertices], [.. triangles]);
        return this;
    }

    /// <summary>A square bar from one point to another.</summary>
    public ModelBuilder Beam(Vector3 from, Vector3 to, Vector2 section, Finish finish)
    {
        using (At((from + to) / 2, new Vector3(Rotations.PitchOf(to - from), Rotations.YawOf(to - from), 0)))
            return Box(Vector3.Zero, new Vector3(section, Vector3.Distance(from, to)), finish);
    }

    /// <summary>
    /// A flat outline in X and Y that looks to the front. It may be concave but must not cross itself.
    /// </summary>
    public ModelBuilder Polygon(Vector3 origin, Vector2[] outline, Finish finish) => Cap(origin, outline, 1, finish);

    /// <summary>An outline in X and Y, given a depth along Z that is centred on the origin.</summary>
    public ModelBuilder Extrude(Vector3 origin, Vector2[] outline, float depth, Finish finish, Finish? rim = null)
    {
        var half = new Vector3(0, 0, depth / 2);
        var around = Outlines.Anticlockwise(outline);
        for (var i = 0; i < around.Length; i++)
        {
            var (a, b) = (origin + new Vector3(around[i], 0), origin + new Vector3(around[(i + 1) % around.Length], 0));
            Quad(a + half, a - half, b - half, b + half, rim ?? finish);
        }

        return Cap(origin + half, outline, 1, finish).Cap(origin - half, outline, -1, finish);
    }

    private static int FaceOf(int corner, int axis) => axis * 2 + (corner >> axis & 1);

    private static Vector3 NormalOf(int face) => Vector3.Zero.WithElement(face / 2, face % 2 * 2 - 1);

    private static void JoinFaces(ReadOnlySpan<int> vertexAt, Func<int, bool> has, List<int> triangles)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            if (has(FaceOf(corner, 0)) && has(FaceOf(corner, 1)) && has(FaceOf(corner, 2)))
                triangles.AddRange(vertexAt.Slice(corner * 3, 3));

            for (var along = 0; along < 3; along++)
            {
                var (a, b, far) = ((along + 1) % 3, (along + 2) % 3, corner | 1 << along);
                if (far == corner || !has(FaceOf(corner, a)) || !has(FaceOf(corner, b)))
                    continue;

                triangles.AddRange(vertexAt[corner * 3 + a], vertexAt[far * 3 + a], vertexAt[far * 3 + b]);
                triangles.AddRange(vertexAt[corner * 3 + a], vertexAt[far * 3 + b], vertexAt[corner * 3 + b]);
            }
        }
    }

    private Vertex BoxCorner(Bounds inner, int corner, Vector3 normal, float bevel, in Finish finish)
    {
        var unit = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1);
        var (right, down) = AxesOf(normal);
        var fromMiddle = unit - new Vector3(0.5f);
        var uv = new Vector2(Vector3.Dot(fromMiddle, right), Vector3.Dot(fromMiddle, down)) + new Vector2(0.5f);
        return FlatCorner(inner.Min + inner.Size * unit + normal * bevel, normal, uv, finish);
    }

    private ModelBuilder Cap(Vector3 origin, Vector2[] outline, float side, Finish finish)
    {
        var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        var around = Outlines.Anticlockwise(outline);
        var corners = around.Select(point =>
        {
            var uv = (max - point) / (max - min);
            return FlatCorner(origin + new Vector3(point, 0), Vector3.UnitZ * side,
                side > 0 ? uv : uv with { X = 1 - uv.X }, finish);
        });
        AddTriangles(finish.Material, [.. corners], Outlines.Triangulate(around));
        return this;
    }
}
