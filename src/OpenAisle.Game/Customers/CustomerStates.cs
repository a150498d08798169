namespace OpenAisle.Game.Customers;

/// <summary>What a customer's animator has to know.</summary>
public static class CustomerStates
{
    public const string Movement = "Movement";
    public const string HipWait = "HipWait";
    public const string HipWaitNoMirror = "HipWaitNoMirror";
    public const string LowPick = "LowPick";
    public const string MiddlePick = "MiddlePick";
    public const string HighPick = "HighPick";
    public const string Welcome = "Welcome";
    public const string HoldCard = "HoldCard";
    public const string Bye = "Bye";

    /// <summary>The float that blends standing into walking.</summary>
    public const string Speed = "Speed";

    /// <summary>The layer that carries the bag.</summary>
    public const int CarryingLayer = 1;
}
