/*
 * Runs the real game over chosen obstacles and checks how they deform, pay, sound and get
 * replaced. Roadside.RunOver starts a run with only the given models on the road, RollPast
 * advances it until the wheel is a given distance beyond an obstacle's centre, and the assertions
 * then read the obstacle, the gold and the experience. The sound tests replace the audio output
 * with Ear, which keeps the loudest sample it was given.
 */
using Crunchway.Content;
using Dunmarrow;

namespace Crunchway.Game.Tests;

public sealed class CrushTests
{
    /// <summary>
    /// Pairs a model with the class expected to crush it; the sound test takes only the names from
    /// it.
    /// </summary>
    public static TheoryData<string, Type> Styles => new()
    {
        { "soda_can", typeof(BlendShapeCrushable) },
        { "teacup", typeof(ExplodeCrushable) },
        { "paint_tin", typeof(VertexDistortionCrushable) },
        { "sponge", typeof(ScaleCrushable) },
        { "sugar_cube", typeof(ChalkCrushable) },
        { "rubber_duck", typeof(VertexInflateCrushable) },
        { "banana", typeof(ScaleSquashCrushable) },
        { "paper_cup", typeof(VertexCripleCrushable) },
    };

    private static IEnumerable<string> Harmless => Lineup.Obstacles.Where(name => name != Lineup.Bomb);

    [Theory, MemberData(nameof(Styles))]
    public void Each_style_gives_way_under_the_wheel_and_pays_exactly_once(string model, Type style)
    {
        using var game = Roadside.RunOver([model]);

        // Standing, while the obstacle grows to its full size.
        PlayerManager.Instance.SetGMSpeed(0);
        game.Run(seconds: 0.5f);
        PlayerManager.Instance.SetGMSpeed(1);
        var obstacle = Roadside.Obstacles.First();
        var intact = Shown(obstacle);
        Assert.IsType(style, obstacle);

        // A negative distance stops the wheel short of the centre. At 1.1 before it the obstacle
        // must still look untouched; at 0 it must be crushed and changed.
        game.RollPast(obstacle, by: -1.1f);
        Assert.Equal(intact, Shown(obstacle));
        Assert.False(obstacle.IsCrushed);

        game.RollPast(obstacle, by: 0);
        Assert.True(obstacle.IsCrushed);
        Assert.NotEqual(intact, Shown(obstacle));

        game.RunUntil(() => obstacle.IsDestroyed);
        // The watched obstacle is destroyed by now and has left the collection, so it is added by
        // hand to the crushed ones still on the road.
        var crushed = Roadside.Obstacles.Count(each => each.IsCrushed) + 1;
        var revenue = GameDataConfig.Instance.GetOneRevenue(obstacle.obsData.Id, 1);
        // Only one model is on the road, so each crush has paid the same revenue; paying twice
        // would break the equality.
        Assert.Equal(crushed * (double)revenue, GameGlobalData.gold);
        // Each crush gives one point of experience, held at the maximum of the level.
        Assert.Equal(Math.Min(crushed, LevelManager.Instance.GetLvMaxExp()), LevelManager.Instance.GetCurExp());
        // However many were crushed, the number still waiting is the same, as new ones take their
        // place.
        Assert.Equal(EndlessObsManager.DefaultIndex, Roadside.Obstacles.Count(each => !each.IsCrushed));
    }

    [Fact]
    public void Dust_that_poofs_after_it_was_crushed_does_not_pay_again()
    {
        using var game = Roadside.RunOver(["sugar_cube"]);
        // The crush value is about -1 when the wheel first touches, so a collection value of -2
        // counts the cube as crushed at once, while its graphic is still there to poof later.
        var cube = (ChalkCrushable)Roadside.Obstacles.First();
        (cube._collectionValue, cube._innerExplosionChance) = (-2, 1);

        game.RunUntil(() => cube.IsCrushed);
        Assert.True(cube._graphic.ActiveSelf);
        game.RunUntil(() => !cube._graphic.ActiveSelf);

        // The graphic has vanished after the crush, and the experience is still the single point
        // from that crush.
        Assert.Equal(1, LevelManager.Instance.GetCurExp());
    }

