namespace ParcelLane.Playtest;

/// <summary>Passes things that block a straight for a while: it lets go for as long as holding would end badly.</summary>
public abstract class TimedCaution<T> : ICaution
    where T : Component
{
    /// <summary>Half of the vehicle, and a little to spare.</summary>
    protected const float HalfLength = 1.7f,
        HalfWidth = 0.9f;

    private const float Sight = 42f;
    private const float Tick = 1f / 30f;
    private const float ThrottleRate = 2f;
    private const float LongestWait = 8f;

    private readonly List<T> near = [];

    public void Advise(Advice advice)
    {
        var play = advice.Play;
        var here = play.AllPlayer.Position.Z;
        near.Clear();
        near.AddRange(
            Things.Where(thing =>
                thing.Running && Stretch(thing) is var (from, to) && from - here < Sight && to + HalfLength > here
            )
        );
        if (near.Count == 0)
            return;
        if (near.Min(thing => Stretch(thing).From) - here < Sight / 3f)
            advice.SteerTo(0f, 0f);

        var end = near.Max(thing => Stretch(thing).To) + HalfLength;
        if (GetsThrough(play, end, 0f))
            return;

        // When no wait helps, slowing down would only prolong the danger.
        for (var wait = 0.1f; wait < LongestWait && !advice.LetsGo; wait += 0.1f)
            if (GetsThrough(play, end, wait))
                advice.LetGo();
    }

    // Found late, because lanes make their cars when the run starts.
    private List<T> Things => field ??= [.. Scenes.FindAll<T>()];

    /// <summary>The world z between which it can be in the way.</summary>
    protected abstract (float From, float To) Stretch(T thing);

    /// <summary>Whether it will be in the way of a vehicle at that z, so many seconds from now.</summary>
    protected abstract bool Blocks(T thing, float z, float seconds);

    private bool GetsThrough(GamePlay play, float end, float wait)
    {
        var (z, throttle) = (play.AllPlayer.Position.Z, play._addedSpeedTimer);
        for (var t = 0f; z < end; t += Tick)
        {
            var holds = t >= wait;
            throttle = Maths.Clamp01(throttle + (holds ? ThrottleRate : -ThrottleRate) * Tick);
            var curve = holds ? play.speedUpCurve : play.easeInCurveBreak;
            z += (play.playerSpeed + curve.Evaluate(throttle) * play.playerMaxSpeed) * Tick;
            foreach (var thing in near)
                if (
                    Stretch(thing) is var (from, to)
                    && z > from - HalfLength
                    && z < to + HalfLength
                    && Blocks(thing, z, t + Tick)
                )
                    return false;
        }
        return true;
    }
}
