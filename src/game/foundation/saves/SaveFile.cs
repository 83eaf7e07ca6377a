using System.Runtime.Serialization;

namespace ParcelLane.Game;

/// <summary>The root of a save file, whose one member is its rows.</summary>
public interface ISavedTable<TRow>
{
    TRow[]? Rows { get; set; }
}

/// <summary>Where one table is kept: a file of its own or, with <c>DataFix</c>, a key of the per-key store.</summary>
public sealed class SaveFile<TTable, TRow>(string name) : IAsset
    where TTable : class, ISavedTable<TRow>, new()
{
    public bool LogsFirstStart { get; init; } = true;

    /// <summary>At least one row, or nothing. A file that cannot be used is set aside.</summary>
    public TRow[]? Load() => Flags.Now.DataFix ? LoadFromStore() : LoadFromFile();

    /// <summary>Rows are matched by index, and saved rows past the table's end are ignored.</summary>
    public void MergeInto(TRow[] table, Action<TRow, TRow> copyFromSaved)
    {
        foreach (var (row, saved) in table.Zip(Load() ?? []))
            copyFromSaved(row, saved);
    }

    public void Save(TRow[] rows)
    {
        var table = new TTable { Rows = rows };
        if (Flags.Now.DataFix)
            SaveDataManager.SaveData(name, table);
        else
            Files.Write(name, NrbfWriter.Write(table));
    }

    private TRow[]? LoadFromStore()
    {
        // Until its key is first saved the plain file answers, and that one may be damaged too.
        if (!BinaryPrefs.HasKey(name) && Files.Exists(name))
            return LoadFromFile();
        if (SaveDataManager.GetData<TTable>(name) is { Rows: [_, ..] rows })
            return rows;
        BinaryPrefs.SetAside(name, NoRows);
        return null;
    }

    private TRow[]? LoadFromFile()
    {
        if (!Files.Exists(name))
        {
            if (LogsFirstStart)
                Log.Info("Nothing saved yet!");
            return null;
        }
        try
        {
            if (NrbfReader.Read(Files.Read(name) ?? []) is TTable { Rows: [_, ..] rows })
                return rows;
            Files.SetAside(name, NoRows);
        }
        catch (SerializationException exception)
        {
            Files.SetAside(name, exception.Message);
        }
        return null;
    }

    private static string NoRows => $"it holds no rows of {typeof(TRow).Name}";
}
