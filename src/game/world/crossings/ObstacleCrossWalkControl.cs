/*
 * Lines up people on both sides, whom the base class walks across at one shared speed, and makes
 * them flee when a shielded player hits one.
 */
namespace ParcelLane.Game;

/// <summary>People walk over the road from both sides.</summary>
public sealed class ObstacleCrossWalkControl : CrossWalk
{
    private const int FleeingSpeed = 5;

    public int _speed = 2;

    protected override bool IsLeftOut => base.IsLeftOut || IsBossLevel;
    protected override bool ReportsNearMisses => false;

    public override void selectCharacter(int i, int side)
    {
        var person = SpawnPerson();
        var (spacing, offset, way) = (Chance.Range(1f, 10f), Chance.Range(-1f, 1f), side == Left ? -1f : 1f);
        // Person 0 starts 6 from the middle; with a spacing of 4, person 2 starts at 14.
        // Subtracting way keeps the streams apart: z is 0 to 2 on the left and -2 to 0 on the
        // right.
        Enlist(person.At(way * (Kerb + spacing * i), 0f, offset - way), side, _speed);
        person.Get<CharacterControl>().nearMiss?.Active = true;
    }

    public override void RunAway()
    {
        TurnBack();
        _speed = FleeingSpeed;
        foreach (var (i, person) in allObstacles.Index())
        {
            // TurnBack changes only directions, and Move reads this list, so a new _speed has no
            // effect until it is copied here.
            animalSpeeds[i] = _speed;
            person.Get<Animator>().SetFloat("Fall", EffectChance.Range(0, 3));
            person.Get<Animator>().SetTrigger("FallForward");
        }
    }

    protected override void Populate()
    {
        if (Flags.Now.OnBoarding && Saved.Main.CurrentLevel < 2)
        {
            selectCharacter(0, Right);
            return;
        }
        // The upper bound is exclusive, which gives 2 to 5 pairs.
        for (int i = 0, pairs = Chance.Range(2, 6); i < pairs; i++)
        {
            selectCharacter(i, Right);
            selectCharacter(i, Left);
        }
    }
}
