/*
 * Builds the message that covers the game when it is offline. The canvas starts hidden under a
 * root that carries the AirplaneControl, so the component sits outside the canvas it is given.
 */
using static Orvane.Distribution.Localization;
using static ParcelLane.Content.Layers;

namespace ParcelLane.Content;

/// <summary>The offline blocker, a root of the game scene.</summary>
public static class OfflineScreen
{
    /// <summary>
    /// The cross comes last, or the red disc would hide it; both are centred on (76, 72).
    /// </summary>
    private static readonly Sprite NoSignal = Sticker(
        "NoSignal",
        Stroke("M14 36Q48 6 82 36M28 53Q48 35 68 53", Palette.Sky, 10),
        Fill(Paths.Circle(48, 71, 9), Palette.Sky),
        Fill(Paths.Circle(76, 72, 14), Palette.Red),
        Stroke("M71 67L81 77M81 67L71 77", Palette.White, 4)
    );

    public static Node Build()
    {
        var root = new Node("Offline");
        var canvas = root.Child(Canvas.OnScreen("OfflineCanvas", SortOrders.System).Hidden());
        canvas.Scrim(alpha: 0.88f);
        var dialog = canvas.Dialog(GetTranslation("Offline.Title"), 820f, 780f, Palette.Red);
        dialog.Well("Well", 700f, 400f).Placed(0f, 70f).Picture(NoSignal, 330f).Node.Pulsing();
        dialog.Caption(GetTranslation("Offline.Hint"), 50f, 700f, 170f).Placed(0f, -245f);
        return root.With(new AirplaneControl { airPlaneCanvas = canvas });
    }
}
