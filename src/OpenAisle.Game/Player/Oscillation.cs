namespace OpenAisle.Game.Player;

internal static class Oscillation
{
    /// <summary>Where three sine waves, one for each axis, stand at this moment of game time.</summary>
    public static Vector3 Now(Vector3 amounts, Vector3 radiansASecond) =>
        amounts * new Vector3(Sine(radiansASecond.X), Sine(radiansASecond.Y), Sine(radiansASecond.Z));

    private static float Sine(float speed) => (float)Math.Sin(Stage.Current.Clock.Now * speed);
}
