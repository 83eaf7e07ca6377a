namespace ParcelLane.Game;

// The bubble with the missing money, and the count that puts the pieces up.
public sealed partial class ProductFinishControl
{
    private const float CountSeconds = 2f;

    /// <summary>The bubble; it holds one slider and one label.</summary>
    public required Template prefabCost;

    public Node? uiCost;

    // What had been invested when the count began.
    private float currentProgressCount;
    private Routine? counter;

    public bool IsCounting => counter is { Done: false };
    public Vector3 BubblePlace => lookAt.Position + Vector3.Up * 6f;

    public void createUI()
    {
        if (Row.Active || uiCost is not null)
            return;
        uiCost = prefabCost.Spawn(BubblePlace, Quaternion.Identity, GamePlay.current.canvasGameCamera);
        currentProgressCount = Row.Progress;
        updateUI(0f);
    }

    public void updateUI(float count)
    {
        var invested = currentProgressCount + count;
        uiCost?.InChildren<Label>()!.Text = $"${Math.Max(0, Row.ProductValue - (int)invested)}";
        uiCost?.InChildren<Slider>()!.Value = Maths.InverseLerp(0f, Row.ProductValue, invested);
    }

    /// <summary>Counts the money in, adds it to the row, and builds the room if that is enough.</summary>
    public void updateProgress(float count) => counter = StartRoutine(Count(count));

    private IEnumerator<Wait> Count(float count)
    {
        currentProgressCount = Row.Progress;
        yield return Wait.Seconds(0.5f);
        for (var counted = 0f; counted < count; )
        {
            counted = MathF.Min(count, counted + Time.Delta * count / CountSeconds);
            updateUI(counted);
            ShowPieces(currentProgressCount + counted, withEffects: true);
            yield return Wait.Frame;
        }

        updateUI(count);
        Row.Progress += (int)count;
        ShowPieces(Row.Progress, withEffects: false);
        if (Missing == 0)
            unlockProduct();

        // The ending may have saved already.
        WarehouseDataController.current.SaveWarehouse();
    }

    private void ShowPieces(float invested, bool withEffects)
    {
        var share = (float)Row.ProductValue / unLockedObjects.ChildCount;
        for (var i = 0; i < unLockedObjects.ChildCount; i++)
        {
            var (piece, paidFor) = (unLockedObjects[i], Row.Active || share * (i + 1) < invested);
            if (withEffects && paidFor && !piece.Active)
            {
                MoneyFX_ObjectPool.current.ShowAt(piece.Position + Vector3.Up);
                PoofFX_ObjectPool.current.ShowAt(piece.Position + Vector3.Up)?.Scaled(1f);
                GamePlay.current.VibrateMedium();
            }
            piece.Active = paidFor;
        }
    }
}
