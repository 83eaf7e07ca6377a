/*
 * Applies bonuses to the current game and remembers the latest one. SetBonus turns the wheel's
 * result into one of the grant methods, while the start offer calls some of those methods directly
 * and so bypasses the wheel's flag. Each grant overwrites CurrentBonus, and CountPickup reads it
 * to decide whether a pickup counts double.
 */
namespace ParcelLane.Game;

/// <summary>Grants the bonuses of the wheel and of the start offer, which last for this level.</summary>
public sealed class RVWheelBonusManager : Component
{
    public const int BonusMultiplierValue = 2;
    public const int PackagesGiven = 5,
        CashStacksGiven = 5;

    private static RVWheelBonusManager? instance;

    /// <summary>Badges, which pop whenever they are shown.</summary>
    public required Node menuMultiplier,
        runMultiplier;

    public enum Bonus
    {
        None,
        NoCars,
        Fever,
        Packages,
        CashStacks,
        Multiplier,
        Shield,
    }

    /// <summary>
    /// The scene is searched only when OrNull yields nothing for the cached instance.
    /// </summary>
    public static RVWheelBonusManager Instance => (instance = instance.OrNull() ?? Scenes.Find<RVWheelBonusManager>())!;

    /// <summary>
    /// Holds a single value, so a later grant ends the multiplier, though the effects of other
    /// bonuses already applied remain.
    /// </summary>
    public Bonus CurrentBonus { get; private set; }

    private static GamePlay Game => GamePlay.current;

    /// <summary>How many times a pickup that the player has just taken counts. Pops the badge if more than once.</summary>
    public static int CountPickup()
    {
        // The flags are tested first, so Instance is not looked up when neither feature is on. A
        // pickup counts 2 under the multiplier and 1 otherwise.
        if (
            !(Flags.Now.RandomBonusRouletteRV || Flags.Now.MultiplierAtStart)
            || Instance.CurrentBonus != Bonus.Multiplier
        )
            return 1;
        Instance.PlayMultiplierTween();
        return BonusMultiplierValue;
    }

    public void SetBonus(Bonus bonus)
    {
        if (!Flags.Now.RandomBonusRouletteRV)
            return;
        // None and Shield have no entry here, so they grant nothing and leave CurrentBonus as it
        // was.
        Action? grant = bonus switch
        {
            Bonus.NoCars => DisableCurrentLevelCars,
            Bonus.Fever => SetFullLevelFever,
            Bonus.Packages => GivePlayerPackages,
            Bonus.CashStacks => GivePlayerCashStacks,
            Bonus.Multiplier => SetMultiplierBonus,
            _ => null,
        };
        grant?.Invoke();
    }

    public void DisableCurrentLevelCars()
    {
        CurrentBonus = Bonus.NoCars;
        // Works once, on the cars found at this moment.
        foreach (var car in Scenes.FindAll<Enemy1Control>())
            car.Node.Active = false;
    }

    public void SetFullLevelFever()
    {
        CurrentBonus = Bonus.Fever;
        Game.feverFX.Active = Game.fullLevelFever = true;
    }

    public void GivePlayerPackages()
    {
        CurrentBonus = Bonus.Packages;
        RVWheelPackagesManager.Instance.GivePlayerPackages(PackagesGiven);
    }

    public void GivePlayerCashStacks()
    {
        CurrentBonus = Bonus.CashStacks;
        // The order matters: the 5 boxes must be on the stack before the same number is turned
        // into cash.
        Game.vehicleCon.AddBoxes(CashStacksGiven);
        Game.vehicleCon.turnIntoCash(CashStacksGiven);
    }

    public void SetMultiplierBonus()
    {
        CurrentBonus = Bonus.Multiplier;
        // Hidden first, because the badge pops on being shown; one already visible would not pop
        // again.
        menuMultiplier.Hidden().Active = true;
    }

    /// <summary>
    /// Hiding before showing restarts the pop for every pickup, even when pickups follow closely.
    /// </summary>
    public void PlayMultiplierTween() => runMultiplier.Hidden().Active = true;
}
