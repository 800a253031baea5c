using System.Globalization;

namespace Schoolday.Platform;

/// <summary>
/// Opens links in the system's browser. Only an absolute http or https link with a plain host name
/// goes out, and only as it was written in its normal form (lower-case scheme and host, no spaces,
/// no user name), so what the browser gets is exactly what the scene data shows. Anything else (a
/// file path, a script, another scheme, a host with invisible or unusual characters) is refused
/// with an error line, since a link from scene data must never start a program of its choosing.
/// </summary>
public sealed class LinkService(GameLog log)
{
    /// <summary>The browser; null in a run without one (headless), where opening a link fails.</summary>
    public ILinkOpener? Opener { get; set; }

    public List<Uri> Opened { get; } = new();

    public bool Open(string? link)
    {
        if (Check(link) is { } refusal)
        {
            log.Error($"Refused to open the link {Quote(link)}: {refusal}");
            return false;
        }
        var uri = new Uri(link!, UriKind.Absolute);
        if (Opener is null)
        {
            log.Error($"Could not open the link {uri.AbsoluteUri}: this run of the game has no browser");
            return false;
        }
        try
        {
            Opener.Open(uri);
            Opened.Add(uri);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Error($"Could not open the link {uri.AbsoluteUri}: the browser could not be started ({e.Message})");
            return false;
        }
    }

    /// <summary>Why a link is not opened, or null when it may be.</summary>
    public static string? Check(string? link)
    {
        if (string.IsNullOrEmpty(link)) return "it is empty";
        if (link.Any(IsInvisibleOrSpace)) return "it holds spaces or invisible characters";
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri)) return "it is not an absolute web address";
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return "only http and https links are opened";
        if (uri.UserInfo.Length > 0) return "a link with a user name is not opened";
        if (uri.HostNameType != UriHostNameType.Dns || !IsPlainHost(uri.Host)) return "its host is not a plain host name";
        if (!IsNormalForm(link, uri)) return $"write it in its normal form, {uri.AbsoluteUri}";
        return null;
    }

    private static bool IsInvisibleOrSpace(char c) => char.GetUnicodeCategory(c) is
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.SpaceSeparator or
        UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or
        UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned;

    /// <summary>ASCII labels of letters, digits and inner hyphens, joined by dots.</summary>
    private static bool IsPlainHost(string host)
    {
        if (host.Length is 0 or > 253) return false;
        foreach (var label in host.Split('.'))
        {
            if (label.Length is 0 or > 63 || label[0] == '-' || label[^1] == '-') return false;
            if (!label.All(c => c is >= 'a' and <= 'z' or >= '0' and <= '9' or '-')) return false;
        }
        return true;
    }

    // The written link must be what the browser will get; only the "/" of an empty path may be left out.
    private static bool IsNormalForm(string link, Uri uri) =>
        link == uri.AbsoluteUri || (uri.AbsolutePath == "/" && uri.Query.Length == 0 && uri.Fragment.Length == 0 && link + "/" == uri.AbsoluteUri);

    private static string Quote(string? link) =>
        link is null ? "(none)" : "'" + string.Concat(link.Take(80).Select(c => char.IsControl(c) || IsInvisibleOrSpace(c) && c != ' ' ? $"\\u{(int)c:x4}" : c.ToString())) + "'";
}
