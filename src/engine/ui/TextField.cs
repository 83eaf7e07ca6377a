/*
 * Edits its text while Interface.Editing points at this field. Each frame adds the typed
 * characters, applies Backspace and the length limit, and raises Changed if the result differs.
 * Setting Text from code updates the label without raising the event.
 */
using System.Globalization;

namespace ParcelLane.Engine;

/// <summary>One line that the player types into. A click starts editing; Enter or a press elsewhere ends it.</summary>
public sealed class TextField(Label label) : Control
{
    private const int MaxLength = 12;

    public event Action<string>? Changed;

    public string Text
    {
        get;
        set => label.Text = field = value;
    } = "";

    public void BeginEditing() => Interface.Editing = this;

    public void EndEditing()
    {
        if (Interface.Editing != this)
            return;
        (Interface.Editing, label.Text) = (null, Text);
    }

    protected internal override void OnClick() => BeginEditing();

    protected override void OnWake() => label.Rich = false;

    protected override void OnDisable() => EndEditing();

    protected override void OnFrame()
    {
        if (Interface.Editing != this)
            return;
        // Counting text elements instead of chars lets Backspace remove a whole accented letter or
        // emoji, and the limit cannot split one.
        var typed = new StringInfo(Text + string.Concat(Input.TypedText.Where(letter => !char.IsControl(letter))));
        var length = Math.Min(MaxLength, typed.LengthInTextElements - (Input.KeyPressed(Key.Backspace) ? 1 : 0));
        var edited = length > 0 ? typed.SubstringByTextElements(0, length) : "";
        if (edited != Text)
        {
            Text = edited;
            Changed?.Invoke(edited);
        }
        // The cursor goes on the label only, never into Text; EndEditing removes it by writing
        // Text back.
        label.Text = Text + (Time.Real % 1f < 0.5f ? "|" : " ");
        if (Input.KeyPressed(Key.Enter) || Input.KeyPressed(Key.Escape))
            EndEditing();
    }
}
