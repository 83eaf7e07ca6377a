/*
 * Checks how StoredDate reads and writes dates kept as text in Prefs, and how it measures the time
 * since one. Each test opens its own Sandbox first, and the last one gives it a clock that moves
 * whenever it is read.
 */
namespace ParcelLane.Tests.Foundation;

public sealed class StoredDateTests
{
    [Theory]
    [InlineData("46174.5", true)]
    [InlineData("46174,5", true)]
    [InlineData("", false)]
    [InlineData("noon", false)]
    [InlineData("NaN", false)]
    [InlineData("1e300", false)]
    public void ADateInDaysIsReadWithEitherSeparatorOrIsAbsent(string stored, bool readable)
    {
        using var world = new Sandbox();
        Prefs.SetString("date", stored);

        // Days count from 30 December 1899, as in OLE Automation dates, so 46174.5 is noon on 1
        // June 2026.
        Assert.Equal(readable ? new DateTime(2026, 6, 1, 12, 0, 0) : null, StoredDate.Get("date"));
    }

    [Fact]
    public void APackedDateIsTheRuntimesBinaryFormOfALocalOne()
    {
        using var world = new Sandbox();
        var moment = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        StoredDate.SetPacked("date", moment);
        Assert.Equal($"{moment.ToLocalTime().ToBinary()}", Prefs.GetString("date"));
        Assert.Equal(moment, StoredDate.GetPacked("date"));

        // The tick bits of this number lie beyond DateTime.MaxValue, so it decodes to no date.
        Prefs.SetString("date", $"{long.MaxValue}");
        Assert.Null(StoredDate.GetPacked("date"));
    }

    [Fact]
    public void AHeadStartIsWholeAtTheFirstLookThoughTheClockRuns()
    {
        using var sandbox = new Sandbox(new Host { Files = new MemoryFileSystem(), Calendar = new RunningCalendar() });
        var hour = TimeSpan.FromHours(1);

        Assert.Equal(hour, StoredDate.Since("Date", hour));
        Assert.InRange(StoredDate.Since("Date", hour).TotalSeconds, 3600.5, 3602);
    }

    private sealed class RunningCalendar : TimeProvider
    {
        private DateTimeOffset now = new(2026, 6, 1, 10, 0, 0, TimeSpan.Zero);

        /// <summary>
        /// Two readings inside one call would differ by a second, which the exact hour expected at
        /// the first look would reveal.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => now = now.AddSeconds(1);
    }
}
