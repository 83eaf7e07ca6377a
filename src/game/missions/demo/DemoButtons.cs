/*
 * Test buttons that share one pattern: the base class hooks the click of the Button on the same
 * node at the first frame, and each subclass does its work in OnClick. They act on mission states,
 * on MissionsManager or on the scene's GameManager. Those that hand out missions redraw the list
 * afterwards.
 */
namespace Orvane.Meta.Quest.Demo;

/// <summary>The base of the buttons with which a test scene tries the missions out. The game uses none of them.</summary>
public abstract class ButtonEffector : Component
{
    /// <summary>
    /// Does nothing in a scene without a list.
    /// </summary>
    protected static void RefreshList() => Scenes.Find<MissionsList>()?.Actualize();

    protected override void OnFirstFrame() => Node.Get<Button>().Clicked += OnClick;

    protected abstract void OnClick();
}

public sealed class AcquireMissionButton : ButtonEffector
{
    public List<MissionAsset> toGive = [];

    protected override void OnClick()
    {
        toGive.ForEach(mission => mission.State.Acquire());
        RefreshList();
    }
}

public sealed class AddToProgressButton : ButtonEffector
{
    public Source source;
    public List<MissionAsset> missions = [];
    public string userTag = "";
    public string uniqueID = "";

    public enum Source
    {
        RefList,
        FindByUserTag,
        UniqueID,
    }

    protected override void OnClick()
    {
        // RefList takes the missions set on the button. The other two search all missions, by
        // exact ID for UniqueID and by tag otherwise, so only the field that belongs to the chosen
        // source is read.
        var chosen =
            source == Source.RefList
                ? [.. missions]
                : MissionsManager.FindMissions(mission =>
                    source == Source.UniqueID ? mission.UniqueID == uniqueID : mission.HasUserTag(userTag)
                );
        Array.ForEach(chosen, mission => mission.State.AddToProgress(1f));
    }
}

public sealed class ForceGiveDailysButton : ButtonEffector
{
    protected override void OnClick()
    {
        MissionsManager.ForceGiveNewDailyMissions();
        RefreshList();
    }
}

public sealed class LaunchGameButton : ButtonEffector
{
    public Direction direction;

    public enum Direction
    {
        MenuToGame,
        GameToMenu,
    }

    /// <summary>
    /// MenuToGame passes true, which shows the game and hides the menu. GameToMenu passes false.
    /// </summary>
    protected override void OnClick() => Scenes.Find<GameManager>()?.Show(game: direction == Direction.MenuToGame);
}
