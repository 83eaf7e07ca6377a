using System.Text.Json;

namespace ParcelLane.Game;

/// <summary>The driver or vehicle that the unlock bar fills for, remembered from level to level.</summary>
public sealed class UnlockTarget : IAsset
{
    public static readonly UnlockTarget Driver = new(
        0,
        "CurrentUnlockingDriverID",
        "CharactersDiscarded",
        [(39, 14), (29, 9), (2, 4)]
    );
    public static readonly UnlockTarget Vehicle = new(
        1,
        "CurrentUnlockingVehicleID",
        "VehiclesDiscarded",
        [(10, int.MaxValue), (16, int.MaxValue), (13, int.MaxValue)]
    );

    private readonly string targetKey;
    private readonly string discardedKey;
    private readonly (int Id, int UpToLevel)[] favourites;

    private UnlockTarget(
        int progressType,
        string targetKey,
        string discardedKey,
        (int Id, int UpToLevel)[] favourites
    ) =>
        (ProgressType, this.targetKey, this.discardedKey, this.favourites) = (
            progressType,
            targetKey,
            discardedKey,
            favourites
        );

    /// <summary>The value of <see cref="PlayerProgressVariousData.selectedProgressType"/> that stands for this kind.</summary>
    public int ProgressType { get; }

    public ShopCatalog Catalog => this == Driver ? ShopCatalog.Drivers : ShopCatalog.Vehicles;
    public List<int> Candidates => Catalog.LockedOn(Catalog.PlayPage);

    /// <summary>The id that the bar fills for, or 0.</summary>
    public int Stored => Prefs.GetInt(targetKey, 0);

    /// <summary>The favourites that have had their one turn.</summary>
    public List<int> Discarded
    {
        get
        {
            try
            {
                return JsonSerializer.Deserialize<ListOfInts>(Prefs.GetString(discardedKey))?.list ?? [];
            }
            catch (JsonException)
            {
                return [];
            }
        }
    }

    /// <summary>A locked item, or 0 when there is none. A new player gets a favourite first.</summary>
    public int Draw()
    {
        var (candidates, discarded) = (Candidates, Discarded);
        if (candidates.Count == 0)
            return 0;
        var pick = Chance.Pick(candidates);
        foreach (var (id, upToLevel) in favourites)
        {
            if (!candidates.Contains(id) || discarded.Contains(id) || Saved.Main.CurrentLevel > upToLevel)
                continue;
            discarded.Add(pick = id);
            Prefs.SetString(discardedKey, JsonSerializer.Serialize(new ListOfInts(discarded)));
        }
        return pick;
    }

    /// <summary>The stored target, unless the player has come by it in another way; then, or without one, a new draw.</summary>
    public int Settle()
    {
        var fresh = Draw();
        var stored = Prefs.GetInt(targetKey, fresh);
        var target = Candidates.Contains(stored) ? stored : fresh;
        Prefs.SetInt(targetKey, target);
        return target;
    }

    /// <summary>Gives up the target, to be offered. Nothing when every item is owned.</summary>
    public int? Take()
    {
        if (Candidates.Count == 0)
            return null;
        var stored = Prefs.GetInt(targetKey, -1);
        var target = Candidates.Contains(stored) ? stored : Draw();
        Prefs.Delete(targetKey);
        return target;
    }

    private sealed record ListOfInts(List<int>? list);
}
