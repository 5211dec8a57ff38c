/*
 * Runs the line from top to bottom; LineLayoutGroup does the placing.
 */
namespace Crunchway.Engine;

public sealed class VerticalLayoutGroup : LineLayoutGroup
{
    private protected override int Axis => Down;
}
