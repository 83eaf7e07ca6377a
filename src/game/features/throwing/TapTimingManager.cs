/*
 * Keeps a power between 0 and 1 while the run-up lasts. TapStart resets it and shows the meter,
 * OnFrame drains it and adds taps, and TapStop freezes it. Others read it through Value.
 */
namespace ParcelLane.Game;

/// <summary>The power of the run-up, which taps raise and time drains.</summary>
public sealed class TapTimingManager : Component
{
    private static TapTimingManager? _instance;

    /// <summary>Power lost in a second.</summary>
    public required float DecreaseSpeed;

    public required float TapIncrease;
    public float _power;
    public bool _started;

    public static TapTimingManager Instance => (_instance = _instance.OrNull() ?? Scenes.Find<TapTimingManager>())!;

    public void TapStart()
    {
        (_started, _power) = (true, 0f);
        GamePlay.current.tapTimingView.Show();
    }

    public void TapStop()
    {
        // The power itself is kept, because the meter's Hide still reads it to choose the praise.
        _started = false;
        GamePlay.current.tapTimingView.Hide();
    }

    /// <summary>
    /// Squaring makes the upper range count more: a power of 0.5 gives only 0.25.
    /// </summary>
    public float Value() => _power * _power;

    protected override void OnWake() => _instance = this;

    protected override void OnFrame()
    {
        if (!_started)
            return;
        // The drain scales with time, but a press adds its whole amount at once.
        _power = Maths.Clamp01(_power - DecreaseSpeed * Time.Delta + (Input.Pressed ? TapIncrease : 0f));
        if (Input.Pressed)
            GamePlay.current.VibrateLight();
    }
}
