/*
 * Adds a bonus wheel and a packages wheel to the start menu. Wheel draws a turning rim with a
 * fixed pointer, Hub lays a button with an icon and a video label over it, and AddTo gives the
 * buttons to the view of each wheel. The bonus wheel gets one hub for each prize, all in the same
 * place, and the packages wheel a single hub.
 */
using static ParcelLane.Content.Palette;
using Bonus = ParcelLane.Game.RVWheelBonusManager.Bonus;

namespace ParcelLane.Content;

/// <summary>The two prize wheels at the right edge of the start menu.</summary>
public static class Wheels
{
    public const string BonusName = "BonusWheel",
        PackagesName = "PackagesWheel";

    private const float Size = 270f;

    public static void AddTo(Node menu)
    {
        var bonus = Wheel(menu, 335f);
        // The name of the enum member becomes part of the translation key, as Bonus.Fever gives
        // Offer.Fever, so renaming a member also needs a new key. Each call adds another hub to
        // the wheel.
        ButtonByBonus Prize(Bonus prize, Sprite icon) => new(prize, Hub(bonus, BonusName, icon, $"Offer.{prize}"));
        bonus.Add(
            new RVWheelBonusView
            {
                buttonsByBonuses =
                [
                    Prize(Bonus.NoCars, RewardIcons.NoCars),
                    Prize(Bonus.Fever, Icons.Bolt),
                    Prize(Bonus.Packages, Icons.Box),
                    Prize(Bonus.CashStacks, Icons.Bills),
                    Prize(Bonus.Multiplier, RewardIcons.Double),
                ],
            }
        );

        var packages = Wheel(menu, -5f);
        var hub = Hub(packages, PackagesName, Icons.Box, "Offer.Packages");
        packages.Add(
            new RVWheelPackagesView
            {
                wheelButton = hub,
                numberTextMeshPro = hub.Face.Heading("", 72f, 140f, Yellow.Top).Placed(30f, -28f),
            }
        );
    }

    private static Node Wheel(Node menu, float y)
    {
        // Without the map, the edge belongs to the buttons of the shops.
        var wheel = menu.Child("Wheel").Placed(Flags.Now.SagaMap ? -165f : -355f, y, Anchor.Right);
        // The animator is added to this node alone, so the pointer and the hub, which are its
        // siblings, stay still.
        var rim = wheel.Picture(RewardIcons.Wheel, Size).Node;
        // Two whole turns that slow down. Ending on a multiple of 360 lets Idle start from 0
        // without a jump.
        var spin = new Clip("Spin", 0.9f) { Then = "Idle" }.Turn(
            "",
            t => new Vector3(0f, 0f, -720f * Easing.OutCubic.Apply(t))
        );
        var idle = new Clip("Idle", 12f) { Loops = true }.Turn("", t => new Vector3(0f, 0f, -360f * t));
        rim.Add(new Animator(spin, idle));
        wheel.Picture(RewardIcons.WheelPointer, 70f).Placed(0f, Size / 2f - 4f);
        return wheel;
    }

    /// <summary>
    /// The button is 64 higher than the wheel, so that its area also takes in most of the label
    /// hanging over the lower edge.
    /// </summary>
    private static Button Hub(Node wheel, string name, Sprite icon, string textKey)
    {
        var button = wheel.BareButton(name, Size, Size + 64f);
        button.Face.Picture(Frames.Disc, 164f, color: Ink.Top);
        button.Face.Picture(Frames.Disc, 152f, color: Sky.Top);
        button.Face.Picture(icon, 136f);
        RunOffers.VideoTag(button.Face, textKey, 290f).Placed(0f, -Size / 2f);
        return button;
    }
}
