using OpenAisle.Content.Modelling;
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Text;

namespace OpenAisle.Content.People;

/// <summary>What a customer says, over its head. It is dark, because the product is named in orange.</summary>
internal static class SpeechBubble
{
    private const float Width = 440, Height = 150, TailHeight = 26;
    private const float MetersPerUnit = 0.0042f;
    private const float Altitude = 2.14f;
    private const float SeenWithin = 20;

    private static readonly TextStyle Lettering =
        new(36, Bold: true, TextAlign.Center, Wraps: true, Markup: true, MinSize: 28);

    private static readonly Sprite Tail = new Modelling.Atlas(64, 64)
        .Add(40, 28, canvas => canvas.Shape("M0 0 L40 0 L20 28 Z", Color.White));

    /// <summary>Adds a hidden bubble, in a place that keeps it clear of the walls, and returns it with its text.</summary>
    public static (Node Bubble, Label Text) AddTo(Node speaker)
    {
        var home = new Vector3(0, Altitude, 0);
        var canvas = Canvas.InWorld(Width, Height + TailHeight, MetersPerUnit, sharpness: 1);
        var place = speaker.AddChild("BubblePlace", home).With(new BubblePlace(home, canvas.WorldSize));
        var bubble = place.AddChild("Bubble").Hide().With(new Billboard()).With(new PopIn()).With(canvas);
        (canvas.Glow, canvas.VisibleWithin) = (1, SeenWithin);
        bubble.AddChild("Tail").With(new Picture { Sprite = Tail, Color = Theme.Ink })
            .With(Placement.Pin(Anchor.Bottom, width: 40, height: TailHeight + 2));
        var balloon = bubble.Box("Balloon", Theme.Ink, radius: 40).With(Placement.Strip(Anchor.Top, Height));
        var text = balloon.Text("", Lettering, Theme.White);
        text.Node.Add(Placement.Fill(new Insets(18, 6)));
        return (bubble, text);
    }
}
