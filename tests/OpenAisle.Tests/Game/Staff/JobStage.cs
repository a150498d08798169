namespace OpenAisle.Tests.Game.Staff;

/// <summary>How far a restocker has come with a box of 8, for two levels that lack 3 each.</summary>
public enum JobStage
{
    Fetching,
    Lifting,
    Rising,
    Carrying,
    Filling,
    FillingNextLevel,
    Returning,
}
