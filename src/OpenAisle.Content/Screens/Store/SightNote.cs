/*
 * Builds a hidden plate with an icon and a text, and in each frame fills and shows it if the
 * object under the crosshair's ray belongs to a Signpost.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Interaction;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Content.Screens;

/// <summary>Shows, beside the crosshair, the note of a signpost that it rests on.</summary>
public sealed class SightNote(Node plate, Label words) : Component
{
    private const float Widest = 340;

    public static void AddTo(Node actions)
    {
        var plate = actions.Box("Note", Theme.Ink).AsRow(Theme.SmallGap, new Insets(14, 10)).Sized(Widest).Hide();
        plate.Icon(Icons.Info, 24, Theme.Gold);
        var words = plate.Text("", Theme.Body, Theme.White);
        words.Node.Growing();
        actions.Add(new SightNote(plate, words));
    }

    protected override void OnFrame()
    {
        // In placing mode the hit is not even looked at, so no note shows then.
        var post = Hub.buildingPlaceMode ? null : Raycasting.hit.Collider?.Node.FindAbove<Signpost>();
        plate.SetShown(post is not null);
        if (post is not null)
            words.Write(post.Note);
    }
}
