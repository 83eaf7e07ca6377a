/*
 * Describes the airport's scenery as data: each Prop holds a name and a function that draws its
 * mesh, and Theme gathers the props with the colours and the atmosphere. The props are private, so
 * other code reaches them through Theme. Static fields are set from top to bottom, so the order of
 * declarations matters: Freight comes before the props that use it, and the props before Theme.
 */
namespace ParcelLane.Content;

/// <summary>A service road across the apron, between aircraft, hangars and freight.</summary>
internal static class AirportZone
{
    private static readonly IReadOnlyList<Color> Freight = Masonry.Colors(0xFF7A52, 0x4F9BFF, 0xFFC83E, 0x3FCB9A);

    /// <summary>
    /// Only the ribs are drawn in the blank, tintable paint that goes with Tints. The shell, window
    /// and door panels have colours of their own.
    /// </summary>
    private static readonly Prop Hangar = new(
        "Hangar",
        m =>
        {
            (float, float)[] Arch(float radius) =>
                [.. Enumerable.Range(0, 9).Select(i => (radius * Maths.Cos(i * 22.5f), radius * Maths.Sin(i * 22.5f)))];
            // Nine points at steps of 22.5 degrees make a half circle, from (4.2, 0) over (0, 4.2)
            // to (-4.2, 0). The ribs use a radius 0.15 larger, so they stand out from the shell.
            m.Extrusion(Arch(4.2f), 7f, Palette.White);
            m.Extrusion(Arch(4.35f), .45f, Prop.Blank, 0f).At(0, 0, -3.2f).Tintable().InRow(4, Vector3.Forward * 2.15f);
            m.Window(5f, 2.7f, Palette.Silver, Palette.Slate, 0f).At(0, 1.4f, -3.5f);
            m.Panel(.08f, 2.7f, Palette.Silver).At(0, 1.4f, -3.65f).Spread(3, 1.25f);
        }
    )
    {
        Tints = Freight,
    };

    private static readonly Prop Terminal = new(
        "Terminal",
        m =>
        {
            m.Block(10f, 3.8f, 5f, Palette.White);
            // The number of windows follows from the wall's length, rounded down: 10 / 1.6 gives 6
            // and 5 / 1.6 gives 3. At 1.55 apart they take up 9.05 and 4.4, which leaves the
            // corners free.
            m.Walls(
                10f,
                5f,
                wall =>
                    m.Window(1.3f, 2.4f, Palette.Silver, Palette.Sky, .3f)
                        .At(0, 1.7f, 0)
                        .Spread((int)(wall / 1.6f), 1.55f)
            );
            // The roof is 10.6 wide over a block of 10, so it hangs over by 0.3 at either end.
            m.SideView(
                [(-3.4f, 4.5f), (-1f, 3.8f), (2.8f, 3.7f), (2.8f, 4f), (-1f, 4.2f), (-3.4f, 4.8f)],
                10.6f,
                Palette.Blue
            );
            m.Plank(1.4f, .3f, 2f, Palette.Glass, 4.05f).At(0, 0, .9f).Spread(4, 2.4f);
        }
    );

    private static readonly Prop Luggage = new(
        "Luggage",
        m =>
        {
            m.Block(.75f, .9f, .4f, Prop.Blank).At(-.3f, 0, 0).Tintable();
            // The handle starts at 0.9, which is the top of the tintable case.
            m.Plank(.35f, .3f, .06f, Palette.Charcoal, .9f).At(-.3f, 0, 0);
            m.Block(.55f, .55f, .45f, Palette.Purple).At(.45f, 0, 0);
        }
    )
    {
        Tints = Freight,
    };

