/*
 * Names the hand animator's triggers once, so that a misspelt name fails to compile.
 */
namespace OpenAisle.Game.Player;

/// <summary>The triggers that <see cref="Kavo_ExampleHandsAnimator"/> sets.</summary>
public static class HandTriggers
{
    /// <summary>
    /// The guard strings are shorter than their constants' names, so nameof would give a different
    /// trigger.
    /// </summary>
    public const string GuardLeft = "GuardL";
    public const string GuardRight = "GuardR";
    public const string GuardAhead = "GuardLR";
    public const string Carry1 = "Carry1";
    public const string Carry2 = "Carry2";
    public const string Push = "Push";
    public const string EndCarryPush = "EndCarryPush";
    public const string RunStarted = "RunStarted";
    public const string RunStopped = "RunStopped";
    public const string CrawlStarted = "CrawlStarted";
    public const string CrawlStopped = "CrawlStopped";
}
