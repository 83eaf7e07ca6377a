namespace ParcelLane.Content;

/// <summary>Puffs while the player accelerates, smoke while braking, and stars at a crash.</summary>
public sealed class DrivingEffects(GamePlay game, Particles exhaust, Particles skid) : Component
{
    private bool crashed;

    protected override void OnLateFrame()
    {
        Run(exhaust, game.boolLevelStart && game.touchDown);
        Run(skid, game.trail.Emitting);
        if (game.playerDeath && !crashed)
            Effects.CrashStars.PlayAt(game.Vehicle.Position + Vector3.Up);
        crashed = game.playerDeath;
    }

    private static void Run(Particles particles, bool on)
    {
        if (!on)
            particles.Stop();
        else if (!particles.IsPlaying)
            particles.Play();
    }
}
