/*
 * Covers asking for a review: when the card and the title's community button appear, and how
 * ReviewHandler takes an IReviewService through request and launch. Publish puts the addresses
 * into the settings, and the tests relaunch afterwards before they look for an effect. Handler
 * tests go through Launch, which hangs a new handler on a fresh title scene. ScriptedService logs
 * its calls in order, and the host logs opened links, so a test can tell a flow that ran from a
 * fall back to the store page.
 */
using OpenAisle.Autoplay;
using OpenAisle.Engine.Services;
using OpenAisle.Game.Progression;

namespace OpenAisle.Tests.Game.Progression;

public sealed class ReviewTests
{
    private static readonly Uri Store = new("https://example.org/store");
    private static readonly Uri Community = new("https://example.org/community");

    [Fact]
    public void The_card_needs_an_address_and_shows_once_per_installation()
    {
        // The request refused here for want of an address does not use up the one showing: the
        // card still appears once an address is published.
        using var game = Playthrough.InShop();
        Assert.False(CardShowsOnRequest(game));

        Publish(game).Relaunch();
        Assert.True(CardShowsOnRequest(game));
        Assert.Empty(game.Host.OpenedLinks);
        game.Shopkeeper.Tap("Rate");
        Assert.Equal([Store], game.Host.OpenedLinks);
        Assert.False(CardShowsOnRequest(game));

        // The flag outlives the process, so a relaunch does not bring the card back.
        game.Relaunch();
        Assert.False(CardShowsOnRequest(game));
    }

    [Fact]
    public void The_community_button_shows_only_with_an_address()
    {
        using var game = Playthrough.AtTitle();
        Assert.Null(game.Shopkeeper.Wait(0.2f).FindButton("Community"));

        Publish(game).RelaunchToTitle();
        game.Shopkeeper.Wait(0.2f).Tap("Community");

        Assert.Equal([Community], game.Host.OpenedLinks);
    }

    [Fact]
    public void The_first_request_uses_the_flow_from_the_start_and_the_second_a_new_one()
    {
        using var game = Publish(Playthrough.AtTitle());
        var service = new ScriptedService();
        var handler = Launch(game, service);

        // The calls are complete as soon as RateAndReview returns, because the scripted service
        // answers with finished tasks.
        handler.RateAndReview();
        Assert.Equal(["request", "launch"], service.Calls);
        handler.RateAndReview();

        Assert.Equal(["request", "launch", "request", "launch"], service.Calls);
        Assert.False(SaveFiles.MainFile.Has(SaveKeys.RateShow));
        Assert.Empty(game.Host.OpenedLinks);
    }

    /// <summary>
    /// The service fails to launch in both rows. With false it also prepares no flow, yet launch is
    /// still tried once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failure_opens_the_store_page_once_and_ends_the_asking_for_good(bool prepares)
    {
        using var game = Publish(Playthrough.AtTitle());
        var service = new ScriptedService { Prepares = prepares, Launches = false };
        var handler = Launch(game, service);
        Assert.Empty(game.Host.OpenedLinks);

        handler.RateAndReview();
        handler.RateAndReview();
        Assert.Equal([Store], game.Host.OpenedLinks);

        // The same service goes on counting after this relaunch, so a single "launch" over three
        // requests shows that the refusal was saved.
        Launch(game, service).RateAndReview();
        Assert.Single(service.Calls, "launch");
    }

    private static Playthrough Publish(Playthrough game)
    {
        game.Settings = new() { StoreAddress = Store.AbsoluteUri, CommunityAddress = Community.AbsoluteUri };
        return game;
    }

    /// <summary>
    /// Asking is itself the request, so a call can show the card and change what the next call
    /// returns.
    /// </summary>
    private static bool CardShowsOnRequest(Playthrough game)
    {
        Hub.review.RateAndReview();
        return game.Shopkeeper.Wait(0.5f).FindButton("Dismiss") is not null;
    }

    private static ReviewHandler Launch(Playthrough game, IReviewService service)
    {
        game.RelaunchToTitle();
        game.Host.Step();
        var handler = game.Stage.Scenes.Root.AddChild("Review").Add(new ReviewHandler(() => service));
        // This frame lets the new handler start before the caller asks it for anything.
        game.Host.Step();
        return handler;
    }

    /// <summary>A service that can fail, which the desktop's own never does.</summary>
    private sealed class ScriptedService : IReviewService
    {
        public bool Prepares { get; init; } = true;

        public bool Launches { get; init; } = true;

        public List<string> Calls { get; } = [];

        public Task<ReviewFlow?> RequestFlow()
        {
            Calls.Add("request");
            return Task.FromResult(Prepares ? new ReviewFlow() : null);
        }

        public Task<bool> Launch(ReviewFlow? flow)
        {
            Calls.Add("launch");
            return Task.FromResult(Launches);
        }
    }
}
