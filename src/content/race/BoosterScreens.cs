/*
 * Builds a canvas, one sort step above the HUD, with two offers: one freezes and the other catches
 * up. Offer makes both buttons hidden, and a handler or view that receives the button's node is
 * subscribed to its click. The freeze handler also takes the ice template and the frost overlay,
 * so the frost is built before it. The catch-up view is stored on the game as well, which lets the
 * game reach it.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The two offers to a player who falls behind, and the ice of the first.</summary>
public static class BoosterScreens
{
    private static readonly Template IceBlock = new(() =>
    {
        var effect = new Node("Frozen");
        var ice = effect.Child("Ice").PoppingIn();
        ice.Part(
            "Shards",
            m =>
            {
                // A shard leans by 22 degrees and moves out before the ring copies it seven times.
                // Scaling comes last, so it stretches the whole ring into an oval around the long
                // block; done earlier, it would change the single shard instead.
                m.Cone(0.34f, 0f, 1.5f, Ice, 5)
                    .Faceted()
                    .Glossy()
                    .Turned(22f, 0f, 0f)
                    .At(0f, 0.5f, 1.1f)
                    .InRing(7)
                    .Scaled(0.85f, 1f, 1.5f);
                m.Cylinder(1.35f, 0.1f, White, 9).Scaled(1f, 1f, 1.6f);
            }
        );
        // The block is a part of its own because its see-through material covers the whole part,
        // and the shards should stay solid.
        ice.Part("Block", m => m.Box(1.6f, 2.7f, 3.1f, Ice, 0.35f).Tapered(0.8f, 0.7f).Glossy().On(0f, 0f, 0f))
            .Shadowless()
            .Drawn(new Material { Blend = Blend.Alpha, Color = Sky.Top.WithAlpha(0.55f) });
        return effect.With(new FreezeFXController { Root = ice });
    });

    public static Node Build(GamePlay game)
    {
        var canvas = Canvas.OnScreen("RaceBoosters", SortOrders.Hud + 1);
        var frost = Frost(canvas);
        var freeze = Offer(canvas, "Freeze", RaceIcons.Snowflake, Sky, 760f);
        freeze.Clicked += canvas
            .Add(
                new FreezeButtonHandler
                {
                    Root = freeze.Node,
                    FreezeFX = IceBlock,
                    RemoveFreezeFX = Effects.GlassShards,
                    FreezePanel = frost,
                }
            )
            .OnButtonClicked;

        var catchUp = Offer(canvas, "CatchUp", Icons.Bolt, Orange, 480f);
        game.CatchUpView = canvas.Add(new CatchUpBoosterView { Root = catchUp.Node });
        catchUp.Clicked += game.CatchUpView.OnButtonClicked;
        return canvas;
    }

    /// <summary>
    /// The name is also the end of the translation key, so Freeze needs a text under Race.Freeze.
    /// The offers stand at 760 and 480, which leaves 40 between buttons 240 high.
    /// </summary>
    private static Button Offer(Node canvas, string name, Sprite icon, Swatch swatch, float y)
    {
        var button = canvas
            .BareButton(name, 230f, 240f, plate: Frames.Raised(swatch, 44f))
            .Placed(-150f, y, Anchor.BottomRight);
        button.Face.Picture(icon, 146f).Placed(0f, 34f);
        button.Face.Heading(Localization.GetTranslation($"Race.{name}"), 44f, 200f).Placed(0f, -68f);
        button.Face.Picture(Icons.Video, 92f).Placed(14f, -14f, Anchor.TopLeft);
        button.Node.Hidden().Pulsing();
        return button;
    }

    private static UiGroup Frost(Node canvas)
    {
        var frost = canvas.Layer("Frost").With(new Image { Color = Sky.Top.WithAlpha(0.2f) }).Hidden();
        // Up the sides, but short of the top bar: a glow over the round's label or the coins would bleach them.
        for (var i = 0; i < 10; i++)
        {
            // Even numbers go to the left and odd ones to the right, climbing by 160 from -900 to
            // 540.
            var edge = frost
                .Picture(Frames.Glow, 620f, color: Color.White.WithAlpha(0.7f))
                .Node.Placed(i % 2 == 0 ? -560f : 560f, 160f * i - 900f);
            // The flakes sit 80 nearer the middle than their glow, in sizes 90, 120 and 150, and
            // spin at differing speeds so that they don't look copied.
            edge.Picture(RaceIcons.Snowflake, 90f + 30f * (i % 3), color: Color.White.WithAlpha(0.7f))
                .Placed(i % 2 == 0 ? 80f : -80f, 0f)
                .Node.Spinning(9f + i);
        }
        // The group sits on the layer itself, so one handle covers the glows and the flakes.
        return frost.Add(new UiGroup());
    }
}
