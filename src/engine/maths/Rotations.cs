namespace Towerline.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply about z, then x, then y: positive yaw turns right and positive pitch
/// looks down. <c>a * b</c> turns by b first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float yaw) => Quaternion.Around(Vector3.Up, yaw);

        public static Quaternion Around(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>The rotation that faces a direction, upright; none for a zero direction.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.Facing(direction, Vector3.Up);

        public static Quaternion Facing(Vector3 direction, Vector3 up)
        {
            Vector3 z = direction.Normalized;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            Vector3 y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
            Vector3 across = MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right;
            return Quaternion.Around(across.OnPlane(from), 180);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll as x, y and z, each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                Vector3 forward = rotation * Vector3.Forward, right = rotation * Vector3.Right;
                float level = forward.Flat.Length();
                float pitch = MathF.Atan2(-forward.Y, level) * Maths.ToDegrees;
                // Looking straight up or down, yaw and roll are one turn; it is reported as yaw.
                if (level < 1e-4f)
                    return new Vector3(InCircle(pitch), InCircle(right.Heading - 90), 0);
                float roll = MathF.Atan2(right.Y, (rotation * Vector3.Up).Y) * Maths.ToDegrees;
                return new Vector3(InCircle(pitch), InCircle(forward.Heading), InCircle(roll));
            }
        }

        /// <summary>Whether two rotations are the same but for rounding.</summary>
        public bool SameAs(Quaternion other) => MathF.Abs(Quaternion.Dot(rotation, other)) > 0.999999f;

        public float AngleTo(Quaternion other)
        {
            Quaternion turn = other * rotation.Inverted;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
        }

        /// <summary>Spherical interpolation; the fraction is clamped to 0..1.</summary>
        public Quaternion SlerpTo(Quaternion target, float fraction) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Maths.Clamp01(fraction)));
    }

    // Rounding must not turn a level angle into 359.99999: game code compares these against limits.
    static float InCircle(float degrees) => MathF.Abs(degrees) < 1e-4f ? 0 : Maths.Wrap(degrees, 360);
}
