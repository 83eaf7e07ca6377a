/*
 * Builds the two things that point out a waiting customer: a painted disc on the road and a small
 * mat. Marker returns a template for one mode, whose builder draws the disc through Pad and Symbol
 * and adds an animator that plays the Motion clips. The clips find their targets by the child
 * names "Pad" and "Sparkle", so names and clips must change together.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>What shows the player where a customer waits.</summary>
internal static class CustomerModels
{
    private const float Radius = 1.55f;

    /// <summary>
    /// InBack dips below zero before it climbs to 1, so on a win the disc first swells past full
    /// size, then shrinks to nothing.
    /// </summary>
    private static readonly AnimationSet Motion = new(
        new Clip("Wait", 1f) { Loops = true }.Scale("Pad", t => new Vector3(1f + 0.05f * Motions.Wave(t))),
        new Clip(CustomerControl.Win, 0.45f) { FadeSeconds = 0f }
            .Scale("Pad", t => new Vector3(1f - Easing.InBack.Apply(t)))
            .On(0.05f, marker => marker.Find("Sparkle")!.Active = true)
    );

    /// <summary>A doormat to stand on. The customer enlarges it 3 by 2 by 3 and sinks it by 0.1.</summary>
    public static readonly Template Mat = new(() =>
        new Node("Mat").With(
            new MeshView(
                Models.Shared(m =>
                {
                    // Enlarged and sunk by the customer, this height becomes 0.055 * 2 - 0.1 =
                    // 0.01, still just above the road. The green disc lies 0.01 higher and is 0.05
                    // smaller in radius, which leaves a white rim.
                    m.Cylinder(0.27f, 0.02f, White, 20, 0f).On(0f, 0.055f, 0f).Glowing(0.4f);
                    m.Cylinder(0.22f, 0.02f, Green, 20, 0f).On(0f, 0.065f, 0f).Glowing(0.4f);
                })
            )
            {
                CastsShadow = false,
            }
        )
    );

    public static Template Marker(CustomerMode mode) =>
        new(() =>
        {
            var marker = new Node("Marker");
            marker.Child("Pad").At(0f, 0.05f, 0f).Part("Paint", m => Pad(m, mode), mode).Shadowless();
            marker.Child(Effects.Sparkle.Build()).At(0f, 0.8f, 1f).Name = "Sparkle";
            return marker.With(new Animator(Motion));
        });

    private static void Pad(MeshBuilder m, CustomerMode mode)
    {
        var colour = mode switch
        {
            CustomerMode.Timed => Orange,
            CustomerMode.Express => Blue,
            _ => Green,
        };
        m.Patch(Outlines.Circle(Radius, 28), colour.Middle).Glowing(0.5f);
        m.Torus(Radius, 0.09f, White, 28, 4).Scaled(1f, 0.4f, 1f).Glowing(0.7f);
        // Raised by 0.02, since flat patches at one height would flicker through each other.
        m.Group(() => Symbol(m, mode, colour.Bottom)).At(0f, 0.02f, 0f).Glowing(0.7f);
    }

    private static void Symbol(MeshBuilder m, CustomerMode mode, Color ink)
    {
        // A clock face: one hand spans z -0.1 to 0.7, the other x -0.1 to 0.55, so they join at
        // the centre.
        if (mode == CustomerMode.Timed)
        {
            m.Patch(Outlines.Circle(0.95f, 20), White.Top);
            m.Patch(0.2f, 0.8f, ink).At(0f, 0.02f, 0.3f);
            m.Patch(0.65f, 0.2f, ink).At(0.22f, 0.02f, 0f);
        }
        else if (mode == CustomerMode.Express)
            m.Patch(
                [(0.4f, 1.15f), (-0.7f, -0.2f), (-0.1f, -0.2f), (-0.4f, -1.15f), (0.7f, 0.25f), (0.1f, 0.25f)],
                White.Top
            );
        else
        {
            // A parcel: its body ends at z 0.25 and its lid starts at 0.375, so the disc's colour
            // shows as a seam, which the ink strip crosses like tape.
            m.Patch(Outlines.RoundedRect(1.4f, 1.1f, 0.12f), White.Top).At(0f, 0f, -0.3f);
            m.Patch(Outlines.RoundedRect(1.65f, 0.45f, 0.12f), White.Top).At(0f, 0f, 0.6f);
            m.Patch(0.3f, 0.95f, ink).At(0f, 0.02f, 0.36f);
        }
    }
}
