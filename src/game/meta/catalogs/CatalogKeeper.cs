namespace ParcelLane.Game;

/// <summary>Keeps what the player owns of one collection, for the whole run.</summary>
public abstract class CatalogKeeper : Component
{
    public abstract IReadOnlyList<CatalogRow> Rows { get; }

    public bool Owns(int id) => Rows[id].Active;

    /// <summary>Gives the item to the player, and saves.</summary>
    public void Unlock(int id)
    {
        Rows[id].Active = true;
        Save();
    }

    public abstract void Save();

    public CatalogRow GetCurrentLevelData() => Rows[0];

    protected static void CopyOwnership(CatalogRow row, CatalogRow saved) =>
        (row.Progress, row.Active) = (saved.Progress, saved.Active);

    /// <summary>The names of the models in a resource folder, which is all that is kept of them.</summary>
    protected static IEnumerable<string> ModelNames(string folder) =>
        Resources
            .Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .Select(path => path[folder.Length..]);

    protected override void OnWake() => Node.KeepAcrossScenes();
}
