/*
 * Compares the driver's state in each late frame with what is playing, and starts or stops the
 * exhaust and the skid smoke to match.
 */
namespace ParcelLane.Content;

/// <summary>Puffs while a driver accelerates, smoke while braking, and stars at a crash.</summary>
public sealed class DrivingEffects(IDriver driver, Trail skidMark, Particles exhaust, Particles skid) : Component
{
    private bool crashed;

    protected override void OnLateFrame()
    {
        Run(exhaust, driver.boolLevelStart && driver.touchDown);
        Run(skid, skidMark.Emitting);
        if (driver.playerDeath && !crashed)
            Effects.CrashStars.PlayAt(Node.Position + Vector3.Up);
        // Last frame's state is kept so that the stars burst once per crash, and can do so again
        // after the flag has dropped.
        crashed = driver.playerDeath;
    }

    private static void Run(Particles particles, bool on)
    {
        if (!on)
            particles.Stop();
        else if (!particles.IsPlaying)
            particles.Play();
    }
}
