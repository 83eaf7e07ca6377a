/*
 * Gives boxes to the first player or opponent that enters, if the level has multipliers switched
 * on. The player gets them one by one through a routine, an opponent all in one go, and then the
 * sign's animation plays. Other colliders leave the trigger unused.
 */
namespace ParcelLane.Game;

/// <summary>The trigger under a "+n" sign: whoever drives through first gets that many boxes.</summary>
public sealed class BoxAddControl : Component
{
    private const float SecondsPerBox = 0.05f;

    public bool active;
    public int boxCount;
    public VehicleMultiplierControl? vehMultiplierControl;
    public ObstacleIrrigation? obIrrigationCon;

    public IEnumerator<Wait> addBoxes(int boxes)
    {
        // Stops as soon as the player dies, dropping the rest. Ten boxes take at least half a
        // second, and a count of zero or less gives none.
        for (; boxes > 0 && !GamePlay.current.playerDeath; boxes--)
        {
            Log.Info("Added a box!");
            GamePlay.current.vehicleCon.addPizza(false);
            yield return Wait.Seconds(SecondsPerBox);
            yield return Wait.Frame;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (active || !GamePlay.current.multpliers)
            return;
        if (other.IsPlayer)
            StartRoutine(addBoxes(boxCount));
        else if (other.IsOpponent)
            GiveAtOnce(other.Node.InParents<Vehicle1Control>());
        else
            return;
        PlaySign(obIrrigationCon?.ui);
        PlaySign(vehMultiplierControl?.ui);
        active = true;
    }

    /// <summary>
    /// A sign may hang on either kind of carrier or on none, so a missing one is skipped.
    /// </summary>
    private static void PlaySign(Node? sign) => sign.OrNull()?.Get<Animator>().Enabled = true;

    private void GiveAtOnce(Vehicle1Control? rival)
    {
        for (var i = 0; i < boxCount; i++)
            rival?.addPizza(false);
    }
}
