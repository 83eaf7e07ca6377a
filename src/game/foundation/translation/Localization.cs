/*
 * Serves texts from one sheet that is loaded on first use and then shared by the whole run. Most
 * members reach it through Set or LanguageCode, both of which call Initialise first. The language
 * code kept here is what callers are told and what a change announces; GetTranslation does not
 * consult it.
 */
namespace Orvane.Distribution;

/// <summary>Looks texts up by key. This edition always answers in Simplified Chinese, whatever language is detected.</summary>
public static class Localization
{
    public const string EditionLanguage = "ZH-CN";
    private const string DefaultLanguage = "EN";

    public static string forcedLanguage = "";

    private static string _languageCode = DefaultLanguage;
    private static LocalizationDebugger? _debugger;
    private static LocalizationSet? _set;
    private static bool initialised;

    public static event Action? languageChanged;

    /// <summary>Every key that was asked for in vain. Unlike the log, this cannot be switched off.</summary>
    public static SortedSet<string> MissingKeys => field ??= new(StringComparer.Ordinal);

    public static string LanguageCode
    {
        get
        {
            Initialise();
            // A forced code hides the detected or chosen one without overwriting it.
            return forcedLanguage.Length > 0 ? forcedLanguage : _languageCode;
        }
    }

    public static bool IsRightToLeftLanguage => LanguageCode == "HE";
    public static IReadOnlyList<string> LanguageCodes => Set?.Codes ?? [];
    public static IReadOnlyList<string> TranslationKeys => Set?.Keys ?? [];

    private static LocalizationSet? Set
    {
        get
        {
            Initialise();
            return _set;
        }
    }

    /// <summary>A missing key answers "" and is logged.</summary>
    public static string GetTranslation(string key)
    {
        // An empty translation still counts as found; only null, from an absent key, language or
        // sheet, goes on to the miss below.
        if (Set?.Find(key, EditionLanguage) is { } text)
            return _debugger is { ShowsLongest: true } ? GetLongestString(key) : text;
        MissingKeys.Add(key);
        Log.Error($"Key: <color=cyan>{key}</color> doesn't exist.");
        return "";
    }

    /// <summary>
    /// Scans the key list and, unlike GetTranslation, records no miss.
    /// </summary>
    public static bool KeyExist(string key) => TranslationKeys.Contains(key);

    public static string GetLongestString(string key) => Set?.Longest(key) ?? "";

    public static void SetLanguage(string code)
    {
        // Must run first, or a later first use would replace the chosen code with the device's.
        // The code itself is not checked against the sheet.
        Initialise();
        _languageCode = code;
        TranslateAll();
    }

    public static void TranslateAll()
    {
        foreach (var translator in Scenes.FindAll<Translator>())
            translator.Translate();
        languageChanged?.Invoke();
    }

    private static void Initialise()
    {
        if (initialised)
            return;
        // Set before the work, so that a translator or handler run by TranslateAll below can ask
        // for texts without starting this again. It also means that a failed load is not retried:
        // every lookup then misses.
        initialised = true;
        if (Resources.Load<LocalizationData>(LocalizationData.Path)?.SelectedSheet is not { } sheet)
        {
            Log.Error("No valid Localization dataset could be load.");
            return;
        }
        _set = new LocalizationSet(sheet);
        // A device set to "Dutch" gives EN. If the sheet lacks the code, _languageCode keeps its
        // default.
        var code = CodeOf(Device.Language);
        if (_set.languages.ContainsKey(code))
            _languageCode = code;
        else
            Log.Error($"{code} is not defined in the localization registry. Switching to English as default.");

        // Needs _set in place, since translators may look up their texts during this call.
        TranslateAll();
        if (Device.DebugBuild)
            _debugger = new Node(nameof(LocalizationDebugger)).Spawn().Add(new LocalizationDebugger());
    }

    private static string CodeOf(string language) =>
        language switch
        {
            "Arabic" => "AR",
            "Chinese" or "ChineseSimplified" => "ZH-CN",
            "ChineseTraditional" => "ZH-TW",
            "French" => "FR",
            "German" => "DE",
            "Hebrew" => "HE",
            "Indonesian" => "ID",
            "Italian" => "IT",
            "Japanese" => "JA",
            "Korean" => "KO",
            "Portuguese" => "PT",
            "Russian" => "RU",
            "Spanish" => "ES",
            "Thai" => "TH",
            _ => DefaultLanguage,
        };
}
