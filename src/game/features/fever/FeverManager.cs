/*
 * Runs a gauge from 0 to 10 that fills while the player holds the screen and, once full, switches
 * on the game's feverMode. Each frame takes a fixed path: FollowFever turns a change of feverMode
 * into a state, EnterState does the one-off work of a new state, MoveGauge moves the gauge, and
 * the state for the next frame is chosen last. The flag lives in GamePlay and other code sets it
 * too, so the state follows the flag. The gauge runs only with the AlternateFever flag on and
 * outside races.
 */
namespace ParcelLane.Game;

/// <summary>The gauge that fills while the screen is held and starts fever when full, in place of near misses.</summary>
public sealed class FeverManager : Component
{
    /// <summary>
    /// Rates are in gauge points per second. From empty, 10 / 2 = 5 seconds of holding fill it;
    /// letting go drains a full gauge in about 2.9 seconds, and the end of fever in 0.4.
    /// </summary>
    private const float feverFillRate = 2f;
    private const float feverDecreaseRate = 3.5f;
    private const float feverEndingRate = 25f;
    private const float feverThreshold = 10f;

    private static FeverManager? instance;

    public float feverGauge;
    public FeverGaugeState currentFeverGaugeState;

    private SpeedView speedView = null!;
    private WorldCanvasFeverView feverView = null!;
    private Node playerTransform = null!;
    private bool previousGameplayFeverMode;
    private FeverGaugeState previousGaugeState;

    public enum FeverGaugeState
    {
        Idle,
        InFever,
        Fill,
        Decrease,
        EndingFever,
        Reset,
    }

    public static FeverManager? Instance => instance = instance.OrNull() ?? Scenes.Find<FeverManager>();

    private static GamePlay Game => GamePlay.current;

    private bool FeverRules => currentFeverGaugeState is FeverGaugeState.InFever or FeverGaugeState.EndingFever;

    public static bool CanUseFever() => Flags.Now.AlternateFever && !Game.levelCon.race;

    /// <summary>Leaves an animation standing on its first frame.</summary>
    public static void Rewind(Animator animation)
    {
        animation.Play(animation.State);
        animation.Speed = 0f;
    }

    /// <summary>
    /// Ignored during fever and its ending. Otherwise the sum stays within 0 and 10: 9 plus 3 gives
    /// 10. Reaching 10 here does not start fever; that takes a frame in the Fill state.
    /// </summary>
    public void AddFeverGaugeAmount(float value)
    {
        if (!FeverRules)
            feverGauge = Math.Clamp(feverGauge + value, 0f, feverThreshold);
    }

    public float GetFeverGaugeNormalized() => feverGauge / feverThreshold;

    public void FillGaugeImage() => feverView.GaugeImageToFill.Fill = GetFeverGaugeNormalized();

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame()
    {
        speedView = Scenes.Find<SpeedView>()!;
        feverView = Scenes.Find<WorldCanvasFeverView>()!;
        playerTransform = Game.AllPlayer;
        // Taken from the game, so that a fever already running is not mistaken for a change in the
        // first frame.
        previousGameplayFeverMode = Game.feverMode;
        feverView.FeverGaugeParent.Active = CanUseFever();
        ShowSpeedLines(false);
    }

    protected override void OnFrame()
    {
        if (CanUseFever())
            RunGauge(Game);
        else if (!Game.levelCon.race && Game.disableInput && Flags.Now.NewEndLevel)
            Game.feverMode = false;
    }

    private void RunGauge(GamePlay game)
    {
        var driving = !game.playerDeath && !game.disableInput;
        feverView.FeverGaugeParent.Active = driving;
        FollowFever(game);
        EnterState();
        MoveGauge(game);
        // Fever and its ending are kept, whatever the finger does. The other states are chosen
        // afresh each frame.
        if (!FeverRules)
            currentFeverGaugeState =
                game.touchDown && game.boolLevelStart ? FeverGaugeState.Fill
                : feverGauge > 0f ? FeverGaugeState.Decrease
                : FeverGaugeState.Idle;
        // Stands after the choice above so that it wins over every state, fever included. Emptying
        // the gauge is left to EnterState in the next frame.
        if (!driving || (game.boolPlayerFinish && game.finishSequence))
            currentFeverGaugeState = FeverGaugeState.Reset;
        FillGaugeImage();
    }

    private void FollowFever(GamePlay game)
    {
        // Only a change counts. Setting InFever whenever the flag is on would undo a Reset made
        // while fever was still running.
        if (game.feverMode != previousGameplayFeverMode)
            currentFeverGaugeState = game.feverMode ? FeverGaugeState.InFever : FeverGaugeState.EndingFever;
        previousGameplayFeverMode = game.feverMode;
    }

    private void EnterState()
    {
        if (currentFeverGaugeState == previousGaugeState)
            return;
        if (currentFeverGaugeState is FeverGaugeState.Reset)
            feverGauge = 0f;
        if (currentFeverGaugeState is FeverGaugeState.Reset or FeverGaugeState.EndingFever)
            ShowSpeedLines(false);
        previousGaugeState = currentFeverGaugeState;
    }

    private void MoveGauge(GamePlay game)
    {
        switch (currentFeverGaugeState)
        {
            case FeverGaugeState.InFever:
                // The lines show only while the player's yaw rounds to 0, which means driving
                // straight ahead.
                ShowSpeedLines(Maths.RoundToInt(playerTransform.Euler.Y) == 0);
                break;
            case FeverGaugeState.Fill when feverGauge < feverThreshold:
                feverGauge += feverFillRate * Time.Delta;
                break;
            case FeverGaugeState.Fill:
                // Only the flag is set here; FollowFever sees it in the next frame and moves the
                // state to InFever.
                game.feverMode = true;
                break;
            case FeverGaugeState.Decrease:
                Drain(feverDecreaseRate);
                break;
            case FeverGaugeState.EndingFever when feverGauge > 0f:
                Drain(feverEndingRate);
                break;
            case FeverGaugeState.EndingFever:
                currentFeverGaugeState = FeverGaugeState.Idle;
                break;
        }
    }

    private void Drain(float perSecond) => feverGauge = MathF.Max(0f, feverGauge - perSecond * Time.Delta);

    private void ShowSpeedLines(bool shown)
    {
        if (shown)
            speedView.SpeedParticleSystem.Play();
        else
            speedView.SpeedParticleSystem.Stop();
    }
}
