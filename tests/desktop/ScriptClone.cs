namespace Crunchway.Desktop.Tests;

/// <summary>
/// The repository's commands in a small copy of it, run on a machine of stand-ins: a dotnet that only notes what it was
/// asked to do, and package tools that answer from a few lists and install into them. Nothing else of the real machine
/// is on the path but the few tools that the commands use.
/// </summary>
public sealed class ScriptClone : IDisposable
{
    private static readonly string[] Commands = ["play", "test", "playtest", "scripts/common.sh"];

    private static readonly string[] SystemTools =
        ["bash", "env", "dirname", "mkdir", "touch", "find", "mv", "rm", "cat", "grep", "cksum"];

    private const string Dotnet = """
        #!/usr/bin/env bash
        echo "$*" >> "$DOTNET_CALLS"
        cd "$CLONE"
        if [[ $1 == test ]]; then
          while [[ $1 != --results-directory ]]; do shift; done
          mkdir -p "$2" && echo '<UnitTestResult testName="t" outcome="Passed" />' > "$2/run.trx"
        fi
        [[ $1 == build ]] || exit 0
        [[ -e $FAIL_BUILD ]] && exit 1
        [[ -e $EDIT_DURING_BUILD ]] && touch src/game/Edited.cs && rm "$EDIT_DURING_BUILD"
        mkdir -p artifacts/bin/Crunchway.Desktop/debug && touch artifacts/bin/Crunchway.Desktop/debug/Crunchway.Desktop.dll
        """;

    // As dpkg-query -W answers: it prints what it knows, and fails for any package that it has never heard of.
    private const string DpkgQuery = """
        #!/usr/bin/env bash
        while [[ $1 == -* ]]; do [[ $1 == -f ]] && shift; shift; done
        status=0
        for package; do
          if grep -qx "$package" "$APT/installed"; then echo "$package installed"
          elif grep -qx "$package" "$APT/known"; then echo "$package config-files"
          else echo "dpkg-query: no packages found matching $package" >&2; status=1
          fi
        done
        exit $status
        """;

    private const string AptGet = """
        #!/usr/bin/env bash
        echo "$*" >> "$APT/calls"
        while (($#)) && [[ $1 != install ]]; do shift; done
        (($#)) || exit 0
        shift
        [[ -e $APT/broken ]] && echo "E: Sub-process /usr/bin/dpkg returned an error code (1)" >&2 && exit 100
        for package; do
          [[ $package == -* ]] || grep -qx "$package" "$APT/index" || { echo "E: Unable to locate package $package" >&2; exit 100; }
        done
        for package; do [[ $package == -* ]] || echo "$package" >> "$APT/installed"; done
        """;

    // A package that only others provide has no candidate of its own.
    private const string AptCache = """
        #!/usr/bin/env bash
        shift
        for package; do
          grep -qx "$package" "$APT/index" && printf '%s:\n  Installed: (none)\n  Candidate: 1.0-1\n' "$package"
          grep -qx "$package" "$APT/provided" && printf '%s:\n  Installed: (none)\n  Candidate: (none)\n' "$package"
        done
        exit 0
        """;

    private const string Sudo = """
        #!/usr/bin/env bash
        while [[ $1 == -* ]]; do shift; done
        (($#)) || exit 0
        exec "$@"
        """;

    private readonly TempFolder _folder = new();

    public ScriptClone()
    {
        var repository = FindRepository();
        Directory.CreateDirectory(this["clone/scripts"]);
        foreach (var command in Commands)
            File.Copy(Path.Join(repository, command), this[$"clone/{command}"]);
        foreach (var file in new[] { "src/desktop/Program.cs", "src/game/Game.cs", "content/Lineup.cs" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(this[$"clone/{file}"])!);
            File.WriteAllText(this[$"clone/{file}"], "");
        }

        Directory.CreateDirectory(this["bin"]);
        foreach (var (name, script) in new[]
                 {
                     ("dotnet", Dotnet), ("dpkg-query", DpkgQuery), ("apt-get", AptGet), ("apt-cache", AptCache),
                     ("sudo", Sudo),
                 })
            File.WriteAllText(this[$"bin/{name}"], script + "\n");
        using (var chmod = new ChildProcess("chmod", ["+x", .. Directory.GetFiles(this["bin"])]))
            chmod.WaitForExit();

        Directory.CreateDirectory(this["system"]);
        var path = Environment.GetEnvironmentVariable("PATH")!.Split(':');
        foreach (var tool in SystemTools)
            File.CreateSymbolicLink(this[$"system/{tool}"], path.Select(folder => Path.Join(folder, tool)).First(File.Exists));

        Directory.CreateDirectory(this["apt"]);
        Machine(installed: GamePackages);
    }

