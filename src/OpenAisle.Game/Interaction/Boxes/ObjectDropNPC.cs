namespace OpenAisle.Game.Interaction;

/// <summary>The landing of a box that a restocker put down.</summary>
public sealed class ObjectDropNPC : LandingDetector;
