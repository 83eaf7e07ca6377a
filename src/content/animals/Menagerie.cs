/*
 * Holds the recipes from which Animals builds the animals that cross the road. Each gives a
 * Species: the measures that place legs, neck and colliders, and two delegates that draw the body
 * and the head. Body shapes are drawn around the trunk's centre, head shapes around the neck's
 * joint, which Animals puts above that centre by 0.3 of the trunk's height and forward by 0.42 of
 * its length, or 0.1 on two legs. Most heads start from Skull; Duck and Penguin shape their own
 * and share only Eyes.
 */
using static ParcelLane.Content.Palette;
using static ParcelLane.Content.ZoneName;

namespace ParcelLane.Content;

/// <summary>Every kind of animal, by id.</summary>
internal static class Menagerie
{
    /// <summary>
    /// The position in this list is the animal's id: Animals.Add names the resources by it and
    /// Animals.Of returns it for a zone, so Dog is "Animals/0_Animal" and Penguin
    /// "Animals/9_Animal". Moving or inserting an entry renumbers those after it; adding one at the
    /// end keeps the ids.
    /// </summary>
    public static IReadOnlyList<Species> All { get; } =
    [Dog(), Cow(), Sheep(), Pig(), Duck(), Camel(), Turtle(), Cat(), Deer(), Penguin()];

    /// <summary>
    /// The measures set the pace as well as the shape: the hip is at 0.4 + 0.2 * 0.62 = 0.524, so
    /// the walk clip lasts 2 * 0.524 * sin 36° = 0.62 s.
    /// </summary>
    private static Species Dog() =>
        new(
            "Dog",
            [Urban, Airport, Town],
            new(0.66f, 0.62f, 1.2f),
            0.4f,
            Cardboard,
            White,
            m =>
            {
                m.RoundedBox(0.66f, 0.62f, 1.2f, 0.28f, Cardboard);
                // Flattened to 0.21 and centred at 0.13, it tops out at 0.34, just over the body's
                // 0.31, so it shows as a patch on the back.
                m.Sphere(0.3f, Brown, 8).Scaled(1.08f, 0.7f, 1.2f).At(0f, 0.13f, -0.12f);
                m.Tube(
                    [new(0f, 0.15f, -0.55f), new(0f, 0.35f, -0.78f), new(0f, 0.62f, -0.8f)],
                    0.08f,
                    White,
                    endRadius: 0.04f
                );
                // Sits close to the neck's joint, which is at y 0.19 and z 0.50 here. As part of
                // the body it stays put when the head nods.
                m.Torus(0.27f, 0.06f, Red, 10, 5).Turned(50f, 0f, 0f).At(0f, 0.22f, 0.46f);
            },
            m =>
            {
                Skull(m, 0.33f, Cardboard, White, Ink);
                m.Sphere(0.2f, Brown, 8)
                    .Scaled(0.45f, 1.2f, 0.8f)
                    .Turned(0f, 0f, 20f)
                    .At(0.35f, 0.25f, 0.14f)
                    .Mirrored();
            }
        );

    private static Species Cow() =>
        new(
            "Cow",
            [Farm],
            new(1.05f, 0.98f, 1.8f),
            0.55f,
            White,
            Charcoal,
            m =>
            {
                m.RoundedBox(1.05f, 0.98f, 1.8f, 0.36f, White);
                // Listed one by one instead of mirrored, so the two flanks differ. Each centre is
                // inside the body, and a radius of 0.32 at x 0.27 reaches 0.59, past the flank at
                // 0.525.
                foreach (
                    var (x, y, z) in new[]
                    {
                        (0.27f, 0.22f, 0.3f),
                        (-0.26f, 0.24f, -0.32f),
                        (0.27f, -0.05f, -0.45f),
                        (-0.27f, -0.06f, 0.4f),
                    }
                )
                    m.Sphere(0.32f, Charcoal, 8).At(x, y, z);
                // Starts 0.04 inside the body's back end at -0.9, so no gap shows, and widens to a
                // tuft where the dog's tail narrows.
                m.Tube(
                    [new(0f, 0.3f, -0.86f), new(0f, 0.1f, -1.02f), new(0f, -0.35f, -1.03f)],
                    0.04f,
                    Charcoal,
                    endRadius: 0.08f
                );
                m.Cone(0.14f, 0.07f, 0.2f, Gold, 8).At(0f, -0.18f, 0.98f).Glossy();
            },
            m =>
            {
                Skull(m, 0.42f, White, Pink, Pink.Darker());
                m.Cone(0.08f, 0f, 0.3f, Sand, 6).Turned(0f, 0f, -25f).At(0.27f, 0.74f, 0.2f).Mirrored();
                SideEars(m, 0.5f, Charcoal);
            }
        );

