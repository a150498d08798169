/*
 * Gathers the developer tools under one root command and exits with the chosen one's result.
 */
using System.CommandLine;
using OpenAisle.Dev;
using OpenAisle.Dev.Soak;

return new RootCommand("Open Aisle's developer tools.")
{
    ShotsCommand.Create(),
    SampleSaveCommand.Create(),
    BenchCommand.Create(),
    SoundsCommand.Create(),
    SoakCommand.Create(),
    KillSoak.PlayerCommand(),
}.Parse(args).Invoke();
