/*
 * Stocks a level with its creatures. InstallEnemies runs the installers in the level's row of
 * LevelCasts; between them they load sounds, add inactive enemies to the PoolEnemies lists through
 * PoolCopies, and append other objects to DynamicObject through Fill. Init runs this after
 * Init_Level_Common, which restarts the slot count and empties the windows assigned here; in the
 * other order those windows would be lost and their slots overwritten. UnloadEnemySounds undoes
 * the sound loading when the level is released or reset.
 */
namespace Morvane.Game;

// What each level loads: every kind of enemy brings its sounds, its copies and the pooled objects that only it uses.
public static partial class GameScript
{
    /// <summary>
    /// Row n - 1 belongs to level n. The order within a row decides which slots its pooled objects
    /// get: on level 2 install_cheval runs before install_boss2, so its six objects take the lower
    /// slots.
    /// </summary>
    private static readonly Action[][] LevelCasts =
    [
        [install_goblins_1_2, install_orcs, install_skeletons, install_boss1],
        [install_goblins_1_2, install_orcs, install_creepy, install_skeletons, install_cheval, install_boss2],
        [install_catfishes, install_creepypirates, install_skeletons, install_shark, install_boss3],
        [
            install_goblins_1_2, install_goblins_3_4, install_orcs, install_skeletons, install_cheval,
            install_crab, install_bat, install_spiders, install_boss4,
        ],
        [
            install_goblins_1_2, install_goblins_3_4, install_orcs, install_spiders, install_skeletons,
            install_jailkeepers, install_bat, install_mummy, install_boss5,
        ],
        [
            install_goblins_1_2, install_goblins_3_4, install_orcs, install_skeletons, install_skeleton4,
            install_crab, install_creepy, install_spiders, install_boss6,
        ],
    ];

    /// <summary>
    /// Accepts levels 1 to 6; any other number throws on the array index.
    /// </summary>
    private static void InstallEnemies(int level)
    {
        foreach (var install in LevelCasts[level - 1])
        {
            install();
        }
    }

    /// <summary>
    /// An enemy leaves the pool while it is on stage, so the number of copies caps how many of its
    /// kind can be there together. With 4 copies, a fifth addEnemyScene returns false until one has
    /// come back.
    /// </summary>
    private static void PoolCopies(string template, EnemyType kind, int copies)
    {
        for (var i = 0; i < copies; i++)
        {
            addEnemyPool(Assets.Template(template), kind);
        }
    }

    private static void install_goblins_1_2()
    {
        EnemySoundGoblin.LoadResources();
        PoolCopies("goblin1Prefab", EnemyType.Goblin1, 4);
        PoolCopies("goblin2Prefab", EnemyType.Goblin2, 4);
    }

    /// <summary>
    /// Levels 4 to 6 also run install_goblins_1_2, so the goblin sounds are requested twice in one
    /// level but released once; LoadResources has to cope with the repeat.
    /// </summary>
    private static void install_goblins_3_4()
    {
        EnemySoundGoblin.LoadResources();
        PoolCopies("goblin3Prefab", EnemyType.Goblin3, 4);
        PoolCopies("goblin4Prefab", EnemyType.Goblin4, 4);
    }

    private static void install_orcs()
    {
        EnemySoundOrc.LoadResources();
        // The template number and the type number differ here. addEnemyScene searches by the type,
        // so orc3Prefab comes on stage when Orc1 is asked for.
        PoolCopies("orc3Prefab", EnemyType.Orc1, 4);
        PoolCopies("orc4Prefab", EnemyType.Orc2, 4);
    }

    private static void install_skeletons()
    {
        EnemySoundSkeleton.LoadResources();
        PoolCopies("skel1BPrefab", EnemyType.Skeleton1, 4);
        PoolCopies("skel2BPrefab", EnemyType.Skeleton2, 4);
        PoolCopies("skel3BPrefab", EnemyType.Skeleton3, 4);
    }

    /// <summary>
    /// Stands apart from install_skeletons, which every level runs, because only level 6 lists this
    /// kind.
    /// </summary>
    private static void install_skeleton4()
    {
        EnemySoundSkeleton.LoadResources();
        PoolCopies("skel4BPrefab", EnemyType.Skeleton4, 6);
    }

    private static void install_catfishes()
    {
        EnemySoundCatFish.LoadResources();
        PoolCopies("catfish1Prefab", EnemyType.CatFish1, 4);
        PoolCopies("catfish2Prefab", EnemyType.CatFish2, 4);
    }

    private static void install_creepy()
    {
        EnemySoundCreepy.LoadResources();
        PoolCopies("creepy1Prefab", EnemyType.Creepy1, 3);
        PoolCopies("creepy2Prefab", EnemyType.Creepy2, 3);
        PoolCopies("creepy3Prefab", EnemyType.Creepy3, 3);
    }

    private static void install_creepypirates()
    {
        EnemySoundCreepyPirate.LoadResources();
        PoolCopies("creepypirate1Prefab", EnemyType.CreepyPirate1, 4);
        PoolCopies("creepypirate2Prefab", EnemyType.CreepyPirate2, 4);
    }

