using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Storage;

public sealed class SaveLocationTests
{
    [Theory]
    [InlineData("/games/saves", "/env/saves", "/xdg", "/games/saves")]
    [InlineData("relative/saves", null, null, "relative/saves")]
    [InlineData(null, "/env/saves", "/xdg", "/env/saves")]
    [InlineData("", "/env/saves", null, "/env/saves")]
    [InlineData(null, null, "/xdg", "/xdg/schoolday")]
    [InlineData(null, "", "/xdg", "/xdg/schoolday")]
    [InlineData(null, null, "relative/xdg", "/home/pupil/.local/share/schoolday")]
    [InlineData(null, null, "", "/home/pupil/.local/share/schoolday")]
    [InlineData(null, null, null, "/home/pupil/.local/share/schoolday")]
    public void The_first_usable_source_wins(string? explicitFolder, string? saveDirVariable, string? xdgDataHome, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["SCHOOLDAY_SAVE_DIR"] = saveDirVariable,
            ["XDG_DATA_HOME"] = xdgDataHome,
        };

        var folder = SaveLocation.Resolve(explicitFolder, name => environment.GetValueOrDefault(name), "/home/pupil");

        Assert.Equal(expected, folder);
    }
}
