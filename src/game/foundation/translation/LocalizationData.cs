namespace Orvane.Distribution;

/// <summary>The translation table, as it is authored.</summary>
public sealed record LocalizationData(IReadOnlyList<LocalizationSheet> sheetVersions, int selectedSheetIndex = -1)
{
    public const string Path = "LocData";

    public LocalizationSheet? SelectedSheet =>
        selectedSheetIndex < 0
            ? null
            : sheetVersions.ElementAtOrDefault(Math.Min(selectedSheetIndex, sheetVersions.Count - 1));
}

public sealed record LocalizationSheet(string name, string[] languageCodes, LocalizationRow[] translationRows);

/// <param name="translations">One for each of the sheet's language codes, in their order.</param>
public sealed record LocalizationRow(string key, string[] translations);
