/*
 * Plays the whole game in a Session and taps its panels by button name. The constructor returns
 * once the map is up, so each test starts there, and Dispose ends the session. Tap works through
 * its buttons in order and lets the game run after each, so a panel opened by one name is there
 * for the next.
 */
using ParcelLane.Playtest;

namespace ParcelLane.Tests.Foundation;

/// <summary>The cheat panel and the settings, tapped over the map of the whole game.</summary>
public sealed class PanelsInTheGameTests : IDisposable
{
    private readonly Session game = new(
        new SessionOptions
        {
            Level = 2,
            Debug = true,
            Prepare = () => Saved.Main.Ride = 3,
        }
    );

    public PanelsInTheGameTests() => game.WaitForMap();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCheatsReachTheVehicleTheTrialTheRoomsAndTheMap()
    {
        var vehicle = game.Play.Vehicle;
        (DailySkinManager.CurrentSkinIndex, DailySkinManager.FreeGameLeft) = (4, 2);
        Tap("OpenCheats", "LockSkins", "ResetTrial", "UnlockRooms");

        Assert.False(vehicle.Exists());
        Assert.Equal((-1, 0), (DailySkinManager.CurrentSkinIndex, DailySkinManager.FreeGameLeft));

        Tap("NextLevel", "Reload");
        game.Run(1f);
        game.WaitForMap();
        Assert.Equal(4, game.Saga.SelectedLevel);

        game.OpenPage(SagaController.WarehousePage);
        Assert.NotEmpty(game.Warehouse.Rooms);
        // A row is active exactly when its room is not sold here. The check for rooms comes first
        // because Assert.All passes on an empty list.
        Assert.All(game.Warehouse.Rooms, room => Assert.Equal(!room.IsSoldHere, room.Row.Active));
    }

    [Fact]
    public void TheSettingsReachTheLevelAndOutlastAKill()
    {
        // Sound must be playing beforehand, or the silence found later would prove nothing.
        Assert.True(SoundController.current.ambianceBackground.IsPlaying);
        Tap("Settings", "SoundSwitch", "HapticsSwitch", "CloseSettings");
        AssertQuiet();

        game.Restart(killed: true);
        game.WaitForMap();
        AssertQuiet();
    }

    private void AssertQuiet()
    {
        Assert.True(game.Play.noHaptic);
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(), source => source.IsPlaying);
    }

    private void Tap(params string[] buttons)
    {
        foreach (var name in buttons)
        {
            game.Tap(name);
            game.Run(0.5f);
        }
    }
}
