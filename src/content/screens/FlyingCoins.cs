/*
 * Builds the canvas that reward coins cross and gives its animator the icon, the text template and
 * the three nodes it works with.
 */
namespace ParcelLane.Content;

/// <summary>The canvas on which reward coins fly to the counter. It lasts for the whole run.</summary>
public static class FlyingCoins
{
    private static readonly Template Amount = new(() => new Node().Heading("", 84f, 500f, Palette.Yellow.Top).Node);

    public static Node Build()
    {
        var canvas = Canvas.OnScreen("FlyingCoins", SortOrders.FlyingCoins);
        // The destination lies 299 left of and 90 below the screen's top right corner.
        return canvas.With(
            new OldGenericRewardAnimator
            {
                references = new()
                {
                    Coin = Icons.Coin,
                    BaseText = Amount,
                    DefaultLayer = canvas.Layer("Idle"),
                    DefaultOrigin = canvas.Child("Origin").Placed(0f, 0f),
                    DefaultDestination = canvas.Child("CoinCounter").Placed(-299f, -90f, Anchor.TopRight),
                },
            }
        );
    }
}
