/*
 * Builds houses from a size and a Style, which carries the colours, the roof's pitch and the
 * windows' glow. House raises the walls, dresses the front and sides through Walls, and then sets
 * the roof and chimney by the wall height and rise worked out first.
 */
namespace ParcelLane.Content;

/// <summary>Houses under pitched roofs, their gable to the front.</summary>
internal static class Cottages
{
    private const float Storey = 2.3f;

    /// <param name="Glow">How brightly the windows shine; above a half they are lamplit.</param>
    public sealed record Style(
        Swatch Roof,
        Swatch Trim,
        IReadOnlyList<Color> Walls,
        float Pitch = 0.42f,
        float Glow = 0.15f
    )
    {
        /// <summary>Adds to the walls, told their width and height.</summary>
        public Action<MeshBuilder, float, float>? Ornament { get; init; }
    }

    /// <param name="behind">For the rows behind, too far off for chamfered corners to be seen.</param>
    public static Prop House(
        string name,
        float width,
        float depth,
        int storeys,
        Style style,
        Swatch? awning = null,
        bool behind = false
    ) =>
        new(
            name,
            m =>
            {
                // Two storeys at width 6 and pitch .42 give walls 5 high and a rise of 2.52.
                var (height, rise) = (storeys * Storey + .4f, width * style.Pitch);
                var pane = style.Glow > .5f ? Palette.Yellow : Palette.Glass.Darker(.12f);
                // Null leaves the chamfer to Box, while 0 makes plain corners.
                var chamfer = behind ? 0f : (float?)null;
                m.Block(width, height, depth, Prop.Blank, chamfer: chamfer).Tintable().Glowing(Masonry.WallGlow);
                m.Plank(width + .2f, .45f, depth + .2f, Palette.Steel);
                m.Walls(
                    width,
                    depth,
                    wall =>
                    {
                        m.Window(.8f, 1f, style.Trim, pane, style.Glow)
                            .At(0, 1.5f, 0)
                            .Spread(2, wall * .58f)
                            .InRow(storeys, Vector3.Up * Storey);
                        // Runs once for the front and once for the sides, where the width it is
                        // told is the house's depth.
                        style.Ornament?.Invoke(m, wall, height);
                    }
                );
                m.Door(Palette.Brown, style.Trim).Scaled(.85f, 1, 1.2f).At(0, 0, -depth / 2f);
                m.Window(.6f, .6f, style.Trim, pane, style.Glow).At(0, height + rise * .32f, -depth / 2f);
                // Height 2.6 lies between the ground floor windows, whose frames end at 2.14, and
                // the next row, which starts at 3.16.
                if (awning is { } stripes)
                    m.Awning(width - .4f, 1f, stripes).At(0, 2.6f, -depth / 2f);
                m.PitchedRoof(width, rise, depth, Prop.Blank, style.Roof, tintWall: true).At(0, height, 0);
                // The base lies at .4 of the rise, below the slope at that x (.56), so the roof
                // hides it.
                m.Block(.65f, 1.7f, .65f, Palette.Brick, height + rise * .4f, chamfer).At(width * .22f, 0, depth * .2f);
                m.Block(.85f, .2f, .85f, Palette.White, height + rise * .4f + 1.7f, chamfer)
                    .At(width * .22f, 0, depth * .2f);
            }
        )
        {
            Tints = style.Walls,
        };
}
