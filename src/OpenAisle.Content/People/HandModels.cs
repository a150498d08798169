/*
 * Builds the player's hands as meshes in code. Each property makes its model on first use and then
 * keeps returning that one. Both carrying hands come from Carrying, so a change to that pose
 * reaches left and right alike, while the eraser hand has a tighter grip of its own. Every pose is
 * Hand for the palm and digits plus Sleeve for the forearm, drawn into the same builder around a
 * wrist at the origin.
 */
using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.People;

/// <summary>
/// The player's hands. A right hand has its wrist at the origin, its fingers along +Z, its thumb up and its palm
/// toward -X.
/// </summary>
internal static class HandModels
{
    private const float FingerRadius = 0.0145f;
    /// <summary>
    /// Slightly less than a finger's width of 0.029, so neighbours overlap by 0.002 and show no
    /// gap.
    /// </summary>
    private const float FingerSpacing = 0.027f;
    private const float Knuckles = 0.1f;

    private static readonly Color Skin = Color.Hex(0xF0B58E);
    /// <summary>
    /// From the lowest finger up to the one beside the thumb, so the shortest comes first.
    /// </summary>
    private static readonly float[] FingerLengths = [0.075f, 0.092f, 0.1f, 0.092f];

    /// <summary>Flat against the side of a box, with the thumb round its corner.</summary>
    public static Model Right => field ??= Model.Of(Carrying);

    public static Model Left => field ??= Model.Of(model =>
    {
        // The mirror lasts until the end of the lambda, so it covers everything that Carrying
        // adds.
        using var mirror = model.At(Vector3.Zero, Vector3.Zero, new Vector3(-1, 1, 1));
        Carrying(model);
    });

    /// <summary>Closed round a big two-coloured eraser.</summary>
    public static Model WithEraser => field ??= Model.Of(model =>
    {
        Hand(model, curl: 62, [new(-0.03f, 0.04f, 0.035f), new(-0.062f, 0.062f, 0.05f), new(-0.066f, 0.094f, 0.066f)]);
        Sleeve(model, elbow: new(0.03f, -0.2f, -0.4f));
        using var grip = model.At(new Vector3(-0.045f, 0.05f, 0.1f), new Vector3(12, 0, 0));
        // Where the parts overlap, white is 0.004 wider than pink and blue, and teal 0.002 wider
        // than white, so no two faces coincide.
        model.Box(new(0, 0.075f, 0), new(0.072f, 0.1f, 0.036f), Palette.Pink, bevel: 0.011f)
            .Box(new(0, -0.09f, 0), new(0.072f, 0.06f, 0.036f), Palette.Blue, bevel: 0.011f)
            .Box(new(0, -0.005f, 0), new(0.076f, 0.13f, 0.04f), Palette.White, bevel: 0.003f)
            .Box(new(0, 0.045f, 0), new(0.078f, 0.012f, 0.042f), Palette.Teal);
    });

    private static void Carrying(ModelBuilder model)
    {
        Hand(model, curl: 9, [new(-0.012f, 0.03f, 0.035f), new(-0.048f, 0.055f, 0.06f), new(-0.092f, 0.068f, 0.07f)]);
        Sleeve(model, elbow: new(0.1f, -0.14f, -0.5f));
    }

    /// <param name="curl">The degrees by which each joint of a finger bends toward the palm.</param>
    private static void Hand(ModelBuilder model, float curl, Vector3[] thumb)
    {
        model.Ellipsoid(new(0, 0, 0.058f), new(0.028f, 0.058f, 0.066f), Skin)
            .Capsule(thumb[0], thumb[1], 0.023f, Skin, endRadius: 0.018f)
            .Capsule(thumb[1], thumb[2], 0.018f, Skin, endRadius: 0.016f);
        for (var finger = 0; finger < FingerLengths.Length; finger++)
        {
            var half = Vector3.UnitZ * FingerLengths[finger] / 2;
            var knuckle = new Vector3(0.003f, (finger - 1.5f) * FingerSpacing, Knuckles);
            // Both halves are turned from straight, not one from the other: a curl of 62 gives 31
            // and then 99.2 degrees.
            var joint = knuckle + Vector3.Transform(half, Rotations.Yaw(-curl / 2));
            var tip = joint + Vector3.Transform(half, Rotations.Yaw(-curl * 1.6f));
            model.Capsule(knuckle, joint, FingerRadius, Skin, sides: 6)
                .Capsule(joint, tip, FingerRadius, Skin, sides: 6);
        }
    }

    private static void Sleeve(ModelBuilder model, Vector3 elbow)
    {
        // The elbow is relative to the wrist and must not be zero, which has no direction to
        // normalize.
        var along = Vector3.Normalize(elbow);
        model.Capsule(Vector3.Zero, along * 0.06f, 0.031f, Skin);
        using var arm = model.At(along * 0.035f, new Vector3(90 + Rotations.PitchOf(along), Rotations.YawOf(along), 0));
        model.Cylinder(Vector3.Zero, 0.047f, 0.035f, Palette.Orange)
            .Lathe(Vector3.Zero, [new(0.043f, 0.035f), new(0.056f, 0.12f), new(0.062f, elbow.Length())], Palette.Teal);
    }
}
