namespace Morvane.Game;

/// <summary>What sets the two greater super attacks apart. Both open with a burst and then strike every enemy in turn.</summary>
internal sealed class MagicRain
{
    /// <summary>Four phials: burning swords from the sky.</summary>
    public static readonly MagicRain Swords = new()
    {
        Force = 80,
        Burns = true,
        StrikeInterval = (0.3f, 0.5f),
        AmbienceSeconds = 3,
        Ambience = static hero =>
            GameController.PlayExtra3D(Ground.Around(hero, 3), GameController.GCO.Magic1_wav, 0.8f, Rng.Range(0.7f, 1f)),
        BurstGlare = new Glare(Color.White, Intensity: 2, Range: 40, FadeSpeed: 2),
        Burst = static hero =>
        {
            GameScript.Insert_SwordAOE(hero, 1);
            GameController.PlayExtra3D(hero, GameController.GCO.EnergyShockwave_wav, 1, 1);
        },
        StrikeGlare = new Glare(new Color(1, 0.5f, 0.2f), Intensity: 2, Range: 20, FadeSpeed: 2),
        Strike = static point =>
        {
            GameScript.Insert_SwordCrater(point, 1);
            GameController.PlayExtra3D(point, GameController.GCO.SwordCrater_wav, 1, Rng.Range(0.9f, 1f));
        },
    };

    /// <summary>Five phials: spikes of ice from the ground.</summary>
    public static readonly MagicRain Ice = new()
    {
        Force = 100,
        Burns = false,
        StrikeInterval = (0.4f, 0.6f),
        AmbienceSeconds = 2,
        Ambience = static _ => GameScript.CameraChoc(CameraShock.Heavy),
        BurstGlare = new Glare(new Color(0, 1, 1), Intensity: 2, Range: 40, FadeSpeed: 2),
        Burst = static hero =>
        {
            GameScript.Insert_EnergyBuff(hero, 1);
            GameController.PlayExtra3D(hero, GameController.GCO.EnergyBuff_wav, 1, 1);
        },
        StrikeGlare = new Glare(new Color(0, 1, 1), Intensity: 2, Range: 20, FadeSpeed: 0.5f),
        Strike = static point =>
        {
            GameScript.Insert_IcePick(point, Rng.Range(0.7f, 1.1f));
            GameController.PlayExtra3D(point, GameController.GCO.IcePick_wav, Rng.Range(0.6f, 1f), Rng.Range(0.9f, 1f));
        },
    };

    public required float Force { get; init; }

    public required bool Burns { get; init; }

    /// <summary>Seconds between two strikes.</summary>
    public required (float Min, float Max) StrikeInterval { get; init; }

    /// <summary>How long after the burst the <see cref="Ambience"/> keeps coming.</summary>
    public required float AmbienceSeconds { get; init; }

    public required Action<Vector3> Ambience { get; init; }

    public required Glare BurstGlare { get; init; }

    /// <summary>The effect and sound around the hero.</summary>
    public required Action<Vector3> Burst { get; init; }

    public required Glare StrikeGlare { get; init; }

    /// <summary>The effect and sound of one strike.</summary>
    public required Action<Vector3> Strike { get; init; }
}
