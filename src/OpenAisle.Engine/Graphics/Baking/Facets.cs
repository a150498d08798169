/*
 * Groups the triangles of a mesh by flooding outward from a seed triangle to others that share a
 * corner place and face the same way. Corners are matched by rounded position, not by index, so
 * vertices doubled for their normals or colours still connect. Each triangle with area ends up in
 * exactly one set, and sets are worked out as the caller asks for them.
 */
namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>Splits a mesh into its flat pieces.</summary>
internal static class Facets
{
    /// <summary>
    /// The cosine of about 1.8 degrees.
    /// </summary>
    private const float SameFacing = 0.9995f;
    private const float WeldsPerMeter = 2000;

    /// <summary>Each set of triangles that touch and lie in one plane, as indices of vertices in threes.</summary>
    public static IEnumerable<int[]> Of(Mesh mesh)
    {
        var indices = mesh.Indices.ToArray();
        var normals = Enumerable.Range(0, indices.Length / 3).Select(triangle => Normal(mesh, triangle)).ToArray();
        var places = Array.ConvertAll(indices, index => Welded(mesh.Vertices[index].Position));
        var trianglesAt = Enumerable.Range(0, indices.Length).ToLookup(corner => places[corner], corner => corner / 3);
        // Triangles without area count as taken from the start, so they neither seed a set nor
        // join one.
        var taken = Array.ConvertAll(normals, normal => !float.IsFinite(normal.LengthSquared()));

        for (var seed = 0; seed < normals.Length; seed++)
        {
            if (taken[seed])
                continue;

            taken[seed] = true;
            List<int> corners = [seed * 3, seed * 3 + 1, seed * 3 + 2];
            // The list grows while it is walked: corners added below are visited in turn, until
            // the set finds no more neighbours.
            for (var i = 0; i < corners.Count; i++)
            {
                foreach (var other in trianglesAt[places[corners[i]]])
                {
                    // Compared with the seed, not with the triangle next to it, so a gentle curve
                    // cannot creep into one set.
                    if (taken[other] || Vector3.Dot(normals[other], normals[seed]) < SameFacing)
                        continue;

                    taken[other] = true;
                    corners.AddRange(other * 3, other * 3 + 1, other * 3 + 2);
                }
            }

            yield return [.. corners.Select(corner => indices[corner])];
        }
    }

    /// <summary>Not a number for a triangle without area, which is left out.</summary>
    private static Vector3 Normal(Mesh mesh, int triangle)
    {
        Vector3 Corner(int i) => mesh.Vertices[mesh.Indices[triangle * 3 + i]].Position;
        return Vector3.Normalize(Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0)));
    }

    private static (int X, int Y, int Z) Welded(Vector3 position)
    {
        // Steps of half a millimetre: 1.0003 and 1.0004 both round to 2001.
        var steps = Vector3.Round(position * WeldsPerMeter);
        return ((int)steps.X, (int)steps.Y, (int)steps.Z);
    }
}
