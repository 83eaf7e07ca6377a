/*
 * Counts through the possible numbers of boxes while the wheel spins, and gives the number reached
 * when it stops. There is no separate draw, so the result depends on how many steps fit into the
 * spin.
 */
namespace ParcelLane.Game;

/// <summary>The wheel of extra boxes for the start.</summary>
public sealed class RVWheelPackagesView() : RewardWheel(spinSeconds: 0.8f, stepSeconds: 0.04f, "WheelPackage")
{
    private const int Fewest = 2,
        Most = 6;

    public required Button wheelButton;
    public required Label numberTextMeshPro;

    public int currentPackageCount { get; private set; } = Fewest;

    protected override bool IsOffered => Flags.Now.PackagesRouletteRV && !BonusLevelControl.current.bonusLevel;
    protected override Button CurrentButton => wheelButton;

    /// <summary>
    /// Runs 2, 3, 4, 5, 6 and then 2 again.
    /// </summary>
    public int GetNextPackageCount() => currentPackageCount < Most ? currentPackageCount + 1 : Fewest;

    protected override void ShowNext()
    {
        currentPackageCount = GetNextPackageCount();
        numberTextMeshPro.Text = $"+{currentPackageCount}";
    }

    protected override void Grant()
    {
        // Freezes the wheel's animations once it has been tapped, while it waits for the video.
        Node.AllInChildren<Animator>().ForEach(motion => motion.Enabled = false);
        RVWheelPackagesManager.Instance.GivePlayerPackages(currentPackageCount);
    }
}
