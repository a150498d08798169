using OpenAisle.Autoplay;
using OpenAisle.Content.People;
using OpenAisle.Game.Core;
using OpenAisle.Game.Customers;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Tests.Content.People;

public sealed class SpeechBubbleTests
{
    [Fact]
    public void Every_complaint_fits_the_bubble_in_every_language()
    {
        using var game = Playthrough.InShop();
        var customer = CustomerTemplates.Build()[0].Clone().Get<NPC>();
        customer.complainCanvas.Show();

        Assert.All(Catalogue.itemDataList.Select(CustomerTexts.ComplaintAbout), complaint =>
        {
            for (var language = 0; language < Localized.LanguageCount; language++)
            {
                customer.complainText.Text = complaint.In(language)!;
                Assert.False(customer.complainText.Shown!.Overflows, customer.complainText.Text);
            }
        });
    }
}
