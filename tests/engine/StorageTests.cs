/*
 * Checks that a changed preference reaches the folder when the step ends, not when it is set. The
 * first world is disposed without a Quit, so the second can only read what that step wrote.
 */
namespace ParcelLane.Tests.Engine;

public sealed class StorageTests
{
    [Fact]
    public void PreferencesReachTheDiskAtTheEndOfTheStepThatChangedThemAndOutliveAKill()
    {
        var folder = new MemoryFileSystem();
        using (var box = new Sandbox(new Host { Files = folder }))
        {
            Prefs.SetInt("stars", 3);
            Prefs.SetString("name", "小路");
            Assert.False(folder.Exists(Preferences.FileName));

            box.Step();
            Assert.True(folder.Exists(Preferences.FileName));
        }

        using var again = new Sandbox(new Host { Files = folder });
        Assert.Equal((3, "小路"), (Prefs.GetInt("stars"), Prefs.GetString("name")));
    }
}
