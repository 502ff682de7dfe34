namespace Morvane.Game;

/// <summary>What sets one level apart when it starts. Progressions are thousandths of the level's length.</summary>
internal sealed record LevelSetup(Func<StepScript> NewScript, float SkyRotation, int HeroStart, int CameraStart, float Bloom)
{
    private static readonly LevelSetup[] Levels =
    [
        new(() => new L1_Script(), SkyRotation: 50f, HeroStart: 205, CameraStart: 215, Bloom: 0.25f),
        new(() => new L2_Script(), SkyRotation: 330f, HeroStart: 205, CameraStart: 215, Bloom: 0.5f),
        new(() => new L3_Script(), SkyRotation: 348f, HeroStart: 285, CameraStart: 432, Bloom: 0.3f)
        {
            HeroShiftX = 0f,
            CameraPitch = 12f,
            CameraHeight = 3.56f,
            CameraStartsOnHero = false,
        },
        new(() => new L4_Script(), SkyRotation: 65f, HeroStart: 67, CameraStart: 77, Bloom: 0.25f),
        new(() => new L5_Script(), SkyRotation: 323f, HeroStart: 215, CameraStart: 220, Bloom: 0.5f),
        new(() => new L6_Script(), SkyRotation: 330f, HeroStart: 119, CameraStart: 124, Bloom: 0.4f),
    ];

    /// <summary>The hero starts off screen and walks in.</summary>
    public float HeroShiftX { get; private init; } = -3f;

    public float CameraPitch { get; private init; } = 3f;

    public float CameraHeight { get; private init; } = 2.31f;

    /// <summary>False when the camera glides from its start to the hero.</summary>
    public bool CameraStartsOnHero { get; private init; } = true;

    public static LevelSetup Of(int level) => Levels[level - 1];
}
