namespace Morvane.Game;

/// <summary>Rising puffs of dust.</summary>
public static class Dust
{
    /// <summary>Scatters puffs over a disc of radius <paramref name="spread"/>, drifting up by <paramref name="rise"/> a second.</summary>
    public static void Puffs(int count, Vector3 centre, float spread, float minScale, float maxScale, float rise, DustColors colors)
    {
        for (int i = 0; i < count; i++)
        {
            Puff(Ground.Around(centre, spread), Rng.Range(minScale, maxScale), rise, colors);
        }
    }

    public static void Puff(Vector3 position, float scale, float rise, DustColors colors) =>
        GameController.myStructManager.insert_smoke(position, scale, Vector3.Up * rise, EffectList.Flames, colors.Start, colors.End);
}
