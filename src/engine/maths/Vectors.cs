namespace ParcelLane.Engine;

/// <summary>Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The unit vector; zero stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The heading of this direction: 0 along +z, 90 along +x.</summary>
        public float Yaw => Maths.Repeat(MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees, 360f);

        public Vector3 Rotated(Quaternion rotation) => Vector3.Transform(vector, rotation);

        /// <summary>The point a share of the way to the target; unlike <c>Vector3.Lerp</c> it clamps.</summary>
        public Vector3 LerpTo(Vector3 target, float t) =>
            t >= 1f ? target : vector + (target - vector) * Maths.Clamp01(t);

        /// <summary>Lands exactly on the target once it is within reach.</summary>
        public Vector3 MoveTowards(Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(vector, target);
            return distance <= maxStep || distance == 0f ? target : vector + (target - vector) * (maxStep / distance);
        }

        /// <summary>One step of a critically damped spring.</summary>
        public Vector3 SmoothTowards(Vector3 target, ref Vector3 velocity, float smoothSeconds, float delta)
        {
            var stiffness = 2f / MathF.Max(smoothSeconds, 1e-4f);
            var offset = vector - target;
            var pull = (velocity + offset * stiffness) * delta;
            var decay = MathF.Exp(-stiffness * delta);
            velocity = (velocity - pull * stiffness) * decay;
            return target + (offset + pull) * decay;
        }
    }

    extension(Vector2 vector)
    {
        public Vector2 LerpTo(Vector2 target, float t) =>
            t >= 1f ? target : vector + (target - vector) * Maths.Clamp01(t);

        public Vector3 WithZ(float z = 0f) => new(vector, z);
    }
}
