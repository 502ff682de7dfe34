/*
 * Registers three fireballs and a jet of breath. AddBall gives the root a system of one particle,
 * puts a tail and a burst on child emitters, and links both to that particle through Trail and
 * OnDeath. The script added last differs with who shoots, as does the ball's own speed.
 */
using static Morvane.Content.Emitters;

namespace Morvane.Content;

/// <summary>Fire that flies. A ball is the one particle of its root's system, which the game follows or steers.</summary>
internal static class FireProjectiles
{
    private const float BallSpeed = 8;
    /// <summary>
    /// With no drag set, a ball at BallSpeed covers 8 * 1.5 = 12 units before its life runs out.
    /// </summary>
    private const float BallSeconds = 1.5f;

    public static void Register(Catalog catalog)
    {
        // Speed 0 means that the system itself does not carry this ball anywhere; the other two
        // fly by their own particle's speed.
        catalog.AddTemplate(
            "FireballPrefabScale05",
            node => AddBall(node, Stamp.Blaze, Color.White, FireTail(), FireBurst(), speed: 0).Add<FireballScript>());
        catalog.AddTemplate(
            "FireballDragonPrefabScale05",
            node => AddBall(node, Stamp.Blaze, Color.White, FireTail(), FireBurst(), BallSpeed).Add<FireballDragonScript>());
        catalog.AddTemplate(
            "FireballKing6PrefabScale05",
            node => AddBall(node, Stamp.Burst, Color.Hex(0xF0D8FF), ShadowTail(), ShadowBurst(), BallSpeed).Add<FireballDragonScript>());
        catalog.AddTemplate("FireBreath05Prefab", BuildBreath);
    }

    private static ParticleSystem FireTail() =>
        Blaze(48, speed: 0.8f, size: 0.75f, seconds: 0.55f).With(s => s.SizeOverLife = Lifetimes.Dwindle);

    private static ParticleSystem FireBurst() => Blaze(12, speed: 5, size: 1, seconds: 0.55f);

    /// <summary>
    /// Reuses the fire tail's count, speeds and dwindling size, but dresses it again as smoke and
    /// replaces the white-hot colours. The last colour has no opacity, so the tail ends without a
    /// hard edge.
    /// </summary>
    private static ParticleSystem ShadowTail() =>
        Stamp.Smoke.Dress(FireTail())
            .With(s => s.ColorOverLife = Curve.Even(1, Color.Hex(0xF0B0FF), Hues.Violet, Color.Hex(0x280C48).WithAlpha(0)));

    private static ParticleSystem ShadowBurst() => Motes(20, Stamp.Star, Hues.Violet, speed: 6, size: 1, seconds: 0.6f);

    private static Node AddBall(Node node, Stamp stamp, Color color, ParticleSystem tail, ParticleSystem burst, float speed)
    {
        // The same two objects go to the child emitters here and to Trail and OnDeath below, so
        // the timing set here holds in both places. Steady gives the fire tail 48 / 0.55, about 87
        // particles a second; Emit gives the burst its whole capacity at once.
        node.Emit(tail.Steady(), burst);
        node.Add(stamp.OnTop.Dress(new ParticleSystem
        {
            Capacity = 1,
            Bursts = [new Burst(1)],
            StartLifetime = BallSeconds,
            Speed = speed,
            Size = 0.85f,
            Spin = 540,
            Color = color,
            Trail = tail,
            OnDeath = burst,
        }));
        return node;
    }

    // The game hurts as far as the middle of the root's particles, so the far half of the jet thins into harmless smoke.
    private static void BuildBreath(Node node)
    {
        // Blaze derives its slowest speed as 0.4 of the fastest, too wide a range for a jet, so it
        // is given 0 and the range is set outright. Steady works from capacity and lifetime when
        // it is called, here 90 / 0.95 or about 95 a second, so change those before it. It does
        // not make the jet play on waking, as Endless would.
        node.Add(Blaze(90, speed: 0, size: 1.7f, seconds: 0.95f).Jet(5, 0.05f).Steady().With(s =>
        {
            (s.Speed, s.Drag, s.Acceleration) = ((11f, 14f), 0.7f, Vector3.Up * 1.5f);
            s.SizeOverLife = new([0, 0.3f, 1], [0.2f, 0.8f, 1.2f]);
            s.ColorOverLife =
                new([0, 0.4f, 0.6f, 1], [Color.White, new(1, 0.8f, 0.65f), new(0.5f, 0.22f, 0.18f, 0.45f), new(0.15f, 0.12f, 0.12f, 0)]);
        }));
        node.Emit(
            Motes(14, Stamp.Glow, Hues.Fire, speed: 0, size: 1.8f, seconds: 0.4f).Jet(4).Steady().With(s => s.Speed = (6f, 13f)),
            Sparks(24, Hues.Fire, speed: 22, thickness: 0.06f).Jet(14).Steady());
        node.Add<FireBreathDragonScript>();
    }
}
