namespace ParcelLane.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
    TopLeft,
}

/// <summary>
/// Bold text that shrinks until it fits its rectangle. It understands line feeds and the tags <c>&lt;br&gt;</c>,
/// <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=N%&gt;</c>, with their closing tags.
/// </summary>
public sealed class Label(string text = "") : Graphic
{
    public string Text { get; set; } = text;

    /// <summary>The height of a full-width character, in the node's units.</summary>
    public float FontSize { get; set; } = 48f;

    public TextAlign Align { get; set; }

    /// <summary>Breaks lines that are too long instead of shrinking them.</summary>
    public bool Wraps { get; set; }

    /// <summary>Switch this off for what a player has typed.</summary>
    public bool Rich { get; set; } = true;

    /// <summary>How far the outline reaches beyond the letters, as a share of the font size.</summary>
    public float Outline { get; set; }

    /// <summary>How far below the letters their shadow lies, as a share of the font size.</summary>
    public float Shadow { get; set; }

    /// <summary>How far a soft glow spreads round the letters, as a share of the font size: the look of a lit sign.</summary>
    public float Glow { get; set; }

    /// <summary>Of the outline, the shadow and the glow.</summary>
    public Color OutlineColor { get; set; } = Color.Black;
}
