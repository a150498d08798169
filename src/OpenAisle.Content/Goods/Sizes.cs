namespace OpenAisle.Content.Goods;

/// <summary>
/// The sizes that goods, boxes, hands and shelves agree on. Each thing's origin is the middle of its foot.
/// </summary>
public static class Sizes
{
    /// <summary>The room that one packaged item may take. Its label looks along +Z.</summary>
    public static readonly Vector3 Item = new(0.2f, 0.3f, 0.17f);

    /// <summary>The room that one fruit or vegetable may take.</summary>
    public static readonly Vector3 Produce = new(0.15f, 0.2f, 0.15f);

    /// <summary>Either kind of stock box, shut. It is carried a quarter turned, so its long side is along Z.</summary>
    public static readonly Vector3 Box = new(0.44f, 0.3f, 0.6f);
}
