/*
 * Writes the translation of a key into the label beside it, on the first frame, on each enable, or
 * both, as the two flags choose.
 */
namespace Orvane.Distribution;

/// <summary>Fills the label on its node with the text of a key.</summary>
public sealed class Translator : Component
{
    public required string key;
    public bool _atStart = true;
    public bool _onEnable;

    /// <summary>
    /// Looked up on first use and then kept, so later translations skip the search.
    /// </summary>
    private Label Label => field ??= Node.Get<Label>();

    public void Translate() => Label.Text = Localization.GetTranslation(key);

    public void UpdateRightToLeft() =>
        Label.Align = Localization.IsRightToLeftLanguage ? TextAlign.Right : TextAlign.Left;

    protected override void OnEnable()
    {
        if (_onEnable)
            Translate();
    }

    protected override void OnFirstFrame()
    {
        if (_atStart)
            Translate();
    }
}
