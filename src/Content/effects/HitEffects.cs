/*
 * Registers the short effects of blows: strikes and clangs in three hues, five slanted wounds, a
 * puff of dust, a claw mark and a muzzle flash. All but the last go through AddEffect, which calls
 * the given function whenever a node is built, so nodes do not share systems, and which keeps the
 * effect until its longest-lived particle is due to die. The muzzle flash builds its own node,
 * with a light and a script instead of that timing.
 */
using static Morvane.Content.Emitters;

namespace Morvane.Content;

/// <summary>What shows where a blow lands. The game plays these at about half size, a spark and a wound together.</summary>
internal static class HitEffects
{
    /// <summary>The slant of each wound's cut of light, in degrees.</summary>
    private static readonly float[] WoundSlants = [-32, 28, -62, 8, 58];

    public static void Register(Catalog catalog)
    {
        (string Name, Color Hot, Color Rim)[] hues =
            [("red", Hues.Gold, Hues.Scarlet), ("blue", Hues.Ice, Hues.Azure), ("white", Color.Hex(0xFFD8D8), Hues.Blood)];
        foreach ((string name, Color hot, Color rim) in hues)
        {
            // The name is joined to a number, as in Impact_1red_Prefab, so the strings in the
            // table are part of the lookup key. The loop variables are new in each round, so the
            // delayed functions keep their own colours.
            catalog.AddEffect($"Impact_1{name}_Prefab", () => Strike(hot, rim));
            catalog.AddEffect($"Impact_2{name}_Prefab", () => Clang(hot, rim));
        }

        // Index counts from 0 but the names count from 1: slant -32 becomes Impact_blood1 and 58
        // becomes Impact_blood5. A sixth slant would collide with the name of the dust below.
        foreach ((int index, float slant) in WoundSlants.Index())
        {
            catalog.AddEffect($"Impact_blood{index + 1}", () => Wound(slant));
        }

        // The sixth wound is also the burst of barrels, props and rocks, so it is dust.
        catalog.AddEffect("Impact_blood6", Thud);
        catalog.AddEffect("Impact_claw", Clawing);
        catalog.AddTemplate("MuzzleFlashPrefab", BuildMuzzleFlash);
    }

    /// <summary>
    /// The rim burst is larger and lasts slightly longer than the hot one, so it shows around it
    /// and outlives it. The sparks live longest, up to 0.45 seconds, which with the default 0.1 of
    /// emission keeps the effect for 0.55.
    /// </summary>
    private static ParticleSystem[] Strike(Color hot, Color rim) =>
    [
        Flash(Stamp.Burst.Solid.OnTop, rim, size: 2.6f, seconds: 0.17f),
        Flash(Stamp.Burst.Solid.OnTop, hot, size: 1.9f, seconds: 0.15f),
        Flash(Stamp.Star.OnTop, Hues.Flash, size: 2.1f, seconds: 0.09f, angle: (-25f, 25f)),
        Shock(Stamp.Ring.OnTop, hot.WithAlpha(0.7f), size: 2.6f, seconds: 0.22f),
        Sparks(14, hot, speed: 15, thickness: 0.13f).Outward(15, 0.2f),
    ];

    /// <summary>Steel on steel. A block plays it at quarter size.</summary>
    private static ParticleSystem[] Clang(Color hot, Color rim) =>
    [
        Flash(Stamp.Glow.OnTop, rim, size: 5, seconds: 0.18f),
        Flash(Stamp.Star.OnTop, Color.White, size: 5.5f, seconds: 0.15f, angle: (-15f, 15f)),
        Shock(Stamp.Ring.OnTop, hot, size: 4.2f, seconds: 0.25f),
        Sparks(18, hot, speed: 24, thickness: 0.2f).Outward(15, 0.3f),
    ];

    /// <summary>
    /// The cut varies by 10 degrees either way, so a slant of 28 lands between 18 and 38 and
    /// repeated wounds differ a little.
    /// </summary>
    private static ParticleSystem[] Wound(float slant) =>
    [
        Shock(Stamp.Splat, Hues.Blood, size: 1.7f, seconds: 0.28f),
        Flash(Stamp.Slash.OnTop, Hues.Flash, size: 2.6f, seconds: 0.15f, angle: (slant - 10, slant + 10)),
        Spray(10, Hues.Blood, speed: 5.5f, size: 0.14f, seconds: 0.55f).Outward(20, 0.1f),
    ];

    /// <summary>
    /// The stones live up to 1.1 seconds, twice as long as the dust, so they decide how long the
    /// effect stays: 1.2 seconds in all.
    /// </summary>
    private static ParticleSystem[] Thud() =>
    [
        Clouds(7, Hues.Dust.WithAlpha(0.75f), speed: 3.2f, size: 0.8f, seconds: 0.55f).Outward(10, 0.15f),
        Shock(Stamp.Ring, Hues.Dust.WithAlpha(0.6f), size: 2, seconds: 0.22f),
        Rubble(8, Hues.Dust, speed: 4.5f, size: 0.09f),
    ];

    /// <summary>
    /// Both claws have the same fixed angle so that they coincide. The pale one goes first, leaving
    /// the blood-red one behind.
    /// </summary>
    private static ParticleSystem[] Clawing() =>
    [
        Flash(Stamp.Claw.Solid.OnTop, Hues.Blood, size: 3.2f, seconds: 0.32f, angle: 52),
        Flash(Stamp.Claw.OnTop, Color.Hex(0xFFC0B0), size: 3, seconds: 0.2f, angle: 52),
        Spray(12, Hues.Blood, speed: 7, size: 0.18f, seconds: 0.55f).Outward(20, 0.2f),
    ];

    // The game plays it at 0.15, along the barrel.
    private static void BuildMuzzleFlash(Node node)
    {
        // Sizes and speeds are large to allow for the scale: 5.5 shows as about 0.8. The smoke's
        // After must come before Emit, which adds a burst at time 0 only to systems without any
        // timing.
        node.Emit(
            Flash(Stamp.Burst.Solid, Hues.Fire, size: 5.5f, seconds: 0.1f),
            Flash(Stamp.Star, Hues.Flash, size: 8, seconds: 0.1f),
            Blaze(6, speed: 40, size: 2, seconds: 0.22f).Jet(10),
            Sparks(12, Hues.Gold, speed: 70, thickness: 0.35f).Jet(22),
            Clouds(6, new Color(0.85f, 0.85f, 0.85f, 0.55f), speed: 16, size: 3, seconds: 1.1f).Jet(18).After(0.04f));
        // Starts disabled, so building the node lights nothing until the light is switched on.
        new Node("Light", node).Add(new Light { Kind = LightKind.Point, Color = Hues.Gold, Gain = 0.07f, Range = 4, Enabled = false });
        node.Add<MuzzleFlashScript>();
    }
}
