namespace ParcelLane.Game;

/// <summary>
/// The story that is laid over the levels: short scenes in which somebody walks up, the camera closes in and a bubble
/// types their lines. Each group of scenes has a file of its own; this one holds what they share.
/// </summary>
public sealed partial class StoryModeControl : Component
{
    private const int ManagerId = 26;

    // The alert mark's scale where it is seen from further away than usual.
    private const float LargeAlert = 0.04f;

    /// <summary>The parent of the story's screens and bubbles.</summary>
    public required Node container;

    public required Template characterAlertTemplate;
    public required Node settingsButton;
    public string characterTemplatePath = Numbered.CharacterFolder;

    /// <summary>A scene is running.</summary>
    public bool waitForStory;

    /// <summary>The level's ending and its offices, which register themselves.</summary>
    public WarehouseFinishControl warehouseControl = null!;

    public StoryWarehouseControl? storyWarhouseControl;

    private UI_Emoji_Control? speakersMark;

    /// <summary>Absent while the story is switched off.</summary>
    public static StoryModeControl? current
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The warehouse's manager, hidden until placed.</summary>
    public Node myCharacter { get; private set; } = null!;

    /// <summary>Whoever has the floor; nobody in the opening.</summary>
    public Node? Speaker { get; private set; }

    public bool IsBusy => waitForStory || waitForChoiche;

    private static GamePlay Game => GamePlay.current;

    private static bool CameraFollows
    {
        set => CameraManager.Instance.Brain.Enabled = value;
    }

    /// <summary>The vehicle passes through the story's characters.</summary>
    public Node TryToLoadCharacter(int characterID)
    {
        var character = Numbered.Character(characterID, characterTemplatePath).Spawn();
        character.AllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        character.Get<Animator>().SetFloat("Idle", 2f);
        return character;
    }

    protected override void OnWake() => current = Flags.Now.StoryArc ? this : null;

    protected override void OnFirstFrame()
    {
        if (Saved.Main.CurrentLevel == 0)
            settingsButton.Active = true;
        if (!Flags.Now.StoryArc)
        {
            Node.Active = false;
            return;
        }
        foreach (var screen in container.Children)
            screen.Active = false;
        StartLevelScene();
        myCharacter = TryToLoadCharacter(ManagerId).Hidden();
    }

    protected override void OnFrame()
    {
        if (waitForSpeech && Input.Pressed)
            skipClick++;
        if (walkUp is null)
            return;

        // The pages beside the map need the camera.
        var left = SagaController.Present is { Showing: true };
        if (left)
            Dismiss();
        if (left || Game.HasStarted)
            EndWalkUp();
    }

    private static void Trigger(Node character, string trigger) => character.Get<Animator>().SetTrigger(trigger);

    private static void Face(Node character, Vector3 point) =>
        character.Euler = new Vector3(0f, (point - character.Position).Yaw, 0f);

    private static void Place(Node character, Vector3 position, Vector3 facing)
    {
        (character.Position, character.Active) = (position, true);
        Face(character, facing);
    }

    private static void Poof(Node over, float scale) =>
        PoofFX_ObjectPool.current.ShowAt(over.Position + Vector3.Up)?.Scaled(scale);

    private static IEnumerator<Wait> Turn(Node character, float yaw, float rate)
    {
        var start = character.Euler;
        for (var timer = 0f; timer < 1f; )
        {
            timer += Time.Delta * rate;
            character.Euler = start with { Y = Maths.LerpAngle(start.Y, yaw, Game.easeInEaseOutCurve.Evaluate(timer)) };
            yield return Wait.Frame;
        }
    }

    /// <summary>Gives a character the floor, and an alert mark that stays over their head.</summary>
    private UI_Emoji_Control Announce(Node character, float? scale = null)
    {
        speakersMark?.Node.Active = false;
        (Speaker, speakersMark) = (character, ShowAlert(character.Position + Bubble.Lift, scale));
        (speakersMark.characterPos, speakersMark.follow) = (character, true);
        return speakersMark;
    }

    /// <summary>Takes the speaker out of the picture, mark and all.</summary>
    private void Dismiss()
    {
        Speaker?.Active = false;
        speakersMark?.Node.Active = false;
    }

    private UI_Emoji_Control ShowAlert(Vector3 position, float? scale)
    {
        var mark = characterAlertTemplate.Spawn(Game.canvasGameCamera);
        if (scale is { } size)
            mark.Scaled(size);
        (mark.Position, mark.Active) = (position, true);
        Game.VibrateHeavy();
        return mark.Get<UI_Emoji_Control>();
    }

    /// <summary>A character walks to a place in its parent's space while the camera closes in.</summary>
    private static IEnumerator<Wait> WalkTo(Node character, Vector3 place, float speed, CameraMove camera)
    {
        Trigger(character, "WalkFast");
        for (var arrived = false; !arrived || !camera.IsDone; )
        {
            character.LocalPosition = character.LocalPosition.MoveTowards(place, speed * Time.Delta);
            if (!arrived && (arrived = character.LocalPosition == place))
                Trigger(character, "Stand");
            camera.Step();
            yield return Wait.Frame;
        }
    }
}
