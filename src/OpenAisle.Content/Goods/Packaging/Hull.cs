using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Goods.Packaging;

/// <summary>
/// A rounded body, open at the foot. Its picture is cast straight onto the front and the back, so that a hull of a
/// few sides looks like one of many.
/// </summary>
internal sealed record Hull(int Sides, params Girth[] Girths)
{
    /// <summary>A square as wide as a circle looks bigger than the circle.</summary>
    private const float SquareSlimming = 0.9f;

    /// <summary>The corners of the front half and one more, which meets the back half.</summary>
    private int Columns => Sides / 2 + 1;

    public void AddTo(ModelBuilder model, Vector3 size, Finish wall, Finish lid, Finish? back = null)
    {
        model.Add(Front(size, wall)).Add(Front(size, back ?? wall), yaw: 180);

        var top = Girths[^1];
        Vector2[] half =
            [.. Enumerable.Range(0, Columns - 1).Select(column => Corner(top, column) * size)
                .Select(at => new Vector2(at.X, -at.Z))];
        if (top.Depth == 0)
            return;

        using (model.At(new Vector3(0, top.Height * size.Y, 0), new Vector3(-90, 0, 0)))
            model.Polygon(Vector3.Zero, [.. half, .. half.Select(point => -point)], lid);
    }

    private Model Front(Vector3 size, Finish wall)
    {
        var vertices = new Vertex[Girths.Length * Columns];
        List<int> triangles = [];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var at = Corner(Girths[row], column);
            var uv = wall.Region.At(new Vector2(0.5f - at.X, 1 - at.Y));
            vertices[i] = new Vertex(at * size, Normal(row, column, size), uv, wall.Color.Pack());
            if (row > 0 && column > 0)
                triangles.AddRange(i, i - 1, i - Columns - 1, i, i - Columns - 1, i - Columns);
        }

        return new Model([(new Mesh(vertices, [.. triangles]), wall.Material)]);
    }

    /// <summary>A corner in a body of size 1. A flat side, never an edge, looks to the front.</summary>
    private Vector3 Corner(Girth girth, int column)
    {
        var step = MathF.Tau / Sides;
        var (sin, cos) = MathF.SinCos((column - Sides / 4 - 0.5f) * step);
        var flat = MathF.Cos(step / 2) / (Sides == 4 ? SquareSlimming : 1);
        return new Vector3(sin / (Sides % 4 == 0 ? flat : 1) * girth.Width / 2, girth.Height,
            cos / flat * girth.Depth / 2);
    }

    private Vector3 Normal(int row, int column, Vector3 size)
    {
        var girth = Girths[row];
        var across = (Corner(girth, column + 1) - Corner(girth, column - 1)) * size;
        var (below, above) = (Girths[Math.Max(row - 1, 0)], Girths[Math.Min(row + 1, Girths.Length - 1)]);
        var normal = Vector3.Cross(across, (Corner(above, column) - Corner(below, column)) * size);
        return normal.LengthSquared() > 1e-6f ? Vector3.Normalize(normal) : Vector3.UnitY;
    }
}
