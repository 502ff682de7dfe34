namespace Morvane.Art.Figures;

/// <summary>A family's way of moving, from which all of its clips are made.</summary>
/// <param name="Stance">How it stands between blows.</param>
internal sealed record Manner(Pose Stance)
{
    /// <summary>Above 1 it strikes faster than a man.</summary>
    public float Tempo { get; init; } = 1;

    public float WalkSpeed { get; init; } = 1.5f;
    public float RunSpeed { get; init; } = 4;
    public float ArmSwing { get; init; } = 1;

    /// <summary>Added to its idle, by the loop's phase.</summary>
    public Func<float, Pose> Fidget { get; init; } = _ => Pose.Rest;

    /// <summary>Added to its walk and its run, by the stride's phase.</summary>
    public Func<float, Pose> Swagger { get; init; } = _ => Pose.Rest;

    /// <summary>Its three blows with a one-handed weapon.</summary>
    public Func<Pose, Strike[]> Swings { get; init; } = stance =>
        [Strikes.Forehand(stance), Strikes.LeapingChop(stance), Strikes.Thrust(stance)];
}
