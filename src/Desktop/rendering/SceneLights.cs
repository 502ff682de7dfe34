/*
 * Collects the scene's lights once a frame, then picks for each drawn box the few point lights
 * that reach it most strongly. Gather must run before Choose, which reads the list it filled.
 * Choose overwrites the shared arrays, so the spans over them describe only the last box and must
 * be sent before the next call.
 */
namespace Morvane.Desktop;

/// <summary>The lights of one frame, as the shaders take them.</summary>
internal sealed class SceneLights
{
    public const int MaxPointLights = 4;

    private readonly List<PointLight> points = [];
    private readonly Vector4[] places = new Vector4[MaxPointLights];
    private readonly Vector4[] colors = new Vector4[MaxPointLights];
    private readonly float[] strengths = new float[MaxPointLights];
    private int chosen;

    public Vector3 ToKeyLight { get; private set; }

    public Vector3 KeyColor { get; private set; }

    public ReadOnlySpan<Vector4> PointPlaces => places.AsSpan(0, chosen);

    public ReadOnlySpan<Vector4> PointColors => colors.AsSpan(0, chosen);

    /// <summary>The key light is the brightest directional one.</summary>
    public void Gather()
    {
        (ToKeyLight, KeyColor) = (Vector3.UnitY, Vector3.Zero);
        points.Clear();
        for (int i = 0; i < Light.All.Count; i++)
        {
            Light light = Light.All[i];
            // Compared by scaled colour, a dim white light can lose the key to a bright red one.
            // With no directional light the key stays black.
            Vector3 color = light.Color.Rgb * (light.Intensity * light.Gain);
            if (light.Kind == LightKind.Point && light.Intensity > 0 && light.Range > 0)
                points.Add(new PointLight(light.Node.Position, light.Range, color, light.Focus));
            else if (light.Kind == LightKind.Directional && color.LengthSquared() > KeyColor.LengthSquared())
                (ToKeyLight, KeyColor) = (-light.Node.Forward, color);
        }
    }

    /// <summary>Picks the point lights that shine most strongly on a box.</summary>
    public void Choose(in Bounds bounds)
    {
        chosen = 0;
        foreach (PointLight light in points)
        {
            // Falls from 1 at the light to 0 at its range: range 10 with the box 4 away gives 0.6.
            float reach = 1 - Vector3.Distance(bounds.ClosestPoint(light.Position), light.Position) / light.Range;
            if (reach <= 0)
                continue;

            float strength = reach * light.Color.Length();
            int slot = chosen < MaxPointLights ? chosen++ : SlotWeakerThan(strength);
            if (slot < 0)
                continue;
            places[slot] = new Vector4(light.Position, 1 / (light.Range * light.Range));
            colors[slot] = new Vector4(light.Color, light.Focus);
            strengths[slot] = strength;
        }
    }

    /// <summary>
    /// Lowers the bar to each weaker slot it meets, so it ends on the weakest: 5, 2, 3, 4 against 3
    /// gives slot 1. A tie gives -1 and keeps the light already held.
    /// </summary>
    private int SlotWeakerThan(float strength)
    {
        int weakest = -1;
        for (int slot = 0; slot < MaxPointLights; slot++)
        {
            if (strengths[slot] < strength)
                (weakest, strength) = (slot, strengths[slot]);
        }

        return weakest;
    }

    private readonly record struct PointLight(Vector3 Position, float Range, Vector3 Color, float Focus);
}
