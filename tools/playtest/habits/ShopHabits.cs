namespace ParcelLane.Playtest;

public sealed class SkinPopupHabit : IHabit
{
    public int Urgency => 12;

    public bool Act(Player player) =>
        FreeSkinPopup.Instance is { Root.Active: true } && player.Game.TryTap(SkinPopups.SelectName);
}
