/*
 * Damages one file of a scratch copy of the game's package, starts a game on it and checks how the
 * game copes. Files it cannot do without must lead to a failure that names them, with nothing
 * written to the save; with others missing, play must go on. WithDamaged is the path all tests
 * take: it damages the file, runs the check and puts the old bytes back. That last step matters
 * because the tests share a single copy.
 */
using Crunchway.Content;

namespace Crunchway.Game.Tests;

/// <summary>Whichever file is damaged, the game is playable or says what is wrong and leaves the save alone.</summary>
public sealed class DamagedPackageTests(DamagedPackageTests.Copy copy) : IClassFixture<DamagedPackageTests.Copy>
{
    private const string Prefabs = "Assets.Project.Prefabs.";

    /// <summary>
    /// A file may be missing, cut off after 40 bytes, or keep its length with every sixteenth byte
    /// inverted, at 15, 31 and so on. The cut needs a file of at least 40 bytes, as a shorter one
    /// would make the range throw.
    /// </summary>
    private static readonly Action<string>[] Damages =
    [
        File.Delete,
        path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]),
        path => File.WriteAllBytes(path, [.. File.ReadAllBytes(path).Select((b, i) => i % 16 == 15 ? (byte)~b : b)]),
    ];

    /// <summary>
    /// The second value is what the message must contain where that is not the path itself.
    /// </summary>
    [Theory]
    [InlineData("AssetBundles/dep.all", "dep.all")]
    [InlineData("Scenes/Loading.scene", "Loading")]
    [InlineData("Scenes/Main.scene", "Main")]
    [InlineData("Resources/UILayer.asset", "UILayer")]
    [InlineData("Resources/BarrierParent.asset", "BarrierParent")]
    [InlineData("Assets.Project.GameJson.LvBConf.json")]
    [InlineData("Assets.Project.Shared.Texture.screen_art.asset")]
    [InlineData(Prefabs + "Road.BoardMain_12.prefab")]
    [InlineData(Prefabs + "Player.parent.prefab")]
    [InlineData(Prefabs + "Shadows.WheelShadowProjector.prefab")]
    [InlineData(Prefabs + "Camera.MainCamera.prefab")]
    [InlineData(Prefabs + "wheels.road_tyre.prefab")]
    [InlineData(Prefabs + "UI.Main.ui_mainview.prefab")]
    [InlineData(Prefabs + "GameItem.float_coin.prefab")]
    public void Without_what_it_needs_the_game_says_so(string file, string? named = null) => WithDamaged(file, game =>
    {
        game.RunUntil(() => game.Runtime.Failure is not null, seconds: 5);
        // The game runs on and is then quit, so that a save made late or on leaving would be
        // counted as well.
        game.Run(seconds: 1);
        game.Quit();

        Assert.Contains(named ?? file, game.Runtime.Failure);
        // The message must also be on the screen, not only in the runtime.
        Assert.Contains(game.FindAll<Text>(), text => text.Value == game.Runtime.Failure);
        Assert.Equal(0, game.Store.Writes);
    });

    [Theory]
    [InlineData("Assets.Project.Sound.coin.mp3")]
    [InlineData("Assets.Project.Shared.AudioClip.thin_metal_crush_1.asset")]
    [InlineData("Resources/Gray/gray_image_001m.asset")]
    [InlineData("Resources/Finish/Finish.asset")]
    [InlineData(Prefabs + "barriers.soda_can.prefab")]
    [InlineData(Prefabs + "CarGeo.Car_Geo.prefab")]
    [InlineData(Prefabs + "FlyCoin.Indicator.prefab")]
    [InlineData(Prefabs + "SpritesComponent.BarriersSprite.prefab")]
    [InlineData(Prefabs + "UI.TipView.ui_tipview.prefab")]
    [InlineData(Prefabs + "UI.ObsUpgradeView.ObsItem.prefab")]
    public void Without_anything_else_the_game_goes_on(string file) => WithDamaged(file, game =>
    {
        game.RunToMainScreen();
        game.RunUntil(() => GameGlobalData.gold > 0);
        // The target is set before the coins are sent, because the gold rises over several frames.
        // Reaching it shows that the payment arrives even if the flying coins or their sound are
        // missing. The small margin below allows for rounding.
        var gold = GameGlobalData.gold + 300;
        ApplicationFacade.Instance.SendNotification(Commands.GOLD_UPDATE_ANIM, 300.0);
        game.Click(Controls.ObstacleList);
        game.RunUntil(() => GameGlobalData.gold >= gold - 0.01, seconds: 5);

        Assert.Null(game.Runtime.Failure);
    });

    /// <summary>
    /// In turn, SceneConf's file holds a sound bundle of another table, a table without rows, and a
    /// row whose Id is no number. All three can be read as bundles, so the fault only shows in what
    /// they carry.
    /// </summary>
    [Theory]
    [InlineData("LvBConf", null)]
    [InlineData("SceneConf", "[]")]
    [InlineData("SceneConf", """[{"Id": "one"}]""")]
    public void A_table_that_does_not_come_whole_is_named(string carried, string? json)
    {
        const string Table = "Assets.Project.GameJson.SceneConf.json";
        var bundle = json is null
            ? File.ReadAllBytes(copy.Package.PathOf($"Assets.Project.GameJson.{carried}.json"))
            : RunTimeEncrypt.EncyptOrDesAssetBunlde(
                AssetBundle.Write(Table, new TextAsset { Name = carried, Text = json }));

        WithDamaged(Table, path => File.WriteAllBytes(path, bundle), game =>
        {
            game.RunUntil(() => game.Runtime.Failure is not null, seconds: 5);
            game.Run(seconds: 1);
            game.Quit();

            Assert.Contains(Table, game.Runtime.Failure);
            Assert.False(game.IsShowing<GameManager>());
            Assert.Equal(0, game.Store.Writes);
        });
    }

    [Theory]
    [InlineData("SceneConf")]
    [InlineData("SceneConf LvBConf")]
    [InlineData("SceneConf LvBConf Language")]
    public void Bundles_that_wait_for_each_other_are_named(string tables)
    {
        var keys = tables.Split(' ').Select(table => $"Assets.Project.GameJson.{table}.json").ToArray();
        WithDamaged("AssetBundles/dep.all", path =>
        {
            var rows = AssetBundleDataReader.ReadEitherForm(new MemoryStream(File.ReadAllBytes(path)))!.infoMap;
            // Pairs each key with the next and the last with the first. Two tables give SceneConf
            // → LvBConf → SceneConf, and a single one waits for itself.
            foreach (var (key, next) in keys.Zip([.. keys[1..], keys[0]]))
            {
                var row = rows[AssetBundleManager.FileNameOf(key)];
                // The new dependency is added to the existing ones, so the circle is the only
                // thing wrong with the table.
                row.dependencies = [.. row.dependencies, AssetBundleManager.FileNameOf(next)];
            }
            File.WriteAllBytes(path, Packer.DependencyTable(rows.Values));
        }, game =>
        {
            // Bundles in a circle would otherwise wait without end, so the failure has to come
            // within the time given here.
            game.RunUntil(() => game.Runtime.Failure is not null, seconds: 5);
            game.Quit();

            Assert.All(keys, key => Assert.Contains(key, game.Runtime.Failure));
            Assert.Equal(0, game.Store.Writes);
        });
    }

    /// <summary>
    /// Runs the check once for each kind of damage, every time with a new game on a file that was
    /// whole before.
    /// </summary>
    private void WithDamaged(string file, Action<TestGame> check)
    {
        foreach (var damage in Damages)
            WithDamaged(file, damage, check);
    }

    /// <summary>
    /// The damage is done before the game starts, so the game never sees the whole file. The game
    /// is disposed of at the end of the try block, before the bytes are written back, and finally
    /// restores them even when a check fails.
    /// </summary>
    private void WithDamaged(string file, Action<string> damage, Action<TestGame> check)
    {
        var path = copy.Package.PathOf(file);
        var whole = File.ReadAllBytes(path);
        damage(path);
        try
        {
            using var game = new TestGame(new GameSetup { PackageFolder = copy.Package.Folder });
            check(game);
        }
        finally
        {
            File.WriteAllBytes(path, whole);
        }
    }

    /// <summary>
    /// xUnit makes one of these for the whole class and disposes of it after the last test, so the
    /// package is copied only once. Tests of one class run one after another, so no two damage it
    /// at the same time.
    /// </summary>
    public sealed class Copy : IDisposable
    {
        public ScratchPackage Package { get; } = ScratchPackage.OfTheGame();

        public void Dispose() => Package.Dispose();
    }
}
