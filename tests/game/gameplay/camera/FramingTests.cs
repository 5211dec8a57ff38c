namespace Crunchway.Game.Tests;

public sealed class FramingTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 15)]
    [InlineData(7, 15)]
    [InlineData(8, 1)]
    public void Each_obstacle_is_in_full_view_and_under_no_control_from_arrival_to_wheel(int scene, int interval)
    {
        var watch = ApproachGallery.Watch(scene, interval, seconds: 20);

        Assert.InRange(watch.Watched, 8, 100);
        Assert.Equal((0, 0), (watch.CoveredMax, watch.OutsideMax));
    }
}
