namespace ParcelLane.Content;

internal sealed partial class Landscaper
{
    private const float CellSize = 8f;

    // The race intro and the story look sideways and back near the start.
    private const float StartView = 80f;

    /// <summary>Large things first, while there is room for them; plants fill what is left.</summary>
    private void AddHinterland()
    {
        var spots = new List<Vector3>();
        for (var z = lane[Land.RoadStart].Z; z < lane[lane.Finish].Z + Land.EndingLength + 20f; z += CellSize)
            spots.AddRange(Spots(z, SeenAt(z)));

        AddStartGroves();
        spots.ForEach(AddBackdrop);
        for (var i = Land.RoadStart; i < land.RoadEnd; i += 3)
            foreach (var side in Sides)
                AddCluster(lane.Beside(i, side * (land.PavementEnd + dice.Range(1f, 6f))), 2.5f, 1f);
        spots.ForEach(AddPlants);
        spots.ForEach(AddSpecks);
    }

    /// <summary>The ground that only a warehouse needs has scenery of its own, which can be taken away.</summary>
    private void AddEndingGrounds()
    {
        var (finish, reach) = (lane[lane.Finish], Land.EndingWidth / 2f);
        var (near, far) = (finish.Z - 3f, finish.Z + Land.EndingLength);
        map.Mark(
            finish.X - Land.NarrowEndingWidth / 2f,
            finish.X + Land.NarrowEndingWidth / 2f,
            near,
            far,
            LandUse.Taken
        );

        // The step finish brings a fairground of its own.
        map.Mark(finish.X - 24f, finish.X, finish.Z + 14f, finish.Z + 96f, LandUse.Taken);
        var spots = new List<Vector3>();
        for (var z = near + CellSize; z < far; z += CellSize)
            spots.AddRange(Spots(z, (finish.X - reach, finish.X + reach)));
        spots.ForEach(AddBackdrop);
        spots.ForEach(AddPlants);
        standing.MoveTo(node.Child("WarehouseGrounds").With(new WarehouseGrounds()), castsShadow: true);
        map.Mark(
            new Footprint(finish with { Z = (near + far) / 2f }, new Vector2(Land.EndingWidth, far - near)),
            LandUse.Taken
        );
    }

    private IEnumerable<Vector3> Spots(float z, (float Left, float Right) span)
    {
        for (var x = span.Left; x < span.Right; x += CellSize)
            yield return new Vector3(x, 0f, z) + Scatter(2.5f);
    }

    private void AddBackdrop(Vector3 spot)
    {
        if (map[spot] == LandUse.Sea)
            AddAfloat(spot);
        else if (dice.Roll(zone.Density))
            PlaceOrLow(dice.Pick(zone.Backdrop), spot, 0f);
    }

    private void AddPlants(Vector3 spot) => AddCluster(spot, 3.5f, 1.3f);

    /// <summary>The x that any camera sees at that z before the fog takes it.</summary>
    private (float Left, float Right) SeenAt(float z)
    {
        var start = MathF.Sqrt(MathF.Max(0f, StartView * StartView - z * z));
        var (left, right) = (-MathF.Max(start, 36f), MathF.Max(start, 36f));
        if (z > StartView)
            (left, right) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < lane.Finish + Land.EndingLength; i += 10)
        {
            var (eye, ahead) = (lane[i].X, z - lane[i].Z);
            // The camera stands 19 behind the vehicle, so the bottom of the screen shows ground that the vehicle has passed.
            var reach = i > lane.Finish ? Land.EndingWidth / 2f + 20f : 10f + 0.28f * MathF.Max(0f, ahead);
            if (ahead is > -20f and < 115f)
                (left, right) = (MathF.Min(left, eye - reach), MathF.Max(right, eye + reach));
        }
        return (left, right);
    }

    /// <summary>The plants that the start menu shows are turned and sized anew on every visit.</summary>
    private void AddStartGroves()
    {
        var grove = node.Child("Grove")
            .With(new RotateTrees { randomScale = true, scaleSize = new Vector2(0.8f, 1.15f) });
        for (var i = LevelLane.Start + 6; i < LevelLane.Opening + 10 && grove.ChildCount < 6; i += 2)
        {
            var (plant, spot) = (dice.Pick(zone.Plants), lane.Beside(i, dice.Pick(Sides) * (land.PavementEnd + 1.8f)));
            if (TryClaim(plant, spot, 0f, 1f, LandUse.Free))
                grove.Child(plant.Build()).At(spot with { Y = Land.GroundLevel });
        }
    }

    private void AddCluster(Vector3 center, float radius, float size)
    {
        if (!dice.Roll(zone.Lushness))
            return;
        var plant = dice.Pick(zone.Plants);
        for (var i = 0; i < 3; i++)
            TryPlace(plant, center + Scatter(radius), dice.Range(0f, 360f), size * dice.Range(0.7f, 1.2f));
    }

    private void AddUndergrowth()
    {
        for (var i = Land.RoadStart; i < land.RoadEnd; i++)
            foreach (var side in Sides)
            {
                var spot = lane.Beside(i, side * (land.PavementEnd + 0.5f + 9f * dice.Value * dice.Value));
                TryPlace(dice.Pick(zone.Undergrowth), spot, dice.Range(0f, 360f), dice.Range(0.7f, 1.25f));
            }
    }

    private void AddSpecks(Vector3 center)
    {
        void Add(Mesh mesh, float size, Color color, float lift)
        {
            var spot = center + Scatter(CellSize * 0.6f);
            var reach = Vector3.Forward * (size + 1f);
            if (map[spot] > LandUse.Taken || map[spot + reach] > LandUse.Taken || map[spot - reach] > LandUse.Taken)
                return;
            // The farthest that the stamp reaches from its spot, whichever way it is turned.
            var bounds = mesh.Bounds;
            var across = Vector2.Max(Vector2.Abs(bounds.Min.XZ), Vector2.Abs(bounds.Max.XZ)).Length() * size;
            (GroundRows.Covers(floors, spot, across) ? flatUnderFloors : flat).Stamp(
                mesh,
                spot with
                {
                    Y = Land.GroundLevel + lift,
                },
                dice.Range(0f, 360f),
                size,
                color
            );
        }

        Add(GroundMarks.Blotch, dice.Range(1.2f, 3f), zone.Ground.LerpTo(zone.Specks.Bottom, 0.4f), 0.008f);
        for (var i = 0; i < 5; i++)
            Add(GroundMarks.Speck, dice.Range(0.25f, 0.65f), i % 2 == 0 ? zone.Specks.Top : zone.Specks.Bottom, 0.016f);
    }

    private Vector3 Scatter(float radius)
    {
        var offset = dice.InsideCircle * radius;
        return new Vector3(offset.X, 0f, offset.Y);
    }
}
