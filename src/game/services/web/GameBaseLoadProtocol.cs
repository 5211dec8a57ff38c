/*
 * Logs a fixed marker for a request without reading its parameter, and throws if asked for a
 * response.
 */
namespace Crunchway.Services;

public sealed class GameBaseLoadProtocol : IProtocol<GameBaseLoadVO>
{
    public void Request(GameBaseLoadVO param) => Log.Info("@@@@");

    public void Response() => throw new NotImplementedException("The base-load protocol has no response.");
}
