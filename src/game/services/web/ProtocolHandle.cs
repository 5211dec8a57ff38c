namespace Crunchway.Services;

/// <summary>Hands each request to the handler registered under its protocol id.</summary>
public sealed class ProtocolHandle : Singleton<ProtocolHandle>
{
    private readonly List<object> aaa = [];
    private readonly Dictionary<uint, object> _dic = [];

    /// <summary>The first handler of an id keeps it.</summary>
    public void Register<TProtocol, TParam>(uint key) where TProtocol : IProtocol<TParam>, new()
    {
        if (!_dic.ContainsKey(key))
            _dic.Add(key, new TProtocol());
    }

    public void Request<TParam>(uint key, TParam param)
    {
        if (!_dic.TryGetValue(key, out var handler))
            return;

        if (handler is IProtocol<TParam> protocol)
            protocol.Request(param);
        else
            Log.Error($"Key:{key} does not match T:{param?.GetType() ?? typeof(TParam)}");
    }
}
