using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Scenes;

/// <summary>
/// The builder's vocabulary for architecture, which is easier to give by its edges than by its middles.
/// </summary>
internal static class Drafting
{
    public static Bounds Span(float x0, float x1, float y0, float y1, float z0, float z1) =>
        new(Vector3.Min(new(x0, y0, z0), new(x1, y1, z1)), Vector3.Max(new(x0, y0, z0), new(x1, y1, z1)));

    public static Rect Area(float x0, float x1, float y0, float y1) =>
        Rect.Between(Vector2.Min(new(x0, y0), new(x1, y1)), Vector2.Max(new(x0, y0), new(x1, y1)));

    /// <summary>
    /// Works on a wall that looks toward a side: X is the world's coordinate along it, and Z is the way out.
    /// </summary>
    public static ModelBuilder.PoseScope OnWall(this ModelBuilder model, Faces facing, float at)
    {
        var flip = new Vector3(1, 1, facing is Faces.Back or Faces.Right ? -1 : 1);
        return facing is Faces.Front or Faces.Back
            ? model.At(new(0, 0, at), Vector3.Zero, flip)
            : model.At(new(at, 0, 0), new(0, -90, 0), flip);
    }

    /// <summary>A level rectangle, given as X and Z.</summary>
    public static ModelBuilder Level(
        this ModelBuilder model, Rect area, float y, Finish finish, Faces facing = Faces.Top) =>
        model.Panel(new(area.Center.X, y, area.Center.Y), area.Size, finish, facing);

    /// <summary>A rectangle on the wall, or a little way out of it.</summary>
    public static ModelBuilder Sheet(this ModelBuilder model, Rect area, Finish finish, float proud = 0) =>
        model.Panel(new(area.Center, proud), area.Size, finish);

    /// <summary>A board fixed to the wall.</summary>
    public static ModelBuilder Board(this ModelBuilder model, Rect area, float depth, Finish finish, float bevel = 0) =>
        model.Box(new Bounds(new(area.Min, 0), new(area.Max, depth)), finish, bevel, ~Faces.Back);

    /// <summary>Boards round an opening; none along the floor.</summary>
    public static ModelBuilder Surround(this ModelBuilder model, Rect opening, float width, float depth, Finish finish)
    {
        var outer = opening.Grown(width);
        if (opening.Y > 0)
            model.Board(Area(outer.X, outer.Max.X, outer.Y, opening.Y), depth, finish);

        return model.Board(Area(outer.X, opening.X, opening.Y, opening.Max.Y), depth, finish)
            .Board(Area(opening.Max.X, outer.Max.X, opening.Y, opening.Max.Y), depth, finish)
            .Board(Area(outer.X, outer.Max.X, opening.Max.Y, outer.Max.Y), depth, finish);
    }

    /// <summary>The inner sides of an opening through the wall.</summary>
    public static ModelBuilder Reveal(this ModelBuilder model, Rect opening, float thickness, Finish finish)
    {
        var (middle, upright, level) =
            (-thickness / 2, new Vector2(thickness, opening.Height), new Vector2(opening.Width, thickness));
        return model.Panel(new(opening.X, opening.Center.Y, middle), upright, finish, Faces.Right)
            .Panel(new(opening.Max.X, opening.Center.Y, middle), upright, finish, Faces.Left)
            .Panel(new(opening.Center.X, opening.Max.Y, middle), level, finish, Faces.Bottom)
            .Panel(new(opening.Center.X, opening.Y, middle), level, finish, Faces.Top);
    }

    /// <summary>A sheet with openings, cut on one grid so that no crack opens between its pieces.</summary>
    public static ModelBuilder Pierced(this ModelBuilder model, Rect area, Rect[] openings, Finish finish) =>
        model.Pierced(area, openings, [(area.Max.Y, finish)]);

    /// <summary>
    /// A sheet with openings in bands of finishes, each given by its top, all cut on one grid. Neighbouring pieces
    /// share their corners exactly, so that no crack opens between them and no piece's corner lies on another's edge.
    /// </summary>
    public static ModelBuilder Pierced(
        this ModelBuilder model, Rect area, Rect[] openings, (float Top, Finish Finish)[] bands)
    {
        var holes = openings.Select(area.Intersect).Where(hole => hole.Width * hole.Height > 0).ToArray();
        (float, float)[] Cuts(int axis, IEnumerable<float> more)
        {
            var cuts = holes.Append(area).SelectMany(rect => new[] { rect.Min[axis], rect.Max[axis] }).Concat(more)
                .DistinctBy(cut => MathF.Round(cut, 3)).Order().ToArray();
            return [.. cuts.Zip(cuts.Skip(1))];
        }

        var rows = Cuts(1, bands.Select(band => band.Top).Where(top => top > area.Y && top < area.Max.Y));
        foreach (var (x0, x1) in Cuts(0, []))
        {
            foreach (var (y0, y1) in rows)
            {
                var middle = new Vector2((x0 + x1) / 2, (y0 + y1) / 2);
                if (holes.Any(hole => hole.Contains(middle)))
                    continue;

                var finish = bands.FirstOrDefault(band => band.Top > middle.Y, bands[^1]).Finish;
                model.Quad(new(x1, y1, 0), new(x0, y1, 0), new(x0, y0, 0), new(x1, y0, 0), finish);
            }
        }

        return model;
    }

    /// <summary>What is left of a strip beside and above some openings.</summary>
    public static IEnumerable<Rect> Beside(Rect strip, Rect[] openings)
    {
        var x = strip.X;
        foreach (var hole in openings.Select(strip.Intersect).Where(hole => hole.Width * hole.Height > 0)
            .OrderBy(hole => hole.X))
        {
            yield return Area(x, hole.X, strip.Y, strip.Max.Y);
            if (hole.Max.Y < strip.Max.Y - 0.01f)
                yield return Area(hole.X, hole.Max.X, hole.Max.Y, strip.Max.Y);
            x = hole.Max.X;
        }

        yield return Area(x, strip.Max.X, strip.Y, strip.Max.Y);
    }

    /// <summary>The middles of so many equal parts of a stretch.</summary>
    public static IEnumerable<float> Spread(float from, float to, int count) =>
        Enumerable.Range(0, count).Select(i => float.Lerp(from, to, (i + 0.5f) / count));

    public static Rect Around(float x, float y, float width, float height) =>
        new(x - width / 2, y - height / 2, width, height);
}
