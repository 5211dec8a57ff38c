/*
 * Two vectors count as equal when the distance between them is within a tolerance, by default a
 * thousandth.
 */
namespace Crunchway.Engine.Tests;

public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");
}
