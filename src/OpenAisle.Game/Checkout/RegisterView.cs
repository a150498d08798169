namespace OpenAisle.Game.Checkout;

/// <summary>A local pose of the register's camera.</summary>
public readonly record struct RegisterView(Vector3 Position, Vector3 Euler)
{
    public const float GlideSeconds = 1;

    public static RegisterView Counter => new(new(0.598f, 1.17f, 0.084f), new(15.533f, -83.275f, -0.28f));

    public static RegisterView Terminal => new(new(0.0068f, 1.1183f, 0.3716f), new(17.969f, -83.379f, 0.284f));

    /// <summary>The terminal as it is seen when the Interact button took the card.</summary>
    public static RegisterView TerminalFromAbove => new(new(0.072f, 1.232f, 0.339f), new(26.245f, -83.333f, -0.301f));

    public void GlideTo()
    {
        Shop.shopCamera.MoveLocalTo(Position, GlideSeconds);
        Shop.shopCamera.TurnLocalTo(Euler, GlideSeconds);
    }
}
