/*
 * Swaps the current culture for a comma-decimal copy of the invariant one until disposal restores
 * the earlier culture.
 */
using System.Globalization;

namespace ParcelLane.Tests;

/// <summary>Until it is disposed, numbers are written as "1.234,5".</summary>
public sealed class CommaCulture : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public CommaCulture()
    {
        // The shared invariant culture is read-only, so its separators can only be changed on a
        // clone.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = commas;
    }

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
