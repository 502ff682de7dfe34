/*
 * Builds a level in Init and takes it down in Free, both in an order that matters. Init opens the
 * scene, fills the object pool, creates the hero from the scene's splines and the pooled gear,
 * stocks the enemies, and only then starts the level's step script. Free goes the other way: it
 * stops the script and frees the camera, then empties the stage and the ground before it destroys
 * the pools behind them. Reset only drops references and counters, without destroying any node.
 */
namespace Morvane.Game;

// Everything that play needs is created when the level begins and destroyed when it ends, never in between.
public static partial class GameScript
{
    private const int LevelSeconds = 900;
    private const int CameraEndProgression = 826;
    private const float FadeInSpeed = -0.8f;
    private const float RestingFieldOfView = 27f;

    public static void Init()
    {
        var level = HerosData.J_Level;
        var setup = LevelSetup.Of(level);

        GameController.InitPhaseGameDone = true;
        TheJoyScript.virtualPadActivated = true;
        NewPauseScript.ChangeMode(NewPauseScript.Mode.Back_is_Pause);

        OpenScene(setup);
        ResetTargets();
        FlammeManager.Free();
        // Must come before CreateHero, which takes the sword and shield from the pool, and before
        // InstallEnemies, which appends its objects after the common ones.
        Init_Level_Common();
        ResetGroundItems();
        StatScript.Reset();
        AchievementScript.InitDebutLevel();
        HerosData.InitDebutLevel();

        // The hero's turn among the creatures that share out the work over the frames must not depend on how many came before.
        OptimizationFrame = 0;
        CreateHero(level, setup);
        InstallEnemies(level);
        FollowHero(setup);
        // Runs after the hero and the enemies are created, so whatever their creation left in
        // these counters is wiped before play.
        ResetCounters();
        OpenHud();
        CutAllDebris();
        GlobalSound.Init();
        GameInitialized = true;

        LScript.Init();
        // The script is made last, when the hero, the pools and the HUD that it may use are in
        // place.
        TheStepScript = setup.NewScript();
        TheStepScript.init_wave_level();
        TheStepScript.InitSetPiece();

        GameController.SpeedFade = FadeInSpeed;
        Phase_Settings.ApplyCrtAndContrastMode(true);
        GameController.SetBloomIntensity(setup.Bloom);
        Rehearsal.Request(ChangeShaderRenderer.Replacements);
    }

    /// <summary>Releases the level. <see cref="CurrentEndLevelPhase"/> keeps its value, by which the next phase is chosen.</summary>
    public static void Free()
    {
        NewPauseScript.ChangeMode(NewPauseScript.Mode.Nothing);
        // Cleared before anything is taken apart, so code that checks the flag stops treating the
        // level as running.
        GameInitialized = false;
        TheStepScript.FreeSetPiece();
        TheStepScript = null!;

        // The camera lets go of the hero before DestroyHero removes him.
        GameController.TheCameraScript.SetCameraReference(null);
        GameController.TheCameraScript.SetCameraFree(RestingFieldOfView);
        GameController.StopAllSFX();
        FlammeManager.Free();

        DestroyHero();
        // Sends the enemies on stage back to the pool. It must precede DropTargets, because it
        // frees their target slots one by one, and DestroyEnemyPool, which destroys only what is
        // in the pool lists.
        ClearStage();
        ClearGround();
        DropTargets();
        DestroyEnemyPool();
        // Comes after ClearStage and ClearGround, which still handle pooled items. The windows
        // keep their ranges over the emptied slots, so no getter may be called until the next Init
        // has refilled them.
        DestroyDynamicObjects();
        GameController.myStructManager.FreeAll();
        TheLevelScript = null!;
        UnloadEnemySounds();

        TheJoyScript.virtualPadActivated = false;
        GameController.ReleaseResources();
        // Reads the phase that ended the level, which is still set because only ResetCounters
        // clears it.
        HerosData.RequestScoreToLeaderBoard(CurrentEndLevelPhase == EndLevelPhase.Exit_level);
        GameController.SetBloomIntensity(GameController.RestingBloom);
    }

    private static void OpenScene(LevelSetup setup)
    {
        SkyBoxRotation = setup.SkyRotation;
        GameController.TheCameraScript.SetCameraPosRot(new Vector3(43f, 3f, 21.27f), Quaternion.Euler(3f, 0f, 0f));
        Lighting.Sky?.SetFloat("_Rotation", SkyBoxRotation);
        LAYER.DeclareContacts();

        TheLevelScript = Scenes.Require("Level").Require<LevelScript>();
        // CreateHero reads these cached points to find the spawn position, so OpenScene has to run
        // first.
        TheLevelScript.GameInitCachedSplineData();
    }

