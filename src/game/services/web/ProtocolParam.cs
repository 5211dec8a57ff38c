/*
 * Holds one untyped value, which is null until it is set.
 */
namespace Crunchway.Services;

public sealed class ProtocolParam
{
    public object? param;
}
