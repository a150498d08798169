using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Goods;

/// <summary>What a product looks like.</summary>
/// <param name="Name">The product's id in the catalogue.</param>
public sealed record Good(string Name, Model Model)
{
    private const float PlainerFrom = 3;
    private const float Centimetre = 0.01f;

    /// <summary>How many degrees from above its icon shows it.</summary>
    public float IconPitch { get; init; } = 14;

    /// <summary>Makes it twice, in centimetres: in full, and with the flag off as it is seen from afar.</summary>
    public static Good Shaped(string name, Action<ModelBuilder, bool> shape)
    {
        Model Made(bool near) => Model.Of(model =>
        {
            using (model.Scaled(Vector3.Zero, Centimetre))
                shape(model, near);
        });

        return new Good(name, Made(near: true).WithPlainer(Made(near: false), PlainerFrom));
    }
}
