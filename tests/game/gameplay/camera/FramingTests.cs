using Crunchway.Content;

namespace Crunchway.Game.Tests;

public sealed class FramingTests
{
    private const int TightestInterval = Curves.MaxIntervalLevel;

    // Two obstacles are ahead of the wheel at any time, and the one after the next is whole in the picture for most of
    // its way; held back until the wheel is near, it would leave about one.
    private const float FewestWaiting = 1.3f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void No_obstacle_passes_under_a_control_from_its_first_frame_in_the_picture_to_the_wheel(int scene)
    {
        var watch = ApproachGallery.Watch(scene, TightestInterval, seconds: 20);

        Assert.InRange(watch.Watched, 8, 100);
        Assert.Equal(0, watch.CoveredMax);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, TightestInterval)]
    [InlineData(7, 1)]
    public void The_obstacle_after_the_next_already_waits_whole_down_the_road(int scene, int interval)
    {
        var watch = ApproachGallery.Watch(scene, interval, seconds: 20);

        Assert.True(watch.WaitingMean >= FewestWaiting, $"{watch.WaitingMean:0.00} obstacles waiting on average");
    }
}
