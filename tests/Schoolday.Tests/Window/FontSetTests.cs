/*
 * Checks that FontSet takes its regular and bold fonts from the fonts folder beside the
 * executable, that their licence lies there too, and that text can be measured with them without
 * opening a window.
 */
using Schoolday.Platform;
using Schoolday.Window;
using Xunit;

namespace Schoolday.Tests.Window;

public sealed class FontSetTests
{
    [Fact]
    public void The_game_draws_with_its_own_font_from_beside_the_executable_whatever_the_system_has()
    {
        var log = new GameLog { Echo = false };
        using var fonts = new FontSet(log);

        var shipped = Path.Combine(AppContext.BaseDirectory, "fonts");
        Assert.Equal(Path.Combine(shipped, "DejaVuSans.ttf"), fonts.Regular?.Path);
        Assert.Equal(Path.Combine(shipped, "DejaVuSans-Bold.ttf"), fonts.Bold?.Path);
        Assert.True(File.Exists(Path.Combine(shipped, "LICENSE-DejaVu.txt")));
        Assert.True(fonts.Measure(bold: false, "Schoolday", 20) > 0);
    }
}
