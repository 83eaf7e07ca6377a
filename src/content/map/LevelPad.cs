/*
 * Assembles an island's pad from named child nodes and returns the SagaIsland component that holds
 * its animator, number label and gold stars. The looks are one shared set of clips: as a clip
 * starts it calls Dress, which finds the children by name and sets their colour and visibility for
 * grey, blue or orange. The two bouncing clips play once and pass on to the standing clip of their
 * colour. Dress reads the level from the SagaIsland, so the level must be set before a clip plays.
 */
namespace ParcelLane.Content;

/// <summary>The big button in the middle of an island, with its number, its stars, and a lock or an invitation.</summary>
public static class LevelPad
{
    /// <summary>
    /// The scenery also measures from this radius, to keep props off the pad and out of the
    /// camera's view of it.
    /// </summary>
    public const float Radius = 16f;
    /// <summary>
    /// The road lifts both ends of the player's path to this height, so a change here moves the
    /// path as well.
    /// </summary>
    public const float Height = 4.6f;

    /// <summary>The map's units in one unit of a sign.</summary>
    private const float SignScale = .1f;

    /// <summary>
    /// These names tie the nodes made in Build to the clips and to Dress, which looks them up
    /// without a null check, so each name it uses needs a node.
    /// </summary>
    private const string Top = "Top",
        Halo = "Halo",
        Lock = "Lock",
        Cash = "Cash",
        Slots = "Slots",
        Invitation = "Invitation";

    /// <summary>
    /// Shared by the halos of all pads, so the fade is set through each mesh view's tint and not on
    /// the material.
    /// </summary>
    private static readonly Material HaloLight = new() { Blend = Blend.Alpha, Unlit = true };

    /// <summary>
    /// The orange halo grows from 1 to 1.55 times its size while its alpha falls from 1 to 0, so it
    /// is invisible when the loop jumps back to the start.
    /// </summary>
    private static readonly AnimationSet Looks = new(
        Showing(IslandColor.Grey, new Clip(SagaIsland.StateOf(IslandColor.Grey), .1f)),
        Showing(IslandColor.Blue, new Clip(SagaIsland.StateOf(IslandColor.Blue), .1f)),
        Showing(IslandColor.Orange, new Clip(SagaIsland.StateOf(IslandColor.Orange), 1.2f) { Loops = true })
            .Scale(Top, t => new Vector3(1f + .04f * Motions.Wave(t)))
            .Scale(Halo, t => new Vector3(1f + .55f * t, 1f, 1f + .55f * t))
            .Drive(Halo, (node, t) => node.Get<MeshView>().Tint = Palette.Yellow.Top.WithAlpha(1f - t)),
        Bouncing(IslandColor.Orange, SagaIsland.Activated),
        Bouncing(IslandColor.Blue, SagaIsland.Finished)
    );

    public static SagaIsland Build(Node island)
    {
        island.Part("Base", m => m.Cylinder(Radius, 2.2f, Palette.White, 32, .7f).On(0f, 0f, 0f));
        island
            .Part(Halo, m => m.Torus(Radius, 1.1f, Color.White, 32, 6).At(0f, 1.6f, 0f))
            .Shadowless()
            .Drawn(HaloLight)
            .Hidden();
        // Separate from the base because the clips scale it and Dress tints it, while the base
        // keeps its size and stays white.
        var top = island.Part(
            Top,
            m =>
            {
                m.Cylinder(Radius - 2.2f, 3f, Swatch.Hex(0xF0F0F0, 0x9890B8), 32, .9f)
                    .On(0f, Height - 3f, 0f)
                    .Glowing(.45f);
                m.Torus(Radius - 4.2f, .35f, Color.White, 32, 4).At(0f, Height, 0f).Glowing(.6f);
            }
        );

        var sign = Sign(island, CanvasSpace.World);
        var number = sign.Heading("", 122f, 200f).Placed(0f, 8f);
        sign.Picture(Icons.Bills, 170f).Named(Cash).Placed(0f, 150f).Node.Swaying(new Vector3(0f, 8f, 0f), 2f);
        sign.Picture(Icons.Lock, 100f).Named(Lock).Placed(105f, -70f);
        var slots = sign.Child(Slots);
        // Ordered left, middle, right. These are the gold stars, which start hidden over their
        // empty slots.
        Node[] stars = [Star(slots, -1), Star(slots, 0), Star(slots, 1)];
        // The invitation gets a second sign at the same place, because its canvas is drawn on top
        // of the world and the number's is not.
        Invite(Sign(island, CanvasSpace.WorldOnTop).Child(Invitation).Hidden().PoppingIn());

        // The trigger is 64 units wide against the pad's 32, so it also covers ground around the
        // pad.
        var target = island.Child("Target").With(Collider.Box(new Vector3(64f, 10f, 64f)).AsTrigger());
        target.Layer = SagaCameraController.IslandLayer;
        // The animator is added before the SagaIsland exists on the node, so a clip must not play
        // until this call is done: Dress would not find the component.
        return island.Add(
            new SagaIsland
            {
                Anim = island.Add(new Animator(Looks)),
                LevelLabel = number,
                ActivatedStars = stars,
            }
        );
    }

