namespace Morvane.Engine;

/// <summary>What the game needs of vectors beyond the base library. Space is left-handed: y up, +z forward.</summary>
public static class VectorExtensions
{
    private const float TinySquared = 1e-12f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>The unit vector in this direction, or zero when there is none.</summary>
        public Vector3 Normalized => v.LengthSquared() > TinySquared ? v / v.Length() : Vector3.Zero;

        /// <summary>The position seen from above.</summary>
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        /// <summary>Blends two points and never goes past either.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

        public static Vector3 ClampLength(Vector3 vector, float max) => vector.Length() > max ? vector.Normalized * max : vector;

        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) =>
            vector - normal.Normalized * Vector3.Dot(vector, normal.Normalized);

        /// <summary>Degrees between two directions; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.Rad2Deg;

        /// <inheritdoc cref="Maths.SmoothDamp"/>
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float dt) => new(
            Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, dt),
            Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, dt),
            Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, dt));

        /// <summary>The same with a top speed. A spring's speed follows from its stretch, so it is the stretch that is limited.</summary>
        public static Vector3 SmoothDamp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float dt) =>
            Vector3.SmoothDamp(current, Vector3.MoveTowards(current, target, maxSpeed * smoothTime), ref velocity, smoothTime, dt);
    }

    extension(Vector2 v)
    {
        /// <summary>The unit vector in this direction, or zero when there is none.</summary>
        public Vector2 Normalized => v.LengthSquared() > TinySquared ? v / v.Length() : Vector2.Zero;

        /// <summary>The point in space that has this position seen from above.</summary>
        public Vector3 AtHeight(float y) => new(v.X, y, v.Y);
    }
}
