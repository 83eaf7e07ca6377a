/*
 * Returns the player to the map, and hides itself when the map is switched off.
 */
namespace ParcelLane.Game;

public sealed class SagaReturnButton : Component
{
    public void ReturnToMap() => SagaController.Instance?.ReturnFromGame();

    protected override void OnFirstFrame() => Node.Active = Flags.Now.SagaMap;
}
