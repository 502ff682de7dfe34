namespace Morvane.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y; yaw 90 faces +x.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion q)
    {
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The angles that <c>Euler</c> turns back into this rotation, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 forward = q * Vector3.UnitZ;
                Vector3 right = q * Vector3.UnitX;
                float level = forward.XZ.Length();
                float pitch = MathF.Atan2(-forward.Y, level);
                bool vertical = level < 1e-4f;
                float yaw = vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                float roll = vertical ? 0f : MathF.Atan2(right.Y, (q * Vector3.UnitY).Y);
                return new Vector3(ToFullTurn(pitch), ToFullTurn(yaw), ToFullTurn(roll));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.Deg2Rad);

        /// <summary>Turns +z to face the direction; no turn at all for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

        /// <summary>Turns +z to face the direction, with +y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return FromTo(Vector3.UnitZ, z);

            Vector3 y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized;
            Vector3 b = to.Normalized;
            float cosine = Vector3.Dot(a, b);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cosine));

            Vector3 other = MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            return AngleAxis(180f, Vector3.ProjectOnPlane(other, a));
        }

        /// <summary>Blends two rotations the short way round and never goes past either.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

        public static float Angle(Quaternion from, Quaternion to)
        {
            Quaternion turn = from.Inverted * to;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.Rad2Deg;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Angle(from, to);
            return angle <= maxDegrees ? to : Mix(from, to, maxDegrees / angle);
        }
    }

    // Rounding error just below zero must read as 0, not as 360.
    private static float ToFullTurn(float radians) =>
        radians < -1e-6f ? radians * Maths.Rad2Deg + 360f : MathF.Max(0f, radians * Maths.Rad2Deg);
}
