namespace Morvane.Art.Figures;

/// <summary>The flesh on a humanoid skeleton, as radii in metres. The trunk's depth is in its <see cref="Proportions"/>.</summary>
public sealed record Physique
{
    /// <summary>Half the width of the rib cage.</summary>
    public float Chest { get; init; } = 0.24f;

    public float Waist { get; init; } = 0.17f;

    /// <summary>The radius of a pot belly; 0 for none.</summary>
    public float Belly { get; init; }

    public float Neck { get; init; } = 0.08f;

    public float UpperArm { get; init; } = 0.075f;

    public float Forearm { get; init; } = 0.07f;

    public float Thigh { get; init; } = 0.11f;

    public float Calf { get; init; } = 0.08f;

    /// <summary>How far the muscles stand out: 0 is scrawny, 1 strong, 1.5 monstrous.</summary>
    public float Muscle { get; init; } = 1;
}
