using Morvane.Game;
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

/// <summary>The king's animator states. This part holds getting about, being hurt and handling things.</summary>
internal sealed partial class KingClips(Humanoid rig)
{
    private const float WalkSpeed = 1.5f;
    private const float DepthWalkSpeed = 1.2f;

    /// <summary>The game turns him 30 degrees when he steps in depth; he keeps his eyes on the fight.</summary>
    private const float DepthGlance = 22;

    private static readonly Pose Sword = Stances.Armed.Face(0, 0, -0.3f);

    /// <summary>He keeps his shield when his right hand is empty or holds a firearm.</summary>
    private static readonly Pose Fist = Sword.RightArm(22, -40, 0.62f).Blade(0, 100);

    private readonly HumanMotions armed = new(rig, Sword);
    private readonly HumanMotions bare = new(rig, Fist);
    private readonly HumanMotions carrying = new(rig, Stances.Carrying) { ArmSwing = 0 };

    public IEnumerable<KeyValuePair<string, Motion>> All =>
        [.. Walks(armed, ""), .. Walks(bare, "_poing"), .. Walks(carrying, "_porte"), .. General, .. Showpieces, .. Combos];

    private Dictionary<string, Motion> General => new()
    {
        ["runRM"] = armed.Run(4).Layered((pose, phase) => pose.Blade(14, 38 + 16 * Wave(phase + 0.2f))),
        ["runStop"] = armed.Skid(),
        ["Jump"] = armed.Jump(1.1f),
        ["HitFront1"] = armed.HitFront(),
        ["HitFront2"] = armed.HitFront(inBelly: true),
        ["HitBack1"] = armed.HitBack(),
        ["HitBack2"] = armed.HitBack(onShoulder: true),
        ["EjectFront"] = armed.KnockedOnBack(),
        ["EjectBack"] = armed.KnockedOnFace(),
        ["RiseFront"] = armed.RiseFromBack(),
        ["RiseBack"] = armed.RiseFromFace(),
        ["Death1"] = armed.KnockedOnBack(landing: 0.8f, length: 1.5f, spin: 40),
        ["Death2"] = armed.Collapse(),
        ["Shield_Guard"] = armed.Guard(),
        ["Shield_Hit"] = armed.GuardHit(),
        ["Shield_Break"] = armed.GuardBroken(),
        ["Pickup"] = armed.PickUp(),
        ["Take"] = armed.Lift(),
        ["Throw"] = armed.Hurl(),
        ["ThrowWeaponRM"] = bare.Throw(),
        ["Equip"] = Equip(),
        ["GunShootRM"] = Shoot(),
    };

    private static Dictionary<string, Motion> Walks(HumanMotions motions, string variant) => new()
    {
        [$"idle{variant}"] = motions.Idle(),
        [$"walk{variant}RM"] = motions.Walk(WalkSpeed),
        [$"walkLeft{variant}RM"] = Glancing(motions.Walk(DepthWalkSpeed), DepthGlance),
        [$"walkRight{variant}RM"] = Glancing(motions.Walk(DepthWalkSpeed), -DepthGlance),
    };

    private static Motion Glancing(Motion walk, float degrees) =>
        walk.Layered((pose, _) => pose.Plus(Pose.Rest.Look(0, degrees).Torso(0, degrees / 2)));

    /// <summary>The hand is at his left hip when the game swaps the weapon, at 0.4 of the clip.</summary>
    private static Motion Equip()
    {
        Pose sheathing = Sword.Torso(14, -26).Look(22, -24).RightArm(-52, -52, 0.86f).Blade(-158, -28).LeftArm(75, -42, 0.75f).Shield(55);
        Pose flourish = Sword.Torso(0, 36).RightArm(34, -8, 0.82f).Blade(14, 78);
        return From(Sword).To(0.25f, sheathing).Hold(0.3f).To(0.48f, flourish).To(0.7f, Sword);
    }

    /// <summary>A repeated shot enters at 0.35 s, so the aim is already steady there.</summary>
    private static Motion Shoot()
    {
        Pose aiming = Fist.Hips(0, -0.2f, 0.02f).Torso(10, -42).Look(5, -4, -6).Face(0, 0.3f, -1)
            .RightArm(0, -12, 0.98f).Blade(0, 90).LeftArm(92, -55, 0.72f).Shield(70, -8);
        Pose recoil = aiming.Hips(0, -0.19f, -0.06f).Torso(-2, -28).Face(0.2f, 0.7f, -1).RightArm(4, 12, 0.78f).Blade(0, 132);
        return From(Fist).To(0.32f, aiming).Hold(0.48f).Event(ClipEvents.RightHandAttack, HerosBlow.ShotCode).Hold(0.5f)
            .To(0.57f, recoil, Ease.Out)
            .To(0.75f, aiming).Event(ClipEvents.Enchaine).Hold(1.05f).Event(ClipEvents.EnchaineEnd).Hold(1.3f);
    }
}
