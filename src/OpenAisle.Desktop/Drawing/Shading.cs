namespace OpenAisle.Desktop.Drawing;

/// <summary>What a variant of the mesh shader does. The software renderer pays for every line, used or not.</summary>
[Flags]
internal enum Shading
{
    Plain = 0,
    Textured = 1,
    Lightmapped = 2,
    Shiny = 4,
    Silhouette = 8,
}
