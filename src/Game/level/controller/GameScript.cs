namespace Morvane.Game;

/// <summary>
/// The level phase. Between <see cref="Init"/> and <see cref="Free"/> it holds the state that everything in a level shares:
/// the hero, the enemies, the target table, the items on the ground and the pool of reusable objects.
/// </summary>
public static partial class GameScript
{
    /// <summary>What a thing that bars the way writes to <see cref="EntitiesBlockingGo"/> in each of its frames.</summary>
    public const int BlockingFrames = 5;

    private const float AggressorPeriod = 1f;
    private const float RebalancePeriod = 5f;
    private const float AnimalStaysAwayChance = 0.75f;

    private static float ManageAgressorCpt;
    private static float RebalanceAgressorCpt;

    /// <summary>Null outside a level.</summary>
    public static Node TheHeros { get; private set; } = null!;

    /// <summary>Null outside a level.</summary>
    public static HerosScript TheHerosScript { get; private set; } = null!;

    /// <summary>The boss, from the moment he enters the stage.</summary>
    public static EnemyScript? TheBossScript { get; set; }

    /// <summary>The level's path. Null outside a level.</summary>
    public static LevelScript TheLevelScript { get; private set; } = null!;

    /// <summary>The level's waves, pacing and dialogue. Null outside a level.</summary>
    public static StepScript TheStepScript { get; private set; } = null!;

    /// <summary>The scene that the loading phases load.</summary>
    public static string CurrentScene { get; set; } = "";

    /// <summary>The debris cutter. Scene components that find none when they are created know that no level is being played.</summary>
    public static DebrisMeshGenerator? TheDMG { get; set; }

    /// <summary>The level is built. Scene components work only while it holds.</summary>
    public static bool GameInitialized { get; private set; }

    public static float SkyBoxRotation { get; private set; } = 300f;

    /// <summary>The number that the next attack takes.</summary>
    public static int UniqueAttackNumber { get; set; } = 1;

    /// <summary>No regular enemy may begin an attack while this is above zero.</summary>
    public static float attackCoolOffEnemy { get; set; }

    public static float attackCoolOffBoss { get; set; }

    /// <summary>Deals out the sixteen ticks over which the actors spread their costly checks.</summary>
    public static int OptimizationFrame { get; set; }

    /// <summary>Above zero while something on stage must be dealt with before the hero may go on.</summary>
    public static int EntitiesBlockingGo { get; set; }

    public static bool HerosDoingSuperAttackNow { get; set; }

    public static float HerosDoingSuperAttackAfterDelay { get; set; }

    public static int MaxPoule { get; set; }

    public static int MaxLapin { get; set; }

    public static int MaxSerpent { get; set; }

    public static int MaxRat { get; set; }

    /// <summary>Takes a fresh attack number.</summary>
    public static int NextAttackNumber() => UniqueAttackNumber++;

    /// <summary>Takes the tick, 0 to 15, on which a new actor runs its costly checks.</summary>
    public static int NextOptimizationFrame() => OptimizationFrame++ & 15;

    /// <summary>One frame of play. Physics advances here and nowhere else, so every blow lands inside this call.</summary>
    public static void Run(float dt, float dtu)
    {
        if (dt > 0f)
        {
            Physics.Step(dt);
        }

        TheStepScript.ScripLevel(dt);
        TheStepScript.RunSetPiece(dt);
        UIScript.drawUI(dt, dtu);
        DirectEnemies(dt);
        GlobalSound.Manage(dt);
    }

    /// <summary>Shakes the camera by a <see cref="CameraShock"/>. Any other value does nothing.</summary>
    public static void CameraChoc(int type)
    {
        const float Frequency = 32f;
        var (amplitude, decay) = type switch
        {
            CameraShock.Light => (0.01f, 0.015f),
            CameraShock.Heavy => (0.06f, 0.09f),
            CameraShock.Medium => (0.03f, 0.045f),
            _ => (0f, 0f),
        };
        if (amplitude > 0f)
        {
            GameController.TheCameraScript.SetCameraChocAmplitude(amplitude, Frequency, decay);
        }
    }

    private static void DirectEnemies(float dt)
    {
        attackCoolOffEnemy -= dt;
        attackCoolOffBoss -= dt;

        ManageAgressorCpt += dt;
        if (ManageAgressorCpt >= AggressorPeriod)
        {
            ManageAgressorCpt -= AggressorPeriod;
            ManageAgressor();
        }

        RebalanceAgressorCpt += dt;
        if (RebalanceAgressorCpt >= RebalancePeriod)
        {
            RebalanceAgressorCpt -= RebalancePeriod;
            RebalanceAgressor();
            TopUpAnimals();
        }
    }

    private static void TopUpAnimals()
    {
        TopUp(PouleScript.TotalPouleInAction, MaxPoule, GetPoule);
        TopUp(PouleScript.TotalLapinInAction, MaxLapin, GetLapin);
        TopUp(PouleScript.TotalSerpentInAction, MaxSerpent, GetSerpent);
        TopUp(PouleScript.TotalRatInAction, MaxRat, GetRat);

        static void TopUp(int live, int cap, Func<Node?> release)
        {
            if (live < cap && Rng.Value > AnimalStaysAwayChance)
            {
                release();
            }
        }
    }
}
