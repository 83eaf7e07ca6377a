/*
 * Draws a banknote once as a layered sticker and wraps it in a template, whose nodes pair that
 * shared picture with the control that moves them.
 */
using static ParcelLane.Content.Layers;
using static ParcelLane.Content.Palette;
using static ParcelLane.Content.Paths;

namespace ParcelLane.Content;

/// <summary>The bill that flies across the screen in a payout.</summary>
public static class MoneyBill
{
    private static readonly Sprite Picture = Sticker(
        "MoneyBill",
        Fill("M9 30Q30 22 50 28T91 26V68Q70 76 50 70T9 72z", Cash, 1),
        Stroke("M17 35Q32 30 50 35T83 35V63Q68 68 50 63T17 63z", Cash.Lighter(0.6f), 2.5f),
        Fill(Circle(50, 49, 13) + Circle(27, 48, 3) + Circle(73, 50, 3), Cash.Lighter(0.75f)),
        Fill(Star(50, 49.5f, 9, 4.5f), Green.Bottom)
    );

    /// <summary>
    /// The cubic ease-in makes the movement start slowly and gain speed towards its end.
    /// </summary>
    public static readonly Template Template = new(() =>
        new Node("MoneyBill")
            .Sized(260f, 260f)
            .With(new Image(Picture), new UI_MoneyBillControl { easeInCurve = Curve.Of(Easing.InCubic) })
    );
}
