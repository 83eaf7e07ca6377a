/*
 * Builds a calendar popup of the daily vehicles and shows one day's picture large. Show replaces
 * the old cells with one DailySkinElement per id, and hands each its picture, its day and today's
 * index. Days count from 0 inside and from 1 in the label. A click goes on to DailySkinManager and
 * closes the popup.
 */
namespace ParcelLane.Game;

/// <summary>Offers today's vehicle, over a calendar of all the days.</summary>
public sealed class DailySkinPopup : Component
{
    public required Template Element;
    public required Node ElementsRoot;
    public required Image CurrentSkin;

    private readonly List<Node> _current = [];

    public void Show(int currentIndex)
    {
        _current.ForEach(element => element.Destroy());
        _current.Clear();
        foreach (var (day, id) in VehiclesController.GetDailySkinIds().Index())
        {
            var picture = VehiclesController.GetDailySkinSprite(id);
            _current.Add(Element.Spawn(ElementsRoot));
            // The list was emptied above, so the cell just added has index day.
            _current[day].Get<DailySkinElement>().Setup(picture, day, currentIndex);
            if (day == currentIndex)
                CurrentSkin.Sprite = picture;
        }
        Node.Active = true;
    }

    public void OnClicked()
    {
        DailySkinManager.OnTry();
        Node.Active = false;
    }
}

public sealed class DailySkinElement : Component
{
    public required IReadOnlyList<Image> Icons;

    /// <summary>The look of a day that is still to come, and that of the others.</summary>
    public required Node OnDock,
        OffDock;

    public required Label DayText;

    public void Setup(Sprite picture, int day, int today)
    {
        foreach (var icon in Icons)
            icon.Sprite = picture;
        (OnDock.Active, OffDock.Active) = (today < day, today >= day);
        DayText.Text = $"Day {day + 1}";
    }
}
