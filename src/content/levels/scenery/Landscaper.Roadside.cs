/*
 * Lines the road with barriers, lamps and furniture on the pavement, and with landmarks and rows
 * of lots behind it. Build calls these after Reserve and in that order, as landmarks and lots
 * claim free ground in the shared map and the first to come keeps it. What stands on the pavement
 * makes no claim. The choices here draw from the shared dice, so one draw more or less changes the
 * layout after it.
 */
namespace ParcelLane.Content;

internal sealed partial class Landscaper
{
    private const int LampSpacing = 20;
    private const int LandmarkSpacing = 105;

    /// <summary>Runs of barrier take turns with stretches of street furniture; lamps stand all along.</summary>
    private void AddRoadside(int side)
    {
        var (isFenced, runEnd) = (false, Land.RoadStart);
        for (var i = Land.RoadStart; i < land.RoadEnd - 2; i += 2)
        {
            // The right side still reads the old isFenced: a new fenced run takes Range(10, 30),
            // an open one Range(12, 26). The first pass flips to fenced at once, as runEnd begins
            // at RoadStart.
            if (i >= runEnd)
                (isFenced, runEnd) = (!isFenced, i + (isFenced ? dice.Range(12, 26) : dice.Range(10, 30)));
            if (!land.IsPlain(i - 2, i + 2, side))
                continue;

            var isBend = !lane.IsStraight(i - 2, i + 2);
            var spot = lane.Beside(i, side * (Land.KerbEnd + MathF.Max(0.5f, zone.PavementWidth / 2f)));
            if (isFenced || isBend)
                AddBarrier(i, side);
            // The sides stand half a spacing apart: 4, 24, 44 for side -1 and 14, 34, 54 for side
            // 1. As i moves in twos, it has to start even to meet them.
            if ((i + side * LampSpacing / 4 + 1) % LampSpacing == 0)
                AddLamp(i, side);
            else if (!isFenced && !isBend && i % 4 == 2)
                AddOnPavement(dice.Pick(zone.Furniture), spot, Facing(i, side));
        }
    }

    private void AddBarrier(int index, int side)
    {
        var offset = side * (Land.KerbEnd + 0.3f);
        var (from, to) = (lane.Beside(index - 1, offset), lane.Beside(index + 1, offset));
        // Neighbouring pieces alternate: index 4 takes tint 0, index 6 tint 1. The remainder lets
        // a single tint do for both.
        var tint = zone.Barrier.Tints[(index >> 1 & 1) % zone.Barrier.Tints.Count];
        // A piece bridges two points, so it grows outside a bend and shrinks inside: 2.4 apart
        // gives 1.2, while 3 apart stops at 1.25.
        var scale = Math.Clamp(Vector3.Distance(from, to) / 2f, 0.8f, 1.25f);
        standing.Stamp(
            zone.Barrier.Mesh,
            ((from + to) / 2f) with
            {
                Y = Land.GroundLevel,
            },
            Facing(index, side),
            scale,
            tint
        );
    }

    private void AddLamp(int index, int side)
    {
        var (position, yaw) = (lane.Beside(index, side * (Land.KerbEnd + 0.8f)), Facing(index, side));
        var standing = AddOnPavement(zone.Lamp, position, yaw);
        // The pool of light is drawn even where the lamp was refused; the halo needs a lamp to sit
        // on.
        if (zone.Lamplight is { } pool)
            lights.Stamp(pool, lane.Beside(index, side * (Land.KerbEnd - 1.8f)), 0f, 1f, Color.White);
        if (standing && zone.LampGlow is { } glow)
        {
            var head = Vector3.TransformNormal(glow.Head, Matrix4x4.CreateRotationY(yaw * Maths.ToRadians));
            lights.Stamp(glow.Halo, position with { Y = Land.GroundLevel } + head, 0f, 1f, Color.White);
        }
    }

    /// <summary>Answers whether it stands: not where it would hide the road.</summary>
    private bool AddOnPavement(Prop prop, Vector3 position, float yaw)
    {
        // Reserve has marked the street as Paved, where TryPlace would refuse, so only the view is
        // checked before Place.
        if (map.WouldHideRoad(position, Vector2.Zero, prop.Mesh.Bounds.Max.Y))
            return false;
        Place(prop, position, yaw);
        return true;
    }

    private void AddLandmarks()
    {
        var (next, side) = (dice.Range(0, zone.Landmarks.Count), dice.Pick(Sides));
        for (var i = LevelLane.Start + 38; i < land.RoadEnd; i += 3, side = -side)
        {
            // A landmark looks down the road at the player, turned a little towards it.
            var prop = zone.Landmarks[next % zone.Landmarks.Count];
            var yaw = side * 20f;
            var reach = prop.Mesh.Bounds.Transformed(Matrix4x4.CreateRotationY(yaw * Maths.ToRadians)).Size.X / 2f;
            // A refusal tries the same landmark 3 points on, across the road. A success adds 105
            // and the loop's own 3, so the next one is tried 108 points on.
            if (!TryPlace(prop, lane.Beside(i, side * (land.PavementEnd + reach + 0.4f)), yaw))
                continue;

            // Only low things before it, so that it is seen.
            var forecourt =
                lane.Beside(i, side * (land.PavementEnd + reach + 2f))
                - Vector3.Forward * (prop.Mesh.Bounds.Size.Z / 2f + 1f);
            map.Mark(new Footprint(forecourt, new Vector2(reach, 1.5f)), LandUse.Watched);
            (i, next) = (i + LandmarkSpacing, next + 1);
        }
    }

    /// <summary>Rows of lots that face the road, with gaps for plants between the rows.</summary>
    private void AddFrontage(int side)
    {
        Prop? last = null;
        var rowEnd = Land.RoadStart;
        for (var i = Land.RoadStart; i < land.RoadEnd; i++)
        {
            if (i >= rowEnd)
            {
                // At density 0.5 a draw of 20 skips 10 points; at density 1 rows have no gap.
                i += (int)(dice.Range(14f, 30f) * (1f - zone.Density));
                rowEnd = i + dice.Range(18, 44);
            }
            var prop = dice.Pick(zone.Lots);
            var (bounds, middle) = (prop.Mesh.Bounds, i + (int)(prop.Mesh.Bounds.Size.X / 2f));
            // Min.Z is the side towards the road: at -4 the lot's origin lies 4.2 beyond the
            // pavement. A lot 9.6 wide that fits moves the next try 9 points on; a refusal, or the
            // same lot twice running, moves it one.
            if (
                prop != last
                && TryPlace(
                    prop,
                    lane.Beside(middle, side * (land.PavementEnd + 0.2f - bounds.Min.Z)),
                    Facing(middle, side)
                )
            )
                (i, last) = (i + (int)bounds.Size.X - 1, prop);
        }
    }
}
