/*
 * Lets a delegate serve as a pool's factory, running it for each Create.
 */
namespace Crunchway.Core;

public sealed class CustomObjectFactory<T>(Func<T> onCreate) : IObjectFactory<T>
{
    private readonly Func<T> _onCreate = onCreate;

    public T Create() => _onCreate();
}
