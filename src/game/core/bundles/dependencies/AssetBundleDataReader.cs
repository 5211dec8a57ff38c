using System.Globalization;

namespace Game.Tessarin;

/// <summary>
/// The dependency table, read from its text form: a header line, then for each bundle its debug name, full name,
/// short name, hash, type, number of dependencies, their full names and a closing line.
/// </summary>
public class AssetBundleDataReader
{
    public const string TextHeader = "ABDT\r\n";

    private const int MarkLength = 4;

    public readonly Dictionary<string, AssetBundleData> infoMap = [];
    public readonly Dictionary<string, string> shortName2FullName = [];

    /// <summary>Null when the stream holds no table, or a broken one.</summary>
    public static AssetBundleDataReader? ReadEitherForm(Stream stream)
    {
        if (stream.Length <= MarkLength)
            return null;
        Span<byte> mark = stackalloc byte[MarkLength];
        stream.ReadExactly(mark);
        if (!mark.StartsWith("ABD"u8))
            return null;

        var table = mark[^1] == 'T' ? new AssetBundleDataReader() : new AssetBundleDataBinaryReader();
        stream.Position = 0;
        try
        {
            table.Read(stream);
            return table;
        }
        catch (Exception exception)
            when (exception is IOException or FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            Log.Error($"The dependency table is broken. {exception.Message}");
            return null;
        }
    }

    public virtual void Read(Stream stream)
    {
        using var reader = new StreamReader(stream);
        if (reader.ReadLine()?.StartsWith(TextHeader[..MarkLength], StringComparison.Ordinal) != true)
            return;

        while (reader.ReadLine() is { Length: > 0 } debugName)
        {
            Add(new AssetBundleData
            {
                debugName = debugName,
                fullName = Line(),
                shortName = Line(),
                hash = Line(),
                compositeType = (AssetBundleExportType)Number(),
                dependencies = Repeat(Number(), Line),
            });
            reader.ReadLine();
        }

        string Line() => reader.ReadLine() ?? throw new EndOfStreamException();
        int Number() => int.Parse(Line(), CultureInfo.InvariantCulture);
    }

    public AssetBundleData? GetAssetBundleInfo(string? fullName) =>
        fullName is null ? null : infoMap.GetValueOrDefault(fullName);

    public string? GetFullName(string? shortName) =>
        shortName is null ? null : shortName2FullName.GetValueOrDefault(shortName);

    public AssetBundleData? GetAssetBundleInfoByShortName(string? shortName) =>
        GetAssetBundleInfo(GetFullName(shortName));

    /// <summary>
    /// Bundles of which each needs the next and the last the first, so that none of them could ever load; null when
    /// there are none. One that needs itself is a circle on its own.
    /// </summary>
    public IReadOnlyList<AssetBundleData>? FindCircle()
    {
        HashSet<string> cleared = [];
        List<(AssetBundleData Row, int Next)> path = [];
        Dictionary<string, int> onPath = [];
        foreach (var start in infoMap.Values)
        {
            Enter(start);

            // Walked without recursion, since a broken table may chain any number of bundles.
            while (path is [.., var (row, next)])
            {
                if (next == row.dependencies.Length)
                {
                    cleared.Add(row.fullName);
                    onPath.Remove(row.fullName);
                    path.RemoveAt(path.Count - 1);
                    continue;
                }

                path[^1] = (row, next + 1);
                var name = row.dependencies[next];
                if (onPath.TryGetValue(name, out var at))
                    return [.. path[at..].Select(step => step.Row)];
                if (GetAssetBundleInfo(name) is { } dependency)
                    Enter(dependency);
            }
        }

        return null;

        void Enter(AssetBundleData row)
        {
            if (cleared.Contains(row.fullName))
                return;
            onPath[row.fullName] = path.Count;
            path.Add((row, 0));
        }
    }

    public void Analyze()
    {
        foreach (var row in infoMap.Values)
            Analyze(row);
    }

    public void Analyze(AssetBundleData? row)
    {
        if (row is not { isAnalyzed: false })
            return;
        row.isAnalyzed = true;
        row.dependList = [.. row.dependencies.Select(GetAssetBundleInfo)];
        foreach (var dependency in row.dependList)
            Analyze(dependency);
    }

    // Item by item, so that the count of a broken file runs into the file's end instead of out of memory.
    protected static string[] Repeat(int count, Func<string> read)
    {
        List<string> items = [];
        while (items.Count < count)
            items.Add(read());
        return [.. items];
    }

    protected void Add(AssetBundleData row)
    {
        shortName2FullName.TryAdd(row.shortName, row.fullName);
        infoMap[row.fullName] = row;
    }
}