    private static void install_jailkeepers()
    {
        EnemySoundJailKeeper.LoadResources();
        PoolCopies("JailKeeper1Prefab", EnemyType.JailKeeper1, 4);
        PoolCopies("JailKeeper2Prefab", EnemyType.JailKeeper2, 4);
    }

    private static void install_mummy()
    {
        EnemySoundMummy.LoadResources();
        PoolCopies("creepymummy1Prefab", EnemyType.Mummy1, 4);
        PoolCopies("creepymummy2Prefab", EnemyType.Mummy2, 4);
    }

    private static void install_spiders()
    {
        EnemySoundSpider.LoadResources();
        PoolCopies("Spider1Prefab", EnemyType.Spider1, 4);
        PoolCopies("Spider2Prefab", EnemyType.Spider2, 4);
    }

    private static void install_bat()
    {
        EnemySoundBat.LoadResources();
        PoolCopies("DarkBatPrefab", EnemyType.Bat1, 4);
    }

    private static void install_crab()
    {
        EnemySoundCrab.LoadResources();
        PoolCopies("CrabPrefab", EnemyType.Crab1, 4);
        // The eggs go into DynamicObject, not into the enemy lists. On a level without
        // install_crab the window stays empty and GetCrabEgg gives null.
        IndexCrabEgg = Fill(4, Assets.Template("CrabEggPrefab"));
    }

    private static void install_boss1()
    {
        EnemySoundBoss1.LoadResources();
        PoolCopies("Boss1Prefab", EnemyType.OgreBoss1, 1);
        // WindowOf maps ItemType.Boss1Hammer to this window. There is one copy, so GetItem gives
        // null for as long as it is active.
        IndexBossRightWeapon = Fill(1, Assets.Template("Boss1HammerPrefab"));
    }

    private static void install_boss2()
    {
        EnemySoundBoss2.LoadResources();
        PoolCopies("Boss2Prefab", EnemyType.LoupBoss2, 1);
        IndexBoss2ElectricBall = Fill(1, Assets.Template("ElectricBallPrefab"));
        IndexBoss2EarthExplo = Fill(8, Assets.Template("Boss2EarthExploPrefab"));
    }

    private static void install_boss3()
    {
        EnemySoundBoss3.LoadResources();
        PoolCopies("Boss3Prefab", EnemyType.PirateBoss3, 1);
        IndexBoss3Saber = Fill(1, Assets.Template("Boss3SaberPrefab"));
    }

    private static void install_boss4()
    {
        EnemySoundBoss4.LoadResources();
        PoolCopies("Boss4Prefab", EnemyType.MinotaureBoss4, 1);
    }

    private static void install_boss5()
    {
        EnemySoundBoss5.LoadResources();
        PoolCopies("Boss5Prefab", EnemyType.DragonBoss5, 1);
    }

    private static void install_boss6()
    {
        EnemySoundBoss6.LoadResources();
        PoolCopies("KingBoss6Prefab", EnemyType.KingBoss6, 1);
        IndexBoss6Sword = Fill(1, Assets.Template("Boss6SwordPrefab"));
        // Uses the same template as install_boss2 but fills its own window. On level 6
        // IndexBoss2EarthExplo is empty, so these copies can be reached only through
        // IndexBoss6EarthExplo.
        IndexBoss6EarthExplo = Fill(8, Assets.Template("Boss2EarthExploPrefab"));
    }

    private static void install_cheval()
    {
        ChevalScript.LoadResources();
        // Fill deals the templates out in turn, so six copies of four templates come out as 1, 2,
        // 3, 4, 1, 2. GetCheval takes the first inactive slot, which favours the early ones.
        IndexCheval = Fill(
            6,
            Assets.Template("cheval1Prefab"),
            Assets.Template("cheval2Prefab"),
            Assets.Template("cheval3Prefab"),
            Assets.Template("cheval4Prefab"));
    }

    /// <summary>
    /// Fills pool slots only: no sounds are loaded and nothing enters the enemy lists.
    /// </summary>
    private static void install_shark() => IndexShark = Fill(4, Assets.Template("SharkPrefab"));

    /// <summary>
    /// Releases every set whatever the level loaded, so each UnloadResources must accept a set that
    /// was never loaded. A sound set added to an installer needs its line here too, or it outlives
    /// the level.
    /// </summary>
    private static void UnloadEnemySounds()
    {
        EnemySoundGoblin.UnloadResources();
        EnemySoundOrc.UnloadResources();
        EnemySoundSkeleton.UnloadResources();
        EnemySoundCreepy.UnloadResources();
        EnemySoundBoss1.UnloadResources();
        EnemySoundBoss2.UnloadResources();
        EnemySoundBoss3.UnloadResources();
        EnemySoundBoss4.UnloadResources();
        EnemySoundBoss5.UnloadResources();
        EnemySoundBoss6.UnloadResources();
        ChevalScript.UnloadResources();
        EnemySoundCatFish.UnloadResources();
        EnemySoundCreepyPirate.UnloadResources();
        EnemySoundCrab.UnloadResources();
        EnemySoundBat.UnloadResources();
        EnemySoundSpider.UnloadResources();
        EnemySoundJailKeeper.UnloadResources();
        EnemySoundMummy.UnloadResources();
    }
}
