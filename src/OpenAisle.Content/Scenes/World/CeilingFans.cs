/*
 * Builds one ceiling fan from a lathed rod and hub with four blades round it, and hangs it at two
 * fixed points at ceiling height. The shape is kept in a static field, so both fans use the same
 * model, while AddTo gives each its own node and its own Rotate.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Scenes;

/// <summary>The fans that turn between the shop's ceiling lights.</summary>
internal static class CeilingFans
{
    private const float PlainerFrom = 6;

    private const float Drop = 0.42f;
    private const float BladeLength = 0.56f, BladePitch = 12;
    private const int Blades = 4;

    private static readonly Vector3[] Mounts = [new(5, Plan.CeilingHeight, 29), new(5, Plan.CeilingHeight, 35.8f)];

    private static readonly Model Shape = Model.Of(model =>
    {
        var (casing, hub) = (Finish.Gloss(Palette.Teal), -Vector3.UnitY * Drop);
        model.Lathe(default, [new(0.016f, -Drop), new(0.016f, -0.08f), new(0.08f, -0.04f), new(0.09f, 0)], casing, 8)
            .Lathe(hub, [new(0, -0.08f), new(0.09f, -0.06f), new(0.14f, 0), new(0.12f, 0.06f), new(0, 0.1f)], casing);
        for (var blade = 0; blade < Blades; blade++)
        {
            // The pose ends with each pass of the loop, so every blade is turned from the hub
            // afresh and not from the blade before: 0, 90, 180 and 270 degrees.
            using var turned = model.At(hub, new Vector3(BladePitch, blade * 360f / Blades, 0));
            model.Box(new(0.17f, -0.008f, 0), new(0.16f, 0.012f, 0.045f), Palette.DeepTeal)
                .Box(new(0.2f + BladeLength / 2, 0, 0), new(BladeLength, 0.012f, 0.16f), Finish.Wood(Palette.Wood));
        }
    }, PlainerFrom);

    public static void AddTo(Node world)
    {
        foreach (var mount in Mounts)
            world.AddModel("Ceiling fan", Shape, mount).Add(new Rotate { rotate = true });
    }
}
