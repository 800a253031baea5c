using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Opens its link in the system's browser when tapped (http and https links only).</summary>
public sealed class Url : Component
{
    public string url = "";

    protected override void OnTap() => Engine.Links.Open(url);
}
