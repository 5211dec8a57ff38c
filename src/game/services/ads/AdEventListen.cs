namespace Quorvane;

/// <summary>How a back end reports what happens to the ads of one format. The placement id comes first.</summary>
public sealed class AdEventListen
{
    public Action<string>? OnLoad;
    public Action<string>? OnStart;
    public Action<string>? OnShow;
    public Action<string>? OnClick;
    public Action<string, string, float>? OnReward;
    public Action<string>? OnClose;
    public Action<string, bool>? OnCloseVideo;
    public Action<string, string>? OnError;
}
