namespace Morvane.Game;

// What the level scripts ask of the camera, the hero and the boss.
public static partial class LScript
{
    public static int getCameraProgression() => GameController.TheCameraScript.Progression;

    public static int getHerosProgression() => GameScript.TheHerosScript.Progression;

    public static bool checkStateHeros(StateHeros s) => GameScript.TheHerosScript.CurrentStateHeros == s;

    /// <summary>The boss's step counter, or -1 before he has entered.</summary>
    public static int getBossCpt1() => GameScript.TheBossScript?.Cpt1 ?? -1;

    public static void setBossCpt1(int v) => GameScript.TheBossScript?.Cpt1 = v;

    /// <summary>Nothing bars the way and no enemy is on stage.</summary>
    public static bool checkPlaceCleared() => GameScript.EntitiesBlockingGo <= 0 && GameScript.ActiveEnemiesInScene.Count == 0;

    public static void setHerosAutoGo(int progression, int direction, bool allowrun) =>
        GameScript.TheHerosScript.etat_autogo(progression, direction, allowrun);

    public static void setHerosAutoJump(Vector3 offset, int direction) => GameScript.TheHerosScript.etat_autogo_jump(offset, direction);

    public static void setHerosAutoJumpAndGoLevel3(Vector3 offset, int direction) =>
        GameScript.TheHerosScript.etat_autogo_jump_and_go_level3(offset, direction);

    public static void setHerosAutoGoWarp(int progression, float zone, int direction) =>
        GameScript.TheHerosScript.etat_autogo_warp(progression, zone, direction);

    public static void setHerosAutoGoWarp() => GameScript.TheHerosScript.etat_autogo_warp();

    public static void setHerosLevel2BoatQuitPort() => GameScript.TheHerosScript.etat_level2_boat_qui_port();
}
