/*
 * Offers a command that writes the large store's saves into a given folder and prints how to play
 * them, exiting with 0, or with 1 if the saves are refused.
 */
using System.CommandLine;
using OpenAisle.Autoplay;
using OpenAisle.Engine.Saves;

namespace OpenAisle.Dev;

internal static class SampleSaveCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "A folder that holds no saves yet." };
        var command = new Command("sample-save", "Write a large store, for ./play --save-dir DIR.") { folder };
        command.SetAction(options => Write(options.GetRequiredValue(folder)));
        return command;
    }

    private static int Write(string folder)
    {
        // Only a SaveException becomes a plain message; any other exception leaves this method.
        try
        {
            LargeStore.Create().WriteTo(folder);
            Console.WriteLine($"Play it with: ./play --save-dir {folder}");
            return 0;
        }
        catch (SaveException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
