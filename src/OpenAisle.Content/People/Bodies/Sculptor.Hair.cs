/*
 * Builds the hair as one sheet over the skull, plus loose balls for the styles that need them.
 * Hair calls HairShell first, which reads a Hairline height for each meridian and asks OnHair how
 * far out each point lies. It runs inside the frame that Head centres on the skull, and shares
 * Meridians and OnHead with the skin beneath.
 */
using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.People.Bodies;

internal sealed partial class Sculptor
{
    private Finish Locks => figure.Hair switch
    {
        HairStyle.Headscarf => Accent,
        HairStyle.Afro => prints.Plain(figure.HairColor),
        _ => prints.Hair.Tinted(figure.HairColor),
    };

    private bool HairHangs => figure.Hair is HairStyle.Bob or HairStyle.Long;

    /// <summary>Where the hair ends on each meridian, in degrees above the middle of the head.</summary>
    private float[] Hairline => figure.Hair switch
    {
        HairStyle.Swept => [-42, -40, -28, 2, -6, 16, 30, 44, 33, 26, 22, 14, -6, 2, -28, -40, -42],
        HairStyle.Bob => Symmetric(25, 25, 22, 8, -48, -52, -52, -52, -52),
        HairStyle.Long => [-70, -70, -68, -62, -58, 0, 26, 42, 33, 25, 17, -2, -58, -62, -68, -70, -70],
        HairStyle.Bun or HairStyle.Ponytail or HairStyle.Puffs => Symmetric(42, 33, 25, 12, 0, 0, -28, -40, -42),
        HairStyle.Headscarf => Symmetric(34, 31, 22, 2, -55, -70, -70, -70, -70),
        HairStyle.Balding => Symmetric(20, 20, 20, 20, -4, 0, -26, -36, -38),
        _ => Symmetric(35, 36, 35, 20, -6, 2, -28, -40, -42),
    };

    /// <summary>
    /// Takes nine heights, from the front to the back, and mirrors them without repeating the
    /// front. That makes 17, one for each entry in Meridians, with the front at index 8.
    /// </summary>
    private static float[] Symmetric(params float[] fromTheFront) =>
        [.. Enumerable.Reverse(fromTheFront), .. fromTheFront[1..]];

    private void Hair()
    {
        HairShell();
        // A hat leaves no room for a quiff, and moves a bun from 66 degrees up to 14 below the
        // level.
        var isBare = outfit.Hat == Hat.None;
        switch (figure.Hair)
        {
            case HairStyle.Quiff when isBare:
                using (shape.At(OnHead(8, 54, 1.03f), new Vector3(-18, 0, 10)))
                    Ball(Vector3.Zero, new(0.115f, 0.06f, 0.09f), Locks, 8);
                break;
            case HairStyle.Bun:
                Ball(OnHead(180, isBare ? 66 : -14, 1.3f), new(0.08f, 0.072f, 0.08f), Locks, 8);
                break;
            case HairStyle.Puffs:
                shape.Mirrored(() => Ball(OnHead(98, 44, 1.32f), new(0.085f), Locks, 7));
                break;
            case HairStyle.Ponytail:
                Ball(OnHead(180, 8, 1.14f), new(0.04f), Accent, 5);
                Ball(new(0, -0.075f, -0.228f), new(0.062f, 0.14f, 0.055f), Locks, 7);
                break;
        }
    }

    /// <summary>A cap of hair whose first row is tucked into the skull, to give the edge a thickness.</summary>
    private void HairShell()
    {
        // Rows count the steps from edge to crown. The sheet has two more: the tucked row, and the
        // one that closes the last step.
        var (hairline, rows) = (Hairline, !isNear ? 3 : figure.Hair == HairStyle.Afro ? 7 : 4);
        shape.Sheet(rows + 2, MeridianCount, Locks, (row, column) =>
        {
            var (round, edge) = (Meridians[column * MeridianStep], hairline[column * MeridianStep]);
            // Rows 0 and 1 both give 0, the edge. With 4 steps, row 3 gives 0.5, so an edge at 36
            // degrees puts it at 63. Balding hair stops at 26 and leaves the crown bare.
            var along = Math.Max(0, row - 1f) / rows;
            var up = float.Lerp(edge, figure.Hair == HairStyle.Balding ? 26 : 90, along);
            // Dividing by 362 keeps the ends at -180 and 180 just inside the picture, at about
            // 0.003 and 0.997.
            var uv = new Vector2(0.5f + round / 362, 1 - along);
            return row == 0
                ? (OnHead(round, edge - 2, 0.9f), Outward(round, edge - 60), uv)
                : (OnHair(round, up, along), Outward(round, HairHangs ? MathF.Max(up, -15) : up), uv);
        });
    }

    private Vector3 OnHair(float round, float up, float along)
    {
        // Below the level, hanging hair falls straight instead of following the skull to the neck,
        // and draws in slightly. A bob's -52 becomes a drop of 0.153 at a scale of about 1.07.
        if (HairHangs && up < 0)
        {
            var drop = up / (figure.Hair == HairStyle.Long ? 300 : 340);
            return OnHead(round, 0, 1.12f - drop * drop * 2) + new Vector3(0, drop, 0);
        }

        // Under a hat, hair above 15 degrees is pressed to 1.04. The balding case is tested before
        // it, and sinks the front and the top row into the skull at 0.9; an afro swells from 1.16
        // to 1.46 by two fifths of the way up.
        var isUnderHat = outfit.Hat != Hat.None && up > 15;
        return OnHead(round, up, figure.Hair switch
        {
            HairStyle.Balding when MathF.Abs(round) < 70 || along > 0.99f => 0.9f,
            _ when isUnderHat => 1.04f,
            HairStyle.Afro => 1.16f + 0.3f * MathF.Sin(MathF.Min(1, along * 2.5f) * MathF.PI / 2),
            HairStyle.Crop => 1.07f,
            _ => along > 0 ? 1.13f : 1.08f,
        });
    }
}
