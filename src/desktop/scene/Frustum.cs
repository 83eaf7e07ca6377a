using System.Runtime.CompilerServices;

namespace ParcelLane.Desktop;

/// <summary>The space that a projection shows.</summary>
internal readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        for (var axis = 0; axis < 3; axis++)
            (planes[2 * axis], planes[2 * axis + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
    }

    /// <summary>Whether a box may reach inside, if it is dragged without end along a direction.</summary>
    public bool Touches(in Bounds box, Vector3 dragged = default)
    {
        var (center, half) = (new Vector4(box.Center, 1f), box.Size / 2f);
        foreach (var plane in planes)
        {
            var inward = plane.AsVector3();
            if (
                Vector4.Dot(plane, center) + Vector3.Dot(Vector3.Abs(inward), half) < 0f
                && Vector3.Dot(inward, dragged) <= 0f
            )
                return false;
        }
        return true;
    }

    /// <summary>Whether a box may reach inside on its way from where it is to where a move takes it.</summary>
    public bool TouchesSwept(in Bounds box, Vector3 move)
    {
        var (center, half) = (new Vector4(box.Center, 1f), box.Size / 2f);
        foreach (var plane in planes)
        {
            var inward = plane.AsVector3();
            var reach = Vector3.Dot(Vector3.Abs(inward), half) + MathF.Max(Vector3.Dot(inward, move), 0f);
            if (Vector4.Dot(plane, center) + reach < 0f)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
