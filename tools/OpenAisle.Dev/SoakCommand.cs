/*
 * Builds the soak command and plays the chosen soaks one after another, in the array's order. The
 * parsed options go to Run, whose result becomes the exit code: 0 if nothing was found, otherwise
 * 1. The seed lives on the shared soak objects, so it is set before each is run.
 */
using System.CommandLine;
using System.Diagnostics;
using OpenAisle.Dev.Soak;

namespace OpenAisle.Dev;

/// <summary>Plays the game long and hard in every way that the soaks know, and reports each fault with its seed.</summary>
internal static class SoakCommand
{
    private static readonly ISoak[] Soaks = [new MonthSoak(), new MonkeySoak(), new KillSoak(), new DamagedSaveSoak(), new DiskSoak()];

    public static Command Create()
    {
        var name = new Argument<string?>("NAME") { Description = "Play only this soak.", Arity = ArgumentArity.ZeroOrOne };
        // Without this check a misspelt name would match no soak, and the run would end as a
        // success.
        name.AcceptOnlyFromAmong([.. Soaks.Select(soak => soak.Name)]);
        var quick = new Option<bool>("--quick") { Description = "A short run of each, of some seconds." };
        var seed = new Option<int?>("--seed") { Description = "Play only this seed, to see a finding again." };

        var command = new Command("soak", "Play long and hard, and report what goes wrong.") { name, quick, seed };
        command.SetAction(options => Run(options.GetValue(name), options.GetValue(quick), options.GetValue(seed)));
        return command;
    }

    private static int Run(string? name, bool quick, int? seed)
    {
        var found = 0;
        foreach (var soak in Soaks.Where(soak => name is null || soak.Name == name))
        {
            // Null leaves the choice to the soak: the month takes seed 1, the monkey its whole
            // range.
            if (soak is IReplayable replayable)
                replayable.Seed = seed;

            var (clock, foundBefore) = (Stopwatch.StartNew(), found);
            Console.WriteLine($"Soaking {soak.Name}...");
            foreach (var finding in soak.Run(quick, Console.Out))
            {
                Console.WriteLine(finding);
                found++;
            }

            Console.WriteLine(FormattableString.Invariant($"{soak.Name} took {clock.Elapsed.TotalSeconds:0.0} s."));
            // Repeats --quick because it changes the play: the monkey gets 60 seconds a seed
            // instead of 600.
            if (found > foundBefore && soak is IReplayable)
                Console.WriteLine($"To play one again: ./dev soak {soak.Name} --seed N{(quick ? " --quick" : "")}");
        }

        Console.WriteLine(found == 0 ? "Nothing was found." : $"{found} found.");
        return found == 0 ? 0 : 1;
    }
}
