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

        Prefs.SetString("date", $"{long.MaxValue}");
        Assert.Null(StoredDate.GetPacked("date"));
    }
}