    /// <summary>The game's packages, with ALSA's library under the name that it has on this machine's release.</summary>
    public static string[] GamePackages { get; } =
        ["libgl1", "libgl1-mesa-dri", "libx11-6", "libxext6", "libxcursor1", "libxrandr2", "libasound2", "libfontconfig1", "fonts-noto-cjk"];

    /// <summary>The extra packages of ./test, for the tests that drive the real window.</summary>
    public static string[] TestPackages { get; } = ["xvfb", "openbox", "xdotool", "wmctrl", "x11-utils"];

    public string this[string name] => _folder[name];

    /// <summary>What each dotnet call was asked, in order.</summary>
    public string[] DotnetCalls => File.Exists(this["calls"]) ? File.ReadAllLines(this["calls"]) : [];

    /// <summary>The packages of every install asked of apt-get, in order.</summary>
    public string[] Installs => File.Exists(this["apt/calls"])
        ? [.. File.ReadAllLines(this["apt/calls"]).SelectMany(call =>
            call.Split(' ').SkipWhile(word => word != "install").Skip(1).Where(word => !word.StartsWith('-')))]
        : [];

    /// <summary>Sets what the machine has installed, what it once had, what its package index holds, and which names
    /// there only others provide. The index holds the game's packages unless told otherwise.</summary>
    public void Machine(
        IEnumerable<string> installed, IEnumerable<string>? known = null, IEnumerable<string>? index = null,
        IEnumerable<string>? provided = null)
    {
        File.WriteAllLines(this["apt/installed"], installed);
        File.WriteAllLines(this["apt/known"], known ?? []);
        File.WriteAllLines(this["apt/index"], index ?? [.. GamePackages, .. TestPackages]);
        File.WriteAllLines(this["apt/provided"], provided ?? []);
        File.Delete(this["apt/calls"]);
    }

    public void Remove(string tool) => File.Delete(this[$"bin/{tool}"]);

    /// <summary>Makes every install that apt-get is asked for fail.</summary>
    public void BreakInstalls() => File.WriteAllText(this["apt/broken"], "");

    /// <summary>Runs a command of the clone, with its environment cleared of the build settings of the real one.</summary>
    public (int ExitCode, string Output) Run(string command, string[] arguments, params (string Name, string? Value)[] environment)
    {
        File.Delete(this["calls"]);
        var outsideSettings = Environment.GetEnvironmentVariables().Keys.Cast<string>()
            .Where(name => name.StartsWith("crunchway", StringComparison.OrdinalIgnoreCase) ||
                           name.Equals("BuildSettingsFile", StringComparison.OrdinalIgnoreCase))
            .Select(name => (name, (string?)null));
        using var process = new ChildProcess("bash", [this[$"clone/{command}"], .. arguments],
        [
            .. outsideSettings,
            ("PATH", $"{this["bin"]}:{this["system"]}"), ("CLONE", this["clone"]), ("DOTNET_CALLS", this["calls"]),
            ("APT", this["apt"]), ("FAIL_BUILD", this["fail"]), ("EDIT_DURING_BUILD", this["edit"]),
            .. environment,
        ]);
        return process.WaitForExit();
    }

    public void Dispose() => _folder.Dispose();

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(folder.FullName, "play")))
            folder = folder.Parent ?? throw new InvalidOperationException("The tests run outside the repository.");
        return folder.FullName;
    }
}
