namespace ParcelLane.Content;

/// <summary>Merges the files in <c>data/texts/</c>, each an object of key to text, into one sheet.</summary>
public static class TranslationTable
{
    public static LocalizationData Build()
    {
        Dictionary<string, string> homes = [];
        List<LocalizationRow> rows = [];
        foreach (var path in DataFiles.Under("texts/"))
        foreach (var (key, text) in DataFiles.Read<Dictionary<string, string>>(path))
        {
            if (!homes.TryAdd(key, path))
                throw new InvalidDataException($"data/{path}: the key {key} is already in data/{homes[key]}.");
            rows.Add(new LocalizationRow(key, [text]));
        }
        return new LocalizationData([new LocalizationSheet("Texts", [Localization.EditionLanguage], [.. rows])], 0);
    }
}