    private static Species Sheep() =>
        new(
            "Sheep",
            [Farm, Town],
            new(0.95f, 0.85f, 1.25f),
            0.4f,
            Charcoal,
            Ink,
            m =>
            {
                m.Sphere(0.5f, Cream, 8).Scaled(0.9f, 0.85f, 1.25f);
                // Fifteen tufts: a ring of five around the long axis, repeated at z -0.33, 0 and
                // 0.33. The top ones reach 0.53, above the trunk's half height of 0.425; the
                // colliders are sized from the trunk and leave the wool out.
                m.Sphere(0.27f, White, 6)
                    .At(0f, 0.26f, -0.33f)
                    .InRing(5, Vector3.Forward)
                    .InRow(3, new Vector3(0f, 0f, 0.33f));
                m.Sphere(0.14f, White, 6).At(0f, 0.15f, -0.7f);
            },
            m =>
            {
                Skull(m, 0.29f, Slate, Slate.Lighter(), Pink);
                m.Blob(0.22f, White, 3).At(0f, 0.48f, 0.12f);
                SideEars(m, 0.36f, Slate);
            }
        );

    private static Species Pig() =>
        new(
            "Pig",
            [Farm],
            new(0.9f, 0.82f, 1.25f),
            0.25f,
            Pink,
            Brown,
            m =>
            {
                m.RoundedBox(0.9f, 0.82f, 1.25f, 0.38f, Pink.Lighter(0.2f));
                m.Torus(0.09f, 0.035f, Pink, 8, 4).Turned(0f, 0f, 90f).At(0f, 0.22f, -0.68f);
            },
            m =>
            {
                Skull(m, 0.36f, Pink.Lighter(0.2f), Pink, Pink.Darker());
                PointedEars(m, 0.36f, Pink);
            }
        );

    private static Species Duck() =>
        new(
            "Duck",
            [Urban, Beach, Airport],
            new(0.72f, 0.66f, 0.95f),
            0.24f,
            Orange,
            Orange,
            m =>
            {
                m.Sphere(0.36f, White).Scaled(1f, 0.92f, 1.32f);
                m.Cone(0.2f, 0f, 0.4f, White, 8).Turned(-55f, 0f, 0f).At(0f, 0.2f, -0.48f);
                m.Sphere(0.26f, Silver, 8).Scaled(0.35f, 0.75f, 1.3f).At(0.33f, 0.04f, -0.06f).Mirrored();
            },
            m =>
            {
                m.Cylinder(0.14f, 0.4f, White, 8).At(0f, 0.15f, 0.2f);
                m.Sphere(0.26f, Pine).At(0f, 0.48f, 0.24f);
                m.Sphere(0.16f, Yellow, 8).Scaled(1f, 0.4f, 1.3f).At(0f, 0.42f, 0.54f);
                Eyes(m, new Vector3(0.15f, 0.56f, 0.41f), 0.06f);
            }
        )
        {
            // Gives two legs under the middle of the trunk, thinner and with feet of a fixed size.
            // It also brings the neck's joint back from z 0.40 to 0.095, which is why the head's
            // shapes carry their own forward offset.
            TwoLegged = true,
        };

