namespace ParcelLane.Content;

/// <summary>The game scene's six pools.</summary>
public static class PoolRig
{
    /// <param name="canvas">The world canvas that the bubbles go on.</param>
    /// <param name="boxes">The kinds of box that customers are handed.</param>
    public static Node Build(Node canvas, IReadOnlyList<Template> boxes) =>
        new Node("Pools").With(
            new MoneyFX_ObjectPool { pooledObject = Effects.MoneyBurst },
            new PoofFX_ObjectPool { pooledObject = Effects.Poof },
            new UI_BoxCount_ObjectPool { pooledObject = Bubbles.BoxCount, canvasGameUI = canvas },
            new UI_Timer_ObjectPool { pooledObject = Bubbles.Timer, canvasGameUI = canvas },
            new UI_Emoji_ObjectPool
            {
                pooledObject = Bubbles.Feeling,
                canvasGameUI = canvas,
                emojiHappy = Emoji.Happy,
                emojiUnhappy = Emoji.Unhappy,
                emojiNoDelivery = Emoji.NoDelivery,
            },
            new Box_ObjectPool { pooledObject = boxes }
        );
}
