namespace ParcelLane.Content;

internal enum LandUse : byte
{
    Free,
    Taken,
    Sea,

    /// <summary>Road or crossing: not even specks go here.</summary>
    Paved,

    /// <summary>Must be seen from the camera, so nothing tall stands before it.</summary>
    Watched,
}

/// <summary>A rectangle on the ground, turned by a yaw.</summary>
internal readonly record struct Footprint(Vector3 Center, Vector2 Size, float Yaw = 0f);

/// <summary>What each square unit of a level's ground is used for.</summary>
internal sealed class PlotMap(Bounds extent)
{
    // The run camera sees over a thing of LowHeight beside the road, and over SightSlope more for each unit before it.
    private const float LowHeight = 1.6f,
        SightSlope = 0.3f;

    private readonly int width = (int)extent.Size.X + 1;
    private readonly LandUse[] cells = new LandUse[((int)extent.Size.X + 1) * ((int)extent.Size.Z + 1)];

    public LandUse this[Vector3 point] => cells[Index(point)];

    public void Mark(Footprint plot, LandUse use) => Visit(plot, use, mark: true);

    public bool IsAll(Footprint plot, LandUse use) => Visit(plot, use, mark: false);

    /// <summary>Whether each square of the plot has a use here and on another map of the same ground that passes a test.</summary>
    public bool IsAll(Footprint plot, PlotMap other, Func<LandUse, LandUse, bool> passes)
    {
        foreach (var index in Squares(plot))
            if (!passes(cells[index], other.cells[index]))
                return false;
        return true;
    }

    /// <summary>Marks the ground between two x and two z.</summary>
    public void Mark(float left, float right, float near, float far, LandUse use)
    {
        for (var z = near; z <= far; z++)
            cells.AsSpan(Index(new(left, 0f, z))..(Index(new(right, 0f, z)) + 1)).Fill(use);
    }

    /// <summary>
    /// Whether something that tall would hide road from the camera as it looks along +z. Where the road ahead runs
    /// more than 15 degrees off +z the camera turns towards it, so there the answer is only near.
    /// </summary>
    public bool WouldHideRoad(Vector3 center, Vector2 halfSize, float height)
    {
        var reach = halfSize.Y + (height - LowHeight) / SightSlope;
        for (var across = -1; across <= 1; across++)
        for (var ahead = halfSize.Y; ahead < reach; ahead += 2f)
            if (this[center + new Vector3(across * halfSize.X, 0f, ahead)] == LandUse.Watched)
                return true;
        return false;
    }

    private bool Visit(Footprint plot, LandUse use, bool mark)
    {
        foreach (var index in Squares(plot))
        {
            ref var cell = ref cells[index];
            if (mark)
                cell = cell > use ? cell : use;
            else if (cell != use)
                return false;
        }
        return true;
    }

    private IEnumerable<int> Squares(Footprint plot)
    {
        var (sin, cos) = MathF.SinCos(plot.Yaw * Maths.ToRadians);

        // Samples lie closer than a cell's diagonal allows to be missed, and half a step inside the edge.
        var (columns, rows) = ((int)(plot.Size.X * 1.4f) + 1, (int)(plot.Size.Y * 1.4f) + 1);
        var (right, forward) = (
            new Vector3(cos, 0f, -sin) * (plot.Size.X / columns),
            new Vector3(sin, 0f, cos) * (plot.Size.Y / rows)
        );
        var corner = plot.Center - (right * (columns - 1) + forward * (rows - 1)) / 2f;
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            yield return Index(corner + right * column + forward * row);
    }

    private int Index(Vector3 point)
    {
        var offset = Vector3.Clamp(point - extent.Min, Vector3.Zero, extent.Size);
        return (int)offset.Z * width + (int)offset.X;
    }
}
