namespace Crunchway.Engine;

/// <summary>The way into the express-ad plugin, which calls its listeners on a thread of its own.</summary>
public interface IExpressAdLoader
{
    void LoadRewardedVideo(AdSlot slot, IExpressLoadListener<IExpressVideo> listener);

    void LoadFullScreenVideo(AdSlot slot, IExpressLoadListener<IExpressVideo> listener);

    void LoadBanner(AdSlot slot, IExpressViewLoadListener listener);
}
