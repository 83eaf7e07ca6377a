/*
 * Shows one bonus button at a time while the wheel spins, then draws the one to offer. The current
 * index links everything: it selects the visible button, the button that the base class makes
 * clickable, and the bonus that Grant passes on.
 */
namespace ParcelLane.Game;

public sealed record ButtonByBonus(RVWheelBonusManager.Bonus Bonus, Button Button);

/// <summary>The wheel of bonuses. The result is a fresh draw, not where the cycling stopped.</summary>
public sealed class RVWheelBonusView() : RewardWheel(spinSeconds: 0.5f, stepSeconds: 1f / 60f, "WheelBonus")
{
    public required IReadOnlyList<ButtonByBonus> buttonsByBonuses;

    private int currentWheelImageIndex;

    protected override bool IsOffered => Flags.Now.RandomBonusRouletteRV;
    protected override Button CurrentButton => buttonsByBonuses[currentWheelImageIndex].Button;

    public override void StartWheel()
    {
        // Resets the index and hides the other buttons before the spin begins.
        Show(0);
        base.StartWheel();
    }

    /// <summary>
    /// The remainder wraps the index: with 5 buttons, 4 is followed by 0.
    /// </summary>
    protected override void ShowNext() => Show((currentWheelImageIndex + 1) % buttonsByBonuses.Count);

    protected override void Stop()
    {
        // Must come before the base call, which attaches the click handler to the current button;
        // otherwise the button on show would not respond.
        Show(Chance.Range(0, buttonsByBonuses.Count));
        base.Stop();
    }

    protected override void Grant() =>
        RVWheelBonusManager.Instance.SetBonus(buttonsByBonuses[currentWheelImageIndex].Bonus);

    private void Show(int index)
    {
        currentWheelImageIndex = index;
        for (var i = 0; i < buttonsByBonuses.Count; i++)
            buttonsByBonuses[i].Button.Node.Active = i == index;
    }
}
