/*
 * Opens the warehouse screen within the ending and holds the ending until warehouseIntro is
 * cleared. With the popup switch on, only the first time goes straight to the screen; later times
 * show the popup.
 */
namespace ParcelLane.Game;

// Without the map's tabs, a newly built room leads the player to the warehouse page.
public sealed partial class WarehouseFinishControl
{
    private const string IntroShownKey = "FirstWarehouseShow";

    private static bool IntroIsDue =>
        WarehouseDataController.current.warehouseIntro && Flags.Now.WareHouseBuilder && !Flags.Now.SagaMap;

    private IEnumerator<Wait> Introduce()
    {
        if (Flags.Now.WarehousePopUp && Prefs.Has(IntroShownKey))
            WarehouseCanvasManager.Instance.ShowPopUp();
        else
        {
            // Without the switch nothing is stored, so the first popup run still opens the screen.
            if (Flags.Now.WarehousePopUp)
                Prefs.SetInt(IntroShownKey, 1);
            StartRoutine(WarehouseController.current!.openWareHouseStart());
        }
        yield return Wait.Until(() => !WarehouseDataController.current.warehouseIntro);
    }
}
