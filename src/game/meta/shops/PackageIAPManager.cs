/*
 * Shows the package panel when its menu button is clicked; the button listens from waking until it
 * is destroyed, and stays visible only if the PackageIAP flag is on.
 */
namespace ParcelLane.Game;

/// <summary>The panel of packages over the start menu.</summary>
public sealed class PackageIAPManager : SingletonMB<PackageIAPManager>
{
    public required Node Root;

    public void Show() => Root.Active = true;

    public void Hide() => Root.Active = false;

    /// <summary>
    /// The panel starts closed, however the scene left Root.
    /// </summary>
    protected override void OnFirstFrame() => Hide();
}

public sealed class ButtonPackageIAP : Component
{
    protected override void OnWake() => Node.Get<Button>().Clicked += Open;

    protected override void OnFirstFrame() => Node.Active = Flags.Now.PackageIAP;

    protected override void OnDestroy() => Node.Get<Button>().Clicked -= Open;

    private static void Open() => PackageIAPManager.Instance!.Show();
}
