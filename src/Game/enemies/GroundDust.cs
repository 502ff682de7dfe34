namespace Morvane.Game;

/// <summary>A recipe for the puffs that feet, hooves and falling bodies raise.</summary>
public sealed record GroundDust(int Puffs, float MinScale, float MaxScale, float Rise, Color From, Color To)
{
    private const int AdditiveList = 1;

    /// <summary>Under a sliding or falling body.</summary>
    public static GroundDust Body { get; } = new(4, 0.003f, 0.005f, 0.1f, new Color32(41, 39, 32, 255), new Color32(32, 32, 32, 255));

    public static GroundDust ThrownBody { get; } = Body with { MinScale = 0.006f, MaxScale = 0.006f, Rise = 0.25f };

    public static GroundDust Hooves { get; } = Body with { MinScale = 0.004f, MaxScale = 0.006f };

    public static GroundDust Step { get; } = new(2, 0.003f, 0.005f, 0.1f, new Color32(55, 52, 42, 255), new Color32(42, 42, 42, 255));

    public static GroundDust HeavyStep { get; } = Step with { MinScale = 0.006f, MaxScale = 0.01f };

    public void Raise(Vector3 centre, float radius)
    {
        for (int i = 0; i < Puffs; i++)
        {
            Vector2 spot = Rng.InsideUnitCircle * radius;
            Vector3 place = centre + new Vector3(spot.X, 0, spot.Y);
            GameController.myStructManager.insert_smoke(place, Rng.Range(MinScale, MaxScale), Vector3.Up * Rise, AdditiveList, From, To);
        }
    }
}
