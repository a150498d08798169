namespace OpenAisle.Engine.Graphics;

/// <summary>Shows at its own node whatever another surface in the world shows.</summary>
public sealed class SurfaceCopy(FlatSurface original) : FlatSurface
{
    public override bool IsInWorld => true;

    public override Vector2 WorldSize => original.WorldSize;

    public override DrawList Draw() => original.Draw();
}
