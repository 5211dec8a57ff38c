/*
 * Exercises the asset bundle code from loading to release. Most tests go through a BundleWorld:
 * they ask for a bundle, step the world until the callback has come, then look at instances,
 * reference counts or log lines. The rest call the dependency reader, the file naming and the text
 * cipher directly. Where a test damages or deletes a file, it does so after the manager has been
 * set up, so the dependency table still lists the bundle.
 */
using System.Text;
using Crunchway.Content;
using static Crunchway.Game.Tests.BundleWorld;

namespace Crunchway.Game.Tests;

public sealed class BundleTests
{
    /// <summary>
    /// "c:" splits into "c" and an empty text. Dropping the empty one leaves a row without
    /// dependencies, not one that needs a bundle with no name.
    /// </summary>
    private const StringSplitOptions NoEmpties = StringSplitOptions.RemoveEmptyEntries;

    [Fact]
    public void Templates_share_one_copy_of_what_they_depend_on()
    {
        using var world = new BundleWorld();
        List<AssetBundleInfo?> arrivals = [];
        // All three requests are made before the world steps, so the second one for Can arrives
        // while the first is still under way.
        foreach (var key in (string[])[Can, Can, Tin])
            world.Bundles.Load(key, arrivals.Add);
        world.World.Step(6);

        Assert.Same(arrivals[0], arrivals[1]);
        var clips = arrivals.Select(bundle => bundle!.Instantiate()!.RequireComponent<AudioSource>().Clip);
        Assert.Equal("clang", Assert.Single(clips.Distinct())!.Name);
        // Counts the bundles that depend on the clip, Can and Tin, and not the three requests.
        Assert.Equal(2, world.Bundles.GetBundleInfo(Clang)!.refCount);
    }

    [Fact]
    public void A_bundle_and_its_dependency_go_with_their_last_user_and_can_come_back()
    {
        using var world = new BundleWorld();
        var first = world.Load(Can)!;
        var can = first.Instantiate()!;
        // A living instance must keep its bundle for longer than the 11 seconds that suffice
        // further down, once it is destroyed.
        world.World.Run(seconds: 16);
        Assert.Same(first, world.Load(Can));

        can.Destroy();
        world.World.Run(seconds: 11);
        Assert.Null(world.Bundles.GetBundleInfo(Can));
        Assert.Null(world.Bundles.GetBundleInfo(Clang));

        Assert.NotNull(world.Load(Can)!.Instantiate()!.RequireComponent<AudioSource>().Clip);
    }

    [Fact]
    public void An_unknown_key_and_a_file_that_is_no_bundle_both_fail_for_good()
    {
        using var world = new BundleWorld();
        var whole = File.ReadAllBytes(world.Files.PathOf(Can));
        File.WriteAllText(world.Files.PathOf(Can), "no bundle");

        Assert.Null(world.Load("Assets.Project.Prefabs.nothing.prefab"));
        Assert.Null(world.Load(Can));
        // Even with the good bytes back, the key must keep failing: the failure is remembered and
        // the file is not tried again.
        File.WriteAllBytes(world.Files.PathOf(Can), whole);
        Assert.Null(world.Load(Can));
        Assert.Collection(
            world.World.Lines.Where(line => line.Message.StartsWith("Cant load AB : ")),
            line => Assert.Contains("Assets.Project.Prefabs.nothing.prefab, which dep.all does not list", line.Message),
            line => Assert.Contains($"{AssetBundleManager.FileNameOf(Can)} ({Can})", line.Message),
            line => Assert.Contains(Can, line.Message));
    }

    [Fact]
    public void A_bundle_loads_without_a_dependency_that_failed()
    {
        using var world = new BundleWorld();
        File.Delete(world.Files.PathOf(Clang));

        Assert.Null(world.Load(Can)!.Instantiate()!.RequireComponent<AudioSource>().Clip);
    }

