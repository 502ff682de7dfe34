namespace Morvane.Art.Figures;

/// <summary>The fixed local pose that the game gives an item under a hand's node.</summary>
public readonly record struct Grip(Vector3 Offset, Vector3 Euler)
{
    /// <summary>Where that node must be for the item to end up at <paramref name="item"/>.</summary>
    public Place SocketFor(Place item)
    {
        Quaternion rotation = item.Rotation * Quaternion.Euler(Euler).Inverted;
        return new Place(item.Position - rotation * Offset, rotation);
    }
}
