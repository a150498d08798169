/*
 * Changes prices through the panel's slider and its text field and checks what the level, its
 * tags, the saves and the notices show. Most tests start from three Pasta at 4, which sell between
 * a market price of 2.5 and a highest paid price of 4.5. A price that is accepted closes the panel
 * and frees the level, while one that is refused leaves it open for another try, another method or
 * Escape.
 */
using OpenAisle.Engine.Animation;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Products;
using static OpenAisle.Tests.Game.Products.Aisle;

namespace OpenAisle.Tests.Game.Products;

public sealed class PriceTests
{
    private static PriceChangeLayout Panel => Hub.priceChangeUI.Get<PriceChangeLayout>();

    [Fact]
    public void The_slider_runs_from_the_market_price_to_the_most_that_is_paid_and_the_tags_follow_a_second_later()
    {
        using var aisle = new Aisle().Stocked("Pasta", 3, 4).Enter();
        var (level, first) = (aisle.Level, aisle.Level.slotDataL[0]);
        // Reads both price texts of the first position at the moment of the call, so it can be
        // compared before and after the delay.
        string[] Tags() => [first.myPriceSetParent01.priceText.Text, first.myPriceSetParent02.priceText.Text];

        // One press of Right moves the slider from 3.2 to 3.25. The slider's own label writes this
        // as "$3,25", while the tags use "3.25$".
        aisle.Keeper.Wait(1).OpenPricePanel(level).SlidePriceTo(3.2f).Press(Key.Right);
        Assert.Equal((2.5f, 4.5f), (Panel.priceSlider.Min, Panel.priceSlider.Max));
        Assert.Equal("$3,25", Panel.priceSlider.Node.Get<PriceSliderController>().priceText.Text);
        // The tags must still be old after 0.9 s and new 0.2 s later, which puts their change at
        // about one second after the price is accepted.
        aisle.Keeper.Press(Key.Enter).Wait(0.9f);
        Assert.Equal(["4.00$", "4.00$"], Tags());
        aisle.Keeper.Wait(0.2f);
        Assert.Equal(["3.25$", "3.25$"], Tags());
        AssertHolds(level, "Pasta", 3, 3.25f);
        AssertNothingIsBusy(level);

        aisle.Game.Relaunch();
        AssertHolds(aisle.Level, "Pasta", 3, 3.25f);
    }

    [Fact]
    public void A_tag_pulses_while_it_is_aimed_at_and_is_white_again_once_the_crosshair_leaves_it()
    {
        using var aisle = new Aisle().Stocked("Pasta", 3, 4).Enter();
        var tag = aisle.Level.itemPriceChange.Node;
        var card = tag.Get<Picture>();
        // Read before the tag is aimed at, because the pulse changes the card's colour and this
        // value is what it must return to.
        var white = card.Color;

        aisle.Keeper.Approach(tag).Wait(0.3f);
        Assert.True(tag.Get<Animator>().Enabled);
        Assert.NotEqual(white, card.Color);

        aisle.Keeper.AimAt(aisle.Keeper.Position + Vector3.UnitY * 3).Wait(0.1f);
        Assert.False(tag.Get<Animator>().Enabled);
        Assert.Equal(white, card.Color);
    }

    /// <summary>
    /// The highest accepted price is 4.5 + 20 = 24.5, the first entry in the list. Zero and leading
    /// spaces are accepted as well.
    /// </summary>
    [Fact]
    public void A_typed_price_is_taken_up_to_twenty_over_the_most_that_is_paid()
    {
        using var aisle = new Aisle().Stocked("Pasta", 3, 4).Enter();

        // A comma only groups digits, wherever it stands: "0,5" is 5 and "2,4" is 24.
        (string Text, float Price)[] typed =
        [
            ("24.5", 24.5f), ("1,5", 15), ("0,5", 5), ("2,4", 24), ("0.5", 0.5f), ("0", 0), (" 3.125", 3.125f),
            ("1,2.5", 12.5f), ("0,0,5", 5), ("3.25", 3.25f),
        ];
        // An accepted price closes the panel, so it is opened again for each entry. Checking the
        // stored record each time shows that each price is saved, not just the last.
        foreach (var (text, price) in typed)
        {
            aisle.Keeper.OpenPricePanel(aisle.Level).TypePrice(text);
            AssertHolds(aisle.Level, "Pasta", 3, price);
            Assert.Equal(Record("Pasta", price, 3), StoredRecord(aisle.Level));
        }
    }

