/*
 * Builds a gift from a body, a lid and four hinged sides around a heap of gold, and one opening
 * clip that all gifts share. The clip finds its targets by name (Body, Lid, Side0 to Side3,
 * Sparkle), so the names given in AddTo must match those in OpeningClip. A gift starts hidden with
 * its animator disabled, and a caller has to show it and enable the returned animator.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>A present that waits with its animator switched off. Switched on, it shakes and bursts open after half a second.</summary>
internal static class GiftBox
{
    /// <summary>
    /// A fraction of the clip, not seconds: 0.42 × 1.15 is about 0.48 seconds.
    /// </summary>
    private const float BurstAt = 0.42f;
    private const int Sides = 4;

    private static readonly AnimationSet Opening = new(OpeningClip());

    public static Animator AddTo(Node parent, Swatch paper, Vector3 position, float yaw, float size)
    {
        var gift = parent.Child("Gift").At(position).Turned(0f, yaw, 0f).Scaled(size).Hidden();
        var body = gift.Child("Body");
        body.Part("Treasure", Treasure);
        body.Part("Lid", m => Lid(m, paper), paper).At(0f, 1f, 0f);
        // The hinge carries the quarter turn, so each side can fall outward by turning about its
        // own x axis, with its pivot at the bottom edge.
        for (var i = 0; i < Sides; i++)
            body.Child("Hinge")
                .Turned(0f, 90f * i, 0f)
                .Part($"Side{i}", m => Side(m, paper), paper)
                .At(0f, 0.03f, 0.5f);
        gift.Child(Effects.Sparkle.Build()).At(0f, 1f, 0f);
        return gift.Add(new Animator(Opening) { Enabled = false });
    }

    private static Clip OpeningClip()
    {
        // Climbs from 0 to 1 until the burst, then drops to 0, which puts the body upright and
        // back in shape.
        static float Strain(float t) => t < BurstAt ? t / BurstAt : 0f;
        // Covers the rest of the clip: t = 0.71 gives 0.5.
        static float Flight(float t) => Maths.InverseLerp(BurstAt, 1f, t);

        // The lid's scale is 1 minus the cube of its flight, so it is still 0.875 halfway and
        // vanishes only at the end.
        var clip = new Clip("Open", 1.15f)
            .Turn("Body", t => new Vector3(0f, 0f, 9f * Strain(t) * Motions.Wave(Strain(t) * 4f)))
            .Scale("Body", t => Vector3.One + new Vector3(0.16f, -0.18f, 0.16f) * Strain(t))
            .Move("Lid", t => new Vector3(0.8f, 4.5f, 0.8f) * Easing.OutQuad.Apply(Flight(t)))
            .Turn("Lid", t => new Vector3(200f, 0f, -120f) * Flight(t))
            .Scale("Lid", t => new Vector3(1f - MathF.Pow(Flight(t), 3f)))
            .On(BurstAt, gift => gift.Find("Sparkle")!.Active = true);
        // The bounce makes the sides rebound as they land, 86 degrees down.
        for (var i = 0; i < Sides; i++)
            clip.Turn($"Side{i}", t => new Vector3(86f * Easing.OutBounce.Apply(Flight(t)), 0f, 0f));
        return clip;
    }

    private static void Side(MeshBuilder m, Swatch paper)
    {
        m.Box(1.04f, 1f, 0.05f, paper).On(0f, 0f, 0f);
        m.Box(0.24f, 1f, 0.03f, Yellow, 0f).On(0f, 0f, 0.03f);
    }

    private static void Lid(MeshBuilder m, Swatch paper)
    {
        // Wider than the 1.04 of the sides, so the lid overhangs them.
        m.Box(1.2f, 0.26f, 1.2f, paper.Lighter(0.12f));
        m.Box(0.26f, 0.29f, 1.23f, Yellow).InRing(Sides);
        m.Torus(0.19f, 0.07f, Yellow, 10, 6)
            .Scaled(1.2f, 1.6f, 0.8f)
            .Turned(90f, 0f, 30f)
            .At(0.22f, 0.3f, 0f)
            .Mirrored()
            .Glossy();
        m.Sphere(0.11f, Gold, 8).At(0f, 0.2f, 0f);
    }

    private static void Treasure(MeshBuilder m)
    {
        // A radius of 0.44 keeps the heap inside the sides, which stand 0.5 from the middle.
        m.Dome(0.44f, Gold, 8).Faceted().Glossy();
        m.Cylinder(0.14f, 0.06f, Yellow, 8).Turned(40f, 0f, 0f).At(0f, 0.32f, 0.28f).InRing(5).Glossy();
    }
}
