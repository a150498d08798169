using OpenAisle.Tests.Engine;

namespace OpenAisle.Tests.Autoplay;

/// <summary>A host whose start fails takes no more than its own caller down with it.</summary>
public sealed class WindowlessHostTests
{
    [Fact]
    public void A_launch_that_fails_part_of_the_way_leaves_no_stage_running()
    {
        using var folder = new ScratchFolder();
        try
        {
            Assert.Throws<FormatException>(() => new WindowlessHost(folder.Path, seed: 1, host =>
            {
                _ = new Stage(host, []);
                throw new FormatException();
            }));

            Assert.False(Stage.IsRunning);
        }
        finally
        {
            if (Stage.IsRunning)
                Stage.Current.Dispose();
        }
    }

    [Fact]
    public void A_stage_that_an_earlier_setup_left_running_is_refused_once_and_then_ended()
    {
        // As a test whose setup threw leaves it, though this one is ended at the last.
        using var leftover = new EmptyStage();

        var refusal = Assert.Throws<InvalidOperationException>(() => new EmptyStage());

        Assert.Equal("Another stage is still running.", refusal.Message);
        Assert.False(Stage.IsRunning);
        using var next = new EmptyStage();
    }
}
