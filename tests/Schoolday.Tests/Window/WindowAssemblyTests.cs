/*
 * Guards the window assembly's dependencies by reading the references in its metadata.
 */
using Schoolday.Window;
using Xunit;

namespace Schoolday.Tests.Window;

public class WindowAssemblyTests
{
    [Fact]
    public void The_window_knows_the_platform_and_nothing_of_the_game()
    {
        // A project reference whose types go unused leaves no entry here.
        var references = typeof(WindowRunner).Assembly.GetReferencedAssemblies().Select(a => a.Name).ToList();
        Assert.Contains("Schoolday.Platform", references);
        Assert.DoesNotContain("Schoolday.Game", references);
        // Names match whole, so Schoolday.Platform passes.
        Assert.DoesNotContain("Schoolday", references);
    }
}
