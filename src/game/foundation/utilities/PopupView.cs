/*
 * Asks the player a question and hands the answer to one callback. The static getter spawns the
 * dialog, Show fills it in, and a click on a button ends it through Answer. Each dialog serves one
 * answer, and the next use of the getter spawns another.
 */
namespace ParcelLane.Game;

/// <summary>A yes-or-no dialog that makes itself on first use. Closing it counts as yes.</summary>
public sealed class PopupView : Component
{
    public const string Path = "PopupView";

    private static PopupView? instance;

    private Action<bool>? callback;

    public static PopupView Instance =>
        instance ?? Resources.Load(Path)!.Spawn().Named("WorningView").Add(new PopupView());

    public Label titleText => Node.Find("Title")!.Get<Label>();
    public Label descriptionText => Node.Find("DesText")!.Get<Label>();
    public Button closeButton => ButtonAt("closeButton");
    public Button yesBtn => ButtonAt("Panel/yesButton");
    public Button noBtn => ButtonAt("Panel/noButton");
    public Button yesBtn1 => ButtonAt("Panel/yesButton1");
    public Button noBtn1 => ButtonAt("Panel/noButton1");

    public void Show(Action<bool>? onAnswer, string description, bool showYes = true, bool showNo = true)
    {
        // A second Show before an answer replaces the first callback, which then never runs.
        callback = onAnswer;
        descriptionText.Text = description;
        (yesBtn.Node.Active, noBtn.Node.Active) = (showYes, showNo);
        (yesBtn1.Node.Active, noBtn1.Node.Active) = (false, false);
    }

    protected override void OnWake()
    {
        // The getter itself stores nothing; without this line each use of it would spawn another
        // dialog.
        instance = this;
        foreach (var button in new[] { closeButton, yesBtn, yesBtn1, noBtn, noBtn1 })
            button.Clicked += () => Answer(button != noBtn && button != noBtn1);
    }

    protected override void OnDestroy()
    {
        // The callback may already have opened a new dialog, which the end of this one must not
        // forget.
        if (instance == this)
            instance = null;
    }

    private Button ButtonAt(string path) => Node.Find(path)!.Get<Button>();

    private void Answer(bool yes)
    {
        // Forgotten first, so that a callback which asks again gets a new dialog and not this dying one.
        instance = null;
        Node.Destroy();
        callback?.Invoke(yes);
    }
}
