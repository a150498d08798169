using System.CommandLine;
using OpenAisle.Dev;

return new RootCommand("Open Aisle's developer tools.") { ShotsCommand.Create() }.Parse(args).Invoke();
