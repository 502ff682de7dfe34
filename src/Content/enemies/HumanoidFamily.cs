using static Morvane.Game.ItemType;

namespace Morvane.Content;

/// <summary>What the variants of a humanoid enemy have in common.</summary>
/// <param name="Figure">The stem of its models' names.</param>
/// <param name="Radius">Of its body.</param>
/// <param name="Height">Of its body.</param>
/// <param name="NewScript">Its logic, tuned.</param>
internal sealed record HumanoidFamily(string Figure, float Radius, float Height, Func<HumanoidEnemy> NewScript)
{
    /// <summary>The seeking threshold of a kind that has no use for items.</summary>
    private const float NeverSeeks = 2;

    /// <summary>Quick, light and thieving.</summary>
    public static readonly HumanoidFamily Goblins = new("goblin", 0.35f, 1.3f, () => new EnemyWarrior
    {
        minAttack = 1, maxAttack = 1.7f, RadiusShadow = 0.4f, EjectDamageTrigger = 45, ShieldDamageTrigger = 30,
        probabilitySeekingItem = 0.8f, canRoar = true, canShieldTaps = true, canLookAround = true,
    });

    /// <summary>Hard to topple and hard to get past.</summary>
    public static readonly HumanoidFamily Orcs = new("orc", 0.5f, 1.9f, () => new EnemyWarrior
    {
        minAttack = 1.3f, maxAttack = 2.2f, RadiusShadow = 0.6f, multiplierDamage = 115, EjectDamageTrigger = 65, ShieldDamageTrigger = 50,
        ThrowBodyDamage = 30, BasePriorityAgent = 45, IdleTime = 0.7f, canRoar = true, canShieldTaps = true, canShowPecs = true,
    });

    /// <summary>Clubs break bones.</summary>
    public static readonly HumanoidFamily Skeletons = new("skeleton", 0.4f, 1.8f, () => new EnemyWarrior
    {
        minAttack = 1.1f, maxAttack = 2, RadiusShadow = 0.44f, WeakWeapons = [GoblinMassue1, OrcMassue1],
        canShieldTaps = true, canLookAround = true,
    });

    /// <summary>Fish are for spearing.</summary>
    public static readonly HumanoidFamily CatfishMen = new("catfish", 0.45f, 1.7f, () => new EnemyWarrior
    {
        minAttack = 1.1f, maxAttack = 1.9f, RadiusShadow = 0.5f, WeakWeapons = [WoodSpear, SeaSpear],
        canRoar = true, canShieldTaps = true, canLookAround = true,
    });

    public static readonly HumanoidFamily Pirates = new("pirate", 0.4f, 1.8f, () => new EnemyWarrior
    {
        minAttack = 1.1f, maxAttack = 2, probabilitySeekingItem = 0.75f, canRoar = true, canShieldTaps = true, canLookAround = true,
    });

    /// <summary>Too fat to leap, and heavy when thrown.</summary>
    public static readonly HumanoidFamily JailKeepers = new("jailkeeper", 0.5f, 1.8f, () => new EnemyWarrior
    {
        minAttack = 1.2f, maxAttack = 2, RadiusShadow = 0.6f, EjectDamageTrigger = 65, ThrowBodyDamage = 30, BasePriorityAgent = 45,
        MaxSpeedRun = 3.6f, AbilityJump = false, canRoar = true, canShieldTaps = true, canShowPecs = true,
    });

    public static readonly HumanoidFamily Mummies = new("mummy", 0.4f, 1.85f, () => new EnemyWarrior
    {
        minAttack = 1, maxAttack = 1.6f, EjectDamageTrigger = 60, MaxSpeedRun = 2.8f, AbilityJump = false,
        probabilitySeekingItem = NeverSeeks, canRoar = true,
    });

    public static readonly HumanoidFamily Creepies = new("creepy", 0.4f, 1.6f, () => new EnemyCreepy
    {
        minAttack = 1, maxAttack = 1.7f, MaxSpeedRun = 4.4f, IdleTime = 0.35f, probabilitySeekingItem = NeverSeeks, canRoar = true,
    });

    public Model Clips => Assets.Model($"figures/{Figure}-clips");
}
