namespace Morvane.Engine;

/// <param name="Name">What the game calls this level.</param>
/// <param name="AntiAliasing">Samples per pixel. With 1 a cheap filter smooths the edges; 0 leaves them as they are.</param>
/// <param name="Detail">How much optional detail is drawn, from 0 to 1.</param>
public sealed record QualityLevel(string Name, int AntiAliasing, float Detail)
{
    public static QualityLevel Default { get; } = new("Default", 1, 1f);
}
