/*
 * Shapes arms, legs, shoes and the cloth that hangs from the thighs, each about its own joint with
 * the limb running down -Y. Limb makes the rods, and the outfit decides whether a segment is
 * clothed, bare, or bare under a shorter piece of cloth. Neighbouring segments share a joint
 * radius, and the lower one starts slightly thinner to stay inside the upper one's ball. Methods
 * shape the right side only; OnTheLeft mirrors them.
 */
using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.People.Bodies;

internal sealed partial class Sculptor
{
    /// <summary>
    /// A sleeved upper arm ends in a ball of 0.047 and the forearm starts at 0.045; bare, they are
    /// 0.043 and 0.039. Keep the second smaller, or it shows through the elbow.
    /// </summary>
    private const float ElbowRadius = 0.047f;
    private const float KneeRadius = 0.067f;

    /// <summary>How much thinner a limb is bare than clothed.</summary>
    private const float ClothThickness = 0.008f;

    /// <summary>How far below the shoulder a bare arm begins, inside its short sleeve.</summary>
    private const float BareFrom = 0.09f;

    private int LimbSides => isNear ? 7 : 4;

    private Finish Sleeve => outfit.Pattern == Pattern.Zigzag ? prints.Plain(outfit.Main) : prints.Cloth;

    public void UpperArm()
    {
        if (!outfit.HasShortSleeves)
        {
            Limb(0.058f, Skeleton.UpperArm, ElbowRadius, Sleeve, hasShoulder: true, hasBall: true);
            return;
        }

        // The sleeve reaches 0.14 down and the bare arm starts at 0.09, so they overlap by 0.05
        // and no gap shows.
        Limb(0.058f, 0.14f, 0.058f, Sleeve, hasShoulder: true);
        using (shape.At(new(0, -BareFrom, 0)))
            Limb(0.045f, Skeleton.UpperArm - BareFrom, ElbowRadius - ClothThickness / 2, Skin, hasBall: true);
    }

    public void Forearm()
    {
        if (outfit.HasShortSleeves)
        {
            Limb(ElbowRadius - ClothThickness, Skeleton.Forearm + 0.01f, 0.031f, Skin);
            return;
        }

        // Stops 0.025 above the wrist with a radius of 0.043, just where the cuff's top ring
        // begins.
        Limb(ElbowRadius - 0.002f, Skeleton.Forearm - 0.025f, 0.043f, Sleeve);
        var cuff = prints.Plain(outfit.Top is Top.Shirt or Top.Suit ? Palette.White : outfit.Main.Darker(0.2f));
        if (isNear)
            shape.Lathe(new(0, -Skeleton.Forearm, 0), [new(0, -0.012f), new(0.038f, 0), new(0.043f, 0.025f)], cuff, 7);
    }

    public void Hand()
    {
        Ball(new(0, -0.04f, 0), new(0.04f, 0.07f, 0.055f), Skin);
        if (!isNear)
            return;

        using (shape.At(new(-0.012f, -0.038f, 0.048f), new Vector3(-40, 0, 0)))
            Ball(Vector3.Zero, new(0.022f, 0.04f, 0.022f), Skin, 4);
    }

    public void Thigh()
    {
        if (outfit.Bottom == Bottom.Trousers)
            Limb(0.086f, Skeleton.Thigh, KneeRadius, Lower, hasBall: true);
        else
            Limb(0.066f, Skeleton.Thigh, KneeRadius - ClothThickness, Skin, hasBall: true);

        // Starts on the axis, which closes the leg of the shorts underneath round the thinner
        // thigh.
        if (outfit.Bottom == Bottom.Shorts)
            shape.Lathe(Vector3.Zero, [new(0, -0.26f), new(0.084f, -0.26f), new(0.086f, 0.04f)], Lower, LimbSides);
        if (outfit.Bottom == Bottom.Skirt)
            HalfSkirt();
        if (outfit.Top == Top.Apron)
        {
            // One sheet for each way the normals face, for the outside and the inside of the
            // cloth.
            HalfApron(facing: 1);
            HalfApron(facing: -1);
        }
    }

    public void Shin()
    {
        if (outfit.Bottom == Bottom.Trousers)
        {
            Limb(KneeRadius - 0.002f, Skeleton.Shin - 0.005f, 0.057f, Lower);
            return;
        }

        // Runs 0.02 past the ankle, so that the end is hidden in the shoe.
        Limb(KneeRadius - ClothThickness - 0.002f, Skeleton.Shin + 0.02f, 0.038f, Skin);
        if (isNear)
            shape.Lathe(new(0, -Skeleton.Shin, 0), [new(0.043f, -0.02f), new(0.048f, 0.09f)],
                prints.Plain(Palette.White), LimbSides);
    }

