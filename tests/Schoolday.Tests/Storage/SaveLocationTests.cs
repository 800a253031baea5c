/*
 * Checks the order in which SaveLocation.Resolve looks for the save folder: one given explicitly,
 * then SCHOOLDAY_SAVE_DIR, then the usual place of the system. The environment, the home folder
 * and the system are all passed in, so the rules for each system are checked on whichever one runs
 * the tests.
 */
using Schoolday.Game;
using Schoolday.Platform;
using Xunit;

namespace Schoolday.Tests.Storage;

public sealed class SaveLocationTests
{
    /// <summary>
    /// An empty value counts as not set, so the search goes on to the next source. A relative path
    /// is taken when given explicitly, but from XDG_DATA_HOME or LOCALAPPDATA it is passed over for
    /// the default under the home folder. XDG_DATA_HOME has no say on macOS or Windows.
    /// </summary>
    [Theory]
    [InlineData("Xdg", "/games/saves", "/env/saves", "/xdg", null, "/games/saves")]
    [InlineData("Xdg", "relative/saves", null, null, null, "relative/saves")]
    [InlineData("Xdg", null, "/env/saves", "/xdg", null, "/env/saves")]
    [InlineData("Xdg", "", "/env/saves", null, null, "/env/saves")]
    [InlineData("Xdg", null, null, "/xdg", null, "/xdg/schoolday")]
    [InlineData("Xdg", null, "", "/xdg", null, "/xdg/schoolday")]
    [InlineData("Xdg", null, null, "relative/xdg", null, "/home/pupil/.local/share/schoolday")]
    [InlineData("Xdg", null, null, "", null, "/home/pupil/.local/share/schoolday")]
    [InlineData("Xdg", null, null, null, null, "/home/pupil/.local/share/schoolday")]
    [InlineData("MacOS", null, null, "/xdg", null, "/home/pupil/Library/Application Support/Schoolday")]
    [InlineData("MacOS", null, "/env/saves", null, null, "/env/saves")]
    [InlineData("Windows", null, null, "/xdg", "/home/pupil/AppData/Local", "/home/pupil/AppData/Local/Schoolday")]
    [InlineData("Windows", null, null, null, "relative/local", "/home/pupil/AppData/Local/Schoolday")]
    [InlineData("Windows", "/games/saves", "/env/saves", null, "/local", "/games/saves")]
    public void TheFirstUsableSourceWins(string system, string? explicitFolder, string? saveDirVariable, string? xdgDataHome, string? localAppData, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["SCHOOLDAY_SAVE_DIR"] = saveDirVariable,
            ["XDG_DATA_HOME"] = xdgDataHome,
            ["LOCALAPPDATA"] = localAppData,
        };

        var folder = SaveLocation.Resolve(GameSaveNames.Folder, explicitFolder, name => environment.GetValueOrDefault(name), "/home/pupil", Enum.Parse<SaveSystem>(system));

        // Paths joined on Windows may mix both separators, so both sides are brought to the
        // system's own before they are compared.
        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar), folder.Replace('/', Path.DirectorySeparatorChar));
    }
}
