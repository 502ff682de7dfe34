/*
 * Builds a table from state name to motion in three layers: the base fighter's clips, the
 * locomotion with a spear under its own prefix, and then the soldier's own blows, gestures and
 * arrivals. The blows start from poses derived from Stance and are timed by the WarriorAttack
 * values. The gestures are chains of key poses whose times are seconds from the start of the clip,
 * so they must rise along each chain.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

/// <summary>Every state of an armed foot soldier.</summary>
internal sealed partial class WarriorClips(Humanoid rig, Manner manner) : FighterClips(rig, manner)
{
    /// <summary>Starts the names of the locomotion clips with a spear.</summary>
    public const string SpearPrefix = "Lance";

    private const float TentDepth = 2.4f;

    /// <summary>
    /// The dictionary's constructor throws if a prefixed spear clip has the name of a base clip.
    /// The entries below go through the indexer instead, so they replace a base clip of the same
    /// name without complaint.
    /// </summary>
    public override Dictionary<string, Motion> All()
    {
        Pose spear = Stance.Torso(8, 48).RightArm(20, -78, 0.8f).Blade(-14, 14).TwoHanded(0.42f);
        var spearman = new HumanMotions(Rig, spear) { ArmSwing = 0.25f };
        // Plus adds the offset to each pose of the thrust, so the charge is the plain spear thrust
        // carried lower and a little further forward.
        Strike charge = Strikes.SpearThrust(spear).Changed(pose => pose.Plus(Pose.Rest.Hips(0, -0.07f, 0.04f)));
        // The manner's function must return at least three strikes, since indices 0 to 2 are read
        // below.
        Strike[] swings = Manner.Swings(Stance);
        return new(base.All().Concat(Locomotion(spearman, SpearPrefix)))
        {
            ["attack1"] = Blow(swings[0], WarriorAttack.FirstSwing),
            ["attack2"] = Blow(swings[1], WarriorAttack.SecondSwing),
            ["attack3"] = Blow(swings[2], WarriorAttack.ThirdSwing),
            ["attack_lance1"] = Blow(charge, WarriorAttack.SpearCharge, spearman),
            ["attack_lance2"] = Blow(Strikes.SpearThrust(spear, 14), WarriorAttack.HighThrust, spearman),
            ["attack_lance3"] = Blow(Strikes.SpearThrust(spear, -8), WarriorAttack.LowThrust, spearman),
            ["attack_poing1"] = Blow(Strikes.Punch(Stance), WarriorAttack.Punch),
            ["attack_poing2"] = Blow(Strikes.Kick(Stance), WarriorAttack.Kick),
            ["attack_poing3"] = Blow(Strikes.Left(stance => Strikes.Hook(stance), Stance), WarriorAttack.Hook),
            ["ThrowWeaponRM"] = Moves.Throw(1.6f),
            ["Stun1"] = Moves.Dazed(),
            ["buff1"] = Roar(),
            ["buff2"] = TapShield(),
            ["buff3"] = LookAround(),
            ["buff4"] = Flex(),
            ["Exit_TentRM"] = WalkOut(TentDepth, gameFactor: 4),
            ["ACheval"] = Ride(),
            ["Walk_CarryRM"] = new HumanMotions(Rig, Stances.Carrying) { ArmSwing = 0 }.Walk(1.3f),
            ["ThrowCarry"] = Moves.Hurl(1.3f),
            ["Climb_Mat"] = ClimbDownMast(),
            ["Grimpe"] = ClimbOverLedge(),
        };
    }

    /// <summary>
    /// Each beat reaches the raised pose 0.1 s before the blow: raised at 0.35 s and struck at 0.45
    /// s, then raised again at 0.75 s. The event is added straight after the blow's own step, to go
    /// with the contact.
    /// </summary>
    private Motion TapShield()
    {
        Pose raised = Stance.Torso(2, 30).Face(0.6f, 0, -1).LeftArm(-10, -22, 0.72f).Shield(-45).RightArm(58, 8, 0.75f).Blade(30, 85);
        Pose struck = raised.Plus(Pose.Rest.Hips(0, -0.04f, 0)).Torso(12, 10).Face(0.1f, 0, -1).RightArm(8, -26, 0.8f).Blade(-52, 28);
        Motion motion = From(Stance);
        foreach (float beat in (float[])[0.45f, 0.85f, 1.25f])
            motion = motion.To(beat - 0.1f, raised).To(beat, struck, Ease.In).Event(ClipEvents.PlayCustom);

        return motion.To(1.7f, Stance).Hold(1.9f);
    }

    private Motion LookAround()
    {
        Pose left = Stance.Plus(Pose.Rest.Hips(0, 0.05f, 0)).Torso(-2, -18).Look(-6, -62, 6).Face(0.15f, 0, 1);
        // Only the torso and the look are set anew; the raised hips and the face carry over from
        // the left pose.
        Pose right = left.Torso(-2, 48).Look(-6, 72, -6);
        return From(Stance).To(0.35f, left).To(0.85f, left.Look(-2, -70)).To(1.2f, right).To(1.75f, right.Look(0, 64)).To(2.1f, Stance)
            .Hold(2.4f);
    }

    private Motion Flex()
    {
        Pose wide = Stance.Plus(Pose.Rest.Hips(0, 0.04f, 0)).Torso(-14, 0).Look(-10, 30).Face(0.3f, 0, 1)
            .Arms(88, 34, 0.66f).RightSwing(0, 0, 20).LeftSwing(0, 0, 20).Blade(-60, 140).Shield(80, 40);
        Pose crushing = Stance.Plus(Pose.Rest.Hips(0, -0.08f, 0)).Torso(26, 0).Look(-6).Face(0.9f, 0, -1)
            .Arms(-4, -52, 0.72f).RightSwing(0, 0, 55).LeftSwing(0, 0, 55).Blade(10, 50);
        // The 2.4 in the shudder turns phase into seconds and must stay equal to the last Hold.
        // The sine makes the shudder nothing at both ends, so the clip still starts and ends in
        // the stance, and strongest at 1.2 s, just as the crushing pose is reached.
        return From(Stance).To(0.4f, wide).To(0.95f, wide.Look(-10, -30)).To(1.2f, crushing, Ease.Out).Hold(1.75f).To(2.15f, Stance)
            .Hold(2.4f)
            .Layered((pose, phase) => pose.Plus(HumanMotions.Shudder(phase * 2.4f, MathF.Sin(phase * MathF.PI))));
    }
}
