using System.Numerics;
using System.Runtime.InteropServices;

namespace OpenAisle.Engine.Graphics;

/// <summary>What a camera can see at one moment: what is inside its view and not behind an occluder.</summary>
public sealed class Sight
{
    /// <summary>An occluder that looks smaller than this hides too little to be worth asking.</summary>
    private const float SmallestApparentSize = 0.004f;

    /// <summary>The blind spots that a group can tell its members to leave out; those beyond are asked of all.</summary>
    private const int MarkedSpots = 64;

    /// <summary>What lies this close behind a sheet may be part of the wall itself, or hang on it.</summary>
    private const float Clearance = 0.005f;

    /// <summary>What touches a room's walls, or stands this little behind them, is counted as inside.</summary>
    private const float Touching = 0.01f;

    /// <summary>An eye this close to a room's walls may be in an opening, and is not counted as inside.</summary>
    private const float EyeClearance = 0.05f;

    private static long glances;

    private readonly HalfSpace[] frustum = new HalfSpace[5];
    private readonly List<SpaceBeyond> blindSpots = [];
    private readonly List<Bounds> rooms = [];
    private readonly List<Sheet> openings = [];

    /// <summary>While the eye is within an enclosure, the spaces seen through its openings to the outside.</summary>
    private readonly List<SpaceBeyond> outlooks = [];
    private bool isEnclosed;

    public Vector3 Eye { get; private set; }

