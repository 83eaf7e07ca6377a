/*
 * Adds to Quaternion the conversions between turns and angles, axes or directions. The factories
 * build turns from degrees or vectors, while Euler and AxisTimesAngle read them back. Euler finds
 * its angles by rotating the basis vectors, then passes them through Tidy to round and wrap them.
 */
namespace ParcelLane.Engine;

/// <summary>Euler angles are (pitch, yaw, roll) in degrees, applied roll first and yaw last.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>Faces the direction with no roll; a zero direction faces +z.</summary>
        public static Quaternion Looking(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                MathF.Atan2(-direction.Y, direction.XZ.Length()),
                0f
            );

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            // The cross product and 1 + cosine are in the ratio of the half angle's sine and
            // cosine, so normalizing gives the turn without trigonometry. A zero direction yields
            // no turn.
            if (cosine > -0.99999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));
            // Opposite directions have a vanishing cross product, so a half turn about some
            // perpendicular axis is used. The 0.9 test avoids crossing with a nearly parallel
            // vector.
            return Quaternion.Around(
                Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY),
                180f
            );
        }

        /// <summary>Each angle in 0..360; whole degrees read back exactly.</summary>
        public Vector3 Euler
        {
            get
            {
                var forward = Vector3.Forward.Rotated(rotation);
                var right = Vector3.Right.Rotated(rotation);
                var level = forward.XZ.Length();
                // The level length is never negative, so pitch stays within 90 degrees of the
                // horizon: (120, 0, 0) reads back as (60, 180, 180), the same turn.
                var pitch = MathF.Atan2(-forward.Y, level);
                // Facing straight up or down leaves no heading, and yaw and roll turn about the
                // same axis. The whole turn is reported as yaw.
                if (level < 1e-4f)
                    return new Vector3(Tidy(pitch), Tidy(MathF.Atan2(-right.Z, right.X)), 0f);
                var roll = MathF.Atan2(right.Y, Vector3.Up.Rotated(rotation).Y);
                return new Vector3(Tidy(pitch), Tidy(MathF.Atan2(forward.X, forward.Z)), Tidy(roll));
            }
        }

        /// <summary>The axis, scaled by the angle in radians, of the shortest equal turn.</summary>
        public Vector3 AxisTimesAngle
        {
            get
            {
                // A quaternion and its negative are the same turn; choosing the one with W not
                // negative keeps the angle within 180 degrees.
                var axis = new Vector3(rotation.X, rotation.Y, rotation.Z) * (rotation.W < 0f ? -1f : 1f);
                return axis.Normalized * 2f * MathF.Atan2(axis.Length(), MathF.Abs(rotation.W));
            }
        }

        public Quaternion LerpTo(Quaternion target, float t) => Quaternion.Slerp(rotation, target, Maths.Clamp01(t));
    }

    private static float Tidy(float radians)
    {
        var degrees = radians * Maths.ToDegrees;
        var whole = MathF.Round(degrees);
        // Snapping comes before wrapping, so 359.9999 becomes 360 and then 0.
        return Maths.Repeat(MathF.Abs(degrees - whole) < 1e-3f ? whole : degrees, 360f);
    }
}
