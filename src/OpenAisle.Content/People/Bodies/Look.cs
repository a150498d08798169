using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.People.Bodies;

/// <summary>Somebody in one set of clothes.</summary>
[Shared]
public sealed record Look(Figure Figure, Outfit Outfit)
{
    private const float PlainerFrom = 5;
    private const float ArmsAtEase = 8;

    private readonly Lazy<(Prints Prints, (string Joint, Model Model)[] Parts)> shaped =
        new(() => Shape(Figure, Outfit));

    /// <summary>
    /// Sculpts the meshes, on any thread, so that the frame where somebody first wears this look need not. The prints
    /// are left for the first wearer: painted this early, they would only sit in memory until somebody came.
    /// </summary>
    public void ShapeAhead() => _ = shaped.Value;

    /// <summary>Puts the meshes on the joints of the skeleton under a node.</summary>
    public void Dress(Node root)
    {
        foreach (var (joint, model) in Worn())
            Skeleton.Joint(root, joint).AddModel(model);
    }

    /// <summary>The whole person standing at ease, in one model that cannot move.</summary>
    public Model Statue() => Model.Of(statue =>
    {
        var root = Skeleton.AddTo(new Node("Statue"));
        Skeleton.Joint(root, Joints.ShoulderL).LocalEuler = new Vector3(0, 0, -ArmsAtEase);
        Skeleton.Joint(root, Joints.ShoulderR).LocalEuler = new Vector3(0, 0, ArmsAtEase);
        foreach (var (joint, model) in Worn())
        {
            var node = Skeleton.Joint(root, joint);
            using var posed = statue.At(node.Position, node.Rotation.ToEuler());
            statue.Add(model);
        }
    });

    /// <summary>
    /// Says that one who was dressed in this look has gone. Whoever is dressed and never says so, and every statue,
    /// keeps the prints for good.
    /// </summary>
    public void TakeOff() => shaped.Value.Prints.TakeOff();

    /// <summary>The parts, with their prints on the way: a look is painted when needed and not yet held.</summary>
    private (string Joint, Model Model)[] Worn()
    {
        var (prints, parts) = shaped.Value;
        prints.PutOn();
        return parts;
    }

    private static (Prints, (string, Model)[]) Shape(Figure figure, Outfit outfit)
    {
        var prints = new Prints(figure, outfit);
        Model Part(Action<Sculptor> sculpt) => Version(sculpt, true).WithPlainer(Version(sculpt, false), PlainerFrom);
        Model Version(Action<Sculptor> sculpt, bool isNear) =>
            Model.Of(shape => sculpt(new Sculptor(shape, figure, outfit, prints, isNear)));
        (string, Model)[] Pair(string left, string right, Action<Sculptor> sculpt) =>
            [(left, Part(sculptor => sculptor.OnTheLeft(sculpt))), (right, Part(sculpt))];

        return (prints,
        [
            (Joints.Head, Part(sculptor => sculptor.Head())),
            (Joints.Chest, Part(sculptor => sculptor.Chest())),
            (Joints.Hips, Part(sculptor => sculptor.Hips())),
            .. Pair(Joints.ShoulderL, Joints.ShoulderR, sculptor => sculptor.UpperArm()),
            .. Pair(Joints.ElbowL, Joints.ElbowR, sculptor => sculptor.Forearm()),
            .. Pair(Joints.HandL, Joints.HandR, sculptor => sculptor.Hand()),
            .. Pair(Joints.HipL, Joints.HipR, sculptor => sculptor.Thigh()),
            .. Pair(Joints.KneeL, Joints.KneeR, sculptor => sculptor.Shin()),
            .. Pair(Joints.FootL, Joints.FootR, sculptor => sculptor.Shoe()),
        ]);
    }
}