    private static Species Camel() =>
        new(
            "Camel",
            [Desert],
            new(0.85f, 0.8f, 1.7f),
            0.95f,
            Wood.Lighter(0.2f),
            Brown,
            m =>
            {
                m.RoundedBox(0.85f, 0.8f, 1.7f, 0.38f, Wood.Lighter(0.2f));
                // The humps stand at z -0.42 and 0.38. The blanket below is centred between them
                // at -0.02, and its tassels hang at x 0.46, half its width, so these numbers have
                // to move together.
                m.Sphere(0.3f, Wood, 8).Scaled(1f, 1.4f, 1f).At(0f, 0.42f, -0.42f).InRow(2, new Vector3(0f, 0f, 0.8f));
                m.RoundedBox(0.92f, 0.6f, 0.5f, 0.24f, Teal).At(0f, 0.15f, -0.02f);
                m.Sphere(0.07f, Red, 6).At(0.46f, -0.16f, -0.18f).InRow(3, new Vector3(0f, 0f, 0.16f)).Mirrored();
            },
            m =>
            {
                // The neck belongs to the head's mesh, so the whole of it swings around the joint
                // at the trunk. Its upper end lies inside the skull, whose centre comes to about y
                // 0.78 and z 0.58 after the group's offset.
                m.Tube(
                    [new(0f, -0.15f, 0f), new(0f, 0f, 0.4f), new(0f, 0.7f, 0.52f)],
                    0.22f,
                    Wood.Lighter(0.2f),
                    8,
                    0.15f
                );
                m.Group(() => Skull(m, 0.26f, Wood.Lighter(0.2f), Sand, Brown)).At(0f, 0.6f, 0.42f);
            }
        );

    /// <summary>
    /// The head is lowered by 0.3 from the joint and moved forward, which puts the skull's centre
    /// at z 0.81 from the trunk's centre, ahead of the shell's rim at 0.70.
    /// </summary>
    private static Species Turtle() =>
        new(
            "Turtle",
            [Beach, Desert],
            new(1.1f, 0.6f, 1.3f),
            0.16f,
            Lime,
            Lime,
            m =>
            {
                m.Dome(0.6f, Pine, 8).Scaled(0.95f, 1f, 1.1f).At(0f, -0.18f, 0f).Faceted();
                // Scaled in width and length like the dome above, so the rim keeps to the shell's
                // outline; change both together.
                m.Cylinder(0.64f, 0.14f, Sand).Scaled(0.95f, 1f, 1.1f).At(0f, -0.2f, 0f);
                m.Sphere(0.17f, Yellow, 6).Scaled(1f, 0.5f, 1f).Turned(45f, 0f, 0f).At(0f, 0.2f, 0.4f).InRing(5);
            },
            m => m.Group(() => Skull(m, 0.24f, Lime, Lime.Lighter(), Green)).At(0f, -0.3f, 0.12f)
        );

    private static Species Cat() =>
        new(
            "Cat",
            [Night, Urban],
            new(0.55f, 0.52f, 1.05f),
            0.36f,
            Orange,
            White,
            m =>
            {
                m.RoundedBox(0.55f, 0.52f, 1.05f, 0.25f, Orange);
                // The stripes' outer radius of 0.24 + 0.05 = 0.29 is slightly more than the body's
                // half width of 0.275; a smaller one would sink into the fur.
                m.Torus(0.24f, 0.05f, Cream, 10, 4)
                    .Turned(90f, 0f, 0f)
                    .At(0f, 0.01f, -0.24f)
                    .InRow(3, new Vector3(0f, 0f, 0.2f));
                m.Tube(
                    [new(0f, 0.1f, -0.48f), new(0f, 0.3f, -0.72f), new(0f, 0.7f, -0.7f), new(0f, 0.85f, -0.55f)],
                    0.07f,
                    Orange
                );
            },
            m =>
            {
                Skull(m, 0.31f, Orange, White, Pink);
                PointedEars(m, 0.31f, Orange);
            }
        );

    private static Species Deer() =>
        new(
            "Deer",
            [ZoneName.Ice, Town, Night],
            new(0.72f, 0.72f, 1.45f),
            0.78f,
            Wood,
            Ink,
            m =>
            {
                m.RoundedBox(0.72f, 0.72f, 1.45f, 0.32f, Wood);
                m.Sphere(0.07f, Cream, 6).At(0.2f, 0.28f, -0.4f).InRow(3, new Vector3(0f, 0f, 0.26f)).Mirrored();
                m.Sphere(0.15f, White, 6).At(0f, 0.24f, -0.74f);
            },
            m =>
            {
                m.Rod(new(0f, -0.1f, -0.05f), new(0f, 0.45f, 0.2f), 0.18f, Cream, 8);
                // Skull, ears and antlers share one group, so a single offset carries them all to
                // the top of the neck.
                m.Group(() =>
                    {
                        Skull(m, 0.28f, Wood, Cream, Ink);
                        SideEars(m, 0.35f, Wood);
                        m.Tube(
                                [new(0.1f, 0.4f, 0.1f), new(0.3f, 0.72f, 0.02f), new(0.32f, 1.05f, 0.1f)],
                                0.045f,
                                Sand,
                                5
                            )
                            .Mirrored();
                        // The side branch starts beside the antler's middle point at (0.3, 0.72,
                        // 0.02), so it has to follow when that point moves.
                        m.Rod(new(0.28f, 0.7f, 0.02f), new(0.56f, 0.86f, 0f), 0.04f, Sand, 5).Mirrored();
                    })
                    .At(0f, 0.35f, 0.1f);
            }
        );

