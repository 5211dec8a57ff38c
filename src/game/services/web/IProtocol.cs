/*
 * Lets ProtocolHandle match a handler to its request's parameter type.
 */
namespace Crunchway.Services;

public interface IProtocol<T>
{
    void Request(T param);

    void Response();
}
