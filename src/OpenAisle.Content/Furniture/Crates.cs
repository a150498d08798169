/*
 * Makes the crate that stands for a piece of furniture until it is unpacked. The bare woodwork is
 * one model for all kinds, and Showing adds a painted label of the contents to it, once for each
 * kind. Template puts that model on a new node with its collider, body, shadow and the ghost that
 * it unpacks into. Shapes for the faces are written once, for the front, and repeated by turning
 * the builder about the crate's middle.
 */
using System.Collections.Concurrent;
using OpenAisle.Content.Modelling;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using SkiaSharp;

namespace OpenAisle.Content.Furniture;

/// <summary>The wooden crates that furniture is delivered in, each with a picture of what it holds.</summary>
public static class Crates
{
    private const float Side = 1, Half = Side / 2;
    private const float SkidHeight = 0.07f;
    private const float Batten = 0.1f, BattenProud = 0.025f;
    private const float PlankGap = 0.012f;
    private const int Planks = 5;
    private const float LabelSide = 0.6f;
    private const int LabelPixels = 256;
    private const float Kilograms = 40;

    /// <summary>
    /// The box rests on its skids, so its middle is at 0.07 + 0.5 = 0.57, and the turns are made
    /// about that point.
    /// </summary>
    private static readonly Vector3 Middle = new(0, SkidHeight + Half, 0);
    private static readonly Finish Frame = Finish.Wood(Color.Hex(0xC48E56));
    /// <summary>
    /// Boards takes one shade for each plank, so this needs at least as many entries as Planks.
    /// </summary>
    private static readonly float[] PlankShades = [0.1f, 0.22f, 0.04f, 0.17f, 0.26f];
    /// <summary>
    /// Woodwork reads Middle, Frame and PlankShades, so they stay above this field to be set before
    /// it can run.
    /// </summary>
    private static readonly Model Bare = Model.Of(Woodwork);
    private static readonly ConcurrentDictionary<string, Model> Labelled = [];

    /// <summary>A crate, with its foot at its origin, that unpacks into a ghost.</summary>
    public static Node Template(FurnitureDesign design, Node ghost)
    {
        var size = new Vector3(Side, SkidHeight + Side, Side);
        var crate = new Node($"{design.Kind} crate") { Layer = InteractionLayer.FurnitureCrate };
        // The kind alone is the key, so designs that shared a kind would also share the first
        // one's label.
        crate.AddModel(Labelled.GetOrAdd(design.Kind, _ => Showing(design.Looks)));
        crate.Add(new BoxCollider(size) { Center = Vector3.UnitY * size.Y / 2 });
        crate.Add(new Body { Mass = Kilograms });
        crate.Add(new SoftShadow(new Vector2(Side)));
        crate.Add(new BigBoxDataHolder { myPrefabType = ghost, myType = FurnitureKind.OfCrate(design.Kind) });
        return crate;
    }

    private static Model Showing(Model contents) => Model.Of(model =>
    {
        var label = new Sprite(Texture.Painted(LabelPixels, LabelPixels, canvas => PaintLabel(canvas, contents)));
        model.Add(Bare);
        // The label lies at 0.483 from the middle, in front of the planks at 0.475 and their nails
        // at 0.478, but behind the battens' outer face at 0.5.
        OnEachFace(model, () => model.Panel(
            new Vector3(0, 0, Half - BattenProud + 0.008f), new Vector2(LabelSide), Finish.Picture(label)));
    });

    private static void Woodwork(ModelBuilder model)
    {
        const float Edge = Half - Batten / 2, Between = Side - 2 * Batten;
        // This dark core is 0.9 wide, so its faces lie 25 mm behind the planks and show as shadow
        // through the gaps.
        model.Box(Middle, new Vector3(Side - 4 * BattenProud), Palette.DarkWood.Darker(0.45f));
        OnEachFace(model, () => Boards(model));
        foreach (var x in new[] { -Edge, 0, Edge })
            model.Box(new(x, SkidHeight / 2, 0), new(Batten, SkidHeight, Side), Finish.Wood(Palette.DarkWood));

        // Each quarter turn adds one upright, two rails and two corner caps, so four turns make
        // the whole frame without doubling a corner.
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            using var side = model.At(Middle, yaw);
            model.Box(new(Edge, 0, Edge), new(Batten, Between, Batten), Frame, 0.01f, Faces.Sides);
            foreach (var y in new[] { -Edge, Edge })
            {
                // The rail's ends are left out because the corner caps hide them. The caps are 12
                // mm larger than the battens and so stand 6 mm proud.
                model.Box(new(0, y, Edge), new(Between, Batten, Batten), Frame, 0.01f, ~(Faces.Left | Faces.Right));
                model.Box(new(Edge, y, Edge), new Vector3(Batten + 0.012f), Finish.Gloss(Palette.DeepTeal), 0.014f);
            }
        }
    }

    private static void Boards(ModelBuilder model)
    {
        const float Length = Side - 2 * Batten, Width = Length / Planks, Surface = Half - BattenProud;
        for (var i = 0; i < Planks; i++)
        {
            // Centres the row of planks on the face: with a pitch of 0.16, the first is at -0.32
            // and the last at 0.32.
            var y = (i + 0.5f) * Width - Length / 2;
            model.Panel(
                new(0, y, Surface), new(Length, Width - PlankGap), Finish.Wood(Palette.Wood.Lighter(PlankShades[i])));
            model.Mirrored(() => model.Disc(new(Length / 2 - 0.045f, y, Surface + 0.003f), 0.011f, Palette.Slate, 5));
        }
    }

    /// <summary>Makes shapes for the front, about the crate's middle, on all four sides and the lid.</summary>
    private static void OnEachFace(ModelBuilder model, Action shapes)
    {
        // The last turn tips the front up to make the lid; the underside gets no shapes.
        Vector3[] turns = [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(-90, 180, 0)];
        foreach (var turn in turns)
        {
            // The turn holds only until the block ends, so shapes must draw before then and the
            // next face starts from the untouched frame.
            using (model.At(Middle, turn))
                shapes();
        }
    }

    private static void PaintLabel(SKCanvas canvas, Model contents)
    {
        const string ThisWayUp = "M0 9V-9M-6-3L0-9L6-3";
        canvas.Fill(Palette.White).Box(8, 8, 240, 204, Palette.Mint.Lighter(0.25f), 10)
            .Box(8, 218, 240, 30, Palette.Orange, 8)
            .Stamp(32, 14, 1, picture => Portrait.Paint(picture, contents, 192));
        foreach (var x in new[] { 28, 48 })
            canvas.Stamp(x, 233, 1, arrow => arrow.Stroke(ThisWayUp, 3.5f, Palette.White));

        canvas.Box(160, 222, 82, 22, Palette.White, 4);
        // Widths follow the remainder of bar squared by 5, which gives 1, 1.7, 3.8, 3.8, 1.7 and
        // so on; the widest still leaves a gap in the pitch of 5.2.
        for (var bar = 0; bar < 14; bar++)
            canvas.Box(166 + bar * 5.2f, 225, 1 + bar * bar % 5 * 0.7f, 16, Palette.Ink);
    }
}
