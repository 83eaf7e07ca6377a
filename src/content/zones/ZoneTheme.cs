namespace ParcelLane.Content;

/// <summary>In the order of the campaign.</summary>
public enum ZoneName
{
    Urban,
    Farm,
    Desert,
    Beach,
    Airport,
    Night,
    Town,
    Ice,
}

/// <summary>All that makes a zone look like itself. A prop that is listed twice is chosen twice as often.</summary>
public sealed record ZoneTheme : IAsset
{
    public required Atmosphere Atmosphere { get; init; }

    public required Color Ground { get; init; }

    /// <summary>The light and the dark specks on the ground.</summary>
    public required Swatch Specks { get; init; }

    public Swatch Water { get; init; } = Palette.Water;
    public required Color Road { get; init; }
    public bool IsCobbled { get; init; }
    public Color Lines { get; init; } = Color.Hex(0xE4E8FA);

    /// <summary>The narrow band between the carriageway and the <see cref="Strip"/>.</summary>
    public Color Trim { get; init; } = Palette.Yellow.Middle;

    public float PaintGlow { get; init; }
    public required Swatch Strip { get; init; }

    /// <summary>Takes turns with white.</summary>
    public required Color Kerb { get; init; }

    public required Swatch Pavement { get; init; }
    public float PavementWidth { get; init; } = 0.9f;

    /// <summary>How much of the land is built on, 0 to 1.</summary>
    public required float Density { get; init; }

    /// <summary>How much of the rest is planted, 0 to 1.</summary>
    public float Lushness { get; init; } = 0.8f;

    /// <summary>Two units long, along x.</summary>
    public required Prop Barrier { get; init; }

    public required Prop Lamp { get; init; }

    /// <summary>The pool of light on the road under each lamp, where the lamps are lit.</summary>
    public Mesh? Lamplight { get; init; }

    /// <summary>The light round the head of each lit lamp.</summary>
    public LampGlow? LampGlow { get; init; }

    /// <summary>Small things on the pavement.</summary>
    public required IReadOnlyList<Prop> Furniture { get; init; }

    /// <summary>The buildings and yards that line the road. The first is the most typical.</summary>
    public required IReadOnlyList<Prop> Lots { get; init; }

    /// <summary>What stands behind the lots.</summary>
    public required IReadOnlyList<Prop> Backdrop { get; init; }

    public required IReadOnlyList<Prop> Landmarks { get; init; }
    public required IReadOnlyList<Prop> Plants { get; init; }
    public required IReadOnlyList<Prop> Undergrowth { get; init; }

    /// <summary>Flat patterns, such as furrows or tufts of grass, that lie in clusters on the open ground by the road.</summary>
    public IReadOnlyList<Mesh> GroundCover { get; init; } = [];

    /// <summary>A zone that has any has a coast.</summary>
    public IReadOnlyList<Prop> Afloat { get; init; } = [];

    public IEnumerable<Prop> Props =>
        new[] { [Barrier, Lamp], Furniture, Lots, Backdrop, Landmarks, Plants, Undergrowth, Afloat }
            .SelectMany(props => props)
            .Distinct();
}

/// <summary>A halo that faces back down the road, drawn added to what lies behind it, and where the lamp's head is.</summary>
public sealed record LampGlow(Mesh Halo, Vector3 Head);
