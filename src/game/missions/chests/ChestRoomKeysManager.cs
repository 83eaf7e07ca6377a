/*
 * Controls the keys that lead to the chest room, with the count and the level of the last find
 * kept in Prefs. ShouldSpawnKey tells whether a level may hold one, ComputeKeyCollected books and
 * shows a find, and TryOpenChestRoom trades the keys for a visit. Its onClose runs when the room
 * closes, or at once if there are too few keys.
 */
namespace Orvane.Meta.RVModules;

/// <summary>Decides which levels hide a key, counts the keys found, and spends them on the chest room.</summary>
public sealed class ChestRoomKeysManager : Component
{
    public const string TOTAL_COLLECTED_KEY = "Orvane_Total_Collected_Key";
    public const string LAST_COLLECTED_KEY_LEVEL = "Orvane_Last_Collected_Key_Level";
    public const int KeysNeededToOpen = 3;

    private const int FirstKeyLevel = 2;

    private static ChestRoomKeysManager? _instance;

    public required Template chestRoomPanel;
    public required KeyCollectable KeyModel;

    /// <summary>The box that stands for the key on the stack.</summary>
    public required Template PizzaBox;
    public required AudioClip CollectSound;

    public event Action? OnKeyCollected;

    public static ChestRoomKeysManager Instance =>
        (_instance = _instance.OrNull() ?? Scenes.Find<ChestRoomKeysManager>())!;

    public int CurrentKeys
    {
        get => Prefs.GetInt(TOTAL_COLLECTED_KEY);
        private set => Prefs.SetInt(TOTAL_COLLECTED_KEY, value);
    }

    /// <summary>
    /// After a find at level 4, the next key can come at level 5 if one key is held, otherwise at
    /// level 6.
    /// </summary>
    private int LevelsToWait => CurrentKeys == 1 ? 1 : 2;

    public bool ShouldSpawnKey() =>
        Flags.Now.ChestRoom
        && Saved.Main.CurrentLevel >= Math.Max(FirstKeyLevel, Prefs.GetInt(LAST_COLLECTED_KEY_LEVEL) + LevelsToWait)
        && !GamePlay.current.levelCon.race;

    public void ComputeKeyCollected()
    {
        GamePlay.current.VibrateMedium();
        Prefs.SetInt(LAST_COLLECTED_KEY_LEVEL, Saved.Main.CurrentLevel);
        SoundController.current.PlaySound(CollectSound);
        CurrentKeys++;
        // Raised after the count has grown, because KeyCanvas reads CurrentKeys in its handler.
        OnKeyCollected?.Invoke();
        KeyModel.Node.SetParent(GamePlay.current.AllPlayer, keepWorldPose: false);
        // Activated last, since that starts the animation and the timer in KeyCollectable.
        KeyModel.Node.At(0f, 0f, -3f).Active = true;
    }

    public void TryOpenChestRoom(Action onClose)
    {
        if (CurrentKeys < KeysNeededToOpen)
        {
            onClose();
            return;
        }
        CurrentKeys = 0;
        ChestRoomAdapter.Instance!.Show(onClose);
    }

    protected override void OnWake()
    {
        if (Instance != this)
            Node.Destroy();
        else if (ChestRoomAdapter.Instance is null)
            chestRoomPanel.Spawn();
    }
}
