namespace Crunchway.Gameplay;

/// <summary>The figure that tells what a crush has paid.</summary>
public sealed class FlyCoinComponent : Component
{
    private const float ShownSeconds = 2;

    public Text txt_coin = null!;

    public void SetTxtCoin(float coin)
    {
        txt_coin.Value = GameUtils.FloatToUnit(coin);
        Timer.Register(ShownSeconds, () => FlyCoinManager.Instance.Recycle(this));
    }
}
