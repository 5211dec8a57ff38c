namespace Crunchway.Desktop.Tests;

public sealed class ScriptErrorTests
{
    // A test, grep or find fails without a word, and under set -e it ends the script there.
    [Fact]
    public void A_command_that_stops_on_a_silent_failure_says_which_and_where()
    {
        using var clone = new ScriptClone();
        File.WriteAllText(clone["clone/check"], """
            set -eo pipefail
            source "$(dirname "$0")/scripts/common.sh"
            [[ -e $root/BuildSettings.user ]]
            echo "Not to be reached."
            """);

        var (exitCode, output) = clone.Run("check", []);

        Assert.NotEqual(0, exitCode);
        Assert.Contains("[[ -e $root/BuildSettings.user ]]", output);
        Assert.Contains("line 3 of check", output);
        Assert.DoesNotContain("Not to be reached.", output);
    }
}
