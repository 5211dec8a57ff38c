using System.Diagnostics;

namespace Crunchway.Desktop.Tests;

public sealed class IdleProcessorTests
{
    [Fact]
    public void The_processor_time_of_a_program_counts_what_its_children_spend()
    {
        // The child spins for some seconds only, so that nothing is left behind if the test fails.
        using var parent = Process.Start("bash", ["-c", "timeout 5 bash -c 'while :; do :; done' & wait"]);

        Patience.Until("the busy child is counted",
            () => parent.HasExited || IdleProcessor.ProcessorTime(parent) > TimeSpan.FromSeconds(0.3));
        Assert.True(parent.TotalProcessorTime < TimeSpan.FromSeconds(0.1));
        Assert.False(parent.HasExited);
        parent.Kill(entireProcessTree: true);
    }
}
