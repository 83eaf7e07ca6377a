namespace ParcelLane.Playtest;

public sealed class RaceEndingHabit : IHabit
{
    public bool Act(Player player) =>
        player.Game.Play.canvasRaceModeEnding.Node.Active
        && (
            (player.WatchesVideos && player.Game.TryTap("TripleRaceCash", "RaceHeadStart"))
            || player.Game.TryTap("NextRound", "RaceDone")
        );
}

/// <summary>A player who takes care presses on the countdown's last number.</summary>
public sealed class PerfectStartHabit : IHabit
{
    public bool Act(Player player)
    {
        if (player.Driver.Careless || player.Game.Play is not { countDownText.Text: "1", feverRaceStart: false })
            return false;
        player.Game.TapAt(Screen.Center);
        return true;
    }
}

public sealed class RaceBoosterHabit : IHabit
{
    public bool Act(Player player) =>
        RaceModeManager.IsInRaceMode && player.WatchesVideos && player.Game.TryTap("Freeze", "CatchUp");
}

/// <summary>Takes up a challenge, but never asks for a rematch.</summary>
public sealed class ChallengeHabit : IHabit
{
    public bool Act(Player player) =>
        player.Game.Play.canvasRace.Active
        && (
            player.Game.TryTap("ChallengeFree", "TakeChallengePrize", "DeclineRematch")
            || player.Answer("Challenge", "DeclineChallenge")
        );
}

public sealed class RacePopupHabit : IHabit
{
    public bool Act(Player player) =>
        player.Game.TryTap(player.WantsToRace ? "JoinRace" : "CloseRaceUnlock", "CollectSeason", "TakeDecoration");
}

/// <summary>Takes whichever way into a tournament the menu has, and meanwhile starts no level.</summary>
public sealed class RaceEntryHabit : IHabit
{
    public int Urgency => -8;

    public bool Act(Player player)
    {
        if (!player.WantsToRace || RaceModeManager.IsInRaceMode || player.Game.Play.HasStarted)
            return false;
        if (!player.Game.TryTap(RaceEntries.MapButtonName, "ToRaces", "CollectStep", "StartRace"))
            player.Game.TryTap(
                MenuTabs.Names[Flags.Now.ImprovedRaceMode ? SagaController.RacePage : SagaController.MapPage]
            );
        player.Game.Step();
        return true;
    }
}
