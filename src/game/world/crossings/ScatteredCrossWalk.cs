namespace ParcelLane.Game;

/// <summary>A crossing whose members start scattered along both kerbs, or at given places.</summary>
public abstract class ScatteredCrossWalk : CrossWalk
{
    public const float Length = 25f;
    protected const float PanicFactor = 2.5f;

    public bool randomPlacement = true;

    /// <summary>Without random placement, each member uses up one of these.</summary>
    public List<Node> allPlacements = [];

    /// <summary>The least and the greatest distance from the kerb.</summary>
    public Vector2 wideRange;

    /// <summary>With a negative number, 3 to 7 pairs are drawn.</summary>
    public int manualAnimalCount = -1;

    /// <summary>One member in five is about twice as fast.</summary>
    protected static float DrawHaste() => Chance.Value > 0.8f ? Chance.Range(1.75f, 2.25f) : 1f;

    protected override void Populate()
    {
        var inPairs = manualAnimalCount < 0;
        for (int i = 0, count = inPairs ? 2 * Chance.Range(3, 8) : manualAnimalCount; i < count; i++)
            selectCharacter(0, inPairs ? i % 2 : Chance.Range(0, 2));
    }

    protected void Place(Node member, int side, float speed)
    {
        if (randomPlacement)
        {
            var away = Kerb + Chance.Range(wideRange.X, wideRange.Y);
            Enlist(member.At(side == Left ? -away : away, 0f, Chance.Range(-Length / 2f, Length / 2f)), side, speed);
            return;
        }
        var place = allPlacements[0].LocalPosition;
        allPlacements.RemoveAt(0);
        var outwards = place.X > 0f ? Vector3.UnitX : -Vector3.UnitX;
        Enlist(member.At(place + outwards * Chance.Range(-2.5f, 7.5f)), Left, speed);
    }

    protected void Panic()
    {
        for (var i = 0; i < animalSpeeds.Count; i++)
            animalSpeeds[i] *= PanicFactor;
    }
}
