/*
 * Puts a waving driver by the road when the level allows it and ChooseItem finds one to offer. The
 * base class calls Open on the first frame and switches the node off if it answers false; later
 * the player's vehicle entering the trigger calls StartScene, which hands over to the story
 * controller.
 */
namespace ParcelLane.Game;

/// <summary>The driving school, whose newest graduate waves for a job.</summary>
public sealed class StoryDrivingSchool : RoadsideOffice
{
    private const int BeginnersDriver = 41;

    public int selectCharacterId;

    /// <summary>Another driver is drawn when that one cannot be offered.</summary>
    public bool randomCharacter;

    protected override bool Open(StoryModeControl story)
    {
        story.salesManControl?.Node.Active = false;
        // Driver 41 is favoured only below level index 10, and only when a draw takes place.
        if (
            !IsAvailable()
            || ChooseItem(UnlockTarget.Driver, selectCharacterId, randomCharacter, Level < 10 ? BeginnersDriver : null)
                is not { } id
        )
            return false;
        // Written back, so the field holds the driver really on offer, drawn or not.
        selectCharacter(selectCharacterId = id);
        story.drivingSchoolControl = this;
        return true;
    }

    protected override void StartScene(StoryModeControl story) => story.drivingSchool();

    private void selectCharacter(int charID)
    {
        myCharacter = Numbered.Avatar(charID).Spawn(Node).At(2f * pickSide, 0f, 0f).Turned(0f, -90f * pickSide, 0f);
        myCharacter.Get<Animator>().SetTrigger("Waving");
        var control = myCharacter.Get<CharacterControl>();
        control.turnOffRig();
        control.Enabled = false;
    }
}
