/*
 * Picks a scene by level index and plays it before the run starts. StartLevelScene chooses,
 * AfterTheMap waits for the saga map to close, and the scene then goes through WalkUp, some speech
 * or an offer, and BackToMenu. WalkUp hides menu parts in hiddenMenu, keeps the camera's pose in
 * runCamera and stops the camera from following. EndWalkUp undoes this, so a scene that has called
 * WalkUp must reach it, or the menu stays hidden.
 */
namespace ParcelLane.Game;

// The scenes that play in front of the start menu.
public sealed partial class StoryModeControl
{
    private const int InstructorId = 27;
    private const int BonusHostId = 30;
    private const int FirstUpgradePrice = 250;
    private const float AboveUpgradeButtons = 250f;

    public required Node SceneOpening;
    public required Node startButton;
    public required Node startInstructions;
    public required Node incrementalButtons;
    public Node? earningsScreen;

    private readonly List<Node> hiddenMenu = [];

    // The scene in which somebody has walked up to the vehicle. Starting the run or going back to the map ends it.
    private Routine? walkUp;
    private CameraPose runCamera;

    /// <summary>
    /// A single upgrade bought in one of the three is enough to keep the instructor away.
    /// </summary>
    private static bool HasNoUpgrades =>
        new[] { IncrementalConfig.StartBoxes, IncrementalConfig.Acceleration, IncrementalConfig.Earnings }.All(name =>
            IncrementalConfig.Load(name).CurrentLevel == 0
        );

    private void StartLevelScene()
    {
        if (RaceModeManager.IsInRaceMode)
            return;
        var bonus = BonusLevelControl.current.bonusLevel;
        if (Saved.Main.CurrentLevel == 0 && !PlayerProgressDataController.current.resetLevelOne)
            StartRoutine(startOpening());
        // Calling an iterator method runs none of its body, so the chosen scene is only prepared
        // here and begins in AfterTheMap.
        var scene = Saved.Main.CurrentLevel switch
        {
            4 when bonus && !Flags.Now.StoryArcLite => bonusLevel(),
            9 when bonus => bonusLevelGeneric(free: true),
            19 when bonus => bonusLevelGeneric(free: false),
            >= 20 when bonus && Chance.Value > 0.6f => bonusLevelGeneric(free: false),
            5 when Saved.Main.Coins >= FirstUpgradePrice && HasNoUpgrades => instructorIncremental(),
            _ => null,
        };
        if (scene is not null)
            StartRoutine(AfterTheMap(scene));
    }

    private IEnumerator<Wait> AfterTheMap(IEnumerator<Wait> scene)
    {
        if (SagaController.Present is { } saga)
        {
            // Cleared first, so that a value left true from before cannot end the wait at once.
            saga.levelStartNoSaga = false;
            yield return Wait.Until(() => saga.levelStartNoSaga);
        }
        // The player may have started the run during the wait, and then the scene is dropped.
        if (!Game.HasStarted)
            walkUp = StartRoutine(scene);
    }

    private IEnumerator<Wait> startOpening()
    {
        SceneOpening.Active = true;
        yield return Wait.Seconds(0.5f);
        yield return Say(StoryText.Player, StoryText.Opening);
        yield return Wait.Seconds(2f);
        HideBubble();
        SceneOpening.Active = false;
        earningsScreen?.Active = false;
        if (!Flags.Now.StoryArcLite && !Game.HasStarted)
            walkUp = StartRoutine(FirstLesson());
    }

    /// <summary>
    /// Does not go through BackToMenu: the camera stays on the instructor and only the start button
    /// returns, until EndWalkUp restores the rest.
    /// </summary>
    private IEnumerator<Wait> FirstLesson()
    {
        yield return Wait.For(WalkUp(InstructorId, "Stand"));
        yield return Say(StoryText.Instructor, StoryText.FirstLesson);
        startButton.Active = true;
    }

