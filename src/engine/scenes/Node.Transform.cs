/*
 * Stores a node's pose relative to its parent and derives the world matrix and rotation from it on
 * demand. Setters change only local values and call MarkMoved, which marks the node and its
 * descendants stale. The next read of a world value goes through Freshen, which rebuilds the
 * cache, parents first, and raises the pose version. World setters convert their value into the
 * parent's space and use the local setters.
 */
namespace ParcelLane.Engine;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // Angles that were set read back as they were set, without a trip through the quaternion.
    private Vector3? localEuler = Vector3.Zero;

    private Matrix4x4 matrix;
    private Quaternion rotation;
    /// <summary>
    /// Starts true, so the first read computes the matrix and brings the version to 1.
    /// </summary>
    private bool stale = true;
    private int poseVersion;
    private UiRect? ui;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            (localRotation, localEuler) = (value, null);
            MarkMoved();
        }
    }

    /// <summary>(pitch, yaw, roll), read back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler ??= localRotation.Euler;
        set
        {
            // This setter clears localEuler, so the angles must be stored after it. A yaw of -90
            // reads back as 270.
            LocalRotation = Quaternion.FromEuler(value);
            localEuler = new Vector3(
                Maths.Repeat(value.X, 360f),
                Maths.Repeat(value.Y, 360f),
                Maths.Repeat(value.Z, 360f)
            );
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return rotation;
        }
        // World rotation is the parent's times the local one, so the parent's is undone from the
        // left. With a parent yaw of 90, a world yaw of 120 gives a local 30.
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    public Vector3 Euler
    {
        get => Parent is null ? LocalEuler : Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The size in the world along this node's own axes.</summary>
    public Vector3 Scale =>
        new(Matrix.X.AsVector3().Length(), Matrix.Y.AsVector3().Length(), Matrix.Z.AsVector3().Length());

    public Vector3 Forward
    {
        get => Vector3.Forward.Rotated(Rotation);
        set => Rotation = Quaternion.Looking(value);
    }

    public Vector3 Up => Vector3.Up.Rotated(Rotation);

    /// <summary>From this node's space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Freshen();
            return ref matrix;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that what is derived from it can be kept.</summary>
    public int PoseVersion
    {
        get
        {
            Freshen();
            return poseVersion;
        }
    }

    /// <summary>The rectangle of an interface node; made on first use.</summary>
    public UiRect Ui => ui ??= new UiRect(this);

    internal UiRect? UiIfAny => ui;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>
    /// A matrix that cannot be inverted, as with a scale of 0 on an axis, yields zero.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns about this node's own axes.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromEuler(degrees));

    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    private void SetWorldPose(Vector3 position, Quaternion turn, Vector3 scale)
    {
        (Position, Rotation) = (position, turn);
        var now = Scale;
        // A collapsed axis would mean dividing by zero, so the scale is then left alone. Otherwise
        // the local scale is corrected by the ratio: a world size of 2 that should be 3 multiplies
        // it by 1.5.
        if (now.X * now.Y * now.Z > 0f && Vector3.Distance(now, scale) > 1e-5f)
            LocalScale *= scale / now;
    }

    private void MarkMoved()
    {
        // A stale node's descendants are stale too, because freshening a child freshens its
        // parents. The walk can therefore stop here, and repeated moves between reads cost little.
        if (stale)
            return;
        stale = true;
        for (var i = 0; i < ChildCount; i++)
            children![i].MarkMoved();
    }

    private void Freshen()
    {
        if (!stale)
            return;
        // Vectors multiply from the left, so a point is scaled, turned, moved and then taken
        // through the parent's matrix.
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Parent is not null)
        {
            // Reading the Matrix property freshens the parent, which the bare rotation field on
            // the next line relies on.
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * localRotation;
        }
        // Counts rebuilds, not moves: three setters followed by one read raise it by 1.
        poseVersion++;
        stale = false;
    }
}
