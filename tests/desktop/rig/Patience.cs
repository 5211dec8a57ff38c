using System.Diagnostics;

namespace Crunchway.Desktop.Tests;

/// <summary>Waits on what happens, for long enough that a crowded machine fails no test.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(40);

    public static void Until(string what, Func<bool> hasHappened)
    {
        var clock = Stopwatch.StartNew();
        while (!hasHappened())
        {
            Assert.True(clock.Elapsed < Limit, $"Waited in vain until {what}.");
            System.Threading.Thread.Sleep(BetweenLooks);
        }
    }
}
