namespace Morvane.Content;

/// <summary>Every particle effect, and the two ways in which the pooled ones are put together.</summary>
internal static class EffectTemplates
{
    /// <summary>Just clear of the ground, so that what lies flat is not swallowed by it.</summary>
    private static readonly Vector3 AboveGround = new(0, 0.07f, 0);

    public static void Register(Catalog catalog)
    {
        HitEffects.Register(catalog);
        MagicEffects.Register(catalog);
        BlastEffects.Register(catalog);
        FireProjectiles.Register(catalog);
        SceneryEffects.Register(catalog);
    }

    /// <summary>An effect in the air, whose axis points at the camera.</summary>
    public static void AddEffect(this Catalog catalog, string name, Func<ParticleSystem[]> systems, float emitsFor = 0.1f) =>
        catalog.AddTemplate(name, node => node.Emit(systems()).PlayFor(emitsFor));

    /// <summary>An effect that rises from the ground, whose axis points up.</summary>
    public static void AddGroundEffect(this Catalog catalog, string name, Func<ParticleSystem[]> systems, float emitsFor = 0.4f) =>
        catalog.AddTemplate(name, node =>
        {
            node.LevelPart().EmitUpward(AboveGround, systems());
            node.PlayFor(emitsFor);
        });

    public static Node LevelPart(this Node effect) => new Node("Level part", effect).Add<StaysLevel>().Node;

    /// <summary>Makes a pooled effect of a node's systems. It stays until the last particle has died.</summary>
    public static void PlayFor(this Node effect, float seconds)
    {
        float longestLife = effect.GetAllInChildren<ParticleSystem>().Max(system => system.StartLifetime.Max);
        effect.Add(new ImpactScript { Duration = seconds, DurationExistance = seconds + longestLife });
    }
}
