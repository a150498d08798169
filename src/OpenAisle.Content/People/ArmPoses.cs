using static OpenAisle.Game.Player.HandTriggers;

namespace OpenAisle.Content.People;

/// <summary>
/// How the player holds both arms, and with them the box or the eraser. Each layer adds to the others, and each state
/// is named after the trigger that leads to it.
/// </summary>
internal static class ArmPoses
{
    private const float Settling = 0.25f;
    private const float FlinchFade = 0.05f;

    public static AnimationSet Set { get; } = new(
        Layer(Settling, Held(RunStarted, new(0, -0.035f, -0.03f), pitch: 2), Held(RunStopped)),
        Layer(Settling, Held(CrawlStarted, new(0, 0.05f, 0.06f), pitch: -2), Held(CrawlStopped)),
        Layer(
            Settling,
            Held(Carry1, new(0, -0.06f, -0.05f), pitch: 3),
            Held(Carry2, new(0.08f, 0.03f, -0.05f), pitch: -3),
            Held(Push, new(0, 0.06f, 0.14f)),
            Held(EndCarryPush)),
        Layer(FlinchFade, Guard(GuardLeft, side: -1), Guard(GuardRight, side: 1), Guard(GuardAhead, side: 0)));

    private static ClipLayer Layer(float fade, params ClipState[] states) => new(states)
    {
        IsAdditive = true,
        Triggers = [.. states.Select(state => new ClipTrigger(state.Name, state.Name, Fade: fade))],
    };

    private static ClipState Held(string name, Vector3 offset = default, float pitch = 0) => new(
        name, Clip.Once(Settling).Move(Clip.Self, (0, offset.X, offset.Y, offset.Z)).Turn(Clip.Self, (0, pitch, 0, 0)));

    /// <summary>Whatever is held jerks up as a shield toward the blast, and sinks again.</summary>
    private static ClipState Guard(string name, float side)
    {
        const float Up = 0.12f, Sinking = 0.5f, Down = 1;
        const float Lift = 0.16f, Turn = 12, Roll = 7;
        var (yaw, roll) = (side * Turn, side * Roll);
        return new(name, Clip.Once(Down)
            .Move(Clip.Self, (0, 0, 0, 0), (Up, 0, Lift, 0), (Sinking, 0, Lift, 0), (Down, 0, 0, 0))
            .Turn(Clip.Self, (0, 0, 0, 0), (Up, 0, yaw, roll), (Sinking, 0, yaw, roll), (Down, 0, 0, 0)));
    }
}