    private static readonly Prop BaggageTrain = new(
        "BaggageTrain",
        m =>
        {
            m.Yard(8.6f, 2.4f, Palette.Steel);
            m.Block(1.9f, .8f, 1.3f, Palette.Yellow, .3f).At(-3f, 0, 0);
            m.Plank(.8f, .7f, 1.1f, Palette.Glass, 1.1f).At(-2.6f, 0, 0);
            m.Plank(1f, .1f, 1.3f, Palette.Yellow, 1.8f).At(-2.6f, 0, 0);
            m.Plank(2.2f, .16f, 1.4f, Palette.Silver, .45f).At(-.4f, 0, 0).InRow(2, Vector3.Right * 2.7f);
            // A post stands upright, so it is centred on its origin by the -0.75 and then laid on
            // its side to become a pair of wheels with an axle across the train.
            m.Post(.3f, 1.5f, Palette.Ink, -.75f).Turned(90, 0, 0).At(-3.6f, .32f, 0).InRow(6, Vector3.Right * 1.32f);
            // Three cases go on each of the two wagons: i % 3 is the place on the wagon and i / 3,
            // in whole numbers, is the wagon. Case 2 lies at x 0.3 and case 3 at 1.6. The colour
            // index i * 3 % 8 runs 0, 3, 6, 1, 4, 7, so no colour repeats, and Palette.Bright
            // needs at least 8 entries.
            for (var i = 0; i < 6; i++)
                m.Block(.6f, .45f + i % 3 * .15f, 1.05f, Palette.Bright[i * 3 % 8], .6f)
                    .At(-1.1f + i % 3 * .7f + i / 3 * 2.7f, 0, 0);
        }
    );

    private static readonly Prop Containers = new(
        "Containers",
        m =>
        {
            // The ribs are 0.05 deeper than the box on either side and end at 1.84, just above its
            // top of 1.8, so they show on the sides and the roof.
            Shape Container(Swatch paint) =>
                m.Group(() =>
                {
                    m.Block(4.4f, 1.8f, 1.9f, paint);
                    m.Plank(.2f, 1.78f, 2f, paint.Darker(.12f), .06f).Spread(5, .8f);
                });
            Container(Prop.Blank).At(0, 0, -1.1f).Tintable();
            Container(Palette.Navy.Lighter(.15f)).At(.4f, 0, 1.1f);
            // The upper container starts at 1.85 to clear the ribs of the one below.
            Container(Palette.White).At(.2f, 1.85f, 1f);
        }
    )
    {
        Tints = Freight,
    };

    private static readonly Prop Tanks = new(
        "FuelTanks",
        m =>
            m.Group(() =>
                {
                    m.Lathe([(1.7f, 0), (1.7f, 2.8f), (.4f, 3.4f)], Palette.White, 12, hasFlats: true);
                    // The band is 0.03 wider than the tank, so that it is not buried in the wall.
                    m.Post(1.73f, .5f, Palette.Red, 1.7f, 12);
                    m.Post(.4f, .3f, Palette.Steel, 3.35f);
                })
                .Spread(2, 3.8f)
    );

    private static readonly Prop Runway = new(
        "Taxiway",
        m =>
        {
            // The markings lie 0.01 above the paving, because two flat surfaces at the same height
            // would flicker.
            m.Patch(9f, 16f, Palette.Slate).At(0, .05f, 0);
            m.Patch(.6f, 3f, Palette.White).At(0, .06f, -5.8f).Spread(6, 1.3f);
            m.Patch(.3f, 2f, Palette.White).At(0, .06f, -1.5f).InRow(3, Vector3.Forward * 3.6f);
        }
    );

    private static readonly Prop Lawn = new(
        "Lawn",
        m =>
        {
            m.Slab(Outlines.RoundedRect(7f, 3.6f, 1.4f), .16f, Palette.White, 0f);
            m.Patch(Outlines.RoundedRect(6.5f, 3.1f, 1.2f), Palette.Grass).At(0, .17f, 0);
            m.Post(.07f, 3.2f, Palette.White, 0, 4).At(1.8f, 0, 0);
            // The windsock is four tapering rings of 0.5 each. A ring ends at the radius where the
            // next begins, such as 0.35 after the first, so they join into one cone. It is turned
            // before it is moved, so it pivots at its wide end, and 100 degrees lets it droop 10
            // below level.
            for (var i = 0; i < 4; i++)
                m.Post(.42f - i * .07f, .5f, i % 2 == 0 ? Palette.Orange : Palette.White, i * .5f, 7, .35f - i * .07f)
                    .Turned(0, 0, 100)
                    .At(1.8f, 3f, 0);
            m.Dome(.55f, Palette.Green, 6).At(-2.2f, .15f, 0).InRow(3, Vector3.Right * 1.2f);
        }
    );

