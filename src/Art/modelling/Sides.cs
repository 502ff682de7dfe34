namespace Morvane.Art;

/// <summary>Left and right. A model faces +z with its right at +x, and the names of paired bones end in R and L.</summary>
public static class Sides
{
    public static Vector3 Mirror(Vector3 point) => new(-point.X, point.Y, point.Z);

    public static Quaternion Mirror(Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    /// <summary>The name of a bone's twin, or its own name when it lies on the middle line.</summary>
    public static string Mirror(string bone) => bone switch
    {
        [.., 'R'] => bone[..^1] + 'L',
        [.., 'L'] => bone[..^1] + 'R',
        _ => bone,
    };
}
