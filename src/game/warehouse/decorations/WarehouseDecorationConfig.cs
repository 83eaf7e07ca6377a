/*
 * Describes a decoration and keeps its unlocked state in the preferences, under a key that ends in
 * its ID, so a changed ID starts out locked.
 */
namespace ParcelLane.Game;

/// <summary>An ornament for a room, won on the trophy road.</summary>
public sealed class WarehouseDecorationConfig
{
    public const string AllPath = "Warehouse/Decorations";

    public event Action? OnUnlock;

    public static IReadOnlyList<WarehouseDecorationConfig> All => Resources.Load<WarehouseDecorationConfig[]>(AllPath)!;

    public required string ID { get; init; }
    public required Template Model { get; init; }
    public required Sprite Visual { get; init; }

    public bool IsUnlocked
    {
        get => Prefs.GetInt(Key) == 1;
        set
        {
            // Read before the write, so setting true twice raises OnUnlock only once.
            var isNew = value && !IsUnlocked;
            Prefs.SetInt(Key, value ? 1 : 0);
            if (isNew)
                OnUnlock?.Invoke();
        }
    }

    private string Key => "OrvaneWHDecoUnlock" + ID;
}
