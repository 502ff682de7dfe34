namespace Morvane.Game;

/// <summary>Borrows the level's point lights.</summary>
public static class PooledLight
{
    /// <summary>Null when none is free.</summary>
    public static Light? Take(Color color, float range)
    {
        Light? light = GameScript.GetDynLight()?.Require<Light>();
        light?.Node.Active = true;
        light?.Color = color;
        light?.Range = range;
        return light;
    }

    public static void Release(ref Light? light)
    {
        light?.Node.Active = false;
        light = null;
    }
}
