/*
 * Supplies the objects that a Pool hands out when none is idle.
 */
namespace Crunchway.Core;

public interface IObjectFactory<out T>
{
    T Create();
}
