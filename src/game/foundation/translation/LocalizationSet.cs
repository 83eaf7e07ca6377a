namespace Orvane.Distribution;

/// <summary>The texts of one language, by key.</summary>
public sealed record LanguageRegistry(IReadOnlyDictionary<string, string> translations);

/// <summary>A sheet in the form in which it is looked up.</summary>
public sealed class LocalizationSet(LocalizationSheet sheet)
{
    public IReadOnlyList<string> Codes { get; } = sheet.languageCodes;
    public IReadOnlyList<string> Keys { get; } = [.. sheet.translationRows.Select(row => row.key)];

    /// <summary>By language code, in upper case.</summary>
    public IReadOnlyDictionary<string, LanguageRegistry> languages { get; } =
        sheet
            .languageCodes.Index()
            .ToDictionary(
                column => column.Item.ToUpperInvariant(),
                column => new LanguageRegistry(
                    sheet.translationRows.ToDictionary(row => row.key, row => row.translations[column.Index])
                )
            );

    public string? Find(string key, string code) =>
        languages.GetValueOrDefault(code)?.translations.GetValueOrDefault(key);

    /// <summary>The widest text of a key over all languages; of equals, the first.</summary>
    public string Longest(string key) =>
        Codes.Select(code => Find(key, code.ToUpperInvariant()) ?? "").MaxBy(RoughLength) ?? "";

    private static int RoughLength(string text) =>
        text.Sum(letter =>
            letter switch
            {
                'M' or 'W' or 'm' or 'w' => 4,
                'I' or 'i' or 'l' => 1,
                _ => 2,
            }
        );
}
