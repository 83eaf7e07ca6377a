/*
 * Composes the moving street under a given parent and returns its node. The children lie in order
 * from back to front: the still backdrop, the rays, four sliding strips and the courier. Nearer
 * strips pass faster, from 40 seconds a tile for the clouds to 2 for the roadside. The courier
 * keeps his place while the town slides left, and so seems to ride.
 */
namespace ParcelLane.Content;

/// <summary>The game's key picture, as large as the screen: the courier rides through town under a swaying stack.</summary>
public static class StreetPicture
{
    /// <summary>
    /// Measured from the middle of the screen, so 1210 from its top: houses and skyline stand on
    /// the pavement that Backdrop begins at 1200.
    /// </summary>
    private const float Kerb = -250f;
    private const int Boxes = 5;

    private static readonly AnimationSet Lean = new(
        new Clip("Lean", 1.4f) { Loops = true }.Turn("", t => new Vector3(0f, 0f, 1f + 1.8f * Motions.Wave(t)))
    );

    public static Node AddTo(Node parent)
    {
        var picture = parent.Child("Street").Sized(Screen.Width, Screen.Height);
        picture.Picture(StreetArt.Backdrop, Screen.Width, Screen.Height);
        picture.Sunburst(1560f, Color.White.WithAlpha(0.6f)).Placed(0f, 520f);
        AddStrip(picture, StreetArt.Clouds, 330f, 40f);
        AddStrip(picture, StreetArt.Skyline, Kerb, 18f);
        AddStrip(picture, StreetArt.Houses, Kerb, 4.5f);
        AddStrip(picture, StreetArt.Roadside, -Screen.Height / 2f, 2f);
        AddCourier(picture.Child("Courier").Placed(20f, -190f));
        return picture;
    }

    /// <summary>Two copies side by side, sliding left without end.</summary>
    private static void AddStrip(Node picture, Sprite tile, float bottom, float secondsPerTile)
    {
        var strip = picture.Child(tile.Name).Placed(0f, bottom + tile.Size.Y / 2f).Child("Tiles");
        // At the clip's end the strip has moved by one tile and the second copy lies where the
        // first began, so the jump back does not show.
        for (var copy = 0; copy < 2; copy++)
            strip.Picture(tile, tile.Size.X, tile.Size.Y).Placed(copy * tile.Size.X, 0f);
        var slide = new Clip("Slide", secondsPerTile) { Loops = true }.Move(
            "",
            t => new Vector3(-tile.Size.X * t, 0f, 0f)
        );
        strip.Add(new Animator(new AnimationSet(slide)) { Unscaled = true });
    }

    private static void AddCourier(Node courier)
    {
        courier.Picture(CourierArt.Shadow, 700f, 80f).Placed(10f, -298f);
        // The wheels hang on the courier and not on the sprung node, so they stay on the road
        // while the body bobs.
        foreach (var x in (float[])[-150f, 200f])
            courier.Picture(CourierArt.Wheel, 160f).Placed(x, -225f).Node.Spinning(0.6f);

        var sprung = courier.Child("Sprung").Swaying(new Vector3(0f, 4f, 0f), 0.35f);
        sprung.Picture(CourierArt.Exhaust, 200f, 120f).Placed(-385f, -215f).Node.Pulsing();
        // Matches the rack in the Rider drawing: y 360 in a square of 640 is 40 below the middle,
        // and the outlined line rises 13 above that.
        var below = sprung.Child("Rack").Placed(-222f, -30f);
        for (var box = 0; box < Boxes; box++)
        {
            var joint = below.Child("Joint").With(new Animator(Lean) { Unscaled = true });
            joint
                .Picture(CourierArt.Parcels[box % CourierArt.Parcels.Count], 200f, 120f)
                .Placed(box % 2 == 0 ? -5f : 9f, 54f);
            // The next joint hangs on this one, so the tilts add up towards the top of the stack.
            // A box is 112 tall with its outline, so a step of 106 overlaps the outlines by 6.
            below = joint.Child("Top").Placed(0f, 106f);
        }
        sprung.Picture(CourierArt.Rider, 640f);
    }
}
