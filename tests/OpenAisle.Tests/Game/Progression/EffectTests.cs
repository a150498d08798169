/*
 * Checks small effects one at a time: movers, spinners, light bars, panels, mesh and lightmap
 * swaps, bursts, labels, and the return of a fallen player. Most build a bare scene in an
 * EmptyStage, attach the component and let time pass before looking at the node. The last two need
 * distances or a player and so open a whole shop.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Graphics;
using OpenAisle.Engine.Physics;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using OpenAisle.Game.Progression;
using OpenAisle.Tests.Engine;

namespace OpenAisle.Tests.Game.Progression;

public sealed class EffectTests
{
    /// <summary>
    /// Each letter is one call, u for up and d for down. The node starts at height 1, so "udd" goes
    /// to 1.2, back to 1, and stays there.
    /// </summary>
    [Theory]
    [InlineData("d", 0)]
    [InlineData("uu", 0.2f)]
    [InlineData("udd", 0)]
    public void A_mover_goes_one_step_up_and_no_lower_than_it_began(string calls, float height)
    {
        using var host = new EmptyStage();
        var mover = host.Scene.AddChild("Arrow", Vector3.UnitY).Add(new Move());
        host.Step();
        foreach (var call in calls)
        {
            (call == 'u' ? (Action)mover.MoveUp : mover.MoveDown)();
            host.Wait(0.5f);
        }

        Assert.Equal(1 + height, mover.Node.Position.Y, 0.001f);
    }

    /// <summary>
    /// Ten frames give 30 degrees at normal speed, which is 3 a frame; a time scale of 0 stops it
    /// even while it is switched on.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 30)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 1, 0)]
    public void A_spinner_turns_by_the_frame_unless_it_is_off_or_paused(bool on, float timeScale, float degrees)
    {
        using var host = new EmptyStage();
        var spinner = host.Scene.AddChild("Fan").Add(new Rotate());
        host.Step();
        spinner.SetRotate(on);
        host.Stage.Clock.Scale = timeScale;
        host.Step(10);
        Assert.Equal(degrees, spinner.Node.LocalEuler.Y, 0.01f);
    }

    [Fact]
    public void A_light_bar_shines_and_turns_only_while_it_is_on()
    {
        using var host = new EmptyStage();
        var (beacon, lamp) = (host.Scene.AddChild("Beacon"), host.Scene.AddChild("Lamp"));
        var bar = host.Scene.Add(new LightbarDemo { rotor = [beacon], lights = [lamp] });
        // The angles add up over the three seconds: still while off, 90 degrees during the second
        // it is on, and then held there when it goes off again.
        foreach (var (on, degrees) in new[] { (false, 0), (true, 90), (false, 90) })
        {
            bar.Lightbar = on;
            host.Wait(1);
            Assert.Equal(on, lamp.IsShown);
            Assert.Equal(degrees, beacon.LocalEuler.Y, 0.1f);
        }
    }

    [Fact]
    public void A_panel_shrinks_by_itself_hands_over_and_grows_again_when_shown()
    {
        using var host = new EmptyStage();
        var next = host.Scene.AddChild("Next").Hide();
        var panel = host.Scene.AddChild("Panel")
            .Add(new ScaleUp { ScaleBack = true, invokeWait = 1, ActivateSomething = true, toActivate = next }).Node;
        // Leaves time for growing, the wait of one second and shrinking, after which the panel has
        // hidden itself and shown the next node.
        host.Wait(2.8f);
        Assert.Equal((false, true), (panel.IsShown, next.IsShown));

        panel.Show();
        host.Wait(0.5f);
        // Half the size after half a second: showing the panel again starts it from nothing
        // instead of leaving it at the size it had.
        Assert.Equal(0.5f, panel.LocalScale.X, 0.05f);
    }

    [Fact]
    public void Only_the_original_mesh_is_replaced()
    {
        using var host = new EmptyStage();
        Mesh original = new([], []), replacement = new([], []), other = new([], []);
        foreach (var mesh in new[] { original, other })
            host.Scene.AddChild("Thing").Add(new MeshRenderer(mesh, new Material()));

        host.Scene.Add(new MeshReplacer(original, replacement)).FindAndReplaceMeshes();
        // Renderers come in the order they were added, so the first has changed and the second has
        // kept its mesh.
        Assert.Equal([replacement, other], host.Scene.AllInTree<MeshRenderer>().Select(renderer => renderer.Mesh));
    }

    [Fact]
    public void The_lightmaps_start_on_day_and_swap_to_night_and_back_by_hand()
    {
        using var host = new EmptyStage();
        Texture day = new(1, 1, () => new byte[4]), night = new(1, 1, () => new byte[4]);
        var swapper = host.Scene.Add(new LightmapSwapper { dayLightmapColor = day, nightLightmapColor = night });
        host.Step();
        // Day is in place after one frame, without any toggle.
        Assert.Same(day, host.Stage.View.Lightmap?.Surfaces);

        swapper.ToggleLightmaps();
        Assert.Same(night, host.Stage.View.Lightmap?.Surfaces);
        Assert.True(swapper.isNight);

        swapper.ToggleLightmaps();
        Assert.Same(day, host.Stage.View.Lightmap?.Surfaces);
        Assert.False(swapper.isNight);
    }

    /// <summary>
    /// With a radius of 3, pieces at -1 and 1 are pushed away from the centre, and the one at 4 is
    /// out of reach and stays.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(1, 1)]
    [InlineData(4, 0)]
    public void A_burst_throws_the_pieces_within_its_radius_outward(float x, int direction)
    {
        using var host = new EmptyStage();
        var wreck = host.Scene.AddChild("Wreck");
        var piece = wreck.AddChild("Piece", Vector3.UnitX * x);
        piece.Add(new BoxCollider(new Vector3(0.2f)));
        piece.Add(new Body());
        // The force lies in a range, so the test judges only the direction of the push and not its
        // distance.
        wreck.Add(new Destruction { minForce = 200, maxForce = 300, radius = 3 });
        host.Wait(0.3f);
        // Rounding to a tenth turns a tiny drift into 0, so that it does not count as a throw.
        Assert.Equal(direction, MathF.Sign(MathF.Round(piece.Position.X - x, 1)));
    }

    [Fact]
    public void Labels_show_from_nearby_and_not_from_afar()
    {
        var shop = new SavedShop();
        var box = shop.Box("Pasta", 8, new Vector3(1, 0, 33));
        shop.Furniture(FurnitureKind.Warehouse, new Vector3(3, 0, 33), yaw: 180);
        using var game = Playthrough.InShop(shop.Write);
        FlatSurface[] labels =
        [
            .. game.Box(box).infoCanvas.AllInTree<FlatSurface>(),
            .. game.Pieces.OfType<WarehouseHolder>().Single().Node.AllInTree<FlatSurface>(),
        ];
        // About 14 from the box and 13 from the warehouse piece; the second spot is about 4 and 3
        // away.
        game.Shopkeeper.WalkTo(new Vector3(9, 0, 21)).Wait(0.2f);
        Assert.DoesNotContain(labels, label => label.IsRunning);
        game.Shopkeeper.WalkTo(new Vector3(4, 0, 30)).Wait(0.2f);
        Assert.All(labels, label => Assert.True(label.IsRunning));
    }

    [Fact]
    public void A_player_who_falls_out_of_the_world_is_put_back_at_the_start()
    {
        using var game = Playthrough.InShop(new SavedShop().Write);
        game.Shopkeeper.Wait(0.2f);
        var player = Hub.playerCharacterController.Node;
        // Set below the floor directly, so the player is already out of the world when the wait
        // begins.
        player.Position = new Vector3(0, -5, 28);
        game.Shopkeeper.Wait(5);
        Assert.InRange(Vector3.Distance(Plan.PlayerStart.Position, player.Position), 0, 0.1f);
    }
}
