using OpenAisle.Game.Customers;

namespace OpenAisle.Autoplay;

public sealed partial class Manager
{
    /// <summary>Opens, and stands by while the staff serve everyone, until the last customer has gone.</summary>
    public Manager LeaveToStaff()
    {
        using var bookkeeper = new StaffBookkeeper(game, Books);
        Keeper.FlipSign();
        game.Host.WaitUntil(() => Hub.endDayActive, LongestDay);
        game.Host.WaitUntil(() => game.Stage.Running<NPC>().First is null, LongestVisit);
        return CheckBooks();
    }
}
