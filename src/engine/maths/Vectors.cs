namespace Towerline.Engine;

/// <summary>Directions and vector operations in the game's left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The level unit vector with that compass heading.</summary>
        public static Vector3 FromHeading(float degrees) => Quaternion.FromYaw(degrees) * Vector3.Forward;

        /// <summary>The unit vector, or zero where there is no direction to speak of.</summary>
        public Vector3 Normalized => vector.Length() is > 1e-5f and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The compass heading in degrees, -180 to 180; 0 is +z and 90 is +x.</summary>
        public float Heading => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        /// <summary>Whether every part is a finite number.</summary>
        public bool IsUsable => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>Whether two positions are the same but for rounding.</summary>
        public bool SameAs(Vector3 other) => Vector3.DistanceSquared(vector, other) < 1e-10f;

        /// <summary>The angle to another direction in degrees. A zero vector is square to everything.</summary>
        public float AngleTo(Vector3 other) => vector == Vector3.Zero || other == Vector3.Zero
            ? 90
            : MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.ToDegrees;

        /// <summary>The part of the vector that lies in the plane with this unit normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

        public Vector3 LimitedTo(float length) => vector.Length() > length ? vector.Normalized * length : vector;

        public Vector3 MoveTowards(Vector3 target, float step) =>
            Vector3.Distance(vector, target) <= step ? target : vector + (target - vector).Normalized * step;

        /// <summary>Straight interpolation; the fraction is clamped to 0..1.</summary>
        public Vector3 LerpTo(Vector3 target, float fraction) => Vector3.Lerp(vector, target, Maths.Clamp01(fraction));

        /// <summary>Interpolates direction and length separately; the fraction is clamped to 0..1.</summary>
        public Vector3 SlerpTo(Vector3 target, float fraction)
        {
            if (vector.Normalized == Vector3.Zero || target.Normalized == Vector3.Zero)
                return vector.LerpTo(target, fraction);
            Quaternion turn = Quaternion.Identity.SlerpTo(Quaternion.FromTo(vector, target), fraction);
            return turn * vector.Normalized * Maths.Lerp(vector.Length(), target.Length(), fraction);
        }
    }
}