    private static readonly Prop Tower = new(
        "ControlTower",
        m =>
        {
            m.Block(4.4f, 2.2f, 4.4f, Palette.White);
            m.Walls(4.4f, 4.4f, _ => m.Window(2.8f, .7f, Palette.Blue).At(0, 1.3f, 0));
            // Each pair is a radius and a height: the shaft narrows to 0.95 at 5.6, then widens to
            // 2 at 6.4 to carry the cabin.
            m.Lathe([(1.2f, 2.2f), (.95f, 5.6f), (2f, 6.4f)], Palette.White, 8);
            m.Post(1.14f, .7f, Palette.Red, 3.6f, 8, 1.1f);
            m.Post(1.8f, 1.3f, Palette.Water, 6.4f, 8, 2.2f).Faceted().Glossy();
            // The roof is centred at 7.85, so its underside at about 7.68 closes over the cabin's
            // top at 7.7.
            m.Cylinder(2.4f, .35f, Palette.Red, 8).At(0, 7.85f, 0);
            m.Post(.12f, .8f, Palette.Steel, 8f);
        }
    )
    {
        // The turning part is drawn round its own origin, which sits at 8.9, just above the mast's
        // top at 8.8.
        Rotor = new(new(0, 8.9f, 0), new(0, 90, 0), m => m.Block(2f, .55f, .2f, Palette.White, -.2f)),
    };

    private static readonly Prop Radar = new(
        "Radar",
        m =>
        {
            m.Block(3f, 1.6f, 3f, Palette.Blue);
            m.Post(.9f, 2.4f, Palette.White, 1.6f, 6, .35f);
        }
    )
    {
        // The tilt of -50 is part of the mesh, while the dish as a whole turns about the upright
        // axis. Dish, rod and tip are grouped so that they tilt as one.
        Rotor = new(
            new(0, 4.4f, 0),
            new(0, 50, 0),
            m =>
                m.Group(() =>
                    {
                        m.Lathe([(.3f, -.4f), (1.4f, .05f), (2f, .6f), (1.3f, .2f), (0, 0)], Palette.White);
                        m.Post(.07f, 1.3f, Palette.Steel, 0, 4);
                        m.Sphere(.22f, Palette.Red, 6).At(0, 1.35f, 0);
                    })
                    .Turned(-50, 0, 0)
        ),
    };

    private static readonly Prop TaxiwaySign = new(
        "TaxiwaySign",
        m =>
        {
            m.Plank(.2f, .9f, 1.1f, Palette.Yellow, .3f).Glowing(.3f);
            // The dark plate is 0.04 thicker than the yellow board, so it shows on both faces.
            m.Plank(.24f, .5f, .5f, Palette.Ink, .5f);
            m.Plank(.1f, .3f, .8f, Palette.Steel);
        }
    );

    // Painted guide lines, a hold bar and an oil stain, flat on the apron.
    private static readonly Prop ApronMarks = new(
        "ApronMarks",
        m =>
        {
            // The stain lies at 0.02, below the painted lines at 0.03, so the lines stay visible
            // across it.
            m.Add(GroundMarks.Blotch, Palette.Steel.Bottom).Scaled(.9f, 1f, .7f).At(1.6f, .02f, .6f);
            m.Patch(.22f, 4.2f, Palette.Yellow).At(-.6f, .03f, 0);
            m.Patch(1.6f, .16f, Palette.Yellow).At(-.6f, .03f, -.5f).InRow(3, Vector3.Forward * .32f);
            m.Patch(.3f, .3f, Palette.White).At(.5f, .03f, -1.4f).InRow(3, Vector3.Forward * 1.3f);
        }
    )
    {
        Solidity = .6f,
    };

    // An empty parking stand: a lead-in line to a stop bar, and a ground power cart waiting by it.
    private static readonly Prop Stand = new(
        "ParkingStand",
        m =>
        {
            // The paving is at 0.03 and its lines are at 0.04, to keep the lines on top.
            m.Patch(Outlines.RoundedRect(6.4f, 7.4f, .8f, 2), Palette.Slate.Lighter(.3f)).At(0, .03f, 0);
            m.Patch(.24f, 6.2f, Palette.Yellow).At(0, .04f, .2f);
            m.Patch(2.6f, .3f, Palette.Yellow).At(0, .04f, -2.9f);
            m.Patch(.9f, .2f, Palette.White).At(-2.4f, .04f, 0).InRow(4, Vector3.Forward * 1.4f).Mirrored();
            m.Block(1.3f, .7f, .8f, Palette.Yellow, .2f).At(2.1f, 0, -2.2f);
            m.Plank(1.1f, .2f, .6f, Palette.Charcoal).At(2.1f, 0, -2.2f);
            m.Block(.5f, .3f, .5f, Palette.Slate, .9f).At(1.8f, 0, -2.2f);
        }
    );