    private static Species Penguin() =>
        new(
            "Penguin",
            [ZoneName.Ice],
            new(0.8f, 1f, 0.72f),
            0.1f,
            Orange,
            Orange,
            m =>
            {
                m.Sphere(0.4f, Navy).Scaled(1f, 1.3f, 0.9f);
                // Reaches z 0.39 where the body ends at 0.36, but is narrower, so the white shows
                // in front and not at the sides.
                m.Sphere(0.33f, White).Scaled(0.95f, 1.3f, 0.8f).At(0f, -0.05f, 0.13f);
                m.Sphere(0.3f, Navy, 8).Scaled(0.25f, 1.1f, 0.55f).Turned(0f, 0f, 25f).At(0.44f, 0f, 0f).Mirrored();
            },
            m =>
            {
                m.Sphere(0.3f, Navy).At(0f, 0.3f, 0f);
                // Drawn with the head, so unlike the dog's collar it turns along with it.
                m.Torus(0.27f, 0.07f, Red, 10, 5).At(0f, 0.08f, -0.02f);
                m.Cone(0.09f, 0f, 0.24f, Orange, 6).Turned(90f, 0f, 0f).At(0f, 0.27f, 0.38f);
                Eyes(m, new Vector3(0.12f, 0.38f, 0.23f), 0.07f);
            }
        )
        {
            TwoLegged = true,
        };

    /// <summary>
    /// Drawn for a skull of radius 1 and then scaled, so one number sizes the face and also its
    /// distance from the neck. The origin is the joint, 0.92 from the sphere's centre and so just
    /// inside it. With the dog's 0.33 the centre lands at y 0.23 and z 0.20.
    /// </summary>
    private static void Skull(MeshBuilder m, float radius, Swatch fur, Swatch muzzle, Swatch nose) =>
        m.Group(() =>
            {
                m.Sphere(1f, fur).At(0f, 0.7f, 0.6f);
                m.Sphere(0.6f, muzzle, 8).Scaled(1.1f, 0.8f, 1f).At(0f, 0.35f, 1.35f);
                m.Sphere(0.2f, nose, 6).Scaled(1.3f, 0.9f, 0.8f).At(0f, 0.55f, 1.88f);
                Eyes(m, new Vector3(0.5f, 1.02f, 1.27f), 0.23f);
            })
            .Scaled(radius);

    /// <summary>
    /// Takes the eye on the +x side and mirrors it. The pupil's centre is 0.55 of the radius from
    /// the white's and its own size is 0.68, so it stands out by 0.23 of the radius; a smaller
    /// offset or size could bury it.
    /// </summary>
    private static void Eyes(MeshBuilder m, Vector3 place, float radius)
    {
        m.Sphere(radius, Color.White, 6).At(place).Mirrored();
        m.Sphere(radius * 0.68f, Ink, 6).At(place + new Vector3(0.25f, 0.1f, 0.48f) * radius).Mirrored().Glossy();
    }

    /// <summary>
    /// The ear spans 0.57 to 1.43 of the reach, so a reach of about 1.2 times the skull's radius,
    /// as the callers pass, keeps its inner end in the head.
    /// </summary>
    private static void SideEars(MeshBuilder m, float reach, Swatch fur) =>
        m.Sphere(reach * 0.36f, fur, 6).Scaled(1.2f, 0.6f, 0.4f).At(reach, reach * 0.9f, reach * 0.35f).Mirrored();

    /// <summary>
    /// Takes the same radius as Skull, since the ears' place is a multiple of it: with 0.31 they
    /// are centred at y 0.53.
    /// </summary>
    private static void PointedEars(MeshBuilder m, float radius, Swatch fur) =>
        m.Cone(radius * 0.42f, 0f, radius * 0.8f, fur, 5)
            .Turned(0f, 0f, -22f)
            .At(radius * 0.62f, radius * 1.7f, radius * 0.5f)
            .Mirrored();
}
