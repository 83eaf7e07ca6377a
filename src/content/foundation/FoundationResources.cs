namespace ParcelLane.Content;

/// <summary>The translation table, the pools, the catalogs and the confirmation dialog.</summary>
public static class FoundationResources
{
    public static void Add(ResourceLibrary resources)
    {
        resources.Add(LocalizationData.Path, TranslationTable.Build);
        resources.Add(PseudoPool.Path, () => new PseudoPool("Pseudonyms", DataFiles.Read<string[]>("pseudonyms.json")));
        resources.Add(FlagPool.Path, () => Pennants.Pool);
        resources.Add(ShopCatalog.VehiclesPath, ShopCatalogs.Vehicles);
        resources.Add(ShopCatalog.DriversPath, ShopCatalogs.Drivers);
        resources.AddTemplate(PopupView.Path, ConfirmDialog.Build);
        foreach (var path in DataFiles.Under(Keepers.Folder))
            resources.Add(SaveDataManager.StreamingAssets + path[Keepers.Folder.Length..], () => DataFiles.Bytes(path));
    }
}
