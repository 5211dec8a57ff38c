/*
 * Checks that a pool limited to two objects gives nothing until the game has run a moment, then
 * two objects, then null until one is recycled.
 */
namespace Crunchway.Game.Tests;

public sealed class PoolTests
{
    [Fact]
    public void A_limited_pool_runs_out_and_takes_each_object_back_once()
    {
        using var game = TestGame.Start();
        var pool = new BehviourObjectPool<FloatGold>("GameItem.float_coin", new SceneObject("home").Transform, 2);
        Assert.Null(pool.Allocate());
        game.Run(seconds: 0.1f);

        var (first, second) = (pool.Allocate(), pool.Allocate());
        Assert.NotNull(second);
        Assert.Null(pool.Allocate());

        Assert.True(pool.Recycle(first));
        // A second return is refused; otherwise the same object could be handed out twice.
        Assert.False(pool.Recycle(first));
        Assert.Same(first, pool.Allocate());
        Assert.False(first!.isRecycled);
        Assert.Null(pool.Allocate());
    }
}
