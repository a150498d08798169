namespace OpenAisle.Engine.Graphics;

/// <summary>Something flat that draws itself as quads, over the screen or in the world.</summary>
public abstract class FlatSurface : Component
{
    private Whereabouts? whereabouts;

    /// <summary>
    /// On the screen, quads are in pixels from the top left. In the world they are in metres from the node's origin, along
    /// its right and down, and are seen by someone who looks along its forward; from behind there is nothing.
    /// </summary>
    public abstract bool IsInWorld { get; }

    /// <summary>In the world: the width and height in metres, centred on the node.</summary>
    public abstract Vector2 WorldSize { get; }

    /// <summary>On the screen: higher is drawn later, on top.</summary>
    public int Order { get; set; }

    /// <summary>In the world: beyond this many metres it is not drawn.</summary>
    public float VisibleWithin { get; set; } = 12;

    /// <summary>In the world: from 0, lit like paper, to 1, shining like a display.</summary>
    public float Glow { get; set; }

    /// <summary>The quads as they are now. Called only for a surface that is about to be drawn.</summary>
    public abstract DrawList Draw();

    public Whereabouts PlaceIn(Sight sight) =>
        Whereabouts.Refresh(ref whereabouts, Node, Bounds.Around(Vector3.Zero, new Vector3(WorldSize, 0)), sight);
}
