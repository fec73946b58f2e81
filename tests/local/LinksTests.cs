/*
 * Checks that Links.Resolve turns web addresses and existing files under the content folder's
 * pages into full addresses, and gives null for the rest.
 */
using Pairlume.Local;

namespace Pairlume.Tests.Local;

public sealed class LinksTests : IDisposable
{
    /// <summary>
    /// The space, # and %41 have meanings of their own in an address: left unescaped, # would cut
    /// the path short and %41 would turn into A.
    /// </summary>
    readonly ContentFolder content = new(Directory.CreateTempSubdirectory("pairlume #1 %41 ").FullName);

    public LinksTests()
    {
        Directory.CreateDirectory(Path.Combine(content.Root, "pages"));
        File.WriteAllText(Path.Combine(content.Root, "pages", "help.html"), "Help");
        // Really exists, so the climb out of pages is refused for where it leads and not because
        // the file is missing.
        File.WriteAllText(Path.Combine(content.Root, "secret.txt"), "");
    }

    public void Dispose() => Directory.Delete(content.Root, recursive: true);

    [Fact]
    public void TheWebAndOurOwnPagesAreOpened()
    {
        Assert.Equal("https://example.org/a%20b", Links.Resolve("HTTPS://example.org/a b", content)?.AbsoluteUri);
        Assert.Equal("Help",
            File.ReadAllText(new Uri(Links.Resolve("pages/help.html", content)!.AbsoluteUri).LocalPath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("pages/missing.html")]
    [InlineData("pages/../secret.txt")]
    [InlineData("/bin/sh")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    public void AnythingElseIsRefused(string address) => Assert.Null(Links.Resolve(address, content));
}
