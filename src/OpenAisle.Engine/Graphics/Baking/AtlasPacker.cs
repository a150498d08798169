namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>Hands out rectangles of a square texture, one at a time and for good.</summary>
internal sealed class AtlasPacker(int size)
{
    private readonly List<(int X, int Y, int Width, int Height)> free = [(0, 0, size, size)];

    /// <summary>Takes the corner of the lowest free rectangle that fits, which keeps the tall ones whole.</summary>
    public (int X, int Y) Place(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < free.Count; i++)
        {
            if (free[i].Width >= width && free[i].Height >= height && (best < 0 || free[i].Height < free[best].Height))
                best = i;
        }

        if (best < 0)
            throw new InvalidOperationException("The lightmap is full: make it larger, or use fewer texels a metre.");

        var space = free[best];
        free.RemoveAt(best);
        Release(space.X + width, space.Y, space.Width - width, height);
        Release(space.X, space.Y + height, space.Width, space.Height - height);
        return (space.X, space.Y);
    }

    private void Release(int x, int y, int width, int height)
    {
        if (Math.Min(width, height) >= Chart.FewestTexels)
            free.Add((x, y, width, height));
    }
}
