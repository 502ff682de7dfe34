namespace Morvane.Art.Stages;

/// <summary>A run of colours, usually from shade to light, read at 0 to 1.</summary>
internal sealed class Ramp(params int[] stops)
{
    private readonly Vector3[] colours = [.. stops.Select(Rgb)];

    public Vector3 this[float t]
    {
        get
        {
            float place = Math.Clamp(t, 0, 1) * (colours.Length - 1);
            int index = Math.Min((int)place, colours.Length - 2);
            return Vector3.Lerp(colours[index], colours[index + 1], place - index);
        }
    }

    /// <summary>Stage art mixes its colours as vectors of red, green and blue.</summary>
    public static Vector3 Rgb(int hex) => new Vector3(hex >> 16 & 255, hex >> 8 & 255, hex & 255) / 255;
}
