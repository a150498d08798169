namespace OpenAisle.Content.Checkout;

/// <summary>
/// The rules put a scanned item into its bagging slot at once. So that it does not jump, the slot comes to the hand
/// for it and slides back.
/// </summary>
public sealed class SlidesFromHand(Node hand) : Animated
{
    private const float SlideSeconds = 0.35f;

    private bool wasFilled;

    protected override void Advance(float seconds)
    {
        var isFilled = Node.Children.Count > 0;
        if (isFilled && !wasFilled)
        {
            var place = Node.LocalPosition;
            Node.Position = hand.Position;
            Node.MoveLocalTo(place, SlideSeconds);
        }

        wasFilled = isFilled;
    }
}
