namespace ParcelLane.Content;

/// <summary>Everybody in the game, as resources: a prefix, the id, and "_Character" or, for riders, "_Avatar".</summary>
public static class People
{
    /// <summary>The player's and the rivals' riders. Their hands hold the arm targets.</summary>
    public const string Riders = "Avatar/";

    /// <summary>People who can be run over and are never thinned out. Only the worker starts with his arm rig on.</summary>
    public const string Characters = "Characters/";

    /// <summary>The same people for crossings, which an easy zone thins out.</summary>
    public const string Pedestrians = "Pedestrians/";

    /// <summary>The same people at the wheel of a car, where they cannot be run over.</summary>
    public const string Motorists = "Motorists/";

    /// <summary>Customers stand within a hair of the steering's reach, so they cannot be run over either.</summary>
    public const string Bystanders = Motorists;

    public const int Worker = 13;
    public const int Manager = 26;
    public const int Instructor = 27;
    public const int Salesman = 28;
    public const int RegionManager = 29;
    public const int BonusHost = 30;
    public const int RaceManager = 31;
    public const int ConstructionManager = 32;
    public const int WarehouseHand = 33;

    private static readonly IReadOnlyList<Look> RiderLooks = DataFiles.Read<Look[]>("people/riders.json");
    private static readonly IReadOnlyList<Look> CharacterLooks = DataFiles.Read<Look[]>("people/characters.json");

    /// <summary>The character ids of the people who live in a zone ("Urban", "Farm" and so on).</summary>
    public static List<int> Of(string zone) =>
        [.. CharacterLooks.Where(look => look.Zone == zone).Select(look => look.Id)];

    /// <summary>A person for a scene of its own, who cannot be run over.</summary>
    public static Node Extra(int id) => Person(CharacterLooks.First(look => look.Id == id), driver: true);

    public static void Add(ResourceLibrary resources)
    {
        foreach (var look in RiderLooks)
            resources.AddTemplate($"{Riders}{look.Id}_Avatar", () => Person(look, driver: true, rigged: true));
        foreach (var look in CharacterLooks)
        {
            resources.AddTemplate($"{Characters}{look.Id}_Character", () => Person(look, rigged: look.Id == Worker));
            resources.AddTemplate(
                $"{Pedestrians}{look.Id}_Character",
                () => Person(look, customer: true, rigged: true)
            );
            resources.AddTemplate($"{Motorists}{look.Id}_Character", () => Person(look, driver: true));
        }
    }

    private static Node Person(Look look, bool driver = false, bool customer = false, bool rigged = false)
    {
        var person = Figure.Build(look);
        var control = person.Get<CharacterControl>();
        (control.driver, control.customer, control.RigWeight) = (driver, customer, rigged ? 1f : 0f);
        if (driver)
            return person;
        person.With(Collider.Capsule(0.35f, 2f, Vector3.Up).AsTrigger());
        control.nearMiss = person
            .Child("NearMiss")
            .Hidden()
            .With(Collider.Box(new Vector3(2.4f, 2f, 2.4f), Vector3.Up).AsTrigger(), new NearHitCharacterControl());
        return person;
    }
}
