namespace ParcelLane.Game;

// A customer who waits only so long.
public sealed partial class CustomerControl
{
    public bool timerActive;

    /// <summary>Seconds of patience, counted from <see cref="startWayPoint"/> lane points away.</summary>
    public float startTime = 4f;

    public int startWayPoint = 40;
    public bool startTimer;

    /// <summary>The time ran out.</summary>
    public bool noPizza;

    public IEnumerator<Wait> startCount()
    {
        uiTimer = UI_Timer_ObjectPool.current.ShowOver(myCharacter);
        for (var t = 0f; t < startTime && !Game.playerDeath && !active; t += Time.Delta)
        {
            if (uiTimer is not null)
                Bubble.TimeLeft(uiTimer).Fill = 1f - t / startTime;
            yield return Wait.Frame;
        }
        EndBubble();
        if (active)
            yield break;

        active = noPizza = true;
        Sulk();
        var bubble = Game.playerDeath ? emojiUnhappy() : null;
        yield return Wait.Seconds(1f);
        yield return Wait.For(StartRoutine(BackAway(bubble, followsOnlyAWreck: true)));
        myCharacter.Active = false;
    }
}
