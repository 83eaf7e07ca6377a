namespace ParcelLane.Game;

public static class DelayedCall
{
    /// <summary>A routine that runs the action after that much game time.</summary>
    public static IEnumerator<Wait> DelayToInvokeDo(Action action, float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        action();
    }
}
