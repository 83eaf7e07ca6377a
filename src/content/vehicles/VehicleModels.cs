namespace ParcelLane.Content;

/// <summary>The vehicles that a player can own. The place in the list is the id that saves and shops use.</summary>
public static class VehicleModels
{
    public static readonly IReadOnlyList<VehicleDesign> All =
    [
        // Bought with coins.
        CityRides.Scooter,
        CityRides.Bicycle,
        CityRides.KickScooter,
        WorkRides.TukTuk,
        OffRoaders.Quad,
        Racers.GoKart,
        WorkRides.Tractor,
        WorkRides.GolfCart,
        HouseholdRides.Trolley,
        // Won by playing.
        Motorbikes.Chopper,
        Motorbikes.SportBike,
        HouseholdRides.Bathtub,
        OffRoaders.Snowmobile,
        Racers.HotRod,
        AnimalRides.RubberDuck,
        SnackRides.Banana,
        Flyers.Saucer,
        Flyers.Rocket,
        // The daily trials.
        Motorbikes.Hoverbike,
        FairgroundRides.BumperCar,
        SnackRides.HotDog,
        Flyers.Plane,
        AnimalRides.Shark,
        WorkRides.FireEngine,
        FairgroundRides.Locomotive,
        AnimalRides.Unicorn,
        FairgroundRides.DragonBoat,
    ];

    public static void Add(ResourceLibrary resources)
    {
        foreach (var (id, design) in All.Index())
            resources.AddTemplate($"Vehicles/{id}_Vehicle", () => VehicleRig.Build(design));
    }
}
