/*
 * Switches between a menu and a game node, and adds up rewards from missions completed while it
 * exists.
 */
namespace Orvane.Meta.Quest.Demo;

/// <summary>The stand-in game of a test scene for missions. The real game does not use it.</summary>
public sealed class GameManager : Component
{
    public required Node Menu;
    public required Node Game;
    public List<MissionAsset> toReset = [];

    private int money;

    public void Show(bool game)
    {
        (Menu.Active, Game.Active) = (!game, game);
        // Only entering the game resets these missions, so their progress can still be seen back
        // in the menu.
        if (game)
            toReset.ForEach(mission => mission.State.ResetProgress());
    }

    protected override void OnWake()
    {
        MissionsManager.Missions.GetValueOrDefault("Permanent")?.State.Acquire();
        MissionsManager.missionCompleted += Pay;
    }

    protected override void OnDestroy() => MissionsManager.missionCompleted -= Pay;

    /// <summary>
    /// The sum is changed inside the message, so the log call cannot be removed alone. With 50
    /// held, a reward of 20 logs 70 (+20).
    /// </summary>
    private void Pay(MissionAsset mission) =>
        Log.Info($"Current money: {money += mission.RewardAmount} (+{mission.RewardAmount}).");
}
