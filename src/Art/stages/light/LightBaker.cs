namespace Morvane.Art.Stages;

/// <summary>Works out the light at a point of a stage: sky and ground light less what is occluded, a soft sun, and lamps.</summary>
internal sealed class LightBaker(Stage stage, Occluders occluders)
{
    private const float GoldenTurn = 0.381966f;
    private const float SunSize = 0.02f;
    private const float SunReach = 60;
    private const float LampClearance = 0.35f;

    /// <summary>The share of the ambient light that still reaches the deepest corner.</summary>
    private const float Bounce = 0.42f;

    /// <summary>The share of the sun that comes through foliage, which keeps a crown's inside green rather than black.</summary>
    private const float LeafTranslucency = 0.4f;

    private readonly Atmosphere air = stage.Atmosphere;
    private readonly Lamp[] lamps = [.. stage.Lamps];

    /// <summary>The light on a vertex. Every vertex uses the same rays, so that neighbours agree and a wall shows no blotches.</summary>
    public Vector3 OnCorner(in Corner corner, bool isLeaf)
    {
        var point = corner.Position + corner.Normal * 0.03f;
        float ground = stage.Landscape?.HeightAt(point.X, point.Z) ?? float.MinValue;
        point.Y = MathF.Max(point.Y, ground + stage.DetailAt(point) * 0.15f);
        return isLeaf
            ? Gather(point, corner.Normal, skyRays: 6, sunRays: 3, turn: 0, LeafTranslucency)
            : Gather(point, corner.Normal, skyRays: 14, sunRays: 4, turn: 0, 0);
    }

    /// <summary>The light on the ground, from few rays that <paramref name="turn"/> varies; a blur then evens them out.</summary>
    public Vector3 OnGround(Vector3 point, Vector3 normal, float turn) =>
        Gather(point + Vector3.Up * stage.DetailAt(point) * 0.12f, normal, skyRays: 5, sunRays: 2, turn, 0);

    private Vector3 Gather(Vector3 point, Vector3 normal, int skyRays, int sunRays, float turn, float translucency)
    {
        float open = float.Lerp(Bounce + translucency / 2, 1, Openness(point, normal, skyRays, turn));
        var light = Vector3.Lerp(Ramp.Rgb(air.AmbientGround), Ramp.Rgb(air.AmbientSky), normal.Y * 0.4f + 0.6f) * open;

        float facing = Vector3.Dot(normal, air.ToSun);
        float sun = air.Sun == 0 ? 0 : Plane2.Ease(-0.1f - translucency, 0.3f, facing) * (0.5f + 0.5f * MathF.Max(facing, 0));
        if (sun > 0)
            light += Ramp.Rgb(air.Sun) * sun * float.Lerp(translucency, 1, Sunshine(point, sunRays, turn)) * (0.55f + 0.45f * open);

        foreach (var lamp in lamps)
            light += LampLight(lamp, point, normal);
        return light;
    }

    private float Openness(Vector3 point, Vector3 normal, int rays, float turn)
    {
        float reach = stage.DetailAt(point) * 2 + 1.2f;
        int open = 0;
        for (int ray = 0; ray < rays; ray++)
        {
            float outward = (ray + (turn == 0 ? 0.5f : turn)) / rays;
            var direction = normal * MathF.Sqrt(1 - outward) + Sideways(normal, ray * GoldenTurn + turn * 7) * MathF.Sqrt(outward);
            open += occluders.Blocks(point, direction, ray % 2 == 0 ? reach : reach / 2) ? 0 : 1;
        }

        return (float)open / rays;
    }

    private float Sunshine(Vector3 point, int rays, float turn)
    {
        int clear = 0;
        for (int ray = 0; ray < rays; ray++)
            clear += occluders.Blocks(point, air.ToSun + Sideways(air.ToSun, (float)ray / rays + turn) * SunSize / 2, SunReach) ? 0 : 1;
        return (float)clear / rays;
    }

    private Vector3 LampLight(in Lamp lamp, Vector3 point, Vector3 normal)
    {
        var toLamp = lamp.Position - point;
        if (toLamp.LengthSquared() >= lamp.Range * lamp.Range)
            return Vector3.Zero;

        float distance = toLamp.Length() + 1e-4f;
        float nearness = 1 - distance / lamp.Range;
        float facing = Maths.Clamp01(0.45f + 0.75f * Vector3.Dot(normal, toLamp) / distance);
        float shadow = occluders.Blocks(point, toLamp / distance, distance - LampClearance) ? 0.2f : 1;
        return lamp.Colour * (nearness * nearness * facing * shadow);
    }

    private static Vector3 Sideways(Vector3 axis, float turn)
    {
        var first = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var heading = Plane2.Heading(turn * 360);
        return first * heading.X + Vector3.Cross(axis, first) * heading.Y;
    }
}
