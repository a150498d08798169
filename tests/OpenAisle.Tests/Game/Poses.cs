/*
 * Checks a node's position to within 0.01 and its heading as the turn left between two yaws.
 */
namespace OpenAisle.Tests.Game;

internal static class Poses
{
    public static void AssertStandsAt(Vector3 position, float yaw, Node node)
    {
        Assert.True(Vector3.Distance(position, node.Position) < 0.01f, $"{node} is at {node.Position}, not {position}.");
        Assert.Equal(0, Rotations.TurnBetween(yaw, Rotations.YawOf(node.Forward)), 0.01f);
    }
}
