using System.Globalization;

namespace ParcelLane.Game;

/// <summary>Dates kept as text in the preferences. One that cannot be read counts as absent.</summary>
public static class StoredDate
{
    private const long LocalMark = long.MinValue;
    private const long TickBits = (1L << 62) - 1;
    private const double FirstDay = -657434,
        LastDay = 2958465;

    /// <summary>A local time stored as days since 30 December 1899, with either decimal separator.</summary>
    public static DateTime? Get(string key) =>
        double.TryParse(
            Prefs.GetString(key).Replace(',', '.'),
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out var days
        ) && days is >= FirstDay and <= LastDay
            ? DateTime.FromOADate(days)
            : null;

    /// <summary>Where none is stored yet, stores <paramref name="first"/>.</summary>
    public static DateTime GetOrStart(string key, DateTime first)
    {
        if (Get(key) is { } date)
            return date;
        Set(key, first);
        return first;
    }

    /// <summary>The time since a date. Where none is stored yet, the count starts at exactly <paramref name="first"/>.</summary>
    public static TimeSpan Since(string key, TimeSpan first)
    {
        var now = Time.Now;
        return now - GetOrStart(key, now - first);
    }

    public static void Set(string key, DateTime date) =>
        Prefs.SetString(key, date.ToOADate().ToString(CultureInfo.InvariantCulture));

    /// <summary>A universal time stored as its ticks, with the top bit set to mark that it was taken as a local one.</summary>
    public static DateTime? GetPacked(string key) =>
        long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var packed)
        && (packed & TickBits) <= DateTime.MaxValue.Ticks
            ? new DateTime(packed & TickBits, DateTimeKind.Utc)
            : null;

    public static void SetPacked(string key, DateTime universal) =>
        Prefs.SetString(key, (universal.Ticks | LocalMark).ToString(CultureInfo.InvariantCulture));

    /// <summary>The time since a packed date. Where none is stored yet, the count starts now.</summary>
    public static TimeSpan SincePacked(string key)
    {
        if (GetPacked(key) is { } date)
            return Time.UtcNow - date;
        SetPacked(key, Time.UtcNow);
        return TimeSpan.Zero;
    }
}
