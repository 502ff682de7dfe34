/*
 * Each preset fixes a puff count, a scale range, a rise and a set of colours, and Raise passes
 * these to Dust.Puffs with the caller's centre and radius.
 */
namespace Morvane.Game;

/// <summary>A recipe for the puffs that feet, hooves and falling bodies raise.</summary>
public sealed record GroundDust(int Puffs, float MinScale, float MaxScale, float Rise, DustColors Colors)
{
    /// <summary>Under a sliding or falling body.</summary>
    public static GroundDust Body { get; } = new(4, 0.003f, 0.005f, 0.1f, DustColors.Slide);

    public static GroundDust ThrownBody { get; } = new(4, 0.006f, 0.006f, 0.25f, DustColors.Slide);

    public static GroundDust Hooves { get; } = new(4, 0.004f, 0.006f, 0.1f, DustColors.Slide);

    public static GroundDust Step { get; } = new(2, 0.003f, 0.005f, 0.1f, DustColors.Footstep);

    public static GroundDust HeavyStep { get; } = new(2, 0.006f, 0.01f, 0.1f, DustColors.Footstep);

    public static GroundDust BossTakeOff { get; } = new(2, 0.01f, 0.01f, 0.2f, DustColors.Footstep);

    /// <summary>
    /// Copies BossTakeOff with 3 puffs instead of 2. Static initialisers run in textual order, so
    /// this must stay below BossTakeOff, or the copy would be made from null and throw.
    /// </summary>
    public static GroundDust BossLanding { get; } = BossTakeOff with { Puffs = 3 };

    public static GroundDust BossCrash { get; } = new(3, 0.015f, 0.015f, 0.2f, DustColors.Footstep);

    public void Raise(Vector3 centre, float radius) => Dust.Puffs(Puffs, centre, radius, MinScale, MaxScale, Rise, Colors);
}
