/*
 * Registers fires, embers, a fountain and the title screen's flames. Their particle systems all
 * end in Endless, so they start when the node wakes and loop, and nothing here calls PlayFor to
 * end them. EmitUpward turns the systems so that their axis points up from a place given relative
 * to the root. The title scene also adds lights and a sky model.
 */
using static Morvane.Content.Emitters;

namespace Morvane.Content;

/// <summary>Fires and water that run by themselves for as long as their scene lasts. Each rises from its root.</summary>
internal static class SceneryEffects
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("CampFirePrefab", node => BuildFire(node, size: 0.8f, radius: 0.2f));
        catalog.AddTemplate("TorchFirePrefab", node => BuildFire(node, size: 0.36f, radius: 0.04f));
        catalog.AddTemplate("EmbersPrefab", BuildEmbers);
        catalog.AddTemplate("FountainSprayPrefab", BuildFountain);
        catalog.AddTemplate("TitleFlammePrefab", BuildTitleFlames);
    }

    /// <summary>
    /// One recipe serves camp fire and torch, with heights that follow the size: flames at the
    /// root, glow at half the size, smoke at 1.3 times. That is 0.4 and 1.04 for the camp fire,
    /// 0.18 and about 0.47 for the torch.
    /// </summary>
    private static void BuildFire(Node node, float size, float radius)
    {
        node.EmitUpward(
            Vector3.Zero,
            Tongues(6, Stamp.Flame.Solid, Color.White, size, seconds: 0.65f).Jet(0, radius).Endless(),
            Tongues(3, Stamp.Flame, Color.Gray, size * 0.8f, seconds: 0.5f).Jet(0, radius / 2).Endless(),
            Motes(7, Stamp.Glow, Hues.Fire, speed: size * 2.4f, size: 0.09f, seconds: 1.6f).Jet(20, radius).Endless());
        // A speed of 0 also removes the lift and turbulence that Motes derives from it, so the
        // glow stays in place.
        node.EmitUpward(
            Vector3.Up * (size * 0.5f),
            Motes(3, Stamp.Glow, Hues.Fire.WithAlpha(0.22f), speed: 0, size * 4.5f, seconds: 0.9f).With(Halo).Endless());
        // Clouds would appear at nearly full opacity; fading in as well hides where the smoke
        // begins.
        node.EmitUpward(
            Vector3.Up * (size * 1.3f),
            Clouds(4, Hues.Soot.WithAlpha(0.3f), speed: size, size, seconds: 2).Jet(15)
                .With(s => s.ColorOverLife = Lifetimes.FadeInAndOut).Endless());
    }

    /// <summary>Sparks that drift up from a few metres of lava.</summary>
    private static void BuildEmbers(Node node) => node.EmitUpward(
        Vector3.Zero, Motes(16, Stamp.Glow, Hues.Fire, speed: 2.4f, size: 0.16f, seconds: 4).Jet(20, 2.5f).Endless());

    /// <summary>
    /// Makes soft, steady light of Motes: it drops the half-white second colour and the flicker,
    /// and fades in as well as out. It needs a system whose OtherColor is set, as Motes does, and
    /// throws on one without.
    /// </summary>
    private static void Halo(ParticleSystem glow) =>
        (glow.Color, glow.SizeOverLife, glow.ColorOverLife) = (glow.OtherColor!.Value, null, Lifetimes.FadeInAndOut);

    /// <summary>The jet rises about 0.9 and falls to about 1.2 below its root, within 0.9 of its axis.</summary>
    private static void BuildFountain(Node node) => node.EmitUpward(
        Vector3.Zero,
        Spray(110, Color.Hex(0xB8E0FF).WithAlpha(0.7f), speed: 0, size: 0.085f, seconds: 1.05f)
            .Jet(12, 0.03f).With(s => s.Speed = (3.6f, 4.4f)).Endless(),
        Clouds(5, Hues.Foam.WithAlpha(0.18f), speed: 2.5f, size: 0.5f, seconds: 0.9f).Jet(20).Endless());

    // The root lies 0.4 below a picture that is 0.8 high. The wall of fire stands behind the figures; embers drift all round them.
    private static void BuildTitleFlames(Node node)
    {
        // Replaces the shape with a box 2.6 wide. The emitter is turned upward, so the box's y
        // runs into the scene as depth and its thin z is the height. Endless comes last because
        // its rate depends on capacity and lifetime.
        static ParticleSystem Along(ParticleSystem system, float depth) =>
            system.With(s => (s.Shape, s.BoxSize) = (EmitterShape.Box, new Vector3(2.6f, depth, 0.05f))).Endless();

        // The tongues' usual lift would be 0.56 * 2 = 1.12; cutting it to 0.3 keeps the wall low
        // over its long 1.3-second lives.
        node.EmitUpward(
            new Vector3(0, 0.02f, 1),
            Along(Motes(10, Stamp.Glow, Hues.Scarlet.WithAlpha(0.3f), speed: 0.1f, size: 2.2f, seconds: 2.5f).With(Halo), 0.1f),
            Along(
                Tongues(46, Stamp.Flame, Color.Hex(0xC0A090), size: 0.56f, seconds: 1.3f).With(s => s.Acceleration = Vector3.Up * 0.3f),
                0.3f));
        // With 60 embers that live up to 4 seconds, the rate is 15 a second.
        node.EmitUpward(new Vector3(0, 0.25f, 0.4f), Along(Motes(60, Stamp.Glow, Hues.Fire, speed: 0.9f, size: 0.032f, seconds: 4), 1.2f));
        new Node("Firelight", node) { LocalPosition = new Vector3(0, 0.5f, 0.3f) }
            .Add(new Light { Kind = LightKind.Point, Color = Color.Hex(0xFF7A30), Intensity = 1.5f, Range = 2 });
        // One blue light on either side, at x -1.1 and 1.1, against the orange one in the middle.
        foreach (int side in (int[])[-1, 1])
        {
            new Node("Rim", node) { LocalPosition = new Vector3(side * 1.1f, 1, 0.45f) }
                .Add(new Light { Kind = LightKind.Point, Color = Color.Hex(0x4080FF), Intensity = 2.5f, Range = 1.1f });
        }

        // The model goes under a node of its own, which carries the offset that sets it behind the
        // flames.
        Assets.Model("screens/burning-sky").Instantiate(new Node("Sky", node) { LocalPosition = new Vector3(0, 0.798f, 3.309f) });
    }
}
