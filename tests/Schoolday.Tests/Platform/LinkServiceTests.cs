using System.ComponentModel;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Platform;

public sealed class LinkServiceTests
{
    private sealed class RecordingOpener : ILinkOpener
    {
        public List<Uri> Opened { get; } = new();
        public bool Fail { get; set; }

        public void Open(Uri link)
        {
            if (Fail) throw new Win32Exception("no browser");
            Opened.Add(link);
        }
    }

    private static (LinkService Links, RecordingOpener Opener, GameLog Log) Make()
    {
        var log = new GameLog { Echo = false };
        var opener = new RecordingOpener();
        return (new LinkService(log) { Opener = opener }, opener, log);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("relative/page.html")]
    [InlineData("mailto:head@school.example")]
    [InlineData("ftp://school.example/notes")]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(null)]
    public void Anything_but_a_web_link_is_refused_with_an_error_line(string? link)
    {
        var (links, opener, log) = Make();

        Assert.False(links.Open(link));

        Assert.Empty(opener.Opened);
        Assert.Contains("Refused", Assert.Single(log.Errors));
    }

    [Theory]
    [InlineData("https://school.example/lesson?id=3")]
    [InlineData("http://school.example")]
    public void A_web_link_goes_to_the_browser(string link)
    {
        var (links, opener, log) = Make();

        Assert.True(links.Open(link));

        Assert.Equal(new Uri(link), Assert.Single(opener.Opened));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_browser_that_cannot_start_is_logged_not_thrown()
    {
        var (links, opener, log) = Make();
        opener.Fail = true;

        Assert.False(links.Open("https://school.example"));
        Assert.Single(log.Errors);
    }
}
