/*
 * Gives a scattered crossing its animals and, when a shielded player hits one, turns the others
 * outwards and speeds them up.
 */
namespace ParcelLane.Game;

/// <summary>A herd wanders over the road.</summary>
public sealed class ObstacleCrossWalkAnimalsControl : ScatteredCrossWalk
{
    private const float Speed = 3f;
    private const float Pace = 1.5f;

    public IReadOnlyList<int> allAnimal = [];
    public required Template RunAwaySign;

    public override void selectCharacter(int i, int side)
    {
        currentCharacterSelect = allAnimal.Count > 0 ? Chance.Pick(allAnimal) : 0;
        var animal = Numbered.Load(characterPrefabPath, currentCharacterSelect, "_Animal").Spawn(Node);
        var haste = DrawHaste();
        // The same haste scales the legs and the ground speed, so that the two stay in step.
        animal.Get<Animator>().SetFloat("Speed", Pace * haste);
        Place(animal, side, Speed * haste);
    }

    public override void RunAway()
    {
        Cleanlists();
        foreach (var animal in allObstacles)
        {
            animal.Get<Collider>().Enabled = false;
            // This is the reverse of FaceTheLane: an animal at x = -4 gets yaw -90 and leaves by
            // the side it is on.
            RunAwaySign.Spawn(animal.Turned(0f, animal.LocalPosition.X < 0f ? -90f : 90f, 0f));
            var legs = animal.Get<Animator>();
            legs.SetFloat("Speed", legs.GetFloat("Speed", 1f) * PanicFactor);
        }
        Panic();
    }
}
