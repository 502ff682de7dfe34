/*
 * Makes the crab's clips from poses that start, for the most part, at one standing stance. Claws
 * sets both arms from three numbers, and Menacing, InEgg and Struck build on it. Walking and
 * standing come from the rig, which calls Swagger for the upper body; the other clips are keyed
 * here or by the rig's helpers. The rig must have its bones before this class is created, because
 * the stance is taken from it at once.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Figures.Rhythm;

namespace Morvane.Art.Figures;

/// <summary>The crab's states.</summary>
internal sealed class CrabClips(Crawler rig)
{
    /// <summary>Its size in the egg, which it outgrows as it bursts out.</summary>
    private const float Hatchling = 0.45f;

    /// <summary>Metres by which an arm lengthens for each degree that it is raised, so that the claw clears the shell.</summary>
    private const float Stretch = 0.0034f;

    /// <summary>
    /// Claws splits the raise, 90% to the arm and 10% to the claw: here 9 degrees and 1. Opening
    /// runs from 8 degrees at 0 to -44 at 1, so 0.3 gives -7.6.
    /// </summary>
    private readonly Pose stance = Claws(rig.Standing, raised: 10, spread: 24, open: 0.3f);

    /// <summary>
    /// Starts with the rig's clips; an entry below replaces one of the same name.
    /// </summary>
    public Dictionary<string, Motion> All => new(rig.Locomotion(Swagger))
    {
        ["UnHatch"] = From(InEgg).Hold(1),
        ["Hatch"] = Hatch(),
        ["Bite"] = Pinch(),
        ["Roar"] = Roar(),
        ["HitFront"] = Crawler.Flinch(stance, Struck(-20, 0)),
        ["HitBack"] = Crawler.Flinch(stance, Struck(18, 0)),
        ["HitLeft"] = Crawler.Flinch(stance, Struck(-12, 1)),
        ["HitRight"] = Crawler.Flinch(stance, Struck(-12, -1)),
        ["EjectDead"] = rig.Overturn(Menacing, Corpse, length: 1.5f),
        ["Jump"] = From(rig.Curled(Menacing, 0.3f).Turn("Body", -24)).To(0.3f, rig.Curled(Menacing, -0.1f).Turn("Body", -4))
            .To(0.65f, rig.Splayed(Claws(stance, 30, 20, 1), 0.12f).Shift("Body", 0, -0.08f, -0.05f)),
    };

    /// <summary>
    /// Built on the rest pose instead of the stance, and turned almost fully onto its back.
    /// </summary>
    private static Pose Corpse => Claws(Pose.Rest, 30, 40, 0.8f).Turn("Body", -176).Turn("Jaw", 24).TurnPair("StalkR", 70, 0, -35);

    /// <summary>
    /// Both UnHatch and Hatch begin with this pose, so one can follow the other without a jump.
    /// </summary>
    private Pose InEgg => rig.Curled(Claws(stance, 30, -40, 0), 0.55f).TurnPair("StalkR", -70).Shift("Body", 0, -0.15f, 0)
        .Scale("Body", Hatchling, Hatchling, Hatchling);

    private Pose Menacing =>
        Claws(stance, 92, 22, 1).Shift("Body", 0, 0.12f, -0.08f).Turn("Body", -20).Turn("Jaw", 32).TurnPair("StalkR", 18, 0, -12);

    /// <summary>Both claws, raised and spread in degrees and opened from 0 to 1.</summary>
    private static Pose Claws(Pose pose, float raised, float spread, float open) => pose
        .Shift("ClawR", 0, 0, raised * Stretch).Shift("ClawL", 0, 0, raised * Stretch)
        .TurnPair("ArmR", -raised * 0.9f, spread).TurnPair("ClawR", -raised * 0.1f, -spread * 0.6f).TurnPair("PincerR", 8 - 52 * open);

    /// <summary>
    /// With any effort the body bobs twice in each cycle, otherwise once. The arms swing in
    /// opposite senses, and the pincers snap half a cycle apart, at 0.25 and 0.75.
    /// </summary>
    private Pose Swagger(float phase, float effort) => Claws(stance, 10 + 14 * effort, 24, 0.3f).Plus(Pose.Rest
        .Shift("Body", 0, 0.022f * Wave(effort > 0 ? phase * 2 : phase), 0)
        .Turn("Body", 0, 7 * effort * Wave(phase), (2 + 4 * effort) * Wave(phase + 0.2f))
        .Turn("ArmR", 7 * Wave(phase - 0.1f)).Turn("ArmL", -7 * Wave(phase - 0.1f)).Turn("Jaw", 5 + 4 * Wave(phase) + 12 * effort)
        .Turn("PincerR", -26 * Pulse(phase, 0.25f, 0.2f)).Turn("PincerL", -26 * Pulse(phase, 0.75f, 0.2f))
        .Turn("StalkR", 9 * Wave(phase - 0.25f) - 14 * effort).Turn("StalkL", 9 * Wave(phase - 0.45f) - 14 * effort));

    /// <summary>
    /// The sign of the pitch also sets the push: -20 moves the body back by 0.18, and 18 moves it
    /// forward by 0.162. The eye stalks whip the other way, by 44 and -39.6 degrees.
    /// </summary>
    private Pose Struck(float pitch, float side) => Claws(stance, 48, 34, 1).Shift("Body", 0.08f * side, -0.04f, pitch * 0.009f)
        .Turn("Body", pitch, 18 * side, 14 * side).Turn("Jaw", 28).TurnPair("StalkR", -pitch * 2.2f, 0, -24);

    /// <summary>Draws both claws back wide open, and snaps them shut on its prey.</summary>
    private Motion Pinch()
    {
        Pose drawn = Claws(Menacing, 84, 40, 1).Shift("Body", 0, 0.06f, -0.2f);
        Pose thrust = Claws(stance, 34, -16, 1).Shift("Body", 0, 0.02f, 0.22f).Turn("Body", 4).Turn("Jaw", 30).TurnPair("StalkR", -30);
        Pose shut = Claws(thrust, 26, -24, 0).Shift("Body", 0, -0.07f, 0.28f).Turn("Body", 12).Turn("Jaw", 0).TurnPair("StalkR", 28);
        // The event belongs to the thrust at 0.49, while the claws are still open; they are shut
        // at 0.56.
        return From(stance).To(0.26f, Pose.Mix(stance, drawn, 0.9f)).To(0.4f, drawn)
            .To(0.49f, thrust, Ease.In).Event(ClipEvents.RightFist, EnemyAttackCrab.QuickPinch)
            .To(0.56f, shut, Ease.Out).To(0.72f, shut.TurnPair("StalkR", -8)).To(1.1f, stance);
    }

    private Motion Roar() => From(stance).To(0.25f, Claws(stance, 4, -22, 0).Shift("Body", 0, -0.14f, 0).Turn("Body", 8))
        .To(0.45f, Menacing, Ease.Out).To(1.25f, Menacing.Turn("Body", -24)).To(1.7f, stance)
        .Layered((pose, phase) =>
        {
            // Scales each turn added below, so the keyed pose shows unchanged wherever this is 0.
            float fury = During(phase, 0.2f, 0.8f, 0.08f);
            // The pincers chatter in turn. At a wave of 1 the right one gains 52 degrees, which
            // takes it from -44, wide open, to 8, shut, while the left gains none.
            return pose.Plus(Pose.Rest.Turn("Body", 0, 0, 5 * fury * Wave(phase * 5))
                .Turn("PincerR", 26 * fury * (1 + Wave(phase * 7))).Turn("PincerL", 26 * fury * (1 - Wave(phase * 7))));
        });

    /// <summary>
    /// Leaps up stretched tall, lands splayed, threatens and settles. Only the first two keys carry
    /// a scale, so the crab is at full size from the landing on.
    /// </summary>
    private Motion Hatch() => From(InEgg)
        .To(0.22f, rig.Curled(Menacing, -0.1f).Shift("Body", 0, 0.5f, 0).Scale("Body", 0.95f, 1.1f, 0.95f), Ease.Out)
        .To(0.45f, rig.Splayed(Claws(stance, 24, 30, 0.6f), 0.1f).Shift("Body", 0, -0.16f, 0).TurnPair("StalkR", 30), Ease.In)
        .To(0.7f, rig.Splayed(Menacing, 0.1f)).To(1.2f, stance);
}
