namespace ParcelLane.Game;

/// <summary>The bubbles that show how someone feels.</summary>
public sealed class UI_Emoji_ObjectPool() : BubblePool(defaultAmount: 40)
{
    /// <summary>The entry of <see cref="emojiHappy"/> that is the alert mark.</summary>
    public const int AlertIndex = 9;

    public required IReadOnlyList<Sprite> emojiHappy;
    public required IReadOnlyList<Sprite> emojiUnhappy;
    public required IReadOnlyList<Sprite> emojiNoDelivery;

    public static UI_Emoji_ObjectPool current { get; private set; } = null!;

    public Node? ShowHappy(Node character) => Show(EffectChance.Pick(emojiHappy), character);

    public Node? ShowUnhappy(Node character) => Show(EffectChance.Pick(emojiUnhappy), character);

    public Node? ShowAlert(Node character) => Show(emojiHappy[AlertIndex], character);

    /// <summary>Shows a picture over a character. The bubble stays there, or goes with whom it is to follow.</summary>
    public Node? Show(Sprite picture, Node character, Node? follow = null)
    {
        if (ShowOver(character) is not { } bubble)
            return null;
        Bubble.Emoji(bubble).Sprite = picture;
        bubble.Get<UI_Emoji_Control>().emoji(follow ?? character, follow is not null);
        return bubble;
    }

    protected override void OnWake() => current = this;
}
