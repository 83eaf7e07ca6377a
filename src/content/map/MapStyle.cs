/*
 * Picks the sea colour and the cliff, shore and bridge swatches for a zone's map. Of makes a new
 * record on each call, so nothing is kept between maps. MapWeather takes Sea and Light from it,
 * and uses the zone's own atmosphere when Light is null.
 */
namespace ParcelLane.Content;

/// <summary>What a zone's map needs beyond the zone's own theme.</summary>
public sealed record MapStyle(Color Sea, Swatch Cliff, Swatch Shore, Swatch Bridge)
{
    /// <summary>For a zone whose own light is too dim from this far.</summary>
    public Atmosphere? Light { get; init; }

    /// <summary>
    /// A zone without an arm of its own falls to the last one, so a newly added ZoneName still gets
    /// a style. Night alone sets Light here.
    /// </summary>
    public static MapStyle Of(ZoneName zone) =>
        zone switch
        {
            ZoneName.Farm => new(Color.Hex(0x48BFD8), Palette.Wood, Palette.Lime.Darker(0.1f), Palette.Wood),
            ZoneName.Desert => new(Color.Hex(0x2FB9C0), Palette.Brick, Palette.Sand, Palette.Cardboard),
            ZoneName.Beach => new(Color.Hex(0x2FD0E4), Palette.Cardboard, Palette.Cream, Palette.White),
            ZoneName.Airport => new(Color.Hex(0x4A9CEC), Palette.Steel, Palette.Silver, Palette.Yellow),
            ZoneName.Night => new(Color.Hex(0x2C3590), Palette.Slate, Palette.Purple.Darker(0.35f), Palette.Pink)
            {
                Light = new()
                {
                    Ambient = new(.78f, .8f, 1f),
                    Sun = new(.55f, .5f, .3f),
                    ShadowStrength = .55f,
                },
            },
            ZoneName.Town => new(
                Color.Hex(0x58B4E4),
                Palette.Silver.Mixed(Palette.Brick, 0.45f),
                Palette.Sand,
                Palette.Brick
            ),
            ZoneName.Ice => new(Color.Hex(0x3F86D8), Palette.Glass, Palette.Ice, Palette.Sky),
            _ => new(Color.Hex(0x3FB2F0), Palette.Wood, Palette.Sand, Palette.Red),
        };
}