    [Theory]
    [InlineData("paint_tin")]
    [InlineData("rubber_duck")]
    [InlineData("paper_cup")]
    public void The_imprint_stays_behind_the_wheel_and_opens_no_seam(string model)
    {
        using var game = Roadside.RunOver([model]);
        var obstacle = Roadside.Obstacles.First();
        obstacle._scaleToAfterCrash = Vector3.One;
        game.RollPast(obstacle, by: 1.2f);

        var (rest, now) = (obstacle._meshFilter!.SharedMesh.Vertices, obstacle._meshFilter.Mesh.Vertices);
        // Some vertex must still be displaced after the wheel has gone, or the dent has sprung
        // back.
        Assert.Contains(rest.Zip(now), pair => Vector3.Distance(pair.First, pair.Second) > 0.02f);
        // A mesh repeats a vertex where faces meet with different normals or texture coordinates.
        // Copies that share a place at rest must move to one common place, or a gap opens between
        // the faces.
        var seams = rest.Zip(now).GroupBy(pair => pair.First, pair => pair.Second);
        Assert.All(seams, seam => Assert.Single(seam.Distinct()));
        Assert.All(now, vertex => Assert.True(float.IsFinite(vertex.Length())));
    }

    [Fact]
    public void Nothing_is_passed_uncrushed_at_five_times_top_speed_with_stalled_frames()
    {
        var save = Save.Fresh.WithAttribute(AttributeType.Speed, 999).WithAttribute(AttributeType.Interval, 999);
        using var game = Roadside.RunOver(Harmless, new GameSetup { Save = save });
        PlayerManager.Instance.SetGMSpeed(5);
        var tally = new CrushTally();

        for (var frame = 0; frame < 1500; frame++)
        {
            // Set before each frame, so that the wheel keeps rolling even if something in the game
            // has stopped it.
            PlayerManager.Instance.SetPlayerMove(true);
            // In every 300 frames the first 200 are stalls, which makes 1000 long frames and 500
            // normal ones in all.
            game.Step(frame % 300 < 200 ? Roadside.Stall : ScriptedGame.FrameTime);
            tally.Update(game.Player);
        }

        Assert.Equal(0, tally.Missed);
        // Without a lower bound, a wheel that stands still would also miss nothing.
        Assert.InRange(tally.Crushes, 300, 3000);
        Assert.Equal(EndlessObsManager.DefaultIndex, Roadside.Obstacles.Count(each => !each.IsCrushed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Obstacles_are_heard_only_with_the_sound_on(bool isOn)
    {
        var ear = new Ear();
        using var game = Roadside.RunOver(
            Styles.Select(row => (string)row[0]), new GameSetup { Save = Save.Fresh.WithSound(isOn), Audio = ear });
        PlayerManager.Instance.SetGMSpeed(5);

        game.Run(seconds: 25);

        Assert.Equal(isOn, ear.Peak > 0);
    }

    [Fact]
    public void Switching_the_sound_off_silences_the_styles_own_sounds_on_the_road()
    {
        var ear = new Ear();
        using var game = Roadside.RunOver(["paint_tin"], new GameSetup { Audio = ear });
        game.Click(Controls.Settings);
        game.Run(seconds: 0.6f);
        game.Click(Controls.SoundSwitch);
        game.Run(seconds: 0.3f);
        // Reset only after the switch has had 0.3 seconds to act, so sounds from before it do not
        // count.
        ear.Peak = 0;

        game.RollPast(Roadside.Obstacles.Last(), by: 1);

        Assert.Equal(0, ear.Peak);
    }

    /// <summary>What each visible part of the obstacle looks like, as numbers to compare.</summary>
    private static (Vector3 Size, float Weight, Vector3 Vertices)[] Shown(BaseCrushable obstacle) =>
    [
        .. obstacle.SceneObject.GetComponentsInChildren<Renderer>()
            .Where(renderer => renderer is MeshRenderer or SkinnedMeshRenderer)
            .Select(renderer => (
                renderer.Transform.WorldScale,
                obstacle.Curpercent,
                renderer.GetComponent<MeshFilter>()?.Mesh.Vertices.Aggregate(Vector3.Add) ?? default)),
    ];

    private sealed class Ear : IAudioOutput
    {
        public float Peak { get; set; }

        /// <summary>
        /// Asks for as many samples as the elapsed time holds, so the game has to mix the whole
        /// run.
        /// </summary>
        public int SamplesWanted(float seconds) => (int)(seconds * IAudioOutput.SampleRate);

        public void Write(ReadOnlySpan<float> samples)
        {
            foreach (var sample in samples)
                Peak = Math.Max(Peak, Math.Abs(sample));
        }
    }
}
