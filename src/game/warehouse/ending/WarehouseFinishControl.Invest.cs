/*
 * Spends totalScore on the rooms and throws the bills of allMoney to match. VisitRoom drives to a
 * room, then either puts everything into it or completes it and drives on with the rest.
 * InvestAllLoads takes an empty allMoney as the end of a load, so the branches that stop here
 * empty the list.
 */
namespace ParcelLane.Game;

// Throwing the bills into the rooms.
public sealed partial class WarehouseFinishControl
{
    /// <summary>However many bills there are, they go in about this many throws.</summary>
    private const int Throws = 20;

    private bool celebrating;

    private IEnumerator<Wait> VisitRoom()
    {
        yield return Wait.For(DriveToRoom());
        StartRoutine(OfferDouble());
        var room = CurrentRoom;
        // An exact payment is not less than what is missing, so it completes the room.
        if (totalScore < room.Missing)
        {
            room.updateProgress(totalScore);
            totalScore = 0f;
            yield return Wait.For(ThrowAll());
            yield break;
        }
        if (!room.Row.Active)
            yield return Wait.For(Complete(room));

        if (currentProduct + 1 >= allProducts.Count)
        {
            totalScore = -1f;
            yield return Wait.For(ThrowAll());
        }
        else if (!allProducts[currentProduct + 1].Node.ActiveInScene)
        {
            totalScore = -1f;
            allMoney.Clear();
        }
        else if (totalScore > 0f)
            DriveOnToNextRoom();
    }

    private IEnumerator<Wait> Complete(ProductFinishControl room)
    {
        var (cost, bills) = (room.Missing, allMoney.Count);
        // The part of the bills that this room takes. With 240 bills, 200 coins and a cost of 50
        // it is 0.25: 60 bills go in throws of 3, and 180 are kept.
        var share = totalScore > 0f ? cost / totalScore : 1f;
        // LoadAgain waits for celebrating to clear, so a second load does not arrive during the
        // scene.
        unlocked = celebrating = true;
        totalScore -= cost;
        room.updateProgress(cost);

        // The ending is over when the bills are gone, so money that goes on keeps at least one.
        var kept = Math.Max(Maths.RoundToInt((1f - share) * bills), totalScore > 0f ? 1 : 0);
        yield return Wait.For(Throw(share * bills > Throws ? Maths.RoundToInt(share * bills / Throws) : 1, kept));
        yield return Wait.For(Celebrate());
        celebrating = false;
    }

    private IEnumerator<Wait> Celebrate()
    {
        if (OffersVip(CurrentRoom))
            yield return Wait.For(OfferVip());
        else if (ManagerVisit() is { } visit)
            yield return Wait.For(visit);
        else
            yield return Wait.Seconds(2f);
    }

    /// <summary>
    /// 200 bills go ten at a time; fewer than 20 would divide to 0, hence the minimum of 1.
    /// </summary>
    private IEnumerator<Wait> ThrowAll() => Throw(Math.Max(1, allMoney.Count / Throws), kept: 0);

    private IEnumerator<Wait> Throw(int batch, int kept)
    {
        while (allMoney.Count > kept)
        {
            for (var i = 0; i < batch && allMoney.Count > kept; i++)
            {
                StartRoutine(Fly(allMoney[^1]));
                // Taken off the list at the throw, so an empty list means that the last bill has
                // left, not landed.
                allMoney.RemoveAt(allMoney.Count - 1);
            }
            SoundController.current.playStacking();
            yield return Wait.Seconds(0.075f);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Fly(Node bill)
    {
        var start = bill.Position;
        for (var timer = 0f; timer < 1f && bill.Exists(); timer += Time.Delta * 2.5f)
        {
            bill.Position = start.LerpTo(CurrentRoom.BubblePlace, Game.easeInEaseOutCurve.Evaluate(timer));
            yield return Wait.Frame;
        }
        bill.Active = false;
    }
}
