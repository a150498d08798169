using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Goods;

/// <summary>One flap of a box. It is modelled shut, reaching along +Z from its hinge.</summary>
/// <param name="Yaw">The way from its hinge to the middle of the box.</param>
/// <param name="Swing">How many degrees it opens: beyond 180 it hangs down outside.</param>
/// <param name="IsOuter">It lies on top, so it opens first and shuts last.</param>
internal sealed record Flap(string Name, Model Model, float Yaw, float Swing, bool IsOuter)
{
    private const float Thickness = 0.004f;

    /// <summary>A sheet with one face outside and bare cardboard inside.</summary>
    public static Model Sheet(float width, float reach, Finish outside) => Model.Of(model =>
    {
        var (left, right) = (new Vector3(-width / 2, 0, 0), new Vector3(width / 2, 0, 0));
        var tip = new Vector3(0, 0, reach);
        var inside = BoxPrints.Plain(Palette.Cardboard.Darker(0.06f));
        model.Quad(left + tip, right + tip, right, left, outside)
            .Box(new(0, -Thickness / 2, reach / 2), new(width, Thickness, reach), inside, faces: ~Faces.Top);
    });

    public void AddTo(Node box)
    {
        var inward = Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(Yaw));
        var height = Sizes.Box.Y - (IsOuter ? 0 : Thickness + 0.002f);
        box.AddModel(Name, Model, (-inward * Sizes.Box / 2) with { Y = height }, Yaw);
    }

    public ClipBuilder Opening(ClipBuilder clip)
    {
        var start = IsOuter ? 0.01f : 0.13f;
        return clip.Turn(
            Name, (0, 0, 0, 0), (start, 0, 0, 0), (start + 0.13f, -Swing / 2, 0, 0),
            (start + 0.27f, -Swing - 9, 0, 0), (start + 0.37f, -Swing, 0, 0));
    }

    public ClipBuilder Shutting(ClipBuilder clip)
    {
        var start = IsOuter ? 0.16f : 0.01f;
        return clip.Turn(
            Name, (0, -Swing, 0, 0), (start, -Swing, 0, 0), (start + 0.17f, -Swing / 2, 0, 0), (start + 0.33f, 0, 0, 0));
    }
}
