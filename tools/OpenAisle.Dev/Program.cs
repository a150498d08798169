using System.CommandLine;
using OpenAisle.Dev;

return new RootCommand("Open Aisle's developer tools.")
{
    ShotsCommand.Create(),
    SampleSaveCommand.Create(),
    BenchCommand.Create(),
    SoundsCommand.Create(),
    SoakCommand.Create(),
}.Parse(args).Invoke();
