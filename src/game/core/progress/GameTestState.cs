/*
 * Lists the test modes; an unset GameGlobalData.GameTest is NoTest, the zero value.
 */
namespace Crunchway.Core;

public enum GameTestState
{
    NoTest,
    Record,
    RecordUnlimitCoin,
}
