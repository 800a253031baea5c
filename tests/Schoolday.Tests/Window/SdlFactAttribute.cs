using SDL;
using Xunit;
using static SDL.SDL3;

namespace Schoolday.Tests.Window;

/// <summary>
/// A test that needs SDL itself, on its display-less "dummy" video driver; skipped, with SDL's
/// reason, on a machine where SDL cannot start at all. Such tests share SDL, which is one per
/// process, so they run one at a time in the <see cref="SdlCollection"/>.
/// </summary>
public sealed class SdlFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> CannotStart = new(Probe);

    public SdlFactAttribute()
    {
        if (CannotStart.Value is { } reason) Skip = $"SDL cannot start here: {reason}";
    }

    /// <summary>Makes SDL use no display; set before every start.</summary>
    public static void UseDummyVideo() => SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy");

    private static string? Probe()
    {
        try
        {
            lock (SdlCollection.Lock)
            {
                UseDummyVideo();
                if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_GAMEPAD)) return SDL_GetError() ?? "no reason given";
                SDL_Quit();
                return null;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return e.Message;
        }
    }
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SdlCollection
{
    public const string Name = "SDL";
    public static readonly object Lock = new();
}
