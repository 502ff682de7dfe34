namespace Morvane.Game.Tests;

/// <summary>The base of tests that need level 1 in its first frame: the hero is still walking in, and no wave has begun.</summary>
public abstract class LevelTest : IDisposable
{
    protected LevelTest()
    {
        // The boot asks for consent, without which no advert can be had.
        Game.Run(2);
        Game.Press(Key.Space);
        Game.RunUntil(PHASE_GAME.PHASE_logo);
        Game.StartLevel(1);
    }

    protected static HerosScript Hero => GameScript.TheHerosScript;

    protected static CameraScript GameCamera => GameController.TheCameraScript;

    protected GameHarness Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool TrySpawn(EnemyType kind, float dx = 2, bool shield = false, bool spear = false) => GameScript.addEnemyScene(
        kind, Hero.pos + new Vector3(dx, 0, 0), Quaternion.Identity, EnemyArrive.SitDown, shield, spear, false, 100, []);

    protected static EnemyScript Spawn(EnemyType kind, float dx = 2, bool shield = false, bool spear = false)
    {
        Assert.True(TrySpawn(kind, dx, shield, spear));
        return GameScript.ActiveEnemiesScriptInScene[^1];
    }

    protected static void TakeEveryTargetSlot()
    {
        while (GameScript.getTargetSlot(TargetType.OBJECT) >= 0)
        {
        }
    }

    protected void AwaitHerosEntrance() => Game.RunUntil(() => !UIScript.cinemaMode);
}
