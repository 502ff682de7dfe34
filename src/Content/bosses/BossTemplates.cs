/*
 * Registers the six boss templates. Each callback creates a boss script with its own settings and
 * gives it to Build, which adds what all bosses share, assembles the body and scales it. The
 * script is made inside the callback, so each root that is built gets its own.
 */
using static Morvane.Game.EnemyType;

namespace Morvane.Content;

/// <summary>The six bosses. Their life comes from the waves, and the pace of their attacks from the levels' scripts.</summary>
internal static class BossTemplates
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Boss1Prefab", root => Build(root, "ogre", scale: 0.9f, radius: 0.65f, height: 2.3f, new EnemyBoss
        {
            Type = OgreBoss1, Name = "Ahr'tarh", minAttack = 1.6f, maxAttack = 4.2f, EjectDamageTrigger = 70, multiplierDamage = 70,
        }));
        catalog.AddTemplate("Boss2Prefab", root => Build(root, "werewolf", scale: 1, radius: 0.6f, height: 2.3f, new EnemyBoss2
        {
            Type = LoupBoss2, Name = "Geoffroy", minAttack = 1.4f, maxAttack = 4.5f, MaxSpeedRun = 4.8f, IdleTime = 0.35f,
            EjectDamageTrigger = 70, multiplierDamage = 90,
        }));
        catalog.AddTemplate("Boss3Prefab", root => Build(root, "captain", scale: 0.92f, radius: 0.5f, height: 2.1f, new EnemyBoss3
        {
            Type = PirateBoss3, Name = "Boneharrow", minAttack = 1.3f, maxAttack = 4.5f, EjectDamageTrigger = 70, multiplierDamage = 160,
        }));
        catalog.AddTemplate("Boss4Prefab", root =>
        {
            // Build has to come first, because the hand that the swipe is added to belongs to the
            // figure that it assembles.
            Build(root, "minotaur", scale: 0.88f, radius: 0.65f, height: 2.4f, new EnemyBoss4
            {
                Type = MinotaureBoss4, Name = "Vorag", minAttack = 1.6f, maxAttack = 4.8f, EjectDamageTrigger = 85, multiplierDamage = 120,
            });
            root.Require("Rhand").Add(Trails.Swipe(Color.Hex(0xFFC070), hilt: Vector3.Zero, tip: Vector3.Up * 0.7f));
        });
        // The only boss marked as not humanoid; it also leaves multiplierDamage at the script's
        // default.
        catalog.AddTemplate("Boss5Prefab", root => Build(root, "dragon", scale: 0.84f, radius: 0.85f, height: 2.4f, new EnemyBoss5
        {
            Type = DragonBoss5, Name = "Ignaroth", minAttack = 2, maxAttack = 5, isHumanoid = false, EjectDamageTrigger = 90,
        }));
        catalog.AddTemplate("KingBoss6Prefab", root => Build(root, "nocthar", scale: 1, radius: 0.55f, height: 2.4f, new EnemyBoss6
        {
            Type = KingBoss6, Name = "Nocthar", minAttack = 1.5f, maxAttack = 4.8f, IdleTime = 0.35f, EjectDamageTrigger = 90,
            multiplierDamage = 240,
        }));
    }

    /// <param name="scale">Keeps a tall boss's face below the lines that it speaks.</param>
    private static void Build(Node root, string figure, float scale, float radius, float height, BossScript boss)
    {
        // Set after the caller's initialiser, so these values win over any given there.
        boss.isBoss = true;
        boss.CanBeCarried = false;
        boss.RadiusShadow = 1.3f * radius;
        boss.BasePriorityAgent = 40;
        // Summoner bosses walk with their own locomotion clip; the others share that of the
        // fighting enemies.
        AnimatorController states = AnimatorController.From(Assets.Model("figures/" + figure))
            .WithLocomotion(boss is SummonerBoss ? SummonerBoss.ANIME_locomotionWalkRM : FightingEnemy.ANIME_locomotionRM);
        EnemyBody.Assemble(root, boss, figure, states, radius, height);
        root.LocalScale = new Vector3(scale);
        // Undoes the scale for the radius: 0.65 at scale 0.9 is stored as about 0.722, which the
        // scale brings back to 0.65. It must follow Assemble, after which the collider is there to
        // be found.
        root.Require<CapsuleCollider>().Radius /= scale;
    }
}
