using OpenAisle.Game.Checkout;

namespace OpenAisle.Content.Checkout;

/// <summary>
/// Where the next note, or the next coin, lands. It steps to a free place for each piece, so that none hides another.
/// When all are taken it starts again on top, a little askew, which leaves the edges of the lower ones showing.
/// </summary>
public sealed class LandingSpot(CashRegisterHandler till, bool forCoins, Vector3[] places) : Component
{
    private const float Landed = 0.001f;
    private const float StraightenRate = 25;
    private const int LayersAskew = 3;

    private static readonly Vector3 Askew = new(0.006f, 0, 0.014f);

    private readonly List<Node> pieces = [];

    protected override void OnFrame()
    {
        if (till.currentBills is [.., var newest] && newest.Get<DollarStatus>().Coin == forCoins
            && !pieces.Contains(newest))
            Node.LocalPosition = Place(Reserve(newest));

        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].Exists() && Vector3.Distance(pieces[i].Position, Node.Parent!.ToWorld(Place(i))) < Landed)
                Straighten(pieces[i]);
        }
    }

    private int Reserve(Node piece)
    {
        var free = pieces.FindIndex(other => !other.Exists());
        if (free < 0)
        {
            pieces.Add(piece);
            return pieces.Count - 1;
        }

        pieces[free] = piece;
        return free;
    }

    private Vector3 Place(int number)
    {
        var (layer, place) = Math.DivRem(number, places.Length);
        return places[place] + Askew * (layer % LayersAskew) + Vector3.UnitY * (layer * MoneyModels.Thickness);
    }

    /// <summary>A piece lands facing the same point of the compass however the counter stands.</summary>
    private void Straighten(Node piece) => piece.Rotation =
        Quaternion.Slerp(piece.Rotation, Node.Rotation, MathF.Min(1, StraightenRate * Stage.Clock.Delta));
}
