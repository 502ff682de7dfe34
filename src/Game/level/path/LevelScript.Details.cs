/*
 * Fills the terrain's two plant layers from the texture weights, so the alpha pass must run first.
 * ApplyDetailMap finds the alpha cell under each detail cell and asks the level's sowing rule for
 * one layer and a density; the other layer stays at zero there.
 */
namespace Morvane.Game;

// The terrain builder's detail passes, which sow two kinds of plant where the ground suits them.
public sealed partial class LevelScript
{
    private const float GrassyWeight = 0.2f;
    private const int SparsestPlants = 100;
    private const int DensestPlants = 500;

    /// <summary>Chooses the plant layer and its density for a cell, from the cell's four texture weights.</summary>
    private delegate (int Layer, int Density) Sowing(Vector4 weights);

    public void ApplyDetailMap_L1() => ApplyDetailMap(weights => SowGrass(weights.X));

    /// <summary>
    /// Shares the first level's rule, so a change there alters this level too.
    /// </summary>
    public void ApplyDetailMap_L2() => ApplyDetailMap_L1();

    public void ApplyDetailMap_L4() => ApplyDetailMap(SowJungle);

    public void ApplyDetailMap_L6() => ApplyDetailMap(weights => SowGrass(weights.W));

    private void ApplyDetailMap(Sowing sow)
    {
        BeginPass();
        var alpha = Terrain.GetAlphaMaps();
        int[][,] layers = [new int[detailMapHeight, detailMapWidth], new int[detailMapHeight, detailMapWidth]];
        for (int row = 0; row < detailMapHeight; row++)
        {
            for (int column = 0; column < detailMapWidth; column++)
            {
                var place = DetailMapToLocal(column, row);
                // Places are whole metres, so on a fine detail map neighbouring cells can read the
                // same weights, yet each makes its own rolls.
                var (x, z) = LocalToAlphaMap(place.X, place.Z);
                var (layer, density) = sow(new Vector4(alpha[z, x, 0], alpha[z, x, 1], alpha[z, x, 2], alpha[z, x, 3]));
                layers[layer][row, column] = density;
            }
        }

        Terrain.SetDetailLayer(0, layers[0]);
        Terrain.SetDetailLayer(1, layers[1]);
    }

    /// <summary>
    /// The layer is rolled before the density; swapping them would change the seeded result. Bare
    /// cells use no roll.
    /// </summary>
    private (int Layer, int Density) SowGrass(float grass) =>
        grass > GrassyWeight ? (Roll() > 0.5f ? 0 : 1, RollWhole(SparsestPlants, DensestPlants)) : default;

    private (int Layer, int Density) SowJungle(Vector4 weights)
    {
        var (sand, soil, jungle, rock) = (weights.X, weights.Y, weights.Z, weights.W);
        // Being the largest weight is not enough: jungle 0.5 with sand 0.36 stays bare, while 0.4
        // against three weights of 0.2 is planted.
        bool isJungle = rock < 0.3f && sand < 0.35f && soil < 0.3f && jungle > sand && jungle > soil && jungle > rock;
        return isJungle ? (RollWhole(0, 2), DensestPlants) : default;
    }
}
