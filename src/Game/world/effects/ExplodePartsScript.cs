/*
 * Three entry points turn AllParts into flying debris and dust. ExplodeMe and ExplodeMeRock go
 * through BurstInPlace, which puffs and flings each piece from its own position, while ThrowDebris
 * flings them all from the ground point. Fling hands each piece to the StructManager, which moves,
 * draws and ends it from then on. With no parts, nothing happens.
 */
namespace Morvane.Game;

/// <summary>Bursts a body or a rock into its separate pieces, with smoke.</summary>
public sealed class ExplodePartsScript : Component
{
    private const float SmokeRise = 0.8f;

    /// <summary>The material of every piece.</summary>
    public Material m { get; set; } = null!;

    public List<SinglePart> AllParts { get; set; } = [];

    /// <summary>The death burst of a body: each piece starts where it sits.</summary>
    public void ExplodeMe(float speed, Vector3 BaseSol, Color tint, Color tintStart, bool rotate)
    {
        // The cloud is centred on the first part, so an empty list has to be ruled out before it
        // is indexed.
        if (AllParts.Count > 0)
        {
            OpeningCloud(AllParts[0].t.Position, tintStart);
            BurstInPlace(speed, BaseSol, tint, tintStart, rotate);
        }
    }

    /// <summary>Like <see cref="ExplodeMe"/>, but every piece starts from the ground point.</summary>
    public void ThrowDebris(float speed, Vector3 BaseSol, Color tint, Color tintStart, bool rotate)
    {
        if (AllParts.Count > 0)
        {
            OpeningCloud(BaseSol, tintStart);
        }

        foreach (SinglePart part in AllParts)
        {
            Fling(part, BaseSol, speed, BaseSol, tint, rotate);
        }
    }

    /// <summary>
    /// There is no opening cloud here, and the one tint colours both the pieces and their smoke.
    /// </summary>
    public void ExplodeMeRock(float speed, Vector3 BaseSol, Color tint, bool rotate) => BurstInPlace(speed, BaseSol, tint, tint, rotate);

    private static void OpeningCloud(Vector3 centre, Color smoke) =>
        Dust.Puffs(4, centre + Vector3.Up * 0.05f, 0.5f, 0.008f, 0.008f, SmokeRise, DustColors.Earth with { Start = smoke });

    private void BurstInPlace(float speed, Vector3 ground, Color tint, Color smoke, bool rotate)
    {
        foreach (SinglePart part in AllParts)
        {
            Dust.Puff(part.t.Position, 0.004f, SmokeRise, DustColors.Earth with { Start = smoke });
            Fling(part, part.t.Position, speed, ground, tint, rotate);
        }
    }

    private void Fling(SinglePart part, Vector3 from, float speed, Vector3 ground, Color tint, bool rotate)
    {
        // The height is dropped after normalizing, so the sideways speed varies up to the given
        // one: direction (0.6, 0.8, 0) at speed 5 gives (3, 0, 0). The upward speed is drawn
        // separately below, between 2 and 5.
        Vector3 velocity = Rng.InsideUnitSphere.Normalized.WithY(0) * speed;
        GameController.myStructManager.insert_objet_explode(
            from, Quaternion.Identity, part.mesh, m, null, velocity, Rng.Range(2f, 5f), ground, part.t.WorldScale, tint, rotate);
    }
}
