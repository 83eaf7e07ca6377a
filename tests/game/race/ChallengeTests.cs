/*
 * Checks the one-on-one race offered before a level: its prize, the rematch and the way out when
 * no video can be had. Offered builds a session that has reached the offer, and the tests may then
 * overwrite the prize on PlayerProgressDataController before accepting. Results are read from the
 * save and from the running level.
 */
namespace ParcelLane.Tests.Race;

public sealed class ChallengeTests
{
    private static PlayerProgressDataController Offer => PlayerProgressDataController.current;

    /// <summary>
    /// A value of -1 means that kind of prize is absent; cash is paid only when both are absent.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, OpponentControl.CashPrize)]
    [InlineData(5, -1, 0)]
    [InlineData(-1, 7, 0)]
    public void TheWinnerKeepsThePrizeAndGoesOnToTheNextLevel(int vehicle, int driver, int cash)
    {
        using var game = Offered(level: 4);
        (Offer.raceRewardVehicle, Offer.raceRewardDriver) = (vehicle, driver);
        game.Tap("ChallengeFree");
        new Player(game).WinLevels(1);

        // Math.Max turns an absent prize into what the player started with, ride 0 and avatar 1.
        // Winning vehicle 5 therefore expects (0, 5, 1).
        Assert.Equal(
            (cash, Math.Max(vehicle, 0), Math.Max(driver, 1)),
            (Saved.Main.Coins, Saved.Main.Ride, Saved.Main.Avatar)
        );
        Assert.True(
            ShopCatalog.Vehicles.Keeper.Owns(Saved.Main.Ride) && ShopCatalog.Drivers.Keeper.Owns(Saved.Main.Avatar)
        );
        Assert.False(game.Play.levelCon.race);
    }

    [Fact]
    public void TheSignOfACashPrizeOverTheGiftsGoesWhenTheWinnerSeesThePrize()
    {
        using var game = Offered(level: 4);
        (Offer.raceRewardVehicle, Offer.raceRewardDriver) = (-1, -1);
        game.Tap("ChallengeFree");
        var player = new Player(game);
        // The sign must be seen first; otherwise the last assertion would also pass if it had
        // never been shown.
        player.PlayUntil(() => game.Play.uiFinishMultiplier.ActiveInScene);
        player.PlayUntil(() => game.CanTap("TakeChallengePrize"));

        Assert.False(game.Play.uiFinishMultiplier.ActiveInScene);
    }

    [Fact]
    public void TheLoserMayRaceAgainForTheSamePrize()
    {
        using var game = Offered(level: 9);
        // The tuple copies the values now, so it can be compared after the rematch has rebuilt the
        // race.
        var offer = (Offer.raceNameID, Offer.raceRewardVehicle, Offer.raceRewardDriver);
        game.Tap("Challenge");
        game.Tap(StartMenu.StartName, withinSeconds: 15f);
        // Five idle seconds after the start hand the rival the lead.
        game.Run(5f);
        new Player(game).PlayUntil(() => game.CanTap("Rematch"));
        Assert.Equal((true, 0), (game.Play.opponentFinishedFirst, game.Play.oppControl.vehicleCon.pizzaCount));

        game.Tap("Rematch");
        // HasStarted falls back to false once the rematch has been set up, and only then are the
        // level and the offer compared.
        game.RunUntil(() => !game.Play.HasStarted);
        Assert.True(game.Play.oppControl.race);
        Assert.Equal(
            (9, offer),
            (Saved.Main.CurrentLevel, (Offer.raceNameID, Offer.raceRewardVehicle, Offer.raceRewardDriver))
        );
    }

    [Fact]
    public void WithoutAVideoTheOfferGivesWayToTheStartMenu()
    {
        using var game = Offered(level: 9, VideoSupply.NeverLoads);
        Assert.False(game.CanTap("Challenge") || game.CanTap("ChallengeFree"));
        // Called directly, because neither challenge button can be tapped without a video.
        game.Play.oppControl.playRaceRV();
        game.Tap(StartMenu.StartName, withinSeconds: 1f);
        Assert.True(game.Play.boolLevelStart);
    }

    /// <summary>
    /// Starts with no coins, so the saved sum equals the prize, and on a plain road. Returns once
    /// the offer can be declined, within two seconds; the caller disposes of the session.
    /// </summary>
    private static Session Offered(int level, VideoSupply videos = VideoSupply.Plenty)
    {
        var game = new Session(
            SessionOptions.Plain.With("RaceLevel=on", "BonusLevels=off") with
            {
                Level = level,
                Coins = 0,
                Videos = videos,
                LevelJson = """{ "zone": "Urban", "length": 620 }""",
            }
        );
        game.RunUntil(() => game.CanTap("DeclineChallenge"), 2f);
        return game;
    }
}
