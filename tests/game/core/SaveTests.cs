/*
 * Starts games from prepared saves and checks what they write back. TestGame.Start loads a Save,
 * and Pause and Quit return the values saved at that point, so a test can compare input and output
 * or feed one game's save to the next. Store.KeptCopy separates the two kinds of odd input: it is
 * true after a value that could not be used, and false where the save was accepted.
 */
using System.Globalization;
using Crunchway.Content;

namespace Crunchway.Game.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// The level lands under scene 2 as "2AttributeLv2", and the sound is stored as 0. Tests look
    /// for these two to see that good values survive beside a bad one.
    /// </summary>
    private static readonly Save Veteran = Save.Fresh.WithLevel(12).WithGold(1e20).With("GameDiamond", 3f)
        .WithSound(false).WithScene(2).WithAttribute(AttributeType.Interval, 4);

    [Fact]
    public void What_one_game_saves_the_next_one_finds()
    {
        Save saved;
        // The first game is disposed before the second starts, so what the second finds can come
        // only from the save.
        using (var first = TestGame.Start(Veteran))
            saved = first.Pause();
        using var second = TestGame.Start(saved);

        Assert.Equal("1E+20", saved.Get("GameGold", ""));
        Assert.Equal((3f, false, true), (GameGlobalData.diamond, GameGlobalData.isSound, GameGlobalData.IsShake));
        Assert.Equal(4, GameGlobalData.AttributeLvDic[2][2]);
        // Loading and saving without play in between must give back the same values.
        Assert.Equal(saved.Values, second.Quit().Values);
        Assert.False(second.Store.KeptCopy);
    }

    /// <summary>
    /// Rounding double.MaxValue to 15 digits would give 1.79769313486232E+308, which is above the
    /// largest double and reads back as infinity. The text therefore ends in 231, and infinity is
    /// saved as that same text.
    /// </summary>
    [Fact]
    public void Gold_is_saved_to_15_digits_that_always_read_back()
    {
        (double Gold, string Text)[] cases =
        [
            (0, "0"),
            (123456.5, "123456.5"),
            (1234567890123456.7, "1.23456789012346E+15"),
            (double.MaxValue, "1.79769313486231E+308"),
            (double.PositiveInfinity, "1.79769313486231E+308"),
        ];
        using var game = TestGame.Start();

        Assert.All(cases, row =>
        {
            GameGlobalData.gold = row.Gold;
            var text = game.Pause().Get("GameGold", "");
            Assert.Equal((row.Text, double.Parse(row.Text, CultureInfo.InvariantCulture)),
                (text, GamePrefsHelper.Instance.GetGold()));
        });
        Assert.False(game.Store.KeptCopy);
    }

    /// <summary>
    /// Some values are bad by type alone: gold is kept as text, so the number 7 is refused, and the
    /// level is a number, so "12" is. Others have the right type but are out of range or do not
    /// parse.
    /// </summary>
    [Theory]
    [InlineData("GameGold", "lots", "0")]
    [InlineData("GameGold", "", "0")]
    [InlineData("GameGold", "NaN", "0")]
    [InlineData("GameGold", "1e999", "0")]
    [InlineData("GameGold", "1,5", "0")]
    [InlineData("GameGold", "-5", "0")]
    [InlineData("GameGold", 7, "0")]
    [InlineData("GameDiamond", float.NaN, 0f)]
    [InlineData("2AttributeLv0", 0, 1)]
    [InlineData("BLv", -3, 1)]
    [InlineData("BLv", "12", 1)]
    [InlineData("BExp", -1, 0)]
    [InlineData("SceneId", 10, 1)]
    [InlineData("UnlockSceneList", "1:1,x,:", null)]
    [InlineData("BUnlockObs", "1:0:1,2:3,99999999999:1:1,", null)]
    public void An_unusable_value_falls_back_and_the_rest_is_kept(string key, object bad, object? fallback)
    {
        using var game = TestGame.Start(Veteran.With(key, bad));
        var saved = game.Pause();

        // A null fallback compares the value with itself, so for the two list keys the next line
        // is the real check: the bad text must be gone.
        Assert.Equal(fallback ?? saved.Values[key], saved.Values[key]);
        Assert.NotEqual(bad, saved.Values[key]);
        Assert.Equal((0, 4), (saved.Get("GameSound", 1), saved.Get("2AttributeLv2", 1)));
        Assert.True(game.Store.KeptCopy && game.Log.Mentions(key));
        PlayABit(game);
    }

    [Theory]
    [InlineData(Curves.MaxPlayerLevel)]
    [InlineData(Curves.MaxPlayerLevel + 1)]
    [InlineData(int.MaxValue)]
    public void A_level_past_the_last_one_is_kept_as_the_last_one(int level)
    {
        using var game = TestGame.Start(
            Veteran.WithEverythingOpen().With("BLv", level).With("BExp", Curves.Experience(Curves.MaxPlayerLevel)));
        PlayABit(game);

        // The run asks the tables for the level after the player's, and complains of one that wrapped round.
        Assert.Equal((Curves.MaxPlayerLevel, false), (game.Quit().Level, game.Log.Mentions("load config failed")));
        // Unlike an unusable value, a level that is too high is lowered without a copy of the save
        // being kept.
        Assert.False(game.Store.KeptCopy);
    }

    [Fact]
    public void A_closed_scene_that_was_current_stays_current()
    {
        using var game = TestGame.Start(Veteran.WithScene(9));
        PlayABit(game);

        Assert.False(WheelSceneManager.Instance.GetIsUnlock(9));
        Assert.Equal(9, game.Quit().Scene);
        Assert.False(game.Store.KeptCopy);
    }

    /// <summary>
    /// These values have the right form but absurd sizes or unknown ids.
    /// </summary>
    [Theory]
    [InlineData("GameGold", "1e300")]
    [InlineData("BExp", int.MaxValue)]
    [InlineData("2AttributeLv0", int.MaxValue)]
    [InlineData("2AttributeLv1", int.MaxValue)]
    [InlineData("2AttributeLv2", int.MaxValue)]
    [InlineData("UnlockSceneList", "77:1,2:5,2:1")]
    [InlineData("BUnlockObs", "7:2147483647:1,77:1:1,8:1:0,")]
    public void An_outlandish_value_still_gives_a_playable_game(string key, object value)
    {
        using var game = TestGame.Start(Veteran.With(key, value));

        PlayABit(game);

        // Adding to int.MaxValue wraps to a negative number, so a negative whole number in the
        // save would betray an overflow.
        Assert.All(game.Quit().Values.Values.OfType<int>(), saved => Assert.True(saved >= 0));
    }

    /// <summary>
    /// Waits for a first crushed obstacle before touching the controls, so both the road and the
    /// purchases have to work with the save under test.
    /// </summary>
    private static void PlayABit(TestGame game)
    {
        game.RunUntil(() => game.FindAll<BaseCrushable>().Any(obstacle => obstacle.IsCrushed));
        foreach (var control in (Vector2[])[Controls.BuySpeed, Controls.BuyEarnings, Controls.ObstacleList])
            game.Click(control);
        game.Run(seconds: 1);
    }
}