    private static readonly Prop Chocks = new(
        "WheelChocks",
        m =>
        {
            m.Extrusion([(-.3f, 0), (.3f, 0), (0, .28f)], .5f, Palette.Yellow, .03f)
                .At(-.4f, 0, 0)
                .InRow(2, Vector3.Right * .8f);
            // The rod joins the middles of the two wedges, which stand at -0.4 and 0.4.
            m.Rod(new(-.4f, .08f, 0), new(.4f, .08f, 0), .04f, Palette.Charcoal, 4);
            m.Post(.12f, .7f, Palette.Orange, 0, 5, .03f).At(1f, 0, .3f);
            m.Post(.13f, .1f, Palette.White, .35f, 5).At(1f, 0, .3f);
        }
    );

    /// <summary>
    /// Has to stay below the props: its lists copy the references when it is set, and a prop
    /// declared further down would still be null. Some lists name a prop twice, which gives it a
    /// larger share of the entries, such as two of the five in Furniture for the cones.
    /// </summary>
    public static readonly ZoneTheme Theme = new()
    {
        Atmosphere = new Atmosphere
        {
            Zenith = Color.Hex(0x4F9BF0),
            Horizon = Color.Hex(0xE4EEFF),
            Sun = new(.5f, .42f, .28f),
            FogStart = 80f,
            FogEnd = 140f,
        },
        Ground = Color.Hex(0xB7C0DA),
        Specks = Swatch.Hex(0xCFD7EC, 0x8F99BB),
        Road = Color.Hex(0x444A63),
        Lines = Color.Hex(0xFFD84A),
        Trim = Color.White,
        Strip = Swatch.Hex(0x5C86E8, 0x4668CC),
        Kerb = Palette.Orange.Middle,
        Pavement = Swatch.Hex(0xE2E6F4, 0xCDD3E8),
        Density = .9f,
        Lushness = .08f,
        Barrier = StreetProps.CrashBarrier("ApronBarrier", 0xFF6650, 0xFFFFFF),
        Lamp = new Prop(
            "Floodlight",
            m =>
            {
                m.Post(.14f, 4.4f, Palette.White, 0, 5, .09f);
                m.Post(.16f, .6f, Palette.Red, .8f, 5).InRow(3, Vector3.Up * 1.2f);
                m.Block(1.3f, .45f, .4f, Palette.Slate, 4.3f);
                // The lamps are 0.46 deep in a housing of 0.4, so they show at the front and the
                // back.
                m.Plank(.3f, .28f, .46f, Palette.Cream, 4.38f).Glowing().Spread(3, .4f);
            }
        ),
        Furniture = [StreetProps.Cones, StreetProps.Cones, Luggage, Luggage, TaxiwaySign],
        Lots =
        [
            Aircraft.Airliner,
            Aircraft.LightPlane,
            Aircraft.LightPlane,
            Hangar,
            Terminal,
            BaggageTrain,
            Containers,
            Lawn,
            Lawn,
        ],
        Backdrop =
        [
            Aircraft.Airliner,
            Aircraft.Airliner,
            Aircraft.LightPlane,
            Hangar,
            Tanks,
            Containers,
            Runway,
            Lawn,
            Stand,
            Stand,
        ],
        Landmarks = [Tower, Aircraft.Helipad, Radar],
        Plants =
        [
            new Prop(
                "ApronTree",
                m =>
                {
                    m.Post(1.1f, .25f, Palette.White, 0, 8);
                    m.Patch(Outlines.Circle(.95f, 8), Palette.Grass).At(0, .26f, 0);
                    // The trunk ends at 1.4, inside the crown, whose lowest point is 2 - 0.9 =
                    // 1.1.
                    m.Post(.14f, 1.4f, Palette.Wood, 0, 4);
                    m.Sphere(.9f, Palette.Green, 7).At(0, 2f, 0);
                }
            ),
        ],
        Undergrowth =
        [
            ApronMarks,
            ApronMarks,
            Chocks,
            new Prop(
                "ApronLight",
                m =>
                {
                    m.Post(.24f, .14f, Palette.Yellow, 0, 5);
                    // The blue lamp starts at 0.14, on top of the yellow foot.
                    m.Post(.13f, .25f, Palette.Blue, .14f, 4, .08f).Glowing();
                }
            )
            {
                Solidity = 5f,
            },
        ],
    };
}