    public Vector3 Forward { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    /// <summary>Half the width and height of the view, one metre from the eye.</summary>
    public Vector2 Spread { get; private set; }

    /// <summary>From the world to clip space, whose depth runs from -1 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Differs for every look, so that a verdict can be kept until the next.</summary>
    internal long Glance { get; private set; }

    /// <summary>Changes when a component that affects the nodes beneath it comes or goes.</summary>
    internal int MarkerVersion { get; private set; }

    public void Look(Stage stage, Camera camera)
    {
        Glance = ++glances;
        MarkerVersion = stage.Running<CullGroup>().Version + stage.Running<Outline>().Version
            + stage.Running<Foreground>().Version;
        (Eye, Forward, Right, Up) = (camera.Node.Position, camera.Node.Forward, camera.Node.Right, camera.Node.Up);
        Spread = stage.View.Size / stage.View.Size.Y * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * Projection(camera.Near, camera.Far);

        frustum[0] = new HalfSpace(Eye, Forward * Spread.X + Right);
        frustum[1] = new HalfSpace(Eye, Forward * Spread.X - Right);
        frustum[2] = new HalfSpace(Eye, Forward * Spread.Y + Up);
        frustum[3] = new HalfSpace(Eye, Forward * Spread.Y - Up);
        frustum[4] = new HalfSpace(Eye + Forward * camera.Far, -Forward);
        FindBlindSpots(stage);
        FindOutlooks(stage);
    }

    public bool Sees(in Bounds bounds) => Sees(bounds, ulong.MaxValue);

    public bool Sees(Whereabouts whereabouts)
    {
        if (whereabouts.IsInForeground)
            return IsInView(whereabouts.Bounds.Center, whereabouts.Bounds.Size / 2);

        return whereabouts.Group is not { } group
            ? Sees(whereabouts.Bounds)
            : group.IsSeenIn(this) && Sees(whereabouts.Bounds, group.SpotsReachingIn);
    }

    /// <summary>
    /// Of the blind spots in this look, one bit for each of the first <see cref="MarkedSpots"/> that may reach into a
    /// box. No other can hide anything that lies within the box.
    /// </summary>
    internal ulong SpotsReaching(in Bounds bounds)
    {
        var (center, half) = (bounds.Center, bounds.Size / 2);
        var reaching = 0UL;
        var spots = CollectionsMarshal.AsSpan(blindSpots);
        for (var i = 0; i < Math.Min(spots.Length, MarkedSpots); i++)
        {
            if (spots[i].Touches(center, half))
                reaching |= 1UL << i;
        }

        return reaching;
    }

    /// <param name="spots">Which of the first blind spots to ask, as <see cref="SpotsReaching"/> gives them.</param>
    private bool Sees(in Bounds bounds, ulong spots)
    {
        var (center, half) = (bounds.Center, bounds.Size / 2);
        if (!IsInView(center, half) || (isEnclosed && !IsInsideOrSeenThroughAnOpening(bounds, center, half)))
            return false;

        var all = CollectionsMarshal.AsSpan(blindSpots);
        for (var asked = spots; asked != 0; asked &= asked - 1)
        {
            var i = BitOperations.TrailingZeroCount(asked);
            if (i >= all.Length)
                break;
            if (all[i].Holds(center, half))
                return false;
        }

        for (var i = MarkedSpots; i < all.Length; i++)
        {
            if (all[i].Holds(center, half))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether the eye may see the front of any of a mesh's triangles. Of one whose triangles all face one way, it may
    /// see only their backs, which are not drawn unless its material is two-sided.
    /// </summary>
    public bool FacesAnyOf(MeshRenderer renderer)
    {
        if (renderer.Mesh.FacesOneWay is not { } oneWay || renderer.Material.TwoSided)
            return true;

        ref readonly var pose = ref renderer.Node.WorldMatrix;
        if (pose.IsIdentity)
            return oneWay.IsSeenFrom(Eye);

        return !Matrix4x4.Invert(pose, out var toNode) || oneWay.IsSeenFrom(Vector3.Transform(Eye, toNode));
    }

    /// <summary>How far the nearest point of a box is.</summary>
    public float DistanceTo(in Bounds bounds) => Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max));

    private Matrix4x4 Projection(float near, float far) => new()
    {
        M11 = 1 / Spread.X,
        M22 = 1 / Spread.Y,
        M33 = (far + near) / (far - near),
        M34 = 1,
        M43 = -2 * far * near / (far - near),
    };

    private bool IsInView(Vector3 center, Vector3 half)
    {
        foreach (ref readonly var side in frustum.AsSpan())
        {
            if (!side.Touches(center, half))
                return false;
        }

        return true;
    }

    private bool IsInsideOrSeenThroughAnOpening(in Bounds bounds, Vector3 center, Vector3 half)
    {
        foreach (ref readonly var room in CollectionsMarshal.AsSpan(rooms))
        {
            if (room.Overlaps(bounds))
                return true;
        }

        foreach (ref readonly var outlook in CollectionsMarshal.AsSpan(outlooks))
        {
            if (outlook.Touches(center, half))
                return true;
        }

        return false;
    }

    private void FindBlindSpots(Stage stage)
    {
        blindSpots.Clear();
        foreach (var occluder in stage.Running<Occluder>())
        {
            var sheet = occluder.Sheet();
            if (IsInView(sheet.Center, sheet.Reach)
                && new SpaceBeyond(Eye, sheet, Clearance) is { ApparentSize: > SmallestApparentSize } spot)
            {
                blindSpots.Add(spot);
            }
        }

        blindSpots.Sort(static (a, b) => b.ApparentSize.CompareTo(a.ApparentSize));
    }

    /// <summary>
    /// Finds whether the eye is well within an enclosure's rooms, and if so what can be seen of the outside through
    /// its openings in view. Only the first enclosure that holds the eye is used.
    /// </summary>
    private void FindOutlooks(Stage stage)
    {
        isEnclosed = false;
        rooms.Clear();
        outlooks.Clear();
        foreach (var enclosure in stage.Running<Enclosure>())
        {
            enclosure.AddRooms(rooms, -EyeClearance);
            foreach (var room in rooms)
                isEnclosed |= room.Contains(Eye);

            rooms.Clear();
            if (!isEnclosed)
                continue;

            enclosure.AddRooms(rooms, Touching);
            enclosure.AddOpenings(openings);
            foreach (var opening in openings)
            {
                if (IsInView(opening.Center, opening.Reach))
                    outlooks.Add(new SpaceBeyond(Eye, opening, -Clearance));
            }

            openings.Clear();
            return;
        }
    }
}
