/*
 * Compares the switch with the state last applied on each frame, changes the lamps only when the
 * two differ, and turns the beacons by elapsed time while the switch is on.
 */
namespace OpenAisle.Game.Progression;

/// <summary>A warning light whose beacons turn and shine while it is switched on.</summary>
public sealed class LightbarDemo : Component
{
    private const float DegreesPerSecond = 45;

    private bool lightOn;

    public List<Node> rotor { get; init; } = [];

    public List<Node> lights { get; init; } = [];

    /// <summary>The switch.</summary>
    public bool Lightbar { get; set; }

    public int speed { get; init; } = 2;

    protected override void OnFirstRun()
    {
        // lightOn already starts false, so the check in OnFrame would see no change and leave
        // shown any lamp that the scene shows.
        if (!Lightbar)
            SwitchLamps(on: false);
    }

    protected override void OnFrame()
    {
        if (lightOn != Lightbar)
            SwitchLamps(Lightbar);

        if (!Lightbar)
            return;

        // The default speed of 2 gives 90 degrees a second, at any frame rate.
        foreach (var beacon in rotor)
            beacon.Spin(Stage.Clock.Delta * speed * DegreesPerSecond);
    }

    private void SwitchLamps(bool on)
    {
        lightOn = on;
        foreach (var lamp in lights)
            lamp.SetShown(on);
    }
}
