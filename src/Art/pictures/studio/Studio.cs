using SkiaSharp;

namespace Morvane.Art.Pictures;

/// <summary>Takes pictures of models during the bake, without a graphics card. What it does not see stays transparent.</summary>
public sealed record Studio(Lens Lens)
{
    /// <summary>A neighbour that is nearer by this share of the distance draws an outline.</summary>
    private const float OutlineStep = 0.012f;

    private static readonly Color OutlineInk = Color.Hex(0x1A0E0C);

    public StudioLights Lights { get; init; } = new();

    /// <summary>Samples along each side of a pixel.</summary>
    public int Samples { get; init; } = 2;

    /// <summary>The width in pixels of the ink line around shapes; 0 for none.</summary>
    public float Outline { get; init; }

    /// <summary>How far around the lens's target shadows are cast, in metres. By default a little more than is in view there.</summary>
    public float? ShadowReach { get; init; }

    public SKBitmap Photograph(int width, int height, params IEnumerable<Sitter> sitters)
    {
        PosedSurface[] surfaces = [.. sitters.SelectMany(sitter => sitter.Surfaces())];
        var view = new Exposure(Lens, width * Samples, height * Samples, surfaces);
        Exposure fromKey = ExposeFromKey(view, surfaces);
        Quaternion toView = Lens.Rotation.Inverted;
        return Raster.Paint(width, height, (x, y) =>
        {
            Vector4 sum = default;
            for (int sample = 0; sample < Samples * Samples; sample++)
                sum += Develop(view, fromKey, toView, x * Samples + sample % Samples, y * Samples + sample / Samples);
            return sum.W > 0 ? Color.From(sum / sum.W).WithAlpha(sum.W / (Samples * Samples)) : Color.Clear;
        });
    }

    private Exposure ExposeFromKey(Exposure view, PosedSurface[] surfaces)
    {
        float inView = Vector3.Distance(Lens.Eye, Lens.Target) * Lens.Spread * MathF.Max(1, view.Width / (float)view.Height);
        int size = Math.Clamp(Math.Max(view.Width, view.Height), 512, 2048);
        Lens key = Lens.Framing(Lens.Target, 2 * (ShadowReach ?? 1.4f * inView), Lens.Rotation * Lights.ToKey, fieldOfView: 10);
        return new Exposure(key, size, size, surfaces);
    }

    private Vector4 Develop(Exposure view, Exposure fromKey, Quaternion toView, int x, int y)
    {
        if (Outline > 0 && IsOnOutline(view, x, y))
            return OutlineInk.Rgba;
        if (view.At(x, y) is not { } fragment)
            return Vector4.Zero;

        (Vector3 position, Vector3 normal) = (fragment.Position, fragment.Normal);
        Vector3 color = Lights.Shade(fragment, toView * normal, toView * (position - Lens.Eye), fromKey.Visibility(position, normal));
        return new Vector4(Vector3.Clamp(color, Vector3.Zero, Vector3.One), 1);
    }

    /// <summary>Compares with both sides at once, so that a floor seen at a glancing angle is no edge.</summary>
    private bool IsOnOutline(Exposure view, int x, int y)
    {
        int reach = Math.Max(1, (int)MathF.Round(Outline * Samples));
        int slant = Math.Max(1, (int)MathF.Round(reach * 0.7f));
        float Nearness(int dx, int dy) =>
            1 / view.Depths[Math.Clamp(y + dy, 0, view.Height - 1) * view.Width + Math.Clamp(x + dx, 0, view.Width - 1)];
        bool IsBehind(int dx, int dy) => Nearness(dx, dy) + Nearness(-dx, -dy) > Nearness(0, 0) * (2 + OutlineStep);
        return IsBehind(reach, 0) || IsBehind(0, reach) || IsBehind(slant, slant) || IsBehind(slant, -slant);
    }
}
