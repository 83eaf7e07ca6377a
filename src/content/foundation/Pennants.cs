namespace ParcelLane.Content;

/// <summary>The swallow-tailed flags of the couriers' clubs: every emblem in several club colours.</summary>
public static class Pennants
{
    private const string Cloth = "M10 8H112L96 42L112 76H10Z";
    private const string Hoist = "M10 8H24V76H10Z";

    private static readonly string[] Emblems =
    [
        "M59 18L43 46H55L51 66L73 36H60L66 18Z", // lightning
        "M58 63C30 45 36 23 50 24Q56 25 58 32Q60 25 66 24C80 23 86 45 58 63Z", // heart
        "M38 59L35 28L48 40L58 22L68 40L81 28L78 59Z", // crown
        "M36 24H47L61 42L47 60H36L50 42ZM56 24H67L81 42L67 60H56L70 42Z", // chevrons
        "M58 20L77 29L58 38L39 29ZM37 33L56 42V65L37 55ZM79 33V55L60 65V42Z", // parcel
        "M39 62C34 34 52 22 79 22C80 48 68 62 46 58L63 37Z", // leaf
        "M34 43L82 22L70 62L58 52L51 61L49 48L72 30L45 46Z", // paper plane
        "M46 25H70L81 38L58 64L35 38Z", // gem
    ];

    private static readonly (int Cloth, int Hoist)[] Colours =
    [
        (0xFF6B5E, 0xFFD9A0),
        (0x3D9BFF, 0xBDE6FF),
        (0x36BF6E, 0xE4F7A1),
        (0x9B6BF2, 0xFFC2E8),
        (0xFF9A2E, 0x7A4A2B),
        (0x1FB8C4, 0xFFE680),
        (0xF566AC, 0x6A3FA0),
        (0x45558F, 0xFFC93C),
        (0xB5784A, 0x9BE0C8),
    ];

    // The two lists have no common factor, so no pair comes up twice.
    public static FlagPool Pool { get; } = new([.. Enumerable.Range(0, 36).Select(Draw)]);

    private static VectorSprite Draw(int index)
    {
        var (cloth, hoist) = Colours[index % Colours.Length];
        var emblem = Emblems[index % Emblems.Length];
        var colour = Color.Hex(cloth);
        var shade = colour.LerpTo(Color.Black, 0.45f);
        return new VectorSprite(
            $"Pennant {index}",
            new Vector2(120f, 84f),
            new VectorLayer(Cloth, colour.LerpTo(Color.White, 0.15f))
            {
                Bottom = colour,
                Stroke = shade,
                StrokeWidth = 8f,
            },
            new VectorLayer(Hoist, Color.Hex(hoist)),
            new VectorLayer(emblem, shade.WithAlpha(0.5f)) { Transform = Matrix3x2.CreateTranslation(2f, 3f) },
            new VectorLayer(emblem, Color.White) { Transform = Matrix3x2.CreateTranslation(2f, 0f) }
        );
    }
}
