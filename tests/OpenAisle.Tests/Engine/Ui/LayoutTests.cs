/*
 * Checks where the layout puts widgets and what a canvas draws for them. Each test builds a small
 * tree with Put and compares rectangles from RectOf, or vertices from a canvas, with numbers
 * worked out by hand. Rectangles are in window pixels with y growing downwards. Most tests read
 * the result straight after a change without running a frame, so both RectOf and Draw have to
 * bring themselves up to date when asked.
 */
using OpenAisle.Engine.Graphics;
using OpenAisle.Engine.Text;
using OpenAisle.Engine.Ui;

namespace OpenAisle.Tests.Engine.Ui;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. A window of 640 by 720 gives 0.5
    /// and 1, so 0.5; one of 2560 by 720 gives 2 and 1, so 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(3840, 2160, 3)]
    [InlineData(2560, 720, 1)]
    [InlineData(640, 720, 0.5f)]
    public void A_pinned_widget_keeps_its_corner_and_its_shape_in_any_window(float width, float height, float scale)
    {
        var pinned = Put(Screen, Placement.Pin(Anchor.BottomRight, 10, 20, 100, 40));

        Game.Stage.View.Size = new Vector2(width, height);

        // The left edge is the margin of 10 plus the width of 100 from the right, and the top is
        // 20 + 40 from the bottom. At 1280 by 720 that is (1170, 660).
        Assert.Equal(new Rect(width - 110 * scale, height - 60 * scale, 100 * scale, 40 * scale), RectOf(pinned));
    }

    [Fact]
    public void A_row_shares_what_is_left_among_its_growing_children_and_closes_the_gap_of_a_hidden_one()
    {
        // Of 440, the padding takes 20, the icon 100 and two gaps 20. The remaining 300 is shared
        // 1 to 2, which gives 100 and 200. The icon keeps its height of 20 and is centred in the
        // inner 40, so it starts at y 20.
        var row = Put(Screen, At(0, 0, 440, 60), new Row { Padding = 10, Spacing = 10 });
        var icon = Put(row, Placement.Sized(100, 20));
        var (one, two) = (Put(row, Placement.Growing()), Put(row, Placement.Growing(2)));
        // A floating child takes neither width nor a gap from the others, which the sums below
        // rely on.
        Put(row, new Placement { Floats = true, Width = 50 });

        Assert.Equal(
            [new(10, 20, 100, 20), new(120, 10, 100, 40), new Rect(230, 10, 200, 40)],
            [RectOf(icon), RectOf(one), RectOf(two)]);

        // The icon's gap goes with it, so the next child starts right at the padding of 10.
        icon.Hide();
        Assert.Equal(10, RectOf(one).X);
        Assert.Null(Ui.ScreenRect(icon));
    }

    [Fact]
    public void Cloned_notices_fit_their_wrapped_texts_and_move_up_when_one_goes()
    {
        var list = Put(Screen, Placement.Pin(Anchor.TopLeft, width: 200), new Column { Spacing = 4 });
        // The template hangs under a node of its own, outside the scene, and only its clones are
        // laid out in the list.
        var template = Put(new Node("Templates"), new Picture(), new Row { Padding = 8 });
        Put(template, Placement.Sized(24, 24));
        Put(template, new Label { Style = new TextStyle(20, Wraps: true) });
        var (first, second) = (template.Clone(list), template.Clone(list));
        var text = first.Children[1].Get<Label>();
        text.Text = "The shelf is full, so the rest stays in the box";
        second.Children[1].Get<Label>().Text = "Sold";

        Assert.False(text.Shown!.Overflows);
        // The row adds 8 of padding above and below, so 16, to a text of two to four lines, each
        // about 26 to 27 high at this style.
        Assert.InRange(RectOf(first).Height, 16 + 2 * 26, 16 + 4 * 27);
        // The text may not run past 192, the width of 200 less the padding on the right, and has
        // to reach at least 100, so it does use the room it has.
        Assert.InRange(RectOf(text.Node).Max.X, 100, 192);
        Assert.Equal(RectOf(first).Max.Y + 4, RectOf(second).Y);

        first.Destroy();
        Game.Step();
        Assert.Equal(0, RectOf(second).Y);
    }

    [Fact]
    public void A_grid_wraps_into_as_many_columns_as_fit()
    {
        // Three cells of 100 and two gaps of 10 need 320 of the 330, and a fourth does not fit. It
        // starts the second row at y 110, and two rows with a gap make 210.
        var grid = Put(Screen, Placement.Pin(Anchor.TopLeft, width: 330), new Grid { Spacing = 10 });
        var cells = Enumerable.Range(0, 4).Select(_ => Put(grid, new Picture())).ToList();

        Assert.Equal(new Rect(0, 110, 100, 100), RectOf(cells[3]));
        Assert.Equal(210, RectOf(grid).Height);
    }

    [Fact]
    public void A_pose_moves_a_widget_about_its_centre_and_leaves_its_neighbour_alone()
    {
        var row = Put(Screen, At(100, 100, 400, 40), new Row());
        var (posed, neighbor) = (Put(row, Placement.Sized(100)), Put(row, Placement.Sized(100)));
        var before = RectOf(neighbor);

        (posed.LocalScale, posed.LocalPosition) = (new Vector3(2), new Vector3(5, 10, 0));
        // The centre goes from (150, 120) to (155, 110), since a positive y in the pose means up.
        // Doubling 100 by 40 about that centre gives the corner (55, 70).
        Assert.Equal(new Rect(55, 70, 200, 80), RectOf(posed));

        // A quarter turn makes the doubled width of 200 the height. The tolerance allows for
        // rounding in the rotation.
        posed.LocalEuler = new Vector3(0, 0, 90);
        Assert.Equal(200, RectOf(posed).Height, 0.01f);
        Assert.Equal(before, RectOf(neighbor));
    }

    [Fact]
    public void A_price_tag_is_drawn_anew_only_when_it_changes_and_its_clone_on_its_own()
    {
        var tag = Put(Game.Scene, Canvas.InWorld(100, 50, 0.002f), new Picture { CornerRadius = 6 });
        var price = Put(tag, new Label { Text = "$1" }).Get<Label>();
        var canvas = tag.Get<Canvas>();
        var (version, vertices) = (canvas.Draw().Version, canvas.Draw().Vertices.Length);

        // Neither moving the tag nor setting the same text again may count as a change, and
        // editing the clone must not reach the tag it came from.
        tag.LocalPosition = Vector3.One;
        price.Text = "$1";
        var clone = tag.Clone();
        clone.Children[0].Get<Label>().Text = "$123";
        Game.Step();
        Assert.Equal(version, canvas.Draw().Version);
        // Each character is drawn with four vertices. "$123" has two more than "$1", so 8, and
        // "$12" below has one more, so 4.
        Assert.Equal(vertices + 8, clone.Get<Canvas>().Draw().Vertices.Length);

        price.Text = "$12";
        Assert.Equal(vertices + 4, canvas.Draw().Vertices.Length);
    }

    [Fact]
    public void A_list_clips_what_it_draws_and_a_faded_one_draws_nothing()
    {
        // With rows of 40 and an offset of 30, the first row covers 70 to 110 and the fourth 190
        // to 230, so the list's edges at 100 and 200 each cut through a row.
        var list = Put(Screen, At(100, 100, 200, 100), new ScrollList { Offset = 30 }, new Column(), new Fade());
        for (var i = 0; i < 9; i++)
            Put(list, Placement.Sized(height: 40), new Picture { CornerRadius = 8 }, new Label { Text = "Milk" });

        // Without this the range check below would also pass on an empty drawing.
        Assert.NotEmpty(Drawn());
        Assert.All(Drawn(), vertex => Assert.InRange(vertex.Position.Y, 99.99f, 200.01f));

        list.Get<Fade>().Opacity = 0;
        Assert.Empty(Drawn());
    }

    /// <summary>
    /// A fill of 0.25 cuts the picture instead of squeezing it, so position and u shrink alike.
    /// With its shape kept, the square sprite is 100 wide and centred in 200, so it ends at 150.
    /// </summary>
    [Theory]
    [InlineData(PictureFit.Stretch, 1, 200, 1)]
    [InlineData(PictureFit.Stretch, 0.25f, 50, 0.25f)]
    [InlineData(PictureFit.KeepAspect, 1, 150, 1)]
    public void A_sprite_is_fitted_and_filled(PictureFit fit, float fill, float right, float u)
    {
        var sprite = new Sprite(Texture.Painted(8, 8, _ => { }));
        Put(Screen, At(0, 0, 200, 100), new Picture { Sprite = sprite, Fit = fit, Fill = fill });

        // The third vertex is the bottom right corner.
        Assert.Equal((new Vector2(right, 100), new Vector2(u, 1)), (Drawn()[2].Position, Drawn()[2].Uv));
    }

    private FlatVertex[] Drawn() => Screen.Get<Canvas>().Draw().Vertices.ToArray();
}
