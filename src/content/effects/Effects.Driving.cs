/*
 * Builds what a vehicle takes along: particle systems for exhaust, skid smoke and flames, and node
 * trees for the fever and the shield. Each call makes a new one, which the caller attaches and
 * switches on. Smoke and flames are born by distance travelled, so a standing vehicle gives off
 * none, while exhaust also has a rate per second. Within the trees, Attached particles move with
 * the vehicle instead of staying behind, and looping clips keep the glow and the shield alive for
 * as long as they are shown.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

// What goes along with a vehicle. The nodes are built hidden, for a parent on the ground that faces +z.
public static partial class Effects
{
    private const float ShieldRadius = 2f;

    // The tail dips to the road as the vehicle rears up; a puff is born no lower than this.
    private const float PuffFloor = 0.15f;

    /// <summary>
    /// Grow swells from nothing with an overshoot and hands over to Wobble at full size. Wobble
    /// pulls x and y opposite ways, 1.03 against 0.97 at a Wave of 1, so the bubble is squeezed
    /// without seeming to grow.
    /// </summary>
    private static readonly AnimationSet ShieldMotion = new(
        new Clip("Grow", 0.35f) { Then = "Wobble" }.Scale("", t => new Vector3(Easing.OutBack.Apply(t))),
        new Clip("Wobble", 1.2f) { Loops = true }.Scale(
            "",
            t => Vector3.One + new Vector3(0.03f, -0.03f, 0f) * Motions.Wave(t)
        )
    );
    private static readonly AnimationSet Flicker = new(
        new Clip("Flicker", 0.16f) { Loops = true }.Scale("", t => new Vector3(1f + 0.05f * Motions.Wave(t)))
    );

    /// <summary>Small puffs, more of them on the move.</summary>
    public static Particles Exhaust() =>
        new(Bits.Puff)
        {
            Floor = PuffFloor,
            RatePerSecond = 4f,
            RatePerDistance = 0.9f,
            Speed = (0.4f, 1f),
            Size = (0.2f, 0.4f),
            Lifetime = (0.3f, 0.55f),
            SizeOverLife = Billow,
            Spin = 30f,
            Colors = [White.Top, Silver.Top],
        };

    /// <summary>Smokes between <c>Play</c> and <c>Stop</c>.</summary>
    public static Particles SkidSmoke() =>
        new(Bits.Puff)
        {
            PlayOnEnable = false,
            Floor = PuffFloor,
            RatePerDistance = 4f,
            Speed = (0.6f, 1.8f),
            Scatter = 1f,
            Area = new(0.25f, 0f, 0.1f),
            Size = (0.4f, 0.85f),
            Lifetime = (0.35f, 0.7f),
            SizeOverLife = Billow,
            Spin = 30f,
            Colors = [White.Top, Silver.Top],
        };

    /// <summary>Burns once it is given a <c>RatePerDistance</c>; made for 10.</summary>
    public static Particles FeverFlames() =>
        new(Bits.Flame)
        {
            Floor = 0.35f,
            Speed = (0.8f, 2.6f),
            Scatter = 0.9f,
            Area = new(0.22f, 0.1f, 0.1f),
            Size = (0.45f, 0.95f),
            Lifetime = (0.14f, 0.32f),
            SizeOverLife = Billow,
            Spin = 60f,
            Colors = [Yellow.Top, Yellow.Top, Orange.Top, Orange.Middle, Red.Top],
        };

    /// <summary>A glow on the road, wind and embers. Make <see cref="FeverHeadlights"/> a child of it.</summary>
    public static Node Fever()
    {
        // StayLevel sits on the root, so glow, wind and embers, and the headlights once they are
        // added, are all levelled together.
        var fever = new Node("Fever").With(new StayLevel()).Hidden();
        // The disc is made upright in xy, so a quarter turn about x lays it on the road and its y
        // scale becomes its length: 6 wide and 8 long. The lift of 0.08 keeps it from flickering
        // against the road.
        var glow = fever
            .Part("Glow", Bits.Glow)
            .At(0f, 0.08f, 0f)
            .Turned(90f, 0f, 0f)
            .Scaled(6f, 8f, 1f)
            .Drawn(Bits.Light);
        // The disc itself is white; the tint gives it its colour.
        glow.With(new Animator(Flicker)).Get<MeshView>().Tint = Orange.Middle;
        // A streak covers between 30 × 0.3 = 9 and 42 × 0.42 = 17.6 units in its life, so one that
        // is born 7 ahead gets past the vehicle before it dies. A change to speed, lifetime or
        // this distance has to keep that true. About 55 × 0.36 = 20 are in the air at a time.
        fever
            .Child("Wind")
            .At(0f, 1.8f, 7f)
            .With(
                new Particles(Bits.Streak)
                {
                    Attached = true,
                    Material = Bits.Veil,
                    RatePerSecond = 55f,
                    Direction = -Vector3.Forward,
                    Scatter = 0f,
                    Speed = (30f, 42f),
                    Area = new(4.5f, 1.6f, 3f),
                    Size = (2f, 4f),
                    Lifetime = (0.3f, 0.42f),
                    Colors = [Color.White.WithAlpha(0.65f), Yellow.Top.WithAlpha(0.75f)],
                }
            );
        // They drift back and slightly up; with 30 a second and a mean life of 0.43 seconds, about
        // 13 are alive at once.
        fever
            .Child("Embers")
            .At(0f, 0.9f, 0f)
            .With(
                new Particles(Bits.Twinkle)
                {
                    Attached = true,
                    FaceCamera = true,
                    RatePerSecond = 30f,
                    Direction = new(0f, 0.4f, -1f),
                    Speed = (4f, 8f),
                    Area = new(1.1f, 0.7f, 1.2f),
                    Size = (0.3f, 0.7f),
                    Lifetime = (0.3f, 0.55f),
                    Spin = 200f,
                    Colors = [Yellow.Top, Cream.Top],
                }
            );
        return fever;
    }

    /// <summary>Two beams on the road ahead. It is built shown, since the fever effect above it does the hiding.</summary>
    public static Node FeverHeadlights()
    {
        var lights = new Node("Headlights");
        // Only the ridge, at y = 0.3, gets any alpha; the edges at 0.1 stay clear, which makes the
        // beam soft at the sides. Along z it fades from 0.9 at the lamp to about 0.01 at the last
        // row, 11 ahead. The 12.2 must stay above that last z, or the squared fade would brighten
        // again. Painting comes before the turn and the move, as its formula counts z from the
        // lamp. Half the width grows from 0.2 to 2.29, and mirroring adds the second beam.
        lights
            .Part(
                "Beams",
                m =>
                    m.Loft([.. new[] { 0f, 1f, 4f, 7f, 11f }.Select(BeamRow)], Color.White, closed: false)
                        .Painted(point =>
                            Yellow
                                .Lighter(0.5f)
                                .Top.WithAlpha(point.Y > 0.2f ? 0.9f * MathF.Pow(1f - point.Z / 12.2f, 2f) : 0f)
                        )
                        .Turned(0f, 5f, 0f)
                        .At(0.3f, 0f, 1f)
                        .Mirrored()
            )
            .Drawn(Bits.Light);
        return lights;

        // A low tent, whose ridge is the bright middle of the beam.
        static Vector3[] BeamRow(float z) =>
            [
                .. new[] { -1f, -0.45f, 0.45f, 1f }.Select(x => new Vector3(
                    x * (0.2f + z * 0.19f),
                    MathF.Abs(x) < 1f ? 0.3f : 0.1f,
                    z
                )),
            ];
    }

    /// <summary>A soap bubble: clear in the middle and bright at the rim, from wherever it is seen.</summary>
    public static Node Shield()
    {
        // RestartOnEnable makes Grow play each time that the shield is shown, not just the first.
        var shield = new Node("Shield")
            .At(0f, 1.25f, 0f)
            .With(new Animator(ShieldMotion) { RestartOnEnable = true })
            .Hidden();
        shield
            .Part(
                "Skin",
                m =>
                {
                    // The paint goes by the distance from the z axis, so it is right only while
                    // the Billboard below keeps that axis on the camera. It is applied after the
                    // turn for the same reason.
                    m.Sphere(ShieldRadius, Color.White, sides: 32)
                        .Turned(90f, 0f, 0f)
                        .Painted(point =>
                        {
                            // The fifth power keeps the middle clear: halfway out it is 0.03, for
                            // an alpha of 0.14, and at the outline it is 1, for 0.72.
                            var rim = MathF.Pow(point.XY.Length() / ShieldRadius, 5f);
                            return Water.Top.LerpTo(Ice.Top, rim * rim * 0.7f).WithAlpha(0.12f + 0.6f * rim);
                        });
                    // The highlight, an arc from 25 to 67 degrees on the side that faces the
                    // camera. Its points lie 1.97 from the centre, just under the radius of 2, so
                    // the tube breaks through the skin.
                    m.Tube(
                        [
                            .. Enumerable
                                .Range(0, 7)
                                .Select(i =>
                                    new Vector3(Maths.Cos(25f + i * 7f), Maths.Sin(25f + i * 7f), 0.85f) * 1.5f
                                ),
                        ],
                        0.09f,
                        Color.White.WithAlpha(0.7f),
                        endRadius: 0.04f
                    );
                }
            )
            .Drawn(new Material { Blend = Blend.Alpha, Unlit = true })
            .With(new Billboard());
        // A child of the shield and not of the skin, so the billboard's turning does not swing the
        // glints about.
        shield
            .Child("Glints")
            .With(
                new Particles(Bits.Twinkle)
                {
                    Attached = true,
                    FaceCamera = true,
                    RatePerSecond = 7f,
                    Speed = (0.2f, 0.6f),
                    Area = new(ShieldRadius),
                    Size = (0.3f, 0.6f),
                    Colors = [Ice.Top, Sky.Top],
                }
            );
        return shield;
    }

    // Wind and light keep to the road while the vehicle rears up.
    private sealed class StayLevel : Component
    {
        /// <summary>
        /// Dropping y keeps the heading and loses the pitch: a parent facing (0, 0.5, 0.87) gives
        /// (0, 0, 0.87). It is set again in each late frame, as the parent's tilt would otherwise
        /// carry over, and it needs a parent to read from.
        /// </summary>
        protected override void OnLateFrame() => Node.Forward = Node.Parent!.Forward with { Y = 0f };
    }
}
