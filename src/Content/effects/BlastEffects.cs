/*
 * Registers four ground effects: a cannon blast, an eruption, digging and a splash. Each method
 * returns a new array of particle systems that play together as layers, such as a mark on the
 * ground, clouds, flames and flying bits. Register hands over the methods themselves, not their
 * results, so the catalog can build the layers when it needs them.
 */
using static Morvane.Content.Emitters;

namespace Morvane.Content;

/// <summary>Explosions, and earth and water thrown up.</summary>
internal static class BlastEffects
{
    public static void Register(Catalog catalog)
    {
        catalog.AddGroundEffect("ExploCannon_Prefab", Explosion);
        catalog.AddGroundEffect("Boss2EarthExploPrefab", Eruption);
        // Digging is the one effect with steady layers, and the one that is given a time to emit.
        catalog.AddGroundEffect("GroundTerre_Prefab", Digging, emitsFor: 0.9f);
        catalog.AddGroundEffect("WaterSplashPrefab", Splash);
    }

    /// <summary>
    /// The layers end at different times: the flash lasts 0.16 seconds, the fire 0.7 and the cracks
    /// 1.8. The smoke starts 0.25 seconds late, when the flash is already gone.
    /// </summary>
    private static ParticleSystem[] Explosion() =>
    [
        Mark(Stamp.Cracks.Solid, Hues.Soot, size: 2.8f, seconds: 1.8f),
        Clouds(6, Hues.Soot.WithAlpha(0.5f), speed: 11, size: 1.4f, seconds: 1.2f).Jet(18, 0.4f).After(0.25f),
        Blaze(16, speed: 9, size: 1.4f, seconds: 0.7f).Jet(48, 0.45f),
        Motes(14, Stamp.Glow, Hues.Fire, speed: 6, size: 0.2f, seconds: 1.4f).Jet(60, 0.5f),
        Flash(Stamp.Burst, Hues.Gold, size: 4.5f, seconds: 0.16f),
        Shock(Stamp.Ring, Hues.Fire, size: 5, seconds: 0.35f).Flat(),
        Sparks(26, Hues.Fire, speed: 15).Jet(70),
        Rubble(12, Hues.Soot, speed: 8, size: 0.18f).Jet(50, 0.3f),
    ];

    /// <summary>One of the line of blasts that a boss sends along the ground.</summary>
    private static ParticleSystem[] Eruption() =>
    [
        Mark(Stamp.Cracks, Hues.Fire, size: 2.8f, seconds: 0.8f),
        Blaze(10, speed: 10, size: 1.1f, seconds: 0.6f).Jet(12, 0.25f),
        Tongues(5, Stamp.Flame.Solid, Color.White, size: 1.6f, seconds: 0.55f).Jet(0, 0.35f),
        Shock(Stamp.Ring, Hues.Gold, size: 3, seconds: 0.3f).Flat(),
        Rubble(9, Hues.Soil, speed: 8, size: 0.24f).Jet(28, 0.3f).With(s => s.StartLifetime = (0.6f, 0.8f)),
        Sparks(12, Hues.Fire, speed: 16).Jet(25, 0.2f),
    ];

    /// <summary>
    /// The first clouds and rubble mark the break through the ground; the last two layers, made
    /// steady, carry on the digging.
    /// </summary>
    private static ParticleSystem[] Digging() =>
    [
        Mark(Stamp.Cracks.Solid, Hues.Soot, size: 2, seconds: 1.6f),
        Clouds(7, Hues.Dust.WithAlpha(0.8f), speed: 3.5f, size: 0.9f, seconds: 0.9f).Outward(40, 0.2f),
        Rubble(14, Hues.Soil, speed: 6, size: 0.2f).Jet(30, 0.3f),
        Clouds(9, Hues.Dust.WithAlpha(0.6f), speed: 2.2f, size: 0.75f, seconds: 0.9f).Outward(30, 0.3f).Steady(),
        Rubble(22, Hues.Soil, speed: 4.5f, size: 0.14f).Jet(35, 0.35f).Steady(),
    ];

    /// <summary>
    /// On the tongues, With comes last, so its angles from -28 to 28 and its speed of 1 hold
    /// whatever the calls before it set.
    /// </summary>
    private static ParticleSystem[] Splash() =>
    [
        Shock(Stamp.Ring, Hues.Foam, size: 4, seconds: 1).Flat(),
        Tongues(9, Stamp.Wisp.Solid, Hues.Foam, size: 1.3f, seconds: 0.6f).Outward(0, 0.35f)
            .With(s => (s.Angle, s.Speed) = ((-28f, 28f), 1)),
        Clouds(8, Hues.Foam.WithAlpha(0.7f), speed: 6, size: 0.9f, seconds: 0.8f).Jet(30, 0.4f),
        Spray(44, Hues.Foam, speed: 7.5f, size: 0.15f, seconds: 1.1f).Jet(32, 0.4f),
    ];
}