    /// <summary>
    /// A null notice means that the text is refused without a word. "24.51" is just over the limit,
    /// and "3,25" is too high because the comma is dropped and it reads as 325.
    /// </summary>
    [Fact]
    public void A_refused_price_leaves_the_panel_open_and_the_player_can_change_method_or_cancel()
    {
        using var aisle = new Aisle().Stocked("Pasta", 3, 4).Enter();
        var (tooHigh, notAPrice) = (ProductTexts.PriceTooHigh.English, ProductTexts.NotAPrice.English);
        (string, string?)[] refusals =
        [
            ("", null), ("two", null), ("24.51", tooHigh), ("3,25", tooHigh), ("1,250", tooHigh), ("3.2.5", null),
            ("-1", notAPrice), ("NaN", notAPrice), ("Infinity", notAPrice), ("1e99", notAPrice),
        ];

        aisle.Keeper.OpenPricePanel(aisle.Level);
        foreach (var (text, notice) in refusals)
        {
            // Waits for the last notice to go, so that the one found below belongs to this entry.
            aisle.Game.Host.WaitUntil(() => aisle.Game.Notices.Count == 0);
            aisle.Keeper.TypePrice(text);
            // The text stands on both sides only to name the entry in the message if the
            // comparison fails.
            Assert.Equal((text, notice, true), (text, aisle.Game.Notices.SingleOrDefault(), Hub.priceChangeUI.IsActive));
        }

        // The slider can still be used after typed prices were refused. Escape then drops its
        // value of 3, so the level keeps 4.
        aisle.Keeper.SlidePriceTo(3).Press(Key.Escape);
        AssertHolds(aisle.Level, "Pasta", 3, 4);
        AssertNothingIsBusy(aisle.Level);
    }

    [Fact]
    public void The_slider_can_be_accepted_where_it_stands_but_nothing_before_a_method_is_chosen()
    {
        using var aisle = new Aisle().Stocked("Pasta", 3, 4).Enter();

        // The wait gets past the time in which a new panel ignores S. The slider starts at its
        // lower end, so accepting it at once gives 2.5 and not the current price of 4.
        aisle.Keeper.OpenPricePanel(aisle.Level).Wait(0.5f).Press(Key.S).Press(Key.Enter);
        AssertHolds(aisle.Level, "Pasta", 3, 2.5f);

        aisle.Keeper.OpenPricePanel(aisle.Level).Press(Key.Enter);
        Assert.True(Hub.priceChangeUI.IsActive);
    }

    [Fact]
    public void A_level_without_a_product_refuses_the_panel_and_is_left_free()
    {
        using var aisle = new Aisle().Enter(language: 3);

        aisle.Keeper.OpenPricePanel(aisle.Level);

        Assert.Equal(["ISI RAK UNTUK MENETAPKAN HARGA!"], aisle.Game.Notices);
        // The refusal must also release playerUse and leave the player able to move, or the level
        // would stay blocked.
        AssertNothingIsBusy(aisle.Level);
    }

    [Fact]
    public void The_panel_shows_the_product_and_its_prices_in_Russian()
    {
        using var aisle = new Aisle().Stocked("Pasta", 3, 4).Enter(language: 4);

        aisle.Keeper.OpenPricePanel(aisle.Level);

        // The market price is written without padding, as 2.5, but the current price has two
        // decimals, as 4.00. The colour tags are part of the text that is compared.
        Assert.Equal("РЫНОЧНАЯ ЦЕНА:    <color=#14EE00>$</color>2.5", Panel.MarketPrice.Text);
        Assert.Equal("ТЕКУЩАЯ ЦЕНА:  <color=#14EE00>$</color>4.00", Panel.CurrentPrice.Text);
        Assert.Equal(Catalogue.Find("Pasta")!.ItemImage, Panel.ItemImage.Sprite);
    }
}
