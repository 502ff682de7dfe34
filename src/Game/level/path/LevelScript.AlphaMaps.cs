/*
 * Repaints the terrain's texture weights cell by cell, giving path, mountain and remaining ground
 * their own mixes. The public methods differ only in whether high ground counts as mountain.
 * ApplyAlphaMaps picks a recipe for each cell, MixPathGround lets neighbouring segments intrude
 * near a border, and StoreNormalised scales the result. Height and steepness are read from the
 * terrain, so its relief must be shaped before this pass.
 */
namespace Morvane.Game;

// The terrain builder's alpha pass, which mixes the four ground textures.
public sealed partial class LevelScript
{
    /// <summary>The path's ground reaches this far past either edge.</summary>
    private const float PathVerge = 1;

    private const float MountainFoot = 2;

    public void ApplyAlphaMaps_L1() => ApplyAlphaMaps(hasMountains: true);

    public void ApplyAlphaMaps_L2() => ApplyAlphaMaps(hasMountains: false);

    public void ApplyAlphaMaps_L4() => ApplyAlphaMaps(hasMountains: false);

    public void ApplyAlphaMaps_L5() => ApplyAlphaMaps(hasMountains: false);

    public void ApplyAlphaMaps_L6() => ApplyAlphaMaps(hasMountains: false);

    private void ApplyAlphaMaps(bool hasMountains)
    {
        // Reads the map sizes that bound the loops and reseeds the dice, so a repeated pass starts
        // from the same rolls.
        BeginPass();
        var weights = Terrain.GetAlphaMaps();
        // One buffer serves all cells and is not cleared between them, so a recipe must set each
        // channel or the previous cell's value leaks in.
        var mix = new float[Terrain.TextureCount];
        for (int column = 0; column < alphaMapWidth; column++)
        {
            float t = (float)column / alphaMapWidth;
            float farZ = LeftEdge.Position(t).Z;
            float nearZ = RightEdge.Position(t).Z;
            int segment = AlphaMapToPathSegmentIndex(column);
            for (int row = 0; row < alphaMapHeight; row++)
            {
                var place = AlphaMapToLocal(column, row);
                place.Y = Terrain.HeightAt(place.X, place.Z);
                // The path is tested first, so high ground inside it keeps the path's mix. Edges
                // at Z 10 and 16 give a band from 9 to 17, both included. An empty path gives
                // segment -1, which must not reach the list.
                if (segment >= 0 && place.Z >= nearZ - PathVerge && place.Z <= farZ + PathVerge)
                    MixPathGround(mix, segment, place, (farZ + nearZ) / 2);
                else if (hasMountains && place.Y > MountainFoot)
                    MixGround(DetailedGround.L1_detailed_mountain, mix, place);
                else
                    MixGround(DetailedGround.L1_detailed_default, mix, place);
                StoreNormalised(mix, weights, row, column);
            }
        }

        Terrain.SetAlphaMaps(weights);
    }

    private void MixPathGround(float[] mix, int index, Vector3 place, float centreZ)
    {
        var segment = LevelPathSegments[index];
        var previous = new float[mix.Length];
        var next = new float[mix.Length];
        // Clamping the index makes the first and last segments their own neighbour at the path's
        // ends.
        MixGround(LevelPathSegments[Math.Max(index - 1, 0)].Ground, previous, place);
        MixGround(segment.Ground, mix, place);
        MixGround(LevelPathSegments[Math.Min(index + 1, LevelPathSegments.Count - 1)].Ground, next, place);

        float length = (float)TerrainSize.X / LevelPathSegments.Count;
        // With an X size of 200 and 10 segments, segment 3 has its borders at 60 and 80. If both
        // neighbours win, the next one stays, being copied last.
        if (NeighbourWins(place, new Vector2(length * index, centreZ), segment.BlendIn))
            previous.CopyTo(mix, 0);
        if (NeighbourWins(place, new Vector2(length * (index + 1), centreZ), segment.BlendOut))
            next.CopyTo(mix, 0);
    }

    private bool NeighbourWins(Vector3 place, Vector2 border, float reach)
    {
        float distance = float.Hypot(place.X - border.X, place.Z - border.Y);
        // With a reach of 4, a cell at distance 1 switches on a roll of 0.25 or more. A reach of
        // zero fails the first test, before the division.
        return distance < reach && Roll() >= distance / reach;
    }

    private void MixGround(DetailedGround ground, float[] mix, Vector3 place)
    {
        float shareX = place.X / TerrainSize.X;
        float shareZ = place.Z / TerrainSize.Z;
        Get_detailed(ground, mix, Terrain.SteepnessAt(shareX, shareZ), place.Y, shareX, shareZ);
    }

    /// <summary>A mix of nothing, which a level without a default recipe gives, becomes the first texture.</summary>
    private static void StoreNormalised(float[] mix, float[,,] weights, int row, int column)
    {
        float sum = mix.Sum();
        for (int channel = 0; channel < mix.Length; channel++)
            weights[row, column, channel] = sum > 0 ? mix[channel] / sum : channel == 0 ? 1 : 0;
    }
}
