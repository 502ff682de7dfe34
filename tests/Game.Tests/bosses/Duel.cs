/*
 * Builds the situation that a boss fight starts from and leads the boss into the fight. The
 * constructor boots the level through Arena, moves the camera and the hero to the boss's ground,
 * and spawns the boss under a running cinema. Begin must come before any test of the fight itself,
 * since it gives the cues, ends the cinema and waits for the idle state. Game belongs to the
 * Arena, and Dispose ends both.
 */
using static Morvane.Game.EnemyType;

namespace Morvane.Game.Tests;

/// <summary>The hero alone with a level's boss, in its arena, at the start of its arrival.</summary>
internal sealed class Duel : IDisposable
{
    public const int BossLife = 530;

    /// <summary>
    /// Rows stand in level order, since the constructor reads row level - 1; HeroAt is the hero's
    /// place along the level.
    /// </summary>
    private static readonly (EnemyType Kind, EnemyArrive Arrival, int HeroAt)[] Bosses =
    [
        (OgreBoss1, EnemyArrive.Boss1_Arrive, 743),
        (LoupBoss2, EnemyArrive.Boss2_Arrive, 853),
        (PirateBoss3, EnemyArrive.Boss3_Arrive, 305),
        (MinotaureBoss4, EnemyArrive.Boss4_Arrive, 805),
        (DragonBoss5, EnemyArrive.Boss5_Arrive, 845),
        (KingBoss6, EnemyArrive.Boss6_Arrive, 750),
    ];

    public Duel(int level)
    {
        (EnemyType kind, EnemyArrive arrival, int heroAt) = Bosses[level - 1];
        Arena = new Arena(level);
        GameController.TheCameraScript.SetCameraGame(
            GameScript.TheHeros, 2, heroAt, heroAt + 20, 22, 19.5f, 11, false, Quaternion.Euler(3, 0, 0), 2.31f);
        LScript.setHerosAutoGoWarp(heroAt, 0.5f, 1);
        Game.Run(2);
        GameDifficulty.BossWeakness = 100;
        GameScript.attackCoolOffBoss = float.MaxValue;
        UIScript.EnableCinema();
        Boss = (BossScript)Arena.Spawn(kind, arrival, x: level == 3 ? -3 : 4, life: BossLife);
    }

    public Arena Arena { get; }

    public GameHarness Game => Arena.Game;

    public BossScript Boss { get; }

    /// <summary>Gives the cues that the level's script would, and ends the talk.</summary>
    public Duel Begin()
    {
        // The minotaur has no case and gets no cue but the end of the cinema. The ogre and the
        // dragon must first reach the awaited Cpt1, so that the cue meets the right point of their
        // arrival.
        switch (Boss)
        {
            case EnemyBoss ogre:
                Game.RunUntil(() => Boss.Cpt1 == 1);
                ogre.etat_buff1_boss1();
                break;
            case EnemyBoss2:
                Game.Step(2);
                BadotScript.Boss2GarouCommand = 1;
                break;
            case EnemyBoss3 or EnemyBoss6:
                Boss.Cpt1 = Boss is EnemyBoss3 ? 1 : 5;
                break;
            case EnemyBoss5:
                Game.RunUntil(() => Boss.Cpt1 == 2);
                Boss.Cpt1 = 3;
                break;
        }

        UIScript.DisableCinema();
        Arena.Await(Boss, StateEnemy.ETAT_move_idle, seconds: 20);
        Game.Step();
        return this;
    }

    /// <summary>Lands one of the hero's blows as soon as the boss can take it.</summary>
    public void Strike(float force)
    {
        // The wait fails the test if the boss does not become a target within 30 seconds.
        Game.RunUntil(() => Boss.CanBeTarget);
        Arena.Hit(Boss, force);
    }

    public void Dispose() => Arena.Dispose();
}
