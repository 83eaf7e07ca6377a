namespace ParcelLane.Playtest;

/// <summary>How the player deals with one screen.</summary>
public interface IHabit
{
    /// <summary>Higher ones are asked first. Starting a level is at -10, so that anything else comes before it.</summary>
    int Urgency => 0;

    /// <summary>Answers whether it did something, which must have taken at least one step.</summary>
    bool Act(Player player);
}
