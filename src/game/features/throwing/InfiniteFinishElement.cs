/*
 * Labels and tints one tile from its number, then makes it pulse if the throw ends there.
 * InfiniteFinishGenerator calls Init on each tile as it lays the strip, and Light later on a
 * single one.
 */
namespace ParcelLane.Game;

/// <summary>One tile of the strip. Its multiplier is for show: the payout does not use it.</summary>
public sealed class InfiniteFinishElement : Component
{
    public required Label FloorText,
        GlassText;

    /// <summary>The floor.</summary>
    public required MeshView Sprite;

    public required Node GlassesParent;
    public required IReadOnlyList<Color> Colors;
    public float FirstAmount = 1f;
    public float Step = 0.2f;
    public int GlassesStep = 5;
    public float _value;

    public void Init(int number)
    {
        // With the default step and first amount, tile 5 gets 0.2 * 5 + 1 = 2, shown as x2 on the
        // glass and x2.0 on the floor.
        _value = Step * number + FirstAmount;
        GlassesParent.Active = number > 0 && number % GlassesStep == 0;
        (GlassText.Text, FloorText.Text) = (
            FormattableString.Invariant($"x{_value:0.##}"),
            FormattableString.Invariant($"x{_value:0.0}")
        );
        // Tiles beyond the end of the list keep its last colour.
        Sprite.Tint = Colors[Math.Min(Colors.Count - 1, number)];
    }

    public void Light()
    {
        var color = Sprite.Tint;
        Tween
            .Value(this, 0f, 1f, 0.3f, t => Sprite.Tint = color.LerpTo(Color.White, t))
            .Eased(Easing.OutQuad)
            .Looped(backAndForth: true);
    }
}
