/*
 * Lists, for families of figure templates, the animation states, attack codes and script bones
 * that the game's code asks of them. Each entry of All packs several names into one string, and
 * the private constants hold the parts that families share, joined in at compile time. Words turns
 * such a string into single names, so a reader of the table passes Templates, States and Bones
 * through it first. Attack codes stay attached to their state after that step and must still be
 * cut off at the colon.
 */
namespace Morvane.Game.Tests;

/// <summary>
/// What the code asks of a family of figures. Each text is a list of words; "Hit{1-3}" stands for Hit1, Hit2 and Hit3.
/// A state may be followed by the attack codes that its events must carry: "attack1:1".
/// </summary>
/// <param name="Bones">The properties of its script that must name a node.</param>
public sealed record FigureNeeds(string Templates, string States, string Bones = "")
{
    private const string Flinches = "HitFront{1-2} HitBack{1-2}";
    /// <summary>
    /// This string is interpolated, so a literal range needs doubled braces: {{1-3}} leaves {1-3}
    /// for Words to expand. Flinches is a plain constant and keeps single braces, which survive
    /// being inserted here.
    /// </summary>
    private const string Humanoid =
        $"LocomotionRM runStopL runStopR {Flinches} EjectFront{{1-3}} EjectBack RiseFront{{1-2}} RiseBack Jump Pickup Carried";
    private const string Resting = "Sit_Ground Sleep_Ground Sit_Ground_StandingRM Sleep_Ground_StandingRM Exit_TentRM";
    private const string Shield = "Shield_Guard Shield_Hit Shield_Break";
    private const string Boss = $"{Flinches} JumpStart JumpFly JumpEnd DieRM buff1";
    private const string Runner = "LocomotionRM runStopL runStopR";

    /// <summary>
    /// The range sits in the middle of a name, so Combo_01_{1-3}RM gives Combo_01_1RM to
    /// Combo_01_3RM; the whole list expands to 35 states. The space that ends the first literal
    /// keeps its last word apart from Combo_Knife_01.
    /// </summary>
    public const string HeroCombos = "Combo_01_{1-3}RM Combo_02_{1-3}RM Combo_03_{1-4}RM Combo_04_{1-5}RM Combo_05_{1-3}RM "
        + "Combo_Knife_01_{1-3}RM Combo_Object_01_{1-3}RM Combo_Poing_01_{1-4}RM Combo_Poing_02_{1-4}RM Combo_Poing_03_{1-3}RM";

    public const string HeroWalks = "walkRM walk_poingRM walk_porteRM walkLeftRM walkLeft_poingRM walkLeft_porteRM "
        + "walkRightRM walkRight_poingRM walkRight_porteRM runRM";

    /// <summary>
    /// The states and bones of an entry hold for each template it names, so a state added to the
    /// goblin line is asked of 16 templates at once. A figure that differs in a single state or
    /// code needs an entry of its own, as the two creepy families show.
    /// </summary>
    public static FigureNeeds[] All { get; } =
    [
        new("Heros{1-2}Prefab",
            $"idle idle_poing idle_porte {HeroWalks} runStop {Flinches} EjectFront EjectBack RiseFront RiseBack Death{{1-2}} buff buff2 "
            + $"SuperAttackRM:1 {Shield} Pickup Take Throw ThrowWeaponRM Equip GunShootRM:500 Jump {HeroCombos}",
            "Lhand Rhand Head Lfoot Rfoot"),
        new("goblin{1-4}Prefab orc{3-4}Prefab skel{1-4}BPrefab catfish{1-2}Prefab creepypirate{1-2}Prefab JailKeeper{1-2}Prefab",
            $"{Humanoid} {Resting} {Shield} LocomotionLanceRM buff{{1-4}} attack1:1 attack2:2 attack3:3 "
            + "attack_lance1:100 attack_lance2:101 attack_lance3:102 attack_poing1:300 attack_poing2:301 attack_poing3:302 "
            + "Stun1 ThrowWeaponRM ACheval Walk_CarryRM ThrowCarry Climb_Mat Grimpe",
            "Lhand Rhand Rfoot Pelvis"),
        new("creepymummy{1-2}Prefab", $"{Humanoid} {Resting} attack_poing{{1-3}} Stun1", "Lhand Rhand Pelvis"),
        new("creepy{1-3}Prefab",
            $"{Humanoid} attack_poing1:301 attack_poing2:302 attack_poing3:303 Roar Eating Sniffing", "Lhand Rhand Rfoot Pelvis"),
        new("Spider{1-2}Prefab", "LocomotionRM SpiderArrive BiteRM HitLeft HitRight EjectDead Jump", "Mouth"),
        new("CrabPrefab", "LocomotionRM UnHatch Hatch Bite Roar HitBack HitFront HitLeft HitRight EjectDead Jump", "Mouth"),
        new("DarkBatPrefab", "LocomotionRM ExitFly BiteRM:1 HitLeft HitRight EjectDead{1-2}", "Mouth"),
        new("Boss1Prefab", $"{Boss} {Runner} attack1RM:1 attack2RM:2 attack3RM:3", "Lhand Rhand Mouth Pelvis"),
        new("Boss2Prefab", $"{Boss} {Runner} attack{{1-6}}RM buff2 Boss2Garou", "Lhand Rhand Mouth Pelvis"),
        new("Boss3Prefab",
            $"{Boss} {Runner} attack1RM:1 attack2RM:2 attack3RM:3 attackSHOTRM:4 buff2 AlaBarre", "Lhand Rhand Lfoot Mouth Pelvis"),
        new("Boss4Prefab", $"{Boss} {Runner} attack{{1-6}}RM attackRameRM", "Lhand Rhand Lfoot Rfoot Mouth Pelvis"),
        new("Boss5Prefab",
            $"{Boss} LocomotionWalkRM attack{{1-5}}RM attack6StartRM attack6LoopRM attack6EndRM buff2 Arrive", "Lhand Rhand Mouth Pelvis"),
        new("KingBoss6Prefab",
            $"{Boss} LocomotionWalkRM RunStop attack{{1-6}}RM buff2 Seated SeatedLaughing SeatedPointing SeatedStanding",
            "Lhand Rhand Lfoot Mouth Pelvis"),
        new("cheval{1-4}Prefab", "Idle1 Run Jump", "Seat BaseCollision"),
        new("CrabEggPrefab", "Normal Break"),
        new("Poule{1-2}Prefab Lapin{1-2}Prefab RatPrefab SerpentPrefab", "Idle Eat Walk Run"),
        new("BadotChild{1-3}Prefab BadotFemale{1-2}Prefab BadotMale{1-2}Prefab", "Run HelpMe Idle IdleCold EjectBack Boss2Garou"),
    ];

    /// <summary>
    /// Splitting "Hit{1-3}" at braces and dash gives the four pieces Hit, 1, 3 and an empty tail,
    /// and 3 - 1 + 1 = 3 numbers are counted up from 1. A word that does not fall into exactly four
    /// pieces passes through unchanged, so a second range or a dash elsewhere in a ranged word
    /// stops the expansion. Text after the brace, an attack code included, is repeated on each
    /// name. A bound that is no number throws, and an empty list gives no words.
    /// </summary>
    public static IEnumerable<string> Words(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(word =>
        word.Split('{', '-', '}') is [var head, var first, var last, var tail]
            ? Enumerable.Range(int.Parse(first), int.Parse(last) - int.Parse(first) + 1).Select(n => head + n + tail)
            : [word]);
}