    [Theory]
    [InlineData(typeof(IOSAssetBundleLoader))]
    [InlineData(typeof(AndroidAssetBundleLoader))]
    public void The_other_loaders_report_a_failed_read_too(Type kind)
    {
        using var world = new BundleWorld();
        var loader = (AssetBundleLoader)Activator.CreateInstance(kind)!;
        List<AssetBundleInfo?> arrivals = [];
        (loader.bundleManager, loader.bundleName, loader.onComplete) = (world.Bundles, "gone.vexmoor", arrivals.Add);

        loader.LoadBundle();
        world.World.Step(2);

        // Exactly one callback, with null. Without it, whoever waits for the bundle would wait
        // forever.
        Assert.Equal([null], arrivals);
    }

    [Fact]
    public void Both_forms_of_the_dependency_table_give_the_same_rows()
    {
        // Both forms hold the same two rows. The text spells out file names, while the binary form
        // lists them once and refers to them by index: for Can, 0 is a.vexmoor, and the closing 1,
        // 1 means one dependency, which is b.vexmoor.
        var text = new MemoryStream(Encoding.UTF8.GetBytes(
            "ABDT\r\nCan\na.vexmoor\ncan\nh\n2\n1\nb.vexmoor\n-\nClang\nb.vexmoor\nclang\nh\n4\n0\n-"));
        var binary = new MemoryStream();
        var writer = new BinaryWriter(binary);
        writer.Write("ABDB"u8);
        // With dynamic, the overload of Write is chosen by each value's runtime type, so numbers
        // go out as four-byte integers and texts with their length in front.
        foreach (dynamic field in (object[])
            [2, "a.vexmoor", "b.vexmoor", "Can", 0, "can", "h", 2, 1, 1, "Clang", 1, "clang", "h", 4, 0])
            writer.Write(field);
        binary.Position = 0;

        var (fromText, fromBinary) =
            (AssetBundleDataReader.ReadEitherForm(text)!, AssetBundleDataReader.ReadEitherForm(binary)!);

        Assert.Equal(
            Packer.DependencyTable(fromText.infoMap.Values), Packer.DependencyTable(fromBinary.infoMap.Values));
        // Up to here the rows know their dependencies by name only. Analyze links them, which
        // fills dependList.
        fromBinary.Analyze();
        Assert.Equal("Clang", Assert.Single(fromBinary.GetAssetBundleInfoByShortName("can")!.dependList)!.debugName);
    }

    /// <summary>
    /// Each row reads "bundle:what it needs". In the third case a leads into the circle but is not
    /// part of it, so only b c d is reported. Two bundles sharing a dependency, or one needing a
    /// bundle that is not listed, make no circle.
    /// </summary>
    [Theory]
    [InlineData("a:a", "a")]
    [InlineData("a:b b:a", "a b")]
    [InlineData("a:b b:c c:d d:b", "b c d")]
    [InlineData("a:b,c b:c c:", null)]
    [InlineData("a:gone,a2 a2:", null)]
    public void Bundles_that_need_each_other_are_found_in_the_order_they_wait(string table, string? circle)
    {
        var reader = new AssetBundleDataReader();
        foreach (var row in table.Split(' ').Select(row => row.Split(':')))
            reader.infoMap[row[0]] = new() { fullName = row[0], dependencies = row[1].Split(',', NoEmpties) };

        var found = reader.FindCircle()?.Select(row => row.fullName);
        Assert.Equal(circle, found is null ? null : string.Join(' ', found));
    }

    /// <summary>
    /// The expected name is the SHA-1 digest of "abc", so the capitals in the key must be lowered
    /// before hashing.
    /// </summary>
    [Fact]
    public void A_file_is_named_by_the_digest_of_its_key_in_lower_case() =>
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d.vexmoor", AssetBundleManager.FileNameOf("AbC"));

    [Fact]
    public void Enciphered_text_comes_back()
    {
        // The text takes 9 bytes in UTF-8, one more than a DES block, so both padding and
        // characters of several bytes are covered.
        var hidden = RunTimeEncrypt.DesEncrypt("金币 12", "8 bytes!");

        Assert.Equal("金币 12"u8, RunTimeEncrypt.DesDecrypt(Encoding.UTF8.GetBytes(hidden), "8 bytes!"));
    }
}
