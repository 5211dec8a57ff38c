/*
 * Finds one cell of a cost or revenue row from a column number that starts at 1. Both Column
 * extensions lay out their row's thirty cells in ascending order and leave the choice to Pick, so
 * a cell's place in the list is its number. ObsUpgradeCostManager and ObsUpgradeRevenueManager
 * first select the row by level, then call Column on it.
 */
namespace Crunchway.Gameplay;

/// <summary>Reads the obstacle upgrade tables by column number. A number without a column reads the last.</summary>
internal static class ObsColumns
{
    public static string Column(this in ObsUpgradeCostStruct row, int number) => Pick(number,
    [
        row.ObsCost1, row.ObsCost2, row.ObsCost3, row.ObsCost4, row.ObsCost5,
        row.ObsCost6, row.ObsCost7, row.ObsCost8, row.ObsCost9, row.ObsCost10,
        row.ObsCost11, row.ObsCost12, row.ObsCost13, row.ObsCost14, row.ObsCost15,
        row.ObsCost16, row.ObsCost17, row.ObsCost18, row.ObsCost19, row.ObsCost20,
        row.ObsCost21, row.ObsCost22, row.ObsCost23, row.ObsCost24, row.ObsCost25,
        row.ObsCost26, row.ObsCost27, row.ObsCost28, row.ObsCost29, row.ObsCost30,
    ]);

    public static string Column(this in ObsUpgradeRevenueStruct row, int number) => Pick(number,
    [
        row.ObsRevenue1, row.ObsRevenue2, row.ObsRevenue3, row.ObsRevenue4, row.ObsRevenue5,
        row.ObsRevenue6, row.ObsRevenue7, row.ObsRevenue8, row.ObsRevenue9, row.ObsRevenue10,
        row.ObsRevenue11, row.ObsRevenue12, row.ObsRevenue13, row.ObsRevenue14, row.ObsRevenue15,
        row.ObsRevenue16, row.ObsRevenue17, row.ObsRevenue18, row.ObsRevenue19, row.ObsRevenue20,
        row.ObsRevenue21, row.ObsRevenue22, row.ObsRevenue23, row.ObsRevenue24, row.ObsRevenue25,
        row.ObsRevenue26, row.ObsRevenue27, row.ObsRevenue28, row.ObsRevenue29, row.ObsRevenue30,
    ]);

    /// <summary>
    /// Number 1 reads cells[0] and number 30 reads cells[29], while 0, a negative number or 31 also
    /// read cells[29]. The list must not be empty, since the fallback needs a last cell.
    /// </summary>
    private static string Pick(int number, ReadOnlySpan<string> cells) =>
        number >= 1 && number <= cells.Length ? cells[number - 1] : cells[^1];
}
