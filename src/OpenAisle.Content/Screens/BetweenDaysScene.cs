/*
 * Fills the scene between days with a blank LoadScene, whose picture is added to the root before
 * it.
 */
namespace OpenAisle.Content.Screens;

public static class BetweenDaysScene
{
    public static void Build(Node root) => root.Add(new LoadScene { blank = true, fill = root.Add(new Picture()) });
}
