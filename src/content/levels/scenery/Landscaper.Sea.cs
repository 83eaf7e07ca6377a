/*
 * Lays the sea of a coastal zone along one side of the road. Shoreline finds how far out the water
 * begins at each step of z, and AddSea draws it in coloured bands from there to the level's edge
 * and marks it in the map. Build does this first, so that props wanting free ground are refused
 * there, while AddBackdrop hands its spots on the sea to AddAfloat.
 */
namespace ParcelLane.Content;

internal sealed partial class Landscaper
{
    private const float ShoreStep = 2f;
    private const float ShoreGap = 12.5f;

    // How quickly the shore may draw back from the road, in x for each unit of z.
    private const float ShoreSlope = 0.9f;

    /// <summary>In a zone with a coast, water follows one side of the road and draws back where the ground is needed.</summary>
    private void AddSea()
    {
        if (zone.Afloat.Count == 0)
            return;
        var side = land.File.Seed % 2 == 0 ? 1 : -1;
        // Shore distances count outwards from x 0 on the chosen side and become an x when
        // multiplied by side; open is an x already.
        var (first, shore) = (land.Extent.Min.Z, Shoreline(side));
        var open = side * (side > 0 ? land.Extent.Max.X : -land.Extent.Min.X);
        (float From, Color Color)[] bands =
        [
            (-0.9f, zone.Specks.Bottom),
            (0f, Color.White),
            (0.45f, zone.Water.Lighter(0.5f).Top),
            (1.6f, zone.Water.Top),
            (4.5f, zone.Water.Middle),
            (10f, zone.Water.Middle.LerpTo(zone.Water.Bottom, 0.6f)),
        ];
        var rivers = land.Needs.OfType<GroundNeed.River>().Select(land.Span).ToList();
        for (var i = 0; i + 1 < shore.Length; i++)
        {
            var z = first + i * ShoreStep;
            // Terrain draws a river over the level's whole width, so steps that touch one get no
            // sea.
            if (rivers.Exists(river => z + ShoreStep > river.Near && z < river.Far))
                continue;
            // Each band ends where the next begins, and the last at open. With side -1 and a shore
            // of 20, white starts at x -20 and the strip before it at -19.1.
            Vector3 At(int step, int band) =>
                new(
                    band < bands.Length ? side * (shore[i + step] + bands[band].From) : open,
                    Land.GroundLevel + 0.024f,
                    z + step * ShoreStep
                );
            for (var band = 0; band < bands.Length; band++)
                flat.Quad(At(0, band), At(1, band), At(1, band + 1), At(0, band + 1), bands[band].Color);
            map.Mark(MathF.Min(side * shore[i], open), MathF.Max(side * shore[i], open), z, z + ShoreStep, LandUse.Sea);
        }
    }

    /// <summary>How far to that side the water begins, for each step along z.</summary>
    private float[] Shoreline(int side)
    {
        var shore = new float[(int)(land.Extent.Size.Z / ShoreStep)];
        // Starts far below any distance asked for, as KeepDry only ever raises a step.
        Array.Fill(shore, -land.Extent.Size.X);
        void KeepDry(Vector3 point, float reach)
        {
            var step = (int)((point.Z - land.Extent.Min.Z) / ShoreStep);
            if (step >= 0 && step < shore.Length)
                shore[step] = MathF.Max(shore[step], side * point.X + reach);
        }

        // Runs past both ends of the lane to cover the whole extent; KeepDry drops points outside
        // it. A leg straight ahead keeps 12.5 dry, one fully sideways 16.5.
        for (var i = (int)land.Extent.Min.Z; i < lane.Count + land.Extent.Size.Z; i++)
            KeepDry(
                lane[i],
                i >= land.RoadEnd && !land.File.Race
                    ? Land.EndingWidth / 2f + 6f
                    : ShoreGap + 4f * MathF.Abs(lane.Forward(i).X)
            );
        // Plots are kept dry along their whole length, and needs without a size of their own get
        // 30. Straights ask for nothing more.
        foreach (var need in land.Needs)
            for (var i = need.From - 2; i <= need.To + 2; i++)
                if (need is GroundNeed.Plot plot)
                    for (var along = -plot.Size.Y / 2f; along <= plot.Size.Y / 2f; along++)
                        KeepDry(lane[i] + new Vector3(plot.Offset.X, 0f, plot.Offset.Y + along), plot.Size.X / 2f + 2f);
                else if (need is not GroundNeed.Straight)
                    KeepDry(lane[i], need is GroundNeed.Clearing clearing ? clearing.Reach + 2f : 30f);

        // One pass spreads each bulge forwards, the other backwards, by at most 1.8 a step: 30
        // beside 12.5 falls to 28.2, 26.4 and so on. Taking the larger value never floods ground
        // kept dry.
        for (var i = 1; i < shore.Length; i++)
            shore[i] = MathF.Max(shore[i], shore[i - 1] - ShoreSlope * ShoreStep);
        for (var i = shore.Length - 2; i >= 0; i--)
            shore[i] = MathF.Max(shore[i], shore[i + 1] - ShoreSlope * ShoreStep);
        // The waves come last and may bring the water up to 1.1 nearer than asked, so 12.5 can
        // become 11.4.
        return [.. shore.Select((x, i) => x + 0.7f * MathF.Sin(i * 0.45f) + 0.4f * MathF.Sin(i * 0.19f))];
    }

    private void AddAfloat(Vector3 spot)
    {
        // Goes before the ripples: its claim turns the sea under it to Paved, which keeps them off
        // it.
        if (dice.Roll(0.22f))
            TryPlace(dice.Pick(zone.Afloat), spot, dice.Range(0f, 360f), 1f, LandUse.Sea);
        for (var i = 0; i < 3; i++)
            if (spot + Scatter(4f) is var ripple && map.IsAll(new Footprint(ripple, new Vector2(3f, 1f)), LandUse.Sea))
                flat.Stamp(
                    GroundMarks.Ripple,
                    ripple with
                    {
                        Y = Land.GroundLevel + 0.034f,
                    },
                    0f,
                    dice.Range(0.6f, 1.3f),
                    zone.Water.Lighter(0.55f).Top
                );
    }
}
