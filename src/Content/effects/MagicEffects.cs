/*
 * Builds the larger magic effects, most of them around a ground mark, a ring and a pillar of
 * light. Those registered through AddGroundEffect only list their systems, and get a levelled,
 * upward emitter and their timing from there. The sword and the ice spike build their nodes by
 * hand, because one part needs a different place or must not be levelled, and so they call PlayFor
 * themselves, after everything has been added. In the lists, systems marked Steady keep emitting
 * for the effect's duration and the rest fire once.
 */
using static Morvane.Content.Emitters;

namespace Morvane.Content;

/// <summary>The three super attacks, the level-up and the werewolf's change.</summary>
internal static class MagicEffects
{
    public static void Register(Catalog catalog)
    {
        catalog.AddGroundEffect("ExploEarth_Prefab", EarthSlam);
        // Both invocations are one design in two pairs of hues. The steady parts get 1.6 seconds,
        // and the marks live for 3, so the node stays for 4.6.
        catalog.AddGroundEffect("SwordAOEPrefab", () => Invocation(Hues.Gold, Hues.Fire), emitsFor: 1.6f);
        catalog.AddGroundEffect("EnergyBuffPrefab", () => Invocation(Hues.Ice, Hues.Azure), emitsFor: 1.6f);
        catalog.AddTemplate("SwordCraterPrefab", BuildSwordCrater);
        catalog.AddTemplate("IcePickPrefab", BuildIceSpike);
        catalog.AddGroundEffect("LevelUp_Prefab", LevelUp, emitsFor: 1.6f);
        // Hangs in the air, so it is not a ground effect. Its longest particles are sparks of 0.45
        // seconds, which makes 3.45 in all.
        catalog.AddEffect("ElectricBallPrefab", ElectricBall, emitsFor: 3);
        // There are no particle systems here, so AddEffect would not do: PlayFor takes the maximum
        // of their lifetimes, which throws when there are none.
        catalog.AddTemplate("RayLightPrefab", node => node.Add(new RaylightScript
        {
            mat = new Material(Shader.UnlitAdditive) { Texture = Assets.Texture("effects/ray") },
        }));
    }

    /// <summary>A wave of fire that runs out over the whole stage.</summary>
    private static ParticleSystem[] EarthSlam() =>
    [
        Mark(Stamp.Cracks.Solid, Hues.Soot, size: 8.4f, seconds: 2),
        Mark(Stamp.Cracks, Hues.Fire, size: 7, seconds: 1.5f),
        Shock(Stamp.Ring, Hues.Gold, size: 16, seconds: 0.6f).Flat(),
        Shock(Stamp.Ring, Hues.Fire, size: 7, seconds: 0.35f),
        Flash(Stamp.Star, Hues.Flash, size: 7, seconds: 0.22f, angle: 0),
        Pillar(Hues.Gold, width: 2.4f, height: 6, seconds: 0.45f),
        Tongues(56, Stamp.Flame.Solid, Color.White, size: 1.15f, seconds: 0.8f).Outward(0, 0.7f)
            .With(s => (s.Speed, s.Drag) = ((8f, 11f), 1.6f)),
        Clouds(16, Hues.Dust.WithAlpha(0.5f), speed: 12, size: 1.5f, seconds: 1.2f).Outward(4, 0.8f),
        Rubble(30, Hues.Soil, speed: 10, size: 0.34f).Jet(50, 1.2f),
        Sparks(40, Hues.Fire, speed: 20).Jet(70, 0.4f),
        Motes(40, Stamp.Glow, Hues.Fire, speed: 3, size: 0.18f, seconds: 1.8f).Jet(30, 4),
    ];

    /// <summary>
    /// The small flat ring is a Flash turned into a riser: given a speed and no size curve, it
    /// keeps its width as it climbs 6 * 0.5 = 3 units, and Steady sends up two a second. Shade and
    /// Sigil live far longer than the rest, and so set how long the effect stays.
    /// </summary>
    private static ParticleSystem[] Invocation(Color bright, Color deep) =>
    [
        Mark(Stamp.Shade, Color.Lerp(deep, Color.Black, 0.55f), size: 10, seconds: 3),
        Mark(Stamp.Sigil, bright, size: 5, seconds: 3, spin: 50),
        Shock(Stamp.Ring, bright, size: 14, seconds: 0.7f).Flat(),
        Shock(Stamp.Ring, deep, size: 8, seconds: 0.45f),
        Pillar(deep.WithAlpha(0.7f), width: 3, height: 7, seconds: 1.2f),
        Flash(Stamp.Ring, bright.WithAlpha(0.7f), size: 2.6f, seconds: 0.5f).Flat()
            .With(s => (s.Speed, s.SizeOverLife) = (6, null)).Steady(),
        Tongues(22, Stamp.Wisp.Solid, deep, size: 0.7f, seconds: 0.6f).Outward(0, 2.1f).Steady(),
        Sparks(18, bright, speed: 14, thickness: 0.06f).Jet(0, 1.8f).Steady(),
        Motes(24, Stamp.Star, bright, speed: 3, size: 0.4f, seconds: 1.1f).Jet(10, 2.2f).Steady(),
    ];

