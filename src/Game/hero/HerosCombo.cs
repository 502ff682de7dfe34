using static Morvane.Game.HerosBlow.Extra;
using static Morvane.Game.HerosBlow.Limb;
using Extra = Morvane.Game.HerosBlow.Extra;
using Limb = Morvane.Game.HerosBlow.Limb;

namespace Morvane.Game;

/// <summary>
/// One of the hero's combos: a clip for each step, the second of that clip at which the game enters it, and the blows that its
/// attack events deal. These tables are the only place where a combo is written down: the bake times and marks the clips from
/// them, and the game plays and deals the blows from them.
/// </summary>
/// <param name="Name">What its clips' names begin with.</param>
public sealed record HerosCombo(string Name, params HerosCombo.Step[] Steps)
{
    public static readonly HerosCombo[] Sword =
    [
        new("Combo_01",
            new(0, Blade(11, 5)),
            new(0.188f, Blade(12, 10)),
            new(0.084f, Blade(13, 15, KnockBack))),
        new("Combo_02",
            new(0, Blade(21, 5)),
            new(0.2f, Blade(22, 10)),
            new(0.05f, Blade(23, 15), Blade(24, 20, KnockBack))),
        new("Combo_03",
            new(0, Blade(31, 5)),
            new(0.1f, Blade(32, 10)),
            new(0.15f, Blade(33, 15)),
            new(0.071f, Blade(34, 20, KnockBack))),
        new("Combo_04",
            new(0, Blade(41, 5)),
            new(0.29f, Blade(42, 10)),
            new(0.253f, Blade(43, 15)),
            new(0.191f, Blade(44, 20)),
            new(0.139f, ShieldBash(45, 20, KnockBack))),
        new("Combo_05",
            new(0, Blade(51, 5)),
            new(0.188f, Blade(52, 10)),
            new(0, Blade(53, 15), Kick(54, RightFoot, 20, KnockBack | Recoil))),
    ];

    /// <summary>With a sword picked up from the ground.</summary>
    public static readonly HerosCombo[] Knife =
    [
        new("Combo_Knife_01",
            new(0, Blade(100, 5, impact: TypeImpact.Slash)),
            new(0.1f, Blade(101, 10, impact: TypeImpact.Slash)),
            new(0.05f, Blade(102, 15, impact: TypeImpact.Slash), Kick(103, RightFoot, 20, KnockBack | Recoil))),
    ];

    /// <summary>With a club, a bone or any other found object.</summary>
    public static readonly HerosCombo[] Club =
    [
        new("Combo_Object_01",
            new(0, Blade(202, 10, Whoosh)),
            new(0, Blade(200, 20, Whoosh)),
            new(0, Blade(201, 30, KnockBack | Whoosh))),
    ];

    public static readonly HerosCombo[] BareHands =
    [
        new("Combo_Poing_01",
            new(0, Punch(300, 5, Recoil)),
            new(0, Kick(301, RightFoot, 10)),
            new(0, ShieldBash(302, 15, Push)),
            new(0, Kick(303, RightFoot, 20, KnockBack | Effort))),
        new("Combo_Poing_02",
            new(0, Punch(304, 5, Recoil)),
            new(0, ShieldBash(305, 10, Push)),
            new(0, Kick(306, RightFoot, 15)),
            new(0, Kick(307, LeftFoot, 20, KnockBack | Effort))),
        new("Combo_Poing_03",
            new(0, Kick(308, RightFoot, 5)),
            new(0, Kick(309, RightFoot, 10)),
            new(0, Kick(310, RightFoot, 15, Effort), Kick(311, LeftFoot, 20, KnockBack | Effort))),
    ];

    public static IEnumerable<HerosCombo> All => [.. Sword, .. Knife, .. Club, .. BareHands];

    /// <summary>The animator state of each step, in order.</summary>
    public string[] States => [.. Steps.Select((_, index) => StateOf(index))];

    /// <summary>The second of its clip at which each step is entered.</summary>
    public float[] StartTimes => [.. Steps.Select(step => step.Entry)];

    public string StateOf(int index) => $"{Name}_{index + 1}RM";

    /// <summary>A blow of what his right hand holds.</summary>
    private static HerosBlow Blade(int code, float force, Extra extras = None, TypeImpact impact = TypeImpact.All) =>
        new(code, Weapon, force, extras, impact);

    private static HerosBlow ShieldBash(int code, float force, Extra extras = None) => new(code, Shield, force, extras);

    private static HerosBlow Punch(int code, float force, Extra extras) =>
        new(code, RightFist, force, extras | Whoosh, TypeImpact.Poing);

    private static HerosBlow Kick(int code, Limb foot, float force, Extra extras = None) =>
        new(code, foot, force, extras | Shake | Whoosh, TypeImpact.Poing);

    /// <param name="Entry">The second of the clip at which the game enters it.</param>
    /// <param name="Blows">One blow, or two in a double step, in the order that they land.</param>
    public sealed record Step(float Entry, params HerosBlow[] Blows);
}
