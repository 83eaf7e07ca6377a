namespace Orvane.Distribution;

/// <summary>Shows how a button would switch the language.</summary>
public sealed class LocalizationTest : Component
{
    public void SwitchLanguage(string code)
    {
        Localization.forcedLanguage = code;
        Localization.TranslateAll();
    }
}