    private static void CreateHero(int level, LevelSetup setup)
    {
        TheLevelScript.GetCachedSplinesPoints(setup.HeroStart, out var left, out var right);
        // The middle between the two spline points, moved along x. With left (10, 0, 18), right
        // (10, 0, 24) and a shift of 2, the hero starts at (12, 0, 21).
        var spawn = ((left + right) / 2f) + new Vector3(setup.HeroShiftX, 0f, 0f);

        TheHeros = GameController.GCO.Heros1Prefab.Instantiate(spawn, Quaternion.Euler(0f, 90f, 0f));
        TheHerosScript = TheHeros.Require<HerosScript>();
        TheHerosScript.Init(spawn, level);
        // Cannot be null here: FillHeroGear has just put one inactive copy in each of the two
        // windows.
        Equip(GetHerosSword(0)!);
        Equip(GetHerosShield(0)!);

        static void Equip(Node item)
        {
            // Being active is what marks a pooled item as taken; left inactive, it could be handed
            // out a second time.
            item.Active = true;
            TheHerosScript.AttachItem(item);
        }
    }

    private static void FollowHero(LevelSetup setup) =>
        GameController.TheCameraScript.SetCameraGame(
            TheHeros, posdamp: 2f, setup.CameraStart, CameraEndProgression, maxZ: 22f, minZ: 19.5f, distanceZ: 11f,
            setup.CameraStartsOnHero, Quaternion.Euler(setup.CameraPitch, 0f, 0f), setup.CameraHeight);

    /// <summary>Forgets a level that an earlier boot in this process left running, as if none had ever been played.</summary>
    internal static void Reset()
    {
        GameInitialized = false;
        TheDMG = null;
        TheHeros = null!;
        TheHerosScript = null!;
        TheLevelScript = null!;
        TheStepScript = null!;
        CurrentScene = "";
        SkyBoxRotation = 300f;
        ResetCounters();
        ManageAgressorCpt = RebalanceAgressorCpt = 0f;
        Candidates.Clear();
        PoolEnemies.Clear();
        PoolEnemiesType.Clear();
        ActiveEnemiesInScene.Clear();
        ActiveEnemiesScriptInScene.Clear();
        ActiveEnemiesInSceneType.Clear();
        ResetGroundItems();
        DropTargets();
        CurrentAllTargetsSlot = 0;
        ForgetPool();
        UnloadEnemySounds();
    }

    private static void ResetCounters()
    {
        TheBossScript = null;
        CurrentEndLevelPhase = EndLevelPhase.Nothing;
        // Attack numbers start at 1, unlike the other counters.
        UniqueAttackNumber = 1;
        OptimizationFrame = 0;
        EntitiesBlockingGo = 0;
        attackCoolOffEnemy = attackCoolOffBoss = 0f;
        ManageAgressorCpt = RebalanceAgressorCpt = 0f;
        HerosDoingSuperAttackNow = false;
        HerosDoingSuperAttackAfterDelay = 0f;
        MaxPoule = MaxLapin = MaxSerpent = MaxRat = 0;
        PouleScript.TotalPouleInAction = PouleScript.TotalLapinInAction = 0;
        PouleScript.TotalRatInAction = PouleScript.TotalSerpentInAction = 0;
        BadotScript.TotalBadotInAction = 0;
    }

    // The level's script ends the cinema mode once the hero has made his entrance.
    private static void OpenHud()
    {
        UIScript.Init(LevelSeconds);
        UIScript.DisableGo();
        UIScript.DisableTime();
        UIScript.EnableCinema();
    }

    private static void CutAllDebris()
    {
        // Repeats DoGeneration until it reports no more work, so the cutting is finished before
        // play begins. With no TheDMG the result counts as false and the loop ends after one pass.
        var busy = true;
        while (busy)
        {
            busy = TheDMG?.DoGeneration() ?? false;
        }
    }

    private static void DestroyHero()
    {
        // The script releases what it holds while its node still exists.
        TheHerosScript.free();
        TheHeros.Destroy();
        TheHeros = null!;
        TheHerosScript = null!;
        TheBossScript = null;
    }
}
