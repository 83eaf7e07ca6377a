/*
 * Checks the key store behind BinaryPrefs: values are held in memory and reach one file per key
 * when focus is lost, the game quits or ForceSave is called. Each test starts the keepers through
 * KeptGame. Those about the disk pass in their own folder, to look at it afterwards or to start a
 * second game on it.
 */
namespace ParcelLane.Tests.Foundation;

public class BinaryPrefsTests
{
    [Fact]
    public void AValueAnswersOnlyToItsOwnType()
    {
        using var game = KeptGame.Start();
        BinaryPrefs.SetInt("stars", 3);
        BinaryPrefs.SetClass("options", new LaunchOptions());

        // An int asked for as a float gives the caller's default, 1.5. The options were refused
        // when set, so that key is missing and gives 7.
        Assert.Equal(
            (3, 1.5f, 7),
            (BinaryPrefs.GetInt("stars"), BinaryPrefs.GetFloat("stars", 1.5f), BinaryPrefs.GetInt("options", 7))
        );
        Assert.Equal(
            ["You're class must be serializable to be saved", "The type saved on this key doesn't match."],
            game.Lines.TakeLast(2)
        );
    }

    [Theory]
    [InlineData("killed", 0)]
    [InlineData("focus lost", 3)]
    [InlineData("closed", 3)]
    public void ValuesReachTheDiskWhenFocusIsLostOrTheWindowCloses(string end, int stars)
    {
        var folder = new MemoryFileSystem();
        using (var first = KeptGame.Start(folder))
        {
            // For "closed", focus goes before the value is set, so that only Quit can write it.
            // For "killed", focus never changes, and the value is lost.
            first.World.SetFocus(end != "closed");
            BinaryPrefs.SetInt("stars", 3);
            Assert.Equal((true, false), (BinaryPrefs.HasKey("stars"), BinaryPrefs.HasKey("stars", hardCheck: true)));
            first.World.SetFocus(end == "killed");
            if (end == "closed")
                first.World.Quit();
        }
        using var second = KeptGame.Start(folder);
        Assert.Equal(stars, BinaryPrefs.GetInt("stars"));
    }

    [Fact]
    public void AKeyThatFailsStopsNoOtherAndIsTriedAgain()
    {
        var folder = new FailingFileSystem { FailsAt = WriteStep.Write, Prefix = "a" };
        using var game = KeptGame.Start(folder);
        BinaryPrefs.SetInt("a", 1);
        // The DateTime fails by its type and "a" by the folder; "c" comes after both and must
        // still be written.
        BinaryPrefs.AddKey("b", DateTime.MinValue);
        BinaryPrefs.SetString("c", "kept");

        BinaryPrefs.ForceSave();
        Assert.Equal(["c.orvanesave"], BinaryUtility.KeyFiles);

        folder.FailsAt = null;
        // "a" is not set again, so its value must have stayed queued after the failed write.
        BinaryPrefs.ForceSave();
        Assert.Equal(1, BinaryUtility.BinaryProcessGet("a"));
    }

    [Fact]
    public void AFlushUndoesNeitherSetObjectNorADelete()
    {
        using var game = KeptGame.Start();
        BinaryPrefs.SetInt("a", 1);
        BinaryPrefs.SetInt("b", 1);
        // SetObject replaces the value that SetInt queued; the flush must keep the 2 and must not
        // bring "b" back.
        BinaryPrefs.SetObject("a", 2);
        BinaryPrefs.SetObject("b", 2);
        BinaryPrefs.DeleteKey("b");
        BinaryPrefs.ForceSave();
        Assert.Equal(new Dictionary<string, object?> { ["a"] = 2 }, BinaryPrefs.DataToSave);

        Saved.SaveMain();
        // DeleteAll clears the keys but leaves the plain file that SaveMain has just written.
        BinaryPrefs.DeleteAll();
        BinaryPrefs.ForceSave();
        Assert.Equal(["datafile1.dat"], Files.Names);
    }
}
