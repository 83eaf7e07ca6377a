/*
 * Builds the portal's node tree and hands its pieces to a BonusAccessControl, which gets the
 * hidden model to enable, the particles in the eye, the entry effects and two templates for the
 * offer button. The meshes and their measures come from PortalModels. The video and the free offer
 * differ only in text, icon and colour, and share one button name.
 */
using static ParcelLane.Content.Palette;
using static ParcelLane.Content.PortalModels;

namespace ParcelLane.Content;

/// <summary>The ring that leads into a bonus level, and the buttons that offer it.</summary>
public static class BonusPortal
{
    public const string OfferName = "EnterBonus";

    /// <summary>In lane points. The offer ends 20 before the ring, which leaves 3.5 s at full throttle.</summary>
    public const int OfferFrom = 90;

    private static readonly Template VideoOffer = new(() => Offer("Bonus.Enter", Icons.Video, Orange));
    private static readonly Template FreeOffer = new(() => Offer("Bonus.EnterFree", Icons.Gift, Green));

    public static Node Build()
    {
        var portal = new Node("BonusPortal");
        var model = portal.Child("Model").Hidden();
        model.Part("Ring", Ring);
        model.Part("Carpet", Carpet).Shadowless();
        // The eye's origin is the ring's centre, so the whirl and the particles added to it need
        // no height of their own.
        var eye = model.Child("Eye").At(0f, CenterHeight, 0f);
        eye.Part("Whirl", Whirl).Shadowless().Spinning(2.5f);

        var entry = portal.Child("Entry").At(0f, CenterHeight, -0.5f).Hidden();
        // Each burst is switched on under a hidden parent, so showing the entry node is enough to
        // reveal all three.
        foreach (var burst in new[] { Effects.MoneyBurst, Effects.Confetti, Effects.Poof })
            entry.Child(burst.Build()).Active = true;

        return portal.With(
            new BonusAccessControl
            {
                ToEnable = [model],
                startWayPoint = OfferFrom,
                portal1 = eye.Add(Glow(Bits.Glow, Green, Radius * 3f)),
                portal2 = eye.Add(Glow(Bits.Ring, Lime, Radius * 1.7f)),
                portal3 = eye.Add(Spray(Bits.Bill, 14f)),
                portal4 = eye.Add(Spray(Bits.Coin, 6f)),
                uiRVButtonPrefab = VideoOffer,
                uiRVButtonPrefabFree = FreeOffer,
                _FX = entry,
            }
        );
    }

    // The button has to be the first child.
    private static Node Offer(string textKey, Sprite icon, Swatch swatch)
    {
        var offer = new Node("BonusOffer").PoppingIn();
        var button = offer
            .Button(OfferName, Localization.GetTranslation(textKey), icon, swatch, width: 640f)
            .Placed(0f, -330f);
        button.Node.Pulsing().Picture(Icons.Bills, 150f).Placed(-30f, 0f, Anchor.TopRight).Node.Turned(0f, 0f, -18f);
        return offer;
    }

    /// <summary>
    /// Discs that shrink to 0.3 of their size without travelling far, as if drawn into the ring.
    /// Three a second living 1.4 s keep about four overlapping, and the alpha starts and ends at 0
    /// so that none pops in or out.
    /// </summary>
    private static Particles Glow(Mesh disc, Swatch swatch, float size) =>
        new(disc)
        {
            Material = Bits.Veil,
            RatePerSecond = 3f,
            Direction = Vector3.Forward,
            Scatter = 0f,
            Speed = (0.1f, 0.1f),
            Size = (size, size),
            Lifetime = (1.4f, 1.4f),
            SizeOverLife = Curve.Through((0f, 1f), (1f, 0.3f)),
            AlphaOverLife = Curve.Through((0f, 0f), (0.3f, 0.9f), (1f, 0f)),
            Colors = [swatch.Top],
        };

    /// <summary>
    /// Money thrown out towards -z, the side on which the carpet lies. With a mean life of 1.3 s,
    /// 14 a second keeps about 18 bits in the air and 6 a second about 8.
    /// </summary>
    private static Particles Spray(Mesh bit, float perSecond) =>
        new(bit)
        {
            RatePerSecond = perSecond,
            Direction = new(0f, 0.5f, -1f),
            Scatter = 0.8f,
            Area = new(2f, 1.5f, 0f),
            Speed = (3f, 6f),
            Gravity = 3f,
            Drag = 1f,
            Spin = 300f,
            Size = (0.6f, 0.9f),
            Lifetime = (1f, 1.6f),
        };
}
