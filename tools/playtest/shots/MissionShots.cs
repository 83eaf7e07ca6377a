/*
 * Pictures the missions with one forced complete beforehand, then the page with none open, and
 * last a level under way.
 */
namespace ParcelLane.Playtest;

public sealed class MissionShots : IShotSeries
{
    public void Take(SessionOptions options, Action<string> shoot)
    {
        using var game = new Session(
            options.With([.. SessionOptions.Plain.Switches, "SingularMissions=on"]) with
            {
                Level = 2,
                Prepare = () => DailyMissionManager.Open[0].State.ForceComplete(),
            }
        );
        game.Tap("Missions");
        game.Run(1.5f);
        shoot("missions");
        game.Tap("CollectMission");
        // Goes on until no mission is open, with five seconds after each skip for the list to move
        // on.
        while (DailyMissionManager.Open.Length > 0)
        {
            game.Tap("SkipMission");
            game.Run(5f);
        }
        shoot("missions-done");
        new Player(game).PlayUntil(() => game.Play.currentWayPoint > 150);
        shoot("level-mission");
    }
}