    public void Shoe()
    {
        // The profiles' radii are shares of the shoe's half width and half length, but their
        // heights are true, as Y is not scaled. The ground lies an ankle's height below the joint.
        var (ground, scale) = (new Vector3(0, -Skeleton.AnkleHeight, 0.04f), new Vector3(0.068f, 1, 0.125f));
        var leather = prints.Plain(outfit.Shoes);
        if (!isNear)
        {
            Turn(ground, scale, [new(1.1f, 0), new(0.8f, 0.07f), new(0, 0.1f)], leather, 5);
            return;
        }

        // The sole ends on the ring where the leather begins, so the two must change together.
        Turn(ground, scale, [new(0, 0), new(1, 0), new(1, 0.024f)], prints.Plain(Palette.Cream), 8);
        Turn(ground, scale, [new(1, 0.024f), new(0.8f, 0.078f), new(0, 0.105f)], leather, 8);
    }

    // A skirt and an apron hang from the thighs, a half from each, so that no stride or crouch pokes through them.
    private void HalfSkirt()
    {
        Vector2[] profile = [new(0.185f, -0.33f), new(0.127f, 0), new(0, 0.11f)];
        var cloth = outfit.Top == Top.Dress ? prints.Cloth : Lower;
        // Moves the half skirt toward the middle of the body. At the hem it spans from 0.145
        // beyond the middle line to 0.225 on its own side, so the two halves overlap well.
        var (center, scale) = (new Vector3(-0.048f, 0, 0), new Vector3(1, 1, Girth.Z + 0.2f));
        Turn(center, scale, profile, cloth, TrunkSides, wraps: 2);
        // Closes the skirt from below with a darker underside, joined to the hem's ring.
        Turn(center, scale, [new(0, -0.36f), profile[0]], prints.Plain(outfit.Lower.Darker(0.15f)), TrunkSides);
    }

    private void HalfApron(int facing) => shape.Sheet(2, 4, prints.Plain(Palette.Teal), (row, column) =>
    {
        // Four columns run from the front to 72 degrees round the outer side. As the centre is
        // moved back to the body's middle line, the two halves meet there.
        var outward = Outward(-column * 24, 0);
        var reach = new Vector3(0.186f + row * 0.006f, 0, 0.18f * Girth.Z);
        var middle = new Vector3(-Skeleton.HipOffset, 0.07f - row * 0.33f, 0);
        return (middle + outward * reach, outward * facing, Vector2.Zero);
    });

    /// <summary>Leans the top of a sleeve toward the neck, so that it carries on the slope of the shoulders.</summary>
    private static Vector3 IntoShoulder(Vector3 point) => point - new Vector3(0.012f + point.Y * 0.75f, 0.022f, 0);

    /// <summary>A tapering rod that hangs from the joint.</summary>
    private void Limb(float top, float length, float end, Finish finish, bool hasShoulder = false, bool hasBall = false)
    {
        // Rings run from top to bottom, and each is a circle on a ball at one end, seen at some
        // degrees. The 45 must go in before the 90, as both are inserted at the front: a near
        // sleeve with both ends gets 90, 45, 0, 0, -45, -90.
        List<(float Radius, float Height, float Degrees)> rings = [(top, 0, 0), (end, -length, 0)];
        if (isNear && hasShoulder)
            rings.Insert(0, (top, 0, 45));
        if (isNear && hasBall)
            rings.Add((end, -length, -45));
        // Closes the top with a dome. A near limb that has a ball but no shoulder stays open
        // there, as a sleeve or the hips hide it.
        if (hasShoulder || (isNear && !hasBall))
            rings.Insert(0, (top, 0, 90));
        if (hasBall)
            rings.Add((end, -length, -90));

        var plumpness = isNear ? 1 : 1.15f;
        shape.Sheet(rings.Count, LimbSides + 1, finish, (row, column) =>
        {
            // Only rings at height 0 lean into the shoulder; moving the lower ones too would pull
            // the arm off its elbow.
            var (radius, height, degrees) = rings[row];
            // Starts at the back, so the seam where the last column repeats the first is out of
            // sight from the front.
            var outward = Outward(360f * column / LimbSides + 180, degrees);
            var point = outward * radius * plumpness + new Vector3(0, height, 0);
            // Fits a whole sleeved upper arm into the cloth: its top at 0.058 gives 0.03 and the
            // bottom of its elbow, at -0.297, gives 0.97.
            var uv = new Vector2((float)column / LimbSides, (0.07f - point.Y) / 0.38f);
            return (hasShoulder && height == 0 ? IntoShoulder(point) : point, outward, uv);
        });
    }
}
