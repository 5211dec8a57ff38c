/*
 * Four cases in one byte, numbered 0 to 3 by their order here.
 */
namespace Crunchway.Engine;

internal enum ReferenceKind : byte
{
    Known,
    NewAsset,
    Tree,
    OtherBundle,
}
