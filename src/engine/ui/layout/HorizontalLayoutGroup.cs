/*
 * Runs the line from left to right; LineLayoutGroup does the placing.
 */
namespace Crunchway.Engine;

public sealed class HorizontalLayoutGroup : LineLayoutGroup
{
    private protected override int Axis => Across;
}
