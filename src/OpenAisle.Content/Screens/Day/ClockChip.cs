using OpenAisle.Content.Fixtures;
using OpenAisle.Content.Modelling;
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>The time of day beside the balance, with the sun or the moon and whether the shop is open.</summary>
public static class ClockChip
{
    private const float RealMinutesADay = 12;

    /// <summary>Fixed, so that the chip keeps still as the figures change.</summary>
    private const float TimeWidth = 72;

    public static void Install(StoreSet set)
    {
        var chip = set.Hud.Status.Box("Clock", Theme.Glass, Theme.Round).AsRow(Theme.SmallGap, new Insets(6, 6, 11, 6));
        var sun = chip.Medal(Icons.Sun, Theme.Teal, Theme.Gold);
        chip.Add(new ShownWhile(sun, static () => !Shortcuts.Hub.endDayActive));
        chip.Add(new ShownWhile(chip.Medal(Icons.Moon, Palette.Navy).Hide(), static () => Shortcuts.Hub.endDayActive));
        var time = chip.Text("08:00", Theme.Title, Theme.White);
        time.Node.Sized(TimeWidth);
        State(chip, OpenSign.Open, Theme.Good, static () => Shortcuts.Shop.Open);
        State(chip, OpenSign.Closed, Theme.Bad, static () => !Shortcuts.Shop.Open);

        // Not on the HUD, which panels hide while the day goes on.
        set.Root.AddChild("Day").Add(new GameClock
        {
            clockText = time,
            switchLights = set.Root.AllInTree<SwitchLights>().Single(),
            Faster = (float)(GameClock.EndTime - GameClock.startTime).TotalMinutes / RealMinutesADay,
        });
    }

    private static void State(Node chip, Localized text, Color color, Func<bool> holds)
    {
        var pill = chip.Box(text.English, color, Theme.Round).Sized(height: 26).AsRow(padding: new Insets(10, 0));
        pill.Caption(text, Theme.Small, Theme.White);
        chip.Add(new ShownWhile(pill.Hide(), holds));
    }
}
