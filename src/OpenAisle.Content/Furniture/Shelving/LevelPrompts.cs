/*
 * Makes the hidden green and red prompts of a level, each a hazy box with twelve glowing edges.
 * AddFill and AddErase differ only in colour and in the click way that their SetClick carries.
 * Both return the node hidden, so it has to be shown when wanted.
 */
using System.Collections.Concurrent;
using OpenAisle.Content.Modelling;
using OpenAisle.Game.Products;

namespace OpenAisle.Content.Furniture.Shelving;

/// <summary>The frame of light round a level that is about to be filled or erased.</summary>
internal static class LevelPrompts
{
    private const float Line = 0.018f;

    private static readonly Material Haze = new() { Blend = Blend.Transparent, Glow = 1 };
    /// <summary>
    /// Levels with the same room and colour share one model, so a unit with equal levels needs one
    /// frame for each colour.
    /// </summary>
    private static readonly ConcurrentDictionary<(Bounds, Color), Model> Frames = [];

    public static Node AddFill(Node level, LevelPlan plan) => Add(level, plan, SetClick.Fill, Color.Hex(0x24D653));

    public static Node AddErase(Node level, LevelPlan plan) => Add(level, plan, SetClick.Erase, Color.Hex(0xFF5347));

    private static Node Add(Node level, LevelPlan plan, string clickWay, Color color)
    {
        // The room begins below the surface, at the lip's foot. The prompt starts just above the
        // surface instead, and is drawn in a little.
        var room = new Bounds(plan.Room.Min with { Y = 0.012f }, plan.Room.Max).Grown(-0.004f);
        var prompt = level.AddModel($"{clickWay} prompt", Frames.GetOrAdd((room, color), _ => Frame(room, color)));
        prompt.Add(new SetClick { CLickWay = clickWay });
        return prompt.Hide();
    }

    private static Model Frame(Bounds room, Color color) => Model.Of(model =>
    {
        model.Box(room, new Finish(Haze, color.WithAlpha(0.24f)));
        var reach = (room.Size - new Vector3(Line)) / 2;
        for (var axis = 0; axis < 3; axis++)
        {
            // The two bits of edge choose the signs on the other two axes: 0 to 3 give (-,-),
            // (+,-), (-,+) and (+,+). The bars are 0.002 thicker than Line, so they stand 0.001
            // out of the haze.
            for (var edge = 0; edge < 4; edge++)
            {
                var way = Vector3.Zero
                    .WithElement((axis + 1) % 3, edge % 2 * 2 - 1)
                    .WithElement((axis + 2) % 3, edge / 2 * 2 - 1);
                model.Box(room.Center + way * reach, new Vector3(Line + 0.002f).WithElement(axis, room.Size[axis]),
                    Finish.Glowing(color));
            }
        }
    });
}
