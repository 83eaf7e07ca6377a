namespace ParcelLane.Content;

/// <summary>How the warehouse page's camera frames the building, and where its rooms can be tapped.</summary>
public static class WarehouseViews
{
    private const float FieldOfView = 48f;

    /// <summary>The share of the screen's lower and upper half that is clear of the tabs and of the title.</summary>
    private const float ClearBelow = 0.72f,
        ClearAbove = 0.8f;

    /// <summary>Fewer bays would not fill the screen's width.</summary>
    private const int LeastBays = 4;

    private static readonly IReadOnlyList<int> UpgradedForCoins = [1, 4, 6, 8, 10];
    private static readonly IReadOnlyList<int> WithPrize = [4, 8, 11];

    public static void Aim(WarehouseController page)
    {
        // One room earns nothing, and the room that is going up is shown too.
        page.cameraTargets =
        [
            .. Enumerable
                .Range(0, Warehouse3D.Bays)
                .Select(earning => Overview(Math.Clamp(earning + 2, LeastBays, Warehouse3D.Bays))),
        ];
        page.cameraTarget = page.cameraTargets[^1];
        page.IncomeStart = new(new Vector3(0f, 17f, HallModels.Front - 27f), new Vector3(28f, 0f, 0f), 70f);
        page.IncomeSecondPos = new Vector3(0f, 19f, HallModels.Front - 11f);
        page.Node.Add(new DistantView(page));
    }

    public static void AddTapTarget(ProductFinishControl room)
    {
        var (warehouse, bay) = (room.wareHouseFinishControl, room.Node.LocalPosition);
        var side = MathF.Sign(bay.X);
        var target = warehouse.focusObjects.Child($"Tap{room.ID}").At(bay);
        target.Layer = WarehouseFocusControl.Layer;
        var eye = target.Child("LookAt").Turned(50f, side * 42f, 0f);
        eye.LocalPosition = Vector3.Up * 1.5f - Vector3.Forward.Rotated(eye.LocalRotation) * 23.5f;
        target.With(
            Collider.Box(new Vector3(23f, 5f, Warehouse3D.BayLength), Vector3.Up * 2.5f).AsTrigger(),
            new WarehouseFocusControl
            {
                finishControl = room,
                lookAt = eye,
                BuildMovementData = warehouse.LaneData[Math.Max(0, room.targetWayPoint - 8)..(room.targetWayPoint + 6)],
                IsCashUpgrade = UpgradedForCoins.Contains(room.ID),
                uiName = RoomSigns.Name(
                    room.Node,
                    side,
                    room.uiPlacement.LocalPosition.X,
                    RoomPlan.All[room.ID],
                    Rooms.SignLettering(room.Node)
                ),
            }
        );
        if (WithPrize.Contains(room.ID))
            room.skinUnlock = PrizeStand(
                room.unLockedObjects.Children[^1].Child("Prize").At(-side * 4.4f, RoomModels.FloorTop, -1.5f)
            );
    }

    private static WarehouseSkinUnlock PrizeStand(Node place)
    {
        place.Part(
            "Stand",
            m =>
            {
                m.Cylinder(1.4f, 0.2f, Palette.Gold, 20).On(0f, 0f, 0f).Glossy();
                m.Cylinder(1.22f, 0.28f, Palette.Purple, 20).On(0f, 0f, 0f);
            }
        );
        var turntable = place.Child("Turntable").At(0f, 0.28f, 0f).Scaled(0.9f);
        turntable.TweenSpin(new Vector3(0f, 360f, 0f), 8f).Eased(Easing.Linear).Looped();
        return turntable.Add(new WarehouseSkinUnlock());
    }

    // The longer the row of bays, the steeper the view, so that the far rooms stay large enough to tap.
    private static CameraPose Overview(int bays)
    {
        var (near, far) = (HallModels.Front - 6f, Warehouse3D.Bay(bays - 1, 1).Z + Warehouse3D.BayLength / 2f);
        var pitch = Maths.Lerp(52f, 66f, Maths.InverseLerp(LeastBays, Warehouse3D.Bays, bays));
        float Reach(float screen) =>
            1f
            / MathF.Tan(pitch * Maths.ToRadians - MathF.Atan(screen * MathF.Tan(FieldOfView / 2f * Maths.ToRadians)));
        var height = (far - near) / (Reach(ClearAbove) - Reach(-ClearBelow));
        return new(
            new Vector3(-2f, height, near - height * Reach(-ClearBelow)),
            new Vector3(pitch, 0f, 0f),
            FieldOfView
        );
    }

    /// <summary>Pushes the fog, the shadows and the far plane out while the camera is high over the warehouse.</summary>
    private sealed class DistantView(WarehouseController page) : Component
    {
        /// <summary>Up to this height the level's own settings do.</summary>
        private const float UsualHeight = 24f;
        private const float DepthPerHeight = 1.7f;

        /// <summary>From higher up the workers are specks, yet cost more draw calls than all the rest.</summary>
        private const float WorkersSeenUpTo = 170f;

        private (float Near, float Far, float Shadows) usual;
        private float pushed;

        private static Camera View => CameraManager.Instance.Camera;

        protected override void OnFirstFrame() => usual = (View.Near, View.Far, View.ShadowDistance);

        protected override void OnLateFrame()
        {
            var push =
                View.Node.Parent == page.warehouse
                    ? DepthPerHeight * MathF.Max(0f, View.Node.Position.Y - UsualHeight)
                    : 0f;
            if (push == pushed)
                return;
            var limit = DepthPerHeight * (WorkersSeenUpTo - UsualHeight);
            if (push > limit != pushed > limit)
                foreach (var worker in page.Rooms.SelectMany(room => room.finishControl.allCharacters))
                    worker.Active = push <= limit;
            pushed = push;
            (View.Near, View.Far, View.ShadowDistance) = (
                usual.Near + push / 4f,
                usual.Far + push,
                usual.Shadows + push
            );
            var air = Stage.Atmosphere;
            View.Atmosphere =
                push > 0f ? air with { FogStart = air.FogStart + push, FogEnd = air.FogEnd + push } : null;
        }
    }
}
