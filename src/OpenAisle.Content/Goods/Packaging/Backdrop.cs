using SkiaSharp;

namespace OpenAisle.Content.Goods.Packaging;

/// <summary>Paints the pattern behind a label's picture, in the picture's units.</summary>
internal delegate void Backdrop(SKCanvas canvas, Color tint);
