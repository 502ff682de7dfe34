namespace Morvane.Game;

/// <summary>Makes a node under "AllMarkers" a point that waves and level scripts can name.</summary>
public sealed class MarkerScript : Component
{
    public string id { get; set; } = "";
}
