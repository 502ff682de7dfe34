namespace Morvane.Game;

/// <summary>The fading light of a blast or a spell.</summary>
/// <param name="Color">The colour, which starts at twice this strength.</param>
/// <param name="Intensity">The light's intensity.</param>
/// <param name="Range">How far it reaches.</param>
/// <param name="FadeSpeed">The light lasts two seconds divided by this.</param>
public readonly record struct Glare(Color Color, float Intensity, float Range, float FadeSpeed)
{
    public static readonly Color Orange = new(1, 0.5f, 0);

    public void Shine(Vector3 position) =>
        GameController.myStructManager.insert_dynlight(position, Color.R, Color.G, Color.B, Intensity, Range, FadeSpeed, Vector3.Zero);

    /// <summary>Shines from a little above a ground point, so that the ground itself is lit.</summary>
    public void ShineAbove(Vector3 ground) => Shine(ground + Vector3.Up * 0.4f);
}
