using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The writing in the warehouse.</summary>
public static class HallSigns
{
    private const float UnitsPerPixel = 0.01f;

    /// <summary>What a room still costs.</summary>
    public static readonly Template Cost = new(() =>
    {
        var bubble = new Node("Cost").With(new Billboard());
        var facing = bubble.Child("Facing");
        var plate = facing
            .Turned(0f, 180f, 0f)
            .Scaled(0.021f)
            .Panel("Plate", 380f, 190f, White)
            .Placed(0f, 130f)
            .PoppingIn();
        plate.Get<Image>().BlocksPointer = false;
        plate.Heading("", 76f, 250f, Cash.Top).Placed(48f, 36f);
        plate.Picture(Icons.Bills, 100f).Placed(-116f, 36f);
        plate.Bar("Invested", 320f, 46f, Lime).Placed(0f, -40f);
        bubble.Add(new ShowOnceTopClears(facing, plate));
        return bubble;
    });

    /// <summary>The level from which a bay can be had, under a lock, so that the edge of the screen takes neither.</summary>
    public static readonly Template Lock = new(() =>
    {
        var marker = new Node("Lock").Scaled(0.016f).With(new Canvas { Space = CanvasSpace.World, SortOrder = -1 });
        marker.Picture(Icons.Lock, 130f).Placed(0f, 62f);
        marker.Heading("", 92f, 160f).Placed(0f, -52f);
        return marker;
    });

    /// <summary>A line of text on a board that faces -z. Sizes are in the parent's units.</summary>
    public static Node Lettering(Node board, string text, float width, float height)
    {
        var canvas = board
            .Child("Lettering")
            .Scaled(UnitsPerPixel)
            .With(new Canvas { Space = CanvasSpace.World, SortOrder = -1 });
        canvas.Heading(text, height / UnitsPerPixel, width / UnitsPerPixel);
        return canvas;
    }
}
