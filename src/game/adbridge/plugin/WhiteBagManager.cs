/*
 * Runs DelayedCall's routine on the single instance, which is created on demand and kept across
 * scenes.
 */
namespace ParcelLane.Game;

/// <summary>Delayed calls that outlive scenes.</summary>
public sealed class WhiteBagManager : SceneSingleton<WhiteBagManager>
{
    public static void m_CallBack(Action action, float seconds) =>
        Instance.StartRoutine(DelayedCall.DelayToInvokeDo(action, seconds));
}
