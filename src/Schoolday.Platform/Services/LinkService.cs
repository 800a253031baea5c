namespace Schoolday.Platform;

/// <summary>
/// Opens links in the system's browser. Only absolute http and https links go out; anything else
/// (a file path, a script, a custom scheme) is refused with an error line, since a link from
/// scene data must never start a program of its choosing.
/// </summary>
public sealed class LinkService(GameLog log)
{
    public ILinkOpener? Opener { get; set; }
    public List<Uri> Opened { get; } = new();

    public bool Open(string? link)
    {
        if (string.IsNullOrWhiteSpace(link) || !Uri.TryCreate(link.Trim(), UriKind.Absolute, out var uri) ||
            (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            log.Error($"Refused to open link '{link}': only http and https links are opened");
            return false;
        }
        Opened.Add(uri);
        try
        {
            Opener?.Open(uri);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Error($"Could not open link {uri}: {e.Message}");
            return false;
        }
    }
}
