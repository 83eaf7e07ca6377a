/*
 * Passes the call on to CheatsManager, which resets the running game.
 */
namespace ParcelLane.Game;

public sealed class ReloadCheat : Component
{
    public void Reload() => CheatsManager.Instance!.Reload();
}
