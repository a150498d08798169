/*
 * Tests two places where outside text comes in: the settings file, read from a scratch folder with
 * its complaints counted, and links, of which the host records those that would be opened.
 */
using OpenAisle.Autoplay;
using OpenAisle.Engine.Services;

namespace OpenAisle.Tests.Engine.Services;

public sealed class BuildSettingsTests
{
    [Theory]
    [InlineData("""{ "storeAddress": "https://example.org/a", "unknown": 1 }""", "https://example.org/a", 0)]
    [InlineData(null, null, 0)]
    [InlineData("null", null, 0)]
    [InlineData("", null, 1)]
    [InlineData("""{ "storeAddress": 7 }""", null, 1)]
    public void A_file_is_read_or_counts_as_empty(string? content, string? address, int complaints)
    {
        using var folder = new ScratchFolder();
        Directory.CreateDirectory(folder.Path);
        // Null stands for no file, which is no complaint. An empty file is one, since it is not
        // JSON, while the word null is valid JSON.
        if (content is not null)
            File.WriteAllText(Path.Combine(folder.Path, BuildSettings.FileName), content);

        List<string> heard = [];
        var settings = BuildSettings.Read(folder.Path, heard.Add);

        Assert.Equal((address, complaints), (settings.StoreAddress, heard.Count));
    }

    [Fact]
    public void Only_web_addresses_reach_the_browser()
    {
        using var host = new EmptyStage();
        string?[] addresses =
            [null, "", "/bin/sh", "file:///etc/passwd", "javascript:x()", "c.org", "http://a.org/", "HTTPS://b.org/"];

        Array.ForEach(addresses, WebLinks.Open);

        // "c.org" has no scheme and is dropped. AbsoluteUri writes the scheme in small letters, so
        // HTTPS comes back as https.
        Assert.Equal(["http://a.org/", "https://b.org/"], host.OpenedLinks.Select(link => link.AbsoluteUri));
    }
}
