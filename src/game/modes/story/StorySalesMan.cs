/*
 * Decides whether the salesman appears in this level and sets up his stand. Open picks the
 * vehicle, registers the office with the story and places the character; StartScene then starts
 * the dialogue, which reads the fields that Open filled.
 */
namespace ParcelLane.Game;

/// <summary>The salesman, with a vehicle on display.</summary>
public sealed class StorySalesMan : RoadsideOffice
{
    private const int BeginnersVehicle = 16;

    public required string characterName;
    public required int currentCharacterSelect;

    /// <summary>Without it he only talks and dances.</summary>
    public bool sellBike;

    public int bikeId;

    /// <summary>Another vehicle is drawn when that one cannot be offered.</summary>
    public bool randomBike;

    public Node? myVehicle { get; private set; }

    protected override bool Open(StoryModeControl story)
    {
        // All refusals come before anything is spawned or registered, so a closed office leaves no
        // trace in the story.
        if (story.drivingSchoolControl is not null || (Flags.Now.StoryArcLite && Level <= 5) || !IsAvailable())
            return false;
        if (sellBike)
        {
            if (ChooseItem(UnlockTarget.Vehicle, bikeId, randomBike, Level < 5 ? BeginnersVehicle : null) is not { } id)
                return false;
            // bikeId is overwritten with the choice, so that a yes unlocks the very vehicle on
            // display. Without sellBike, myVehicle stays null and unlockBike skips the exchange.
            SelectVehicle(bikeId = id);
        }
        story.salesManControl = this;
        myCharacter = Node.Child(story.TryToLoadCharacter(currentCharacterSelect))
            .At(2f * pickSide, 0f, 5f)
            .Turned(0f, 180f, 0f);
        return true;
    }

    protected override void StartScene(StoryModeControl story) => story.salesMan1();

    private void SelectVehicle(int vehicleID)
    {
        myVehicle = Numbered
            .Vehicle(vehicleID)
            .Spawn(Node)
            .At(3f * pickSide, 0f, -0.5f)
            .Scaled(1.15f)
            .Turned(0f, 45f * pickSide, 0f);
        myVehicle.Get<Vehicle1Control>().TurnIntoModel();
    }
}
