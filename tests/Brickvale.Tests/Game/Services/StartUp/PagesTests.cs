/*
 * Checks which addresses LocalPages hands to the browser, with a list's Add method in the
 * browser's place.
 */
using Brickvale.Desktop;

namespace Brickvale.Tests;

public sealed class PagesTests
{
    private readonly List<string> _opened = [];

    /// <summary>
    /// Only http and https pass, and in normalized form: the scheme in lower case, a space as %20
    /// and a quote as %22.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("https://example.org/brickvale", "https://example.org/brickvale")]
    [InlineData("HTTP://example.org/a b\"c", "http://example.org/a%20b%22c")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("example.org; reboot", null)]
    public void OnlyAWebAddressReachesTheBrowser(string setting, string? opened)
    {
        new LocalPages(new() { StoreAddress = setting }, _opened.Add).OpenStorePage();
        Assert.Equal(opened, _opened.SingleOrDefault());
    }

    [Fact]
    public void TheShippedPolicyHasBothSectionsAndItsNeighboursStayShut()
    {
        var pages = new LocalPages(new(), _opened.Add);
        // This path climbs back into the policy's folder; Single below proves that only the second
        // address was opened.
        pages.Open(pages.PolicyAddress + "/../Brickvale.Desktop.dll");
        pages.Open(pages.PolicyAddress + "#terms");

        // LocalPath leaves out the #terms fragment, which is not part of the file name.
        string page = File.ReadAllText(new Uri(Assert.Single(_opened)).LocalPath);
        Assert.All(["id=\"privacy\"", "id=\"terms\""], section => Assert.Contains(section, page));
    }
}
