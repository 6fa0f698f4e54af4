/*
 * Asserts that two vectors lie within 1e-4 of each other, a tolerance that grows with the expected
 * length once that exceeds one.
 */
namespace Orvel.Render.Tests;

/// <summary>Compares vectors up to rounding.</summary>
internal static class Near
{
    public static void Equal(Vector4 expected, Vector4 actual) => Assert.True(
        Vector4.Distance(expected, actual) <= 1e-4f * Math.Max(1f, expected.Length()), $"{actual} is not {expected}");
}
