/*
 * Models the basket and the paper bag, each built on first use and then shared. CustomerTemplates
 * lowers each model by its handle height, so that the handle and not the foot meets the grip; a
 * handle's height and its constant therefore have to agree. The basket is a floor, four leaning
 * walls made by BasketWall and a pair of handles, while the bag is an open box with a few goods
 * showing over its rim.
 */
using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.People;

/// <summary>What customers carry their goods in. Each has its origin at its foot and its long side along Z.</summary>
public static class Shopping
{
    /// <summary>How high the handles are above the foot.</summary>
    public const float BasketHandle = 0.38f, BagHandle = 0.45f;

    /// <summary>
    /// The basket's slots in CustomerTemplates lie at heights from 0.1 to 0.14, so a lower rim
    /// would bare more of the goods.
    /// </summary>
    private const float BasketRim = 0.2f;
    private const float BagRim = 0.32f;

    /// <summary>
    /// Half sizes, X by Z: the floor is 0.25 by 0.38 and the mouth 0.3 by 0.45, which makes the
    /// walls lean outward.
    /// </summary>
    private static readonly Vector2 BasketFloor = new(0.125f, 0.19f);
    private static readonly Vector2 BasketMouth = new(0.15f, 0.225f);

    public static Model Basket => field ??= Model.Of(model =>
    {
        var shade = Palette.Orange.Darker(0.3f);
        model.Box(new(0, 0.006f, 0), new(2 * BasketFloor.X, 0.012f, 2 * BasketFloor.Y), shade, 0, Faces.Top);
        for (var side = 0; side < 4; side++)
        {
            // The turn is undone when the variable goes out of scope at the end of each pass, so
            // the angles do not add up.
            using var turned = model.At(Vector3.Zero, 90 * side);
            // BasketWall builds facing +Z, so for the two long sides width and depth change
            // places: side 1 spans 0.19 either way and stands 0.125 out at the floor.
            var (floor, mouth) =
                side % 2 == 0 ? (BasketFloor, BasketMouth) : (Across(BasketFloor), Across(BasketMouth));
            BasketWall(model, floor, mouth, slots: side % 2 == 0 ? 4 : 7, shade);
        }

        model.Mirrored(() => Handle(model, BasketMouth.X, BasketRim, BasketHandle, 0.011f, Palette.Charcoal));
    });

    public static Model Bag => field ??= Model.Of(model =>
    {
        var size = new Vector3(0.17f, BagRim, 0.3f);
        model.Box(new(0, BagRim / 2, 0), size, Palette.Cardboard, 0, ~Faces.Top);
        // Closes the box just under its rim, dark like the inside of a bag, and hides the lower
        // ends of the goods.
        model.Panel(new(0, BagRim - 0.001f, 0), new(size.X, size.Z), Palette.DarkWood, Faces.Top);
        model.Mirrored(() =>
        {
            Handle(model, size.X / 2, BagRim - 0.03f, BagHandle, 0.006f, Palette.DarkWood, span: 0.05f);
            // Opened after the handle is made, so that only the round label is turned to face
            // outward; its discs stand 0.002 apart so as not to share a plane.
            using var side = model.At(new Vector3(size.X / 2 + 0.002f, 0.15f, 0), 90);
            model.Disc(Vector3.Zero, 0.075f, Palette.Teal, 12).Disc(new(0, 0, 0.002f), 0.035f, Palette.Cream, 8);
        });
        model.Capsule(new(-0.03f, 0.2f, 0.08f), new(-0.04f, 0.5f, 0.17f), 0.034f, Palette.Wood.Lighter(0.15f), 6);
        model.Sphere(new(0.035f, 0.335f, 0.085f), 0.045f, Palette.Red, 6);
        model.Ellipsoid(new(0.01f, 0.36f, -0.1f), new(0.065f, 0.075f, 0.06f), Palette.Lime, 6);
        model.Block(new(-0.02f, 0.3f, -0.01f), new(0.07f, 0.07f, 0.07f), Palette.Ice);
    });

    private static Vector2 Across(Vector2 half) => new(half.Y, half.X);

    private static void BasketWall(ModelBuilder model, Vector2 floor, Vector2 mouth, int slots, Color shade)
    {
        // The same corners in opposite order give the wall an inner face in shade and an outer one
        // in orange.
        model.Quad(At(-1, 1), At(1, 1), At(1, 0), At(-1, 0), shade);
        model.Quad(At(1, 1), At(-1, 1), At(-1, 0), At(1, 0), Palette.Orange);
        model.Box(At(0, 1), new(2 * mouth.X + 0.02f, 0.024f, 0.02f), Palette.Orange.Lighter(0.12f));
        var proud = new Vector3(0, 0, 0.002f);
        for (var slot = 0; slot < slots; slot++)
        {
            // Spreads the slots evenly about the middle: with four, the first runs from -0.76 to
            // -0.58 and the last from 0.58 to 0.76.
            var (from, to) = ((2 * slot + 1.1f) / (slots + 0.5f) - 1, (2 * slot + 1.9f) / (slots + 0.5f) - 1);
            model.Quad(
                At(to, 0.78f) + proud, At(from, 0.78f) + proud, At(from, 0.2f) + proud, At(to, 0.2f) + proud, shade);
        }

        // Maps a place on the wall, across from -1 to 1 and up from 0 at the floor to 1 at the
        // rim, to a point on its slope; halfway up a short wall, half is (0.1375, 0.2075).
        Vector3 At(float across, float up)
        {
            var half = Vector2.Lerp(floor, mouth, up);
            return new Vector3(across * half.X, up * BasketRim, half.Y);
        }
    }

    /// <summary>A loop that rises from one side of the rim to the hand over the middle.</summary>
    private static void Handle(
        ModelBuilder model, float side, float rim, float top, float radius, Color color, float span = 0.12f) =>
        model.Tube(
            [new(side, rim, -span), new(0.01f, top, -0.04f), new(0.01f, top, 0.04f), new(side, rim, span)],
            radius, color, sides: 4);
}
