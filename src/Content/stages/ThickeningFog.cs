/*
 * Blends the global fog between the values it finds when it is created and its own, by the
 * camera's x. It must therefore be added after the stage has set its fog.
 */
namespace Morvane.Content;

/// <summary>Turns a stage's own fog into another as the camera travels along a stretch of it.</summary>
internal sealed class ThickeningFog : Component
{
    private (Color Color, float Start, float End) own;

    public float FromX { get; init; }

    public float ToX { get; init; }

    public Color Color { get; init; }

    public float Start { get; init; }

    public float End { get; init; }

    protected override void OnCreate() => own = (Lighting.FogColor, Lighting.FogStart, Lighting.FogEnd);

    protected override void OnUpdate()
    {
        // Without a camera the share is 0. FromX and ToX must differ, as their distance is the
        // divisor.
        float share = Maths.Clamp01(((Camera.Main?.Node.Position.X ?? FromX) - FromX) / (ToX - FromX));
        Lighting.FogColor = Color.Lerp(own.Color, Color, share);
        Lighting.FogStart = float.Lerp(own.Start, Start, share);
        // Blending the reciprocals brings the fog in sooner: halfway from 190 to 95 gives about
        // 127, not 142.5.
        Lighting.FogEnd = 1 / float.Lerp(1 / own.End, 1 / End, share);
    }
}
