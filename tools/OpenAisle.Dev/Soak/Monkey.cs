using OpenAisle.Autoplay;
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Core;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Dev.Soak;

/// <summary>
/// A player who does anything at all: walks, looks round, presses every key, taps the screen and its buttons, types
/// rubbish and puts furniture down where it least belongs, each frame as long as its own.
/// </summary>
internal sealed class Monkey
{
    private const float ShortestFrame = 0.004f, LongestFrame = 0.1f;

    /// <summary>The frame time while the scripted player aims, whose steering wants frames of one length.</summary>
    private const float SteadyFrame = 0.02f;

    /// <summary>No single act of the monkey's takes longer, unless the scripted player has lost its way.</summary>
    private const float LongestAct = 120;

    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    private static readonly Key[] WalkingKeys = [Key.W, Key.A, Key.S, Key.D];
    private static readonly string[] Units = ["Shelf", "Produce Stand", "Fridge", "Freezer"];
    private const string Rubbish = "aZ09 .,-+$%&'\"\\/<>{}[]\t\nçüøßЖ漢😀\u0301";

    private readonly WindowlessHost host;
    private readonly Random random;
    private float played, actStarted;
    private bool steady;

    public Monkey(WindowlessHost host, Shopkeeper keeper, Random random) =>
        (this.host, Keeper, this.random) = (host, keeper, random);

    /// <summary>How many things it has done.</summary>
    public int Acts { get; private set; }

    /// <summary>What went wrong that the game let pass: a balance that is no number.</summary>
    public string? Fault { get; private set; }

    private Shopkeeper Keeper { get; }

    private InputFeed Input => host.Stage.Input;

    /// <summary>Plays for so many more seconds of game time, and stops at the first fault.</summary>
    public void Play(float seconds)
    {
        host.FrameEnded += NextFrame;
        for (var end = played + seconds; played < end && Fault is null;)
        {
            try
            {
                (actStarted, Acts) = (played, Acts + 1);
                Act();
            }
            catch (Exception exception) when (exception is ShopkeeperException or TimeoutException)
            {
                // The scripted player gave up on something that the monkey's mess got in the way of.
            }
        }

        host.FrameEnded -= NextFrame;
        host.FrameTime = 1 / 50f;
    }

    private void NextFrame()
    {
        played += host.FrameTime;
        if (!steady)
            host.FrameTime = ShortestFrame + random.NextSingle() * (LongestFrame - ShortestFrame);
        if (!float.IsFinite(SaveGameData.Balance))
            Fault ??= $"The balance is {SaveGameData.Balance}.";
        if (played - actStarted > LongestAct)
            throw new TimeoutException($"The scripted player has not finished in {LongestAct} s.");
    }

    private void Act()
    {
        switch (random.Next(8))
        {
            case 0:
                Walk();
                break;
            case 1:
                LookRound();
                break;
            case 2 or 3:
                PressAnyKey();
                break;
            case 4:
                Keeper.TapAt(new Vector2(random.NextSingle(), random.NextSingle()) * host.Stage.View.Size);
                break;
            case 5:
                TapAnyButton();
                break;
            case 6:
                TypeRubbish();
                break;
            default:
                PutFurnitureInTheWay();
                break;
        }
    }

    private void Walk()
    {
        var key = WalkingKeys[random.Next(WalkingKeys.Length)];
        if (random.Next(3) == 0)
            Keeper.Holding(Key.Shift, () => Keeper.Hold(key, Seconds(3)));
        else
            Keeper.Hold(key, Seconds(3));
    }

    private void LookRound()
    {
        for (var frames = random.Next(1, 30); frames > 0; frames--)
        {
            Input.MoveCapturedMouse(new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 80);
            host.Step();
        }
    }

    private void PressAnyKey()
    {
        var key = Keys[random.Next(Keys.Length)];
        if (random.Next(4) == 0)
            Keeper.Hold(key, Seconds(2));
        else
            Keeper.Press(key);
    }

    private void TapAnyButton()
    {
        var buttons = host.Stage.Running<Button>().ToList().Where(button => Keeper.CanTap(button.Node)).ToList();
        if (buttons.Count > 0)
            Keeper.Tap(buttons[random.Next(buttons.Count)].Node);
    }

    private void TypeRubbish()
    {
        var text = new string([.. Enumerable.Range(0, random.Next(1, 40)).Select(_ => Rubbish[random.Next(Rubbish.Length)])]);
        Input.Type(text);
        host.Step();
        if (random.Next(3) == 0)
            Keeper.Press(random.Next(2) == 0 ? Key.Enter : Key.Backspace);
    }

    /// <summary>
    /// Orders a unit, unless its ghost is out already, and puts it against a wall, in a doorway or on the boxes, if the
    /// game will have it there.
    /// </summary>
    private void PutFurnitureInTheWay()
    {
        (steady, host.FrameTime) = (true, SteadyFrame);
        try
        {
            PutFurniture();
        }
        finally
        {
            steady = false;
        }
    }

    private void PutFurniture()
    {
        for (var presses = 0; presses < 4 && !Input.WantsMouseCaptured; presses++)
            Keeper.Press(Key.Escape).Wait(0.3f);

        if (!Hub.buildingPlaceMode)
            Keeper.Unpack(Keeper.Order(Units[random.Next(Units.Length)])[0]);

        Vector3[] awkward =
        [
            new(Plan.ShopRight - 0.2f, 0, Plan.StorageOpening.Center.X),
            new(Plan.EntranceOpening.Center.X, 0, Plan.ShopFront + 0.3f),
            Plan.Register.Position,
            AgainstAWall(),
            Vector3.Lerp(Plan.FirstShop.Min, Plan.FirstShop.Max, random.NextSingle()) with { Y = 0 },
            .. Shop.CurrentBoxInScene.Select(box => box.Node.Position).Where(Plan.FirstShop.Contains),
        ];
        Keeper.HoldGhostAt(awkward[random.Next(awkward.Length)], random.Next(4) * 90).Use(Hub.ghostPlace);
    }

    /// <summary>A point of the first shop's floor hard by one of its walls.</summary>
    private Vector3 AgainstAWall()
    {
        const float FromWall = 0.3f;
        var (min, max) = (Plan.FirstShop.Min + new Vector3(FromWall), Plan.FirstShop.Max - new Vector3(FromWall));
        var along = Vector3.Lerp(min, max, random.NextSingle());
        return random.Next(4) switch
        {
            0 => new(min.X, 0, along.Z),
            1 => new(max.X, 0, along.Z),
            2 => new(along.X, 0, min.Z),
            _ => new(along.X, 0, max.Z),
        };
    }

    private float Seconds(float most) => random.NextSingle() * most;
}
