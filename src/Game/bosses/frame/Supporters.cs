/*
 * Passes a boss's calls for help to the level script, with the same life and neither shield nor
 * spear for both ways in; only those who jump in on a lane may throw weapons.
 */
namespace Morvane.Game;

/// <summary>The help that a wounded boss calls in.</summary>
public static class Supporters
{
    private const int Life = 60;

    /// <summary>The boss included.</summary>
    public static int OnStage => GameScript.ActiveEnemiesInScene.Count;

    public static void JumpIn(EnemyType kind, int lane, EnemyArrive side) =>
        LScript.addSbire(kind, lane, Vector3.Zero, side, hasShield: false, hasSpear: false, canThrowWeapon: true, Life, null);

    public static void ComeFrom(string marker, EnemyType kind, EnemyArrive arrival) =>
        LScript.addSbireOnGround(kind, arrival, hasShield: false, hasSpear: false, canTrowWeapon: false, marker, "", Life, null);
}
