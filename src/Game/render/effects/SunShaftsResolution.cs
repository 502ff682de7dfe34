namespace Morvane.Game;

/// <summary>The size of the sun shafts' buffers: a quarter, a half or all of the picture's.</summary>
public enum SunShaftsResolution
{
    Low,
    Normal,
    High,
}
