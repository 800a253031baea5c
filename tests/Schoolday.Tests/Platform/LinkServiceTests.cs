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
    [InlineData("HTTP://X")]
    [InlineData(" http://x")]
    [InlineData("http://x ")]
    [InlineData("http://school\u2028.example")]
    [InlineData("http://school\u00A0example")]
    [InlineData("http://school.example/a\u200Bb")]
    [InlineData("http://xn--80ak6aa92e.com\u0000")]
    [InlineData("http://user:pass@school.example/")]
    [InlineData("http://school_yard.example/")]
    [InlineData("http://-school.example/")]
    [InlineData("http://127.0.0.1/")]
    [InlineData("https://écolé.example/")]
    [InlineData("https://School.Example/")]
    public void Anything_but_a_plain_web_link_in_its_normal_form_is_refused_with_an_error_line(string? link)
    {
        var (links, opener, log) = Make();

        Assert.False(links.Open(link));

        Assert.Empty(opener.Opened);
        Assert.Contains("Refused", Assert.Single(log.Errors));
    }

    [Theory]
    [InlineData("https://school.example/lesson?id=3")]
    [InlineData("http://school.example")]
    [InlineData("https://school.example:8443/about#feedback")]
    public void A_web_link_goes_to_the_browser(string link)
    {
        var (links, opener, log) = Make();

        Assert.True(links.Open(link));

        Assert.Equal(new Uri(link), Assert.Single(opener.Opened));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Without_a_browser_opening_a_link_fails_rather_than_pretending()
    {
        var log = new GameLog { Echo = false };

        Assert.False(new LinkService(log).Open("https://school.example/"));
        Assert.Contains("no browser", Assert.Single(log.Errors));
    }

    [Fact]
    public void The_system_opener_that_cannot_be_started_is_reported()
    {
        var log = new GameLog { Echo = false };
        var links = new LinkService(log) { Opener = new SystemBrowser(log, "/nonexistent/xdg-open") };

        Assert.False(links.Open("https://school.example/"));

        Assert.Contains("the browser could not be started", Assert.Single(log.Errors));
    }

    [Fact]
    public void The_menus_about_link_opens_its_address_by_mouse_and_by_keyboard()
    {
        var host = TestHost.ForGame();
        var opener = new RecordingOpener();
        host.Engine.Links.Opener = opener;
        host.Load(1).Frames(2);

        host.Tap("AboutLink").Frames(1);

        Assert.Equal(new Uri(Schoolday.Game.MainMenuScene.AboutAddress), Assert.Single(opener.Opened));
        Assert.Empty(host.Log.Errors);

        var link = host.Object("AboutLink");
        for (var i = 0; i < 20 && host.Engine.Focus.Current?.Target.GameObject != link; i++) host.Press(Key.Tab);
        host.Press(Key.Enter).Frames(2);
        Assert.Equal(2, opener.Opened.Count);

        opener.Fail = true;
        host.Tap("AboutLink").Frames(1);
        Assert.Equal(Schoolday.Game.Url.CouldNotOpen, host.Object("AboutLink").GetComponentInChildren<UiText>()!.Text);
    }

    [Fact]
    public async Task An_opener_that_starts_but_fails_is_reported_when_it_ends()
    {
        if (!File.Exists("/bin/false")) return;
        var log = new GameLog { Echo = false };
        var links = new LinkService(log) { Opener = new SystemBrowser(log, "/bin/false") };

        Assert.True(links.Open("https://school.example/"));

        for (var i = 0; i < 100 && log.Errors.Count == 0; i++) await Task.Delay(50);
        Assert.Contains("The browser could not open https://school.example/", Assert.Single(log.Errors));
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