    // It faces the camera, and stands far enough towards it to be clear of the pad.
    private static Node Sign(Node island, CanvasSpace space) =>
        island
            .Child("Sign")
            .At(
                new Vector3(0f, Height, 0f) - Vector3.Forward.Rotated(Quaternion.FromEuler(SagaRig.Pitch, 0f, 0f)) * 14f
            )
            .Turned(SagaRig.Pitch, 0f, 0f)
            .Scaled(SignScale)
            .With(new Canvas { Space = space });

    /// <summary>
    /// Side is -1, 0 or 1. The middle star is larger, higher and upright; the outer two lean by 18
    /// degrees in opposite directions. The gold star is a child of the empty one, so it takes over
    /// its place and tilt.
    /// </summary>
    private static Node Star(Node slots, int side)
    {
        var size = side == 0 ? 128f : 108f;
        var slot = slots
            .Picture(Icons.EmptyStar, size)
            .Node.Placed(side * 102f, side == 0 ? 162f : 130f)
            .Turned(0f, 0f, side * -18f);
        return slot.Picture(Icons.GoldStar, size).Node.Hidden();
    }

    /// <summary>
    /// The play icon and the text are children of the plate and pulse with it; the hand hangs from
    /// the invitation itself and only sways.
    /// </summary>
    private static void Invite(Node invitation)
    {
        var plate = invitation.Picture(Frames.Raised(Palette.Green, 40f), 360f, 112f).Node.Placed(0f, -190f).Pulsing();
        plate.Picture(Icons.Play, 76f).Placed(-125f, 5f);
        plate.Heading(Localization.GetTranslation("Map.Go"), 56f, 250f).Placed(32f, 7f);
        invitation
            .Picture(Icons.Hand, 150f)
            .Placed(150f, -50f)
            .Node.Turned(0f, 0f, 50f)
            .Swaying(new Vector3(16f, -12f, 0f), .9f);
    }

    /// <summary>
    /// The swell is 1 at the start, 1.15 halfway and 1 again at the end, so the standing clip can
    /// take over without a fade and without a jump. With no sound controller the bounce is silent.
    /// </summary>
    private static Clip Bouncing(IslandColor color, string name) =>
        Showing(color, new Clip(name, .4f) { Then = SagaIsland.StateOf(color), FadeSeconds = 0f })
            .Scale(Top, t => new Vector3(1f + .3f * MathF.Sin(t * MathF.PI) * (1f - t)))
            .On(0f, _ => SoundController.current.OrNull()?.PlaySound(Sounds.Pop));

    private static Clip Showing(IslandColor color, Clip clip) => clip.On(0f, island => Dress(island, color));

    /// <summary>
    /// Sets each piece outright, on or off, so a look does not depend on which one came before.
    /// </summary>
    private static void Dress(Node island, IslandColor color)
    {
        var level = island.Get<SagaIsland>().Level;
        island.FindDeep(Top)!.Get<MeshView>().Tint = color switch
        {
            IslandColor.Blue => Palette.Blue.Top,
            IslandColor.Orange => Color.Hex(0xFF9A26),
            _ => Palette.Steel.Top,
        };
        island.FindDeep(Lock)!.Active = color == IslandColor.Grey;
        island.FindDeep(Halo)!.Active = color == IslandColor.Orange;

        // A bonus level is not rated, so empty stars would promise what cannot be had.
        var isBonus = island.FindDeep(Cash)!.Active = BonusLevelControl.IsBonusNumber(level);
        // The gold stars sit inside the slots, so hiding the slots hides them as well.
        island.FindDeep(Slots)!.Active = color != IslandColor.Grey && Flags.Now.StarSystem && !isBonus;

        // An island is orange too while its stars are counted, and as its replay loads.
        island.FindDeep(Invitation)!.Active = color == IslandColor.Orange && level > Saved.Main.CurrentLevel;
    }
}
