namespace Morvane.Game;

/// <summary>The soft blobs that tie figures and things to the ground.</summary>
public static class GroundShadow
{
    /// <summary>The usual darkness of a shadow.</summary>
    public const float Grey = 0.55f;

    /// <summary>Ground points lie on the drawn ground or just under it, where a shadow would be swallowed.</summary>
    private const float Lift = 0.05f;

    /// <summary>The share of its shadow that a thing keeps at a height: none from two units up.</summary>
    public static float StrengthAt(float height) => 1 - Maths.Clamp01(height * 0.5f);

    /// <summary>
    /// Draws a diamond that reaches <paramref name="radius"/> along x and <paramref name="depthFactor"/> times that along z.
    /// </summary>
    public static void Draw(Vector3 centre, float radius, float grey, float depthFactor = 1) =>
        EffectSprites.On(EffectList.Shadows)
            .Insert3DSpriteShadow(centre + Vector3.Up * Lift, radius, EffectSprites.Shadow, grey, 0, depthFactor);

    /// <summary>Draws a shadow on four corners laid out by <c>Lay</c>.</summary>
    public static void Draw(Vector3[] corners, float grey) =>
        EffectSprites.On(EffectList.Shadows).Insert3DSpriteShadow(corners, EffectSprites.Shadow, grey, 0, 1);

    /// <summary>Fills <paramref name="corners"/> with a rectangle in the owner's frame, flattened to the ground's height.</summary>
    public static void Lay(Vector3[] corners, Node owner, float radiusX, float radiusZ, float groundHeight) =>
        Lay(corners, owner.Position.WithY(groundHeight), owner.Rotation, radiusX * owner.WorldScale.X, radiusZ * owner.WorldScale.Z);

    /// <summary>Fills <paramref name="corners"/> with a turned rectangle about a ground point.</summary>
    public static void Lay(Vector3[] corners, Vector3 ground, Quaternion rotation, float radiusX, float radiusZ)
    {
        Vector3 centre = ground + Vector3.Up * Lift;
        Vector3 right = (rotation * Vector3.Right).WithY(0) * radiusX;
        Vector3 ahead = (rotation * Vector3.Forward).WithY(0) * radiusZ;
        corners[0] = centre - right + ahead;
        corners[1] = centre + right + ahead;
        corners[2] = centre + right - ahead;
        corners[3] = centre - right - ahead;
    }
}
