/*
 * Adds a given number of boxes to the player's vehicle and plays a short effect there. Both the
 * packages wheel and RVWheelBonusManager come through here.
 */
namespace ParcelLane.Game;

/// <summary>Puts boxes that were won on the player's stack.</summary>
public sealed class RVWheelPackagesManager : Component
{
    private const float EffectSeconds = 1f;

    private static RVWheelPackagesManager? instance;

    public required Template packagesFx;

    public static RVWheelPackagesManager Instance =>
        (instance = instance.OrNull() ?? Scenes.Find<RVWheelPackagesManager>())!;

    public void GivePlayerPackages(int quantity)
    {
        GamePlay.current.vehicleCon.AddBoxes(quantity);
        var effect = packagesFx.Spawn(GamePlay.current.Vehicle).At(0f, 1.5f, 0f);
        effect.Active = true;
        // Every call spawns its own effect, so each is destroyed after a second instead of piling
        // up.
        Tween.Delay(effect, EffectSeconds, effect.Destroy);
    }
}
