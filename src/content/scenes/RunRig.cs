/*
 * Makes the GamePlay controller and the nodes around it: the difficulty settings, the player and
 * the camera. Controller reads the level orders and fills in what is known at the start; Player
 * must follow with the same GamePlay, since it stores the nodes and effects it creates in its
 * fields. Wake is written against IDriver, so it can serve other drivers than the player. Camera
 * depends on none of these.
 */
namespace ParcelLane.Content;

/// <summary>The level controller, and the nodes that it drives along the lane.</summary>
public static class RunRig
{
    /// <summary>
    /// Returns the component, not its node, because the scene and the other builders work with its
    /// fields. Each list of zone pictures is derived from the level order it belongs to, so the two
    /// cannot drift apart.
    /// </summary>
    public static GamePlay Controller()
    {
        var orders = DataFiles.Read<LevelOrders>("level-orders.json");
        return new Node("GamePlay").Add(
            new GamePlay
            {
                pushLiveLevelOrder = orders.Standard,
                abLevelOrder = orders.Alternative,
                abLevelOrderAddZone1 = orders.TownFirst,
                allZones = PicturesOf(orders.Standard),
                allZonesAddZone1 = PicturesOf(orders.TownFirst),
                boxColors = BoxModels.Tints,
                carColors = TrafficModels.Paints,
                prefabBoxPickUp = PickupTemplates.LostBox,
                UIMoneyBill = MoneyBill.Template,
                uiFinishMultiplier = FinishSigns.Bonus(),
                canvasGameCamera = new Node("CanvasCamera").With(new Canvas { Space = CanvasSpace.WorldOnTop }),
            }
        );
    }

    public static Node Difficulty() =>
        new Node("Difficulty").With(
            new AdaptiveControl { carSettings = DataFiles.Read<carSettings[]>("difficulty.json") }
        );

    public static Node Player(GamePlay game)
    {
        var rig = new Node("PlayerRig");
        game.AllPlayer = rig.Child("AllPlayer");
        game.AllPlayerLookAt = rig.Child("AllPlayerLookAt");
        game.AllPlayerLookAt5 = rig.Child("AllPlayerLookAt5");
        // A child of AllPlayer and 3 units ahead of it, so the point to look at moves along with
        // the player's group.
        game.mainCameraLookAt = game.AllPlayer.Child("CameraLookAt").At(0f, 0f, 3f);

        var player = game.Player = game.AllPlayer.Child("Player");
        game.feverFX = player.Child(Effects.Fever());
        // Hangs under the fever effect rather than the player, so it follows that effect wherever
        // it is moved.
        game.specialFeverFX = game.feverFX.Child(Effects.FeverHeadlights());
        game.shieldFX = player.Child(Effects.Shield());
        game.trail = Wake(game, player);
        return rig;
    }

    /// <summary>Gives a driver its exhaust, its smoke and its skid mark, and answers the last.</summary>
    public static Trail Wake(IDriver driver, Node steered)
    {
        // Does not emit at first, so no mark is drawn until something turns it on. DrivingEffects
        // gets the same trail that is returned here.
        var mark = steered
            .Child("SkidMark")
            .At(0f, 0.06f, -0.4f)
            .Add(
                new Trail
                {
                    Width = 0.24f,
                    Seconds = 1.6f,
                    Color = Palette.Ink.Bottom.WithAlpha(0.5f),
                    Material = Bits.Veil,
                    Emitting = false,
                }
            );
        var tail = steered.Child("Tail").At(0f, 0.25f, -0.9f);
        steered.Add(new DrivingEffects(driver, mark, tail.Add(Effects.Exhaust()), tail.Add(Effects.SkidSmoke())));
        return mark;
    }

    // A little to the right, so that a tall stack hides neither the rider nor the road ahead.
    public static Node Camera()
    {
        var holder = new Node("CameraParent").At(0f, 0f, -14f);
        // The main camera and the default virtual camera are both made here, so they start with
        // the same place and angle.
        Node Mount(string name) => holder.Child(name).At(3.8f, 13.5f, 0.5f).Turned(33f, -11f, 0f);
        var camera = Mount("MainCamera")
            .Add(
                new Camera
                {
                    IsMain = true,
                    Far = 170f,
                    ShadowDistance = 70f,
                }
            );
        return holder.With(
            new CameraManager
            {
                Camera = camera,
                Brain = camera.Node.Add(new CameraRig()),
                DefaultVirtual = Mount("DefaultCamera").Add(new VirtualCamera()),
                CameraParent = holder,
            }
        );
    }

    /// <summary>
    /// Takes the order in groups of five levels and finds the zone from the first level of each: a
    /// group that starts with 10 gives 10 / 5 = 2. The other four are not looked at, so the levels
    /// of a zone must stay together in the order. A last group of fewer than five still gets a
    /// picture, and an empty order gives none.
    /// </summary>
    private static Sprite[] PicturesOf(int[] order) =>
        [.. order.Chunk(5).Select(zone => ZonePictures.Of((ZoneName)(zone[0] / 5)))];

    private sealed record LevelOrders(int[] Standard, int[] Alternative, int[] TownFirst);
}
