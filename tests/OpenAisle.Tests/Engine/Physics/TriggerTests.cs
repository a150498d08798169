/*
 * Tests what a trigger tells its listener as things come, stay, change and go. The constructor
 * makes a small trigger box with an Ear on its node, which writes down each call as a word. The
 * tests move or alter an item, step the game and compare the words in order; nothing is reported
 * before a step.
 */
using OpenAisle.Engine.Physics;

namespace OpenAisle.Tests.Engine.Physics;

public sealed class TriggerTests : Yard
{
    private static readonly Vector3 Middle = new(0, 1, 0);

    /// <summary>
    /// What is heard in the two steps after each change. A change undone before the step, or a new
    /// layer, gives an exit and an enter in the first step and a stay in the second. The half sizes
    /// add up to 0.1 + 0.025 = 0.125, so a move by just that much only touches and counts as gone.
    /// </summary>
    private static readonly Dictionary<string, (Action<Collider, Collider> Change, string Heard)> Changes = new()
    {
        ["none"] = ((_, _) => { }, "stay stay"),
        ["moved within"] = ((_, item) => item.Node.Position += new Vector3(0.01f), "stay stay"),
        ["moved out"] = ((_, item) => item.Node.Position += new Vector3(0.2f), "exit"),
        ["only touching"] = ((_, item) => item.Node.Position += new Vector3(0.125f, 0, 0), "exit"),
        ["layer changed"] = ((_, item) => item.Node.Layer = 6, "exit enter stay"),
        ["off and on"] = ((_, item) => (item.Enabled, item.Enabled) = (false, true), "exit enter stay"),
        ["off"] = ((_, item) => item.Enabled = false, "exit"),
        ["hidden"] = ((_, item) => item.Node.Hide(), "exit"),
        ["destroyed"] = ((_, item) => item.Node.Destroy(), "exit"),
        ["scaled to nothing"] = ((_, item) => item.Node.LocalScale = Vector3.Zero, "exit"),
        ["made a trigger"] = ((_, item) => item.IsTrigger = true, "exit"),
        ["adopted"] = ((trigger, item) => item.Node.SetParent(trigger.Node), "exit"),
        ["trigger off"] = ((trigger, _) => trigger.Enabled = false, "exit"),
        ["trigger blinked"] = ((trigger, _) => (trigger.Enabled, trigger.Enabled) = (false, true), "exit enter stay"),
        ["trigger destroyed"] = ((trigger, _) => trigger.Node.Destroy(), ""),
    };

    private readonly BoxCollider scanner;
    private readonly Ear ear;

    public TriggerTests() => (scanner, ear) = Game.SetUp(() =>
    {
        var scanner = Block(Middle, new(0.2f));
        scanner.IsTrigger = true;
        return (scanner, scanner.Node.Add(new Ear()));
    });

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    private string Heard => string.Join(' ', ear.Heard);

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_change_inside_is_reported(string change)
    {
        var item = Block(Middle, new(0.05f));
        item.Solid = false;
        Game.Step();
        Assert.Equal("enter", Heard);
        // Forgets the entry, so only what follows the change is compared.
        ear.Heard.Clear();

        Changes[change].Change(scanner, item);
        Game.Step(2);

        Assert.Equal(Changes[change].Heard, Heard);
    }

    [Theory]
    [InlineData(0.004f, 5, true)]
    [InlineData(0.02f, 15, true)]
    [InlineData(0.1f, 5, true)]
    [InlineData(0.1f, 15, true)]
    [InlineData(0.02f, 100, false)]
    public void What_flies_through_is_noticed_once_unless_it_was_teleported(float frame, float speed, bool noticed)
    {
        Game.FrameTime = frame;
        var item = Block(Middle - new Vector3(0.75f, 0, 0), new(0.05f)).Node;
        Game.Wait(0.1f);

        while (item.Position.X < 0.7f)
        {
            item.Position += Vector3.UnitX * speed * frame;
            Game.Step();
        }

        Game.Wait(0.1f);
        // The number of stays depends on the frame time, so they are left out.
        Assert.Equal(noticed ? ["enter", "exit"] : [], ear.Heard.Where(news => news != "stay"));
    }

    [Fact]
    public void A_moving_trigger_leaves_one_thing_before_it_enters_the_next()
    {
        // The person is made before the block, so the exit does not come first merely because the
        // block is older.
        Person(new(1, 0, 0));
        Block(Middle, new(0.1f, 2, 4));
        Game.Step();

        scanner.Node.Position += Vector3.UnitX;
        Game.Step();

        Assert.Equal("enter exit enter", Heard);
    }

    [Fact]
    public void A_listener_may_switch_its_trigger_off_to_take_only_the_oldest_visitor()
    {
        var first = Block(Middle, new(0.05f));
        Block(Middle, new(0.05f));
        List<Collider> taken = [];
        // Switches the trigger off in the middle of its own reports. The second item must then not
        // be announced, yet the first still gets its exit.
        ear.Entered = other =>
        {
            taken.Add(other);
            scanner.Enabled = false;
        };

        Game.Step(3);

        Assert.Equal([first], taken);
        Assert.Equal("enter exit", Heard);
    }

    private sealed class Ear : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public Action<Collider>? Entered { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            // Written down before the callback runs, so whatever the callback sets off is heard
            // after the entry.
            Heard.Add("enter");
            Entered?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => Heard.Add("stay");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