    // The victim is hit the moment the effect starts, so the sword takes only a few frames to come down.
    private static void BuildSwordCrater(Node node)
    {
        // Used twice, for the emitter's place and for the sword's speed, so that raising the start
        // also lengthens the fall.
        const float Height = 4.2f;
        const float Braking = 26;
        // The speed is negative because the emitter's axis points up and the sword must come down.
        // It works out at -(4.2 + 0.45) * 26 * 1.23, about -149, which the strong drag kills
        // almost at once. Being derived from Braking, it follows when that is changed. The curve
        // holds full size for 85% of 1.1 seconds, about 0.94, and then shrinks the sword away.
        ParticleSystem sword = Monument("sky-sword", size: 3.2f, seconds: 1.1f, new([0, 0.85f, 1], [1, 1, 0]))
            .With(s => (s.Speed, s.Drag) = (-(Height + 0.45f) * Braking * 1.23f, Braking));
        Node level = node.LevelPart();
        level.EmitUpward(Vector3.Up * Height, sword);
        // All but the pillar wait 0.05 seconds, so that the ground breaks when the sword arrives
        // and not before. A system added here without After would fire at time 0.
        level.EmitUpward(
            Vector3.Up * 0.07f,
            Pillar(Hues.Fire, width: 1.8f, height: 7, seconds: 0.5f),
            Mark(Stamp.Cracks.Solid, Hues.Scarlet, size: 4, seconds: 1.3f).After(0.05f),
            Shock(Stamp.Ring, Hues.Gold, size: 5, seconds: 0.4f).Flat().After(0.05f),
            Flash(Stamp.Star, Hues.Flash, size: 4, seconds: 0.18f, angle: 0).After(0.05f),
            Tongues(12, Stamp.Flame.Solid, Color.White, size: 0.9f, seconds: 0.9f).Outward(0, 0.3f)
                .With(s => (s.Speed, s.Drag) = ((1f, 4f), 3)).After(0.05f),
            Rubble(12, Hues.Soil, speed: 7, size: 0.24f).Jet(45, 0.4f).After(0.05f),
            Sparks(20, Hues.Fire, speed: 14).Jet(65).After(0.05f));
        // Has to come last, since it looks for the systems already under the node. The 0.2 seconds
        // outlast the delayed bursts, and the mark's 1.3 bring the stay to 1.5.
        node.PlayFor(0.2f);
    }

    // The game plays it at half width, which the crystals' own proportions make up for.
    private static void BuildIceSpike(Node node)
    {
        // The crystals hang on the node itself and not on the level part. Erupt takes them to 1.12
        // of their size, about 5, after 0.07 seconds, settles them at 4.5 by 0.14, and holds them
        // until about 1.2 before they sink.
        node.Emit(Monument("icicles", size: 4.5f, seconds: 1.4f, Lifetimes.Erupt).With(s => s.Aspect = 0.52f));
        // The stones of Rubble are lit by default; here they get an unlit material, like the
        // crystals they break from.
        node.LevelPart().EmitUpward(
            Vector3.Up * 0.07f,
            Mark(Stamp.Cracks, Hues.Ice.WithAlpha(0.7f), size: 5, seconds: 1.5f),
            Shock(Stamp.Ring, Hues.Ice, size: 9, seconds: 0.4f).Flat(),
            Flash(Stamp.Star, Hues.Foam, size: 7, seconds: 0.2f, angle: 0),
            Clouds(7, Hues.Foam.WithAlpha(0.35f), speed: 7, size: 1.5f, seconds: 1.1f).Outward(5, 0.8f),
            Rubble(16, Hues.Ice, speed: 8, size: 0.3f).Jet(60, 0.8f).With(s => s.Material = new Material(Shader.Unlit)),
            Motes(16, Stamp.Star, Hues.Ice, speed: 4, size: 0.7f, seconds: 1.4f).Jet(50, 1.6f));
        // The cracks live longest, at 1.5 seconds, so the effect stays for 1.6.
        node.PlayFor(0.1f);
    }

    // Played at a third of its size, from knee height.
    private static ParticleSystem[] LevelUp() =>
    [
        Pillar(Hues.Azure.WithAlpha(0.45f), width: 7, height: 16, seconds: 2),
        Shock(Stamp.Ring, Hues.Gold, size: 16, seconds: 0.6f),
        Mark(Stamp.Sigil.Solid, Hues.Gold, size: 9, seconds: 2.4f, spin: 70),
        Flash(Stamp.Ring, Hues.Gold, size: 6, seconds: 0.55f).Flat().With(s => (s.Speed, s.SizeOverLife) = (10, null)).Steady(),
        Sparks(16, Hues.Ice, speed: 26, thickness: 0.16f).Jet(0, 2.8f).Steady(),
        Motes(30, Stamp.Star, Hues.Gold, speed: 9, size: 1.2f, seconds: 1.2f).Jet(15, 3).Steady(),
    ];

    // It hangs in front of the werewolf in a close-up, so it is a thin cage of lightning that he shows through.
    private static ParticleSystem[] ElectricBall() => Array.ConvertAll<ParticleSystem, ParticleSystem>(
        [
            Flash(Stamp.Glow, Hues.Azure.WithAlpha(0.3f), size: 3, seconds: 0.3f),
            Motes(2, Stamp.Star, Hues.Azure.WithAlpha(0.6f), speed: 0, size: 0.8f, seconds: 0.15f).With(s => s.Angle = (0f, 360f)),
            Motes(9, Stamp.Lightning, Hues.Azure, speed: 0, size: 2.3f, seconds: 0.14f).Outward(0, 0.9f)
                .With(s => (s.Angle, s.SizeOverLife) = ((0f, 360f), null)),
            Shock(Stamp.Ring, Hues.Azure.WithAlpha(0.6f), size: 3, seconds: 0.35f),
            Sparks(10, Hues.Ice, speed: 6, thickness: 0.04f).Outward(0, 0.7f),
        ],
        system => system.Steady().With(s => s.WorldSpace = false));
}