    private IEnumerator<Wait> bonusLevel()
    {
        HideFromMenu(incrementalButtons);
        yield return Wait.For(WalkUp(BonusHostId, "Happy"));
        yield return Say(StoryText.BonusHost, StoryText.BonusGreeting);
        yield return Wait.Seconds(1f);
        yield return Wait.For(BackToMenu());
    }

    private IEnumerator<Wait> bonusLevelGeneric(bool free)
    {
        HideFromMenu(incrementalButtons);
        yield return Wait.For(WalkUp(BonusHostId, "Happy"));
        yield return Say(StoryText.BonusHost, StoryText.BonusOffer);
        yield return Wait.For(Offer(upgradeBonus(), free ? null : "UpgradeBonusStoryRV"));
        yield return Wait.For(BackToMenu());
    }

    private IEnumerator<Wait> upgradeBonus()
    {
        Trigger(Speaker!, "SillyDance");
        BonusLevelControl.current.createDoubleBonus();
        yield return Wait.Seconds(0.1f);
    }

    private IEnumerator<Wait> instructorIncremental()
    {
        yield return Wait.For(WalkUp(InstructorId, "Stand"));
        // The upgrade buttons are not hidden here, unlike in the bonus scenes, since the talk is
        // about them; the offset is there for the bubble to clear them.
        yield return Say(StoryText.Instructor, StoryText.Upgrades, AboveUpgradeButtons);
        yield return Wait.Seconds(1f);
        yield return Wait.For(BackToMenu());
    }

    private IEnumerator<Wait> WalkUp(int characterId, string onArrival)
    {
        HideFromMenu(startButton, startInstructions);
        var character = Speaker = TryToLoadCharacter(characterId)
            .At(Game.Player.Position + new Vector3(2.5f, 0f, 5f))
            .Turned(0f, 180f, 0f);
        yield return Wait.Seconds(0.1f);
        Announce(character);
        yield return Wait.Seconds(1f);

        Trigger(character, "WalkFast");
        (runCamera, CameraFollows) = (CameraMove.Now, false);
        var camera = CameraMove.CloseUp(character, rate: 1f, CameraMove.TwoShot);
        // Keeps only X, so the goal has height and depth 0. With the player at the origin, the
        // character goes from (2.5, 0, 5) to (2.5, 0, 0) in half a second.
        var place = Vector3.Right * character.Position.X;
        // The exact comparison relies on MoveTowards landing on its goal instead of overshooting.
        while (character.Position != place)
        {
            character.Position = character.Position.MoveTowards(place, 10f * Time.Delta);
            camera.Step();
            yield return Wait.Frame;
        }
        Trigger(character, onArrival);
        StartRoutine(Turn(character, -90f, rate: 2f));
        // At a rate of 1 the camera needs about a second, so it is usually still moving when the
        // walk ends; the rest is played here while the character turns.
        yield return Wait.For(camera.Run());
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator<Wait> BackToMenu()
    {
        // Shown before the camera is back, so the player need not wait for that move to start the
        // run.
        startButton.Active = true;
        HideBubble();
        yield return Wait.For(CameraMove.Back(runCamera).Run());
        // This code runs inside the walkUp routine, so the field is cleared first; otherwise
        // EndWalkUp would stop the very routine that is calling it.
        walkUp = null;
        EndWalkUp();
    }

    private void HideFromMenu(params ReadOnlySpan<Node> parts)
    {
        foreach (var part in parts)
        {
            // Only parts that were showing are remembered, so EndWalkUp does not switch on
            // something that was already off.
            if (part.Active)
                hiddenMenu.Add(part);
            part.Active = false;
        }
    }

    /// <summary>
    /// Also ends a scene halfway, which is why it clears both wait flags: a stopped routine can no
    /// longer do so. With no scene running, the stop and the list have nothing to act on.
    /// </summary>
    private void EndWalkUp()
    {
        walkUp?.Stop();
        (walkUp, CameraFollows, waitForSpeech, waitForChoiche) = (null, true, false, false);
        HideBubble();
        hiddenMenu.ForEach(part => part.Active = true);
        hiddenMenu.Clear();
    }
}
