namespace Morvane.Engine;

/// <summary>The ambient light, fog and sky of the loaded scene. Each scene load starts from the defaults.</summary>
public static class Lighting
{
    static Lighting() => Reset();

    /// <summary>The light on faces that look up.</summary>
    public static Color AmbientSky { get; set; }

    /// <summary>The light on faces that look down.</summary>
    public static Color AmbientGround { get; set; }

    public static bool Fog { get; set; }

    public static Color FogColor { get; set; }

    public static float FogStart { get; set; }

    public static float FogEnd { get; set; }

    public static Material? Sky { get; set; }

    internal static void Reset()
    {
        AmbientSky = new Color(0.46f, 0.52f, 0.66f);
        AmbientGround = new Color(0.34f, 0.28f, 0.26f);
        Fog = false;
        FogColor = Color.Black;
        FogStart = 0f;
        FogEnd = 300f;
        Sky = null;
    }
}
