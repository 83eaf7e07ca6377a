namespace ParcelLane.Game;

/// <summary>One page of a shop: the ids on its buttons, in order.</summary>
public sealed record pageData(IReadOnlyList<int> characterId);

/// <summary>The pages, price and pictures of one collection, shared by its shop and by all that gives its items away.</summary>
public sealed class ShopCatalog
{
    public const string VehiclesPath = "Catalogs/Vehicles";
    public const string DriversPath = "Catalogs/Drivers";

    public static ShopCatalog Vehicles => Resources.Load<ShopCatalog>(VehiclesPath)!;
    public static ShopCatalog Drivers => Resources.Load<ShopCatalog>(DriversPath)!;

    public required CatalogKeeper Keeper { get; init; }

    /// <summary>The coins that one draw on a cash page costs.</summary>
    public required int Price { get; init; }
    public required IReadOnlyList<pageData> CashPages { get; init; }

    /// <summary>The vehicles of the daily trial, in the order of their days; drivers have none.</summary>
    public pageData? DailyPage { get; init; }

    /// <summary>What the unlock bar gives for playing; always the last page.</summary>
    public required pageData PlayPage { get; init; }

    /// <summary>By id.</summary>
    public required IReadOnlyList<Sprite> Pictures { get; init; }

    /// <summary>The pages as the shop shows them, in a new array.</summary>
    public pageData[] Pages => ShowsDailyPage ? [.. CashPages, DailyPage!, PlayPage] : [.. CashPages, PlayPage];

    private bool ShowsDailyPage => DailyPage is not null && Flags.Now.DailySkin;

    /// <summary>The ids that the player does not own yet, in page order.</summary>
    public List<int> LockedOn(params IEnumerable<pageData> pages) =>
        [.. pages.SelectMany(page => page.characterId).Where(id => !Keeper.Owns(id))];

    /// <summary>An unowned id to give away, or -1. Beside a daily page, the play page takes part too.</summary>
    public int DrawAvailable()
    {
        var locked = LockedOn(ShowsDailyPage ? [.. CashPages, PlayPage] : CashPages);
        return locked.Count == 0 ? -1 : Chance.Pick(locked);
    }
}
