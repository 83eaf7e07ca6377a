/*
 * Shows a tab as selected or not by swapping its two icons and setting its layout size, at once or
 * through a routine. Select stops a routine still running before it starts another, so that two
 * never write the same size and icon position. The routine settles the size first and moves the
 * icon after that.
 */
namespace ParcelLane.Game;

/// <summary>A tab that widens and raises its icon while it is selected.</summary>
public sealed class SagaTabButton : Component
{
    private const float SelectedSize = 200f,
        UnselectedSize = 100f;
    private const float PhaseSeconds = 0.125f;

    /// <summary>Shares of the way in a second: each phase glides half way and then snaps.</summary>
    private const float Rate = 4f;

    public required Node selectedItem,
        notSelectedItem;
    public required LayoutItem element;
    public required Vector2 IconStartAnchor,
        IconEndPosition;

    private Routine? scaling;

    public void Select(bool selected, bool animated)
    {
        scaling?.Stop();
        (selectedItem.Active, notSelectedItem.Active) = (selected, !selected);
        selectedItem.Ui.Position = animated ? IconStartAnchor : IconEndPosition;
        var size = selected ? SelectedSize : UnselectedSize;
        if (animated)
            scaling = StartRoutine(ScaleTo(size));
        else
            element.Preferred = size;
    }

    private IEnumerator<Wait> ScaleTo(float size)
    {
        // Starting from the present size lets an interrupted tab carry on without a jump.
        var start = element.Preferred;
        // A frame of 0.125 seconds or longer skips the loop and goes straight to the final size.
        for (var t = Time.Delta; t < PhaseSeconds; t += Time.Delta)
        {
            element.Preferred = float.Lerp(start, size, Rate * t);
            yield return Wait.Frame;
        }
        element.Preferred = size;
        for (var t = Time.Delta; t < PhaseSeconds; t += Time.Delta)
        {
            selectedItem.Ui.Position = IconStartAnchor.LerpTo(IconEndPosition, Rate * t);
            yield return Wait.Frame;
        }
        selectedItem.Ui.Position = IconEndPosition;
    }
}
