/*
 * Plays short effects from a shared pool, in which each kind owns a window of copies. Most methods
 * pick a window and a scale and go through one of two helpers: Show activates a copy and then
 * initialises it, while PlaceThenShow initialises it first. Impact kinds lie one after another, so
 * kind 2 starts two times ImpactCopies after the first. When no copy can be had, the request is
 * dropped without an error.
 */
namespace Morvane.Game;

// Each shows a pooled effect, unless all its copies are playing.
public static partial class GameScript
{
    /// <summary>A hit effect. Kinds 0 to 5 are sparks (red, blue, white, in two shapes), 6 to 11 blood, 12 a claw mark.</summary>
    public static void Insert_Impact(Vector3 pos, float scale, int t) =>
        Show(new PoolWindow(IndexImpact.First + (ImpactCopies * t), ImpactCopies), pos, new Vector3(scale));

    public static void Insert_WaterSplash(Vector3 pos, float scale) => Show(IndexWaterSplash, pos, new Vector3(scale));

    public static void Insert_SwordAOE(Vector3 pos, float scale) => Show(IndexSwordAOE, pos, new Vector3(scale));

    public static void Insert_SwordCrater(Vector3 pos, float scale) => Show(IndexSwordCrater, pos, new Vector3(scale));

    public static void Insert_EnergyBuff(Vector3 pos, float scale) => Show(IndexEnergyBuff, pos, new Vector3(scale));

    public static void Insert_ExploCannon(Vector3 pos, float scale) => Show(IndexExploCannon, pos, new Vector3(scale));

    public static void Insert_ExploEarth(Vector3 pos, float scale) => Show(IndexExploEarth, pos, new Vector3(scale));

    /// <summary>
    /// Half as wide and deep as it is high: a scale of 2 gives (1, 2, 1). It is the one effect here
    /// that passes a yaw spread.
    /// </summary>
    public static void Insert_IcePick(Vector3 pos, float scale) =>
        Show(IndexIcePick, pos, new Vector3(0.5f, 1f, 0.5f) * scale, yawSpread: 45f);

    /// <summary>
    /// Hands the node back so that the caller can go on working with it; null when no copy was
    /// available.
    /// </summary>
    public static Node? Insert_Boss2ElectricBall(Vector3 pos, float scale) => Show(IndexBoss2ElectricBall, pos, new Vector3(scale));

    public static void Insert_Boss2EarthExplo(Vector3 pos, float scale) => PlaceThenShow(IndexBoss2EarthExplo, pos, new Vector3(scale));

    public static void Insert_Boss6EarthExplo(Vector3 pos, float scale) => PlaceThenShow(IndexBoss6EarthExplo, pos, new Vector3(scale));

    public static void Insert_GroundTerre(Vector3 pos, float scale) => PlaceThenShow(IndexGroundTerre, pos, new Vector3(scale));

    public static void Insert_LevelUp(Vector3 pos, Vector3 scale) => PlaceThenShow(IndexLevelUp, pos, scale);

    /// <summary>
    /// Bypasses both helpers because its own script also takes a rotation.
    /// </summary>
    public static void Insert_MuzzleFlash(Vector3 pos, Quaternion rot, float scale) =>
        Activate(IndexMuzzleFlash)?.Require<MuzzleFlashScript>().Init(pos, rot, new Vector3(scale));

    private static Node? Show(PoolWindow window, Vector3 pos, Vector3 scale, float yawSpread = 0f)
    {
        var effect = Activate(window);
        effect?.Require<ImpactScript>().Init(pos, scale, yawSpread, 0f);
        return effect;
    }

    /// <summary>
    /// The order matters: the copy gets its position and scale before it becomes active, so it is
    /// not switched on at the place of its last use.
    /// </summary>
    private static void PlaceThenShow(PoolWindow window, Vector3 pos, Vector3 scale)
    {
        var effect = Find(window);
        effect?.Require<ImpactScript>().Init(pos, scale, 0f, 0f);
        effect?.Active = true;
    }
}
