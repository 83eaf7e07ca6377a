namespace Orvane.Distribution;

/// <summary>In a development build, L steps through the languages and O shows the longest text of every key.</summary>
public sealed class LocalizationDebugger : Component
{
    private int _forcedIndex = -1;

    public bool ShowsLongest { get; private set; }

    protected override void OnWake() => Node.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.L))
        {
            ShowsLongest = false;
            _forcedIndex = (_forcedIndex + 1) % Localization.LanguageCodes.Count;
            Localization.forcedLanguage = Localization.LanguageCodes[_forcedIndex];
            Localization.TranslateAll();
        }
        if (Input.KeyPressed(Key.O))
        {
            ShowsLongest = true;
            Localization.TranslateAll();
        }
    }
}
