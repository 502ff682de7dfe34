/*
 * Builds the hero's set pieces as motions keyed by clip name. Each method derives its key poses
 * from a stance, overriding only what differs, then strings them together at absolute times in
 * seconds. Layered adds a small tremor or speech on top, driven by a phase that runs from 0 to 1
 * over the whole clip. A change to a clip's length therefore also shifts its layer and needs the
 * matching seconds factor changed.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

// War cries, magic, the title and the telling of the tale.
internal sealed partial class KingClips
{
    /// <summary>
    /// Sets both the loop's last key and the blink clock; the other keys of Talk are fixed seconds
    /// up to 8, so it must stay above that.
    /// </summary>
    private const float TalkSeconds = 9;

    /// <summary>
    /// Must stay above Gathered and SwordAloft, since static fields are initialised in textual
    /// order and both start from it.
    /// </summary>
    private static readonly Pose Square = Sword.Torso(0).Look(0).Hips(0, -0.06f, 0)
        .RightFoot(0.1f, 0, -0.08f, splay: 26).LeftFoot(0.1f, 0, 0.08f, splay: 20);

    private static readonly Pose Gathered = Square.Hips(0, -0.26f, -0.04f).Torso(28, 14).Look(22).Face(0, 0.7f, -1)
        .RightArm(0, -46, 0.6f).Blade(-12, 70).LeftArm(10, -52, 0.62f);

    private static readonly Pose SwordAloft = Square.Hips(0, -0.03f, 0.03f).Torso(-12, -12, 9).Look(-20).Face(1, 0, -1)
        .RightArm(75, 52, 0.97f).Blade(42, 90).LeftArm(74, -42, 0.78f).Shield(38, 2);

    /// <summary>
    /// Built anew at each read; a repeated key would silently replace the earlier motion.
    /// </summary>
    private Dictionary<string, Motion> Showpieces => new()
    {
        ["buff"] = WarCry(),
        ["buff2"] = Invocation(),
        ["SuperAttackRM"] = EarthSlam(),
        ["runStopTitle"] = TitleSkid(),
        ["idleTitle"] = new HumanMotions(rig, Defiant).Idle(3.6f).Moving(Vector3.Forward * 1.2f),
        ["Talk"] = Talk(),
    };

    /// <summary>Tall, and with the blade clear of his face, since the title shows only his head and shoulders.</summary>
    private static Pose Defiant => Sword.Hips(0, -0.03f, 0).Torso(3, 38).Look(3, 26).Face(0, 0.08f, -1)
        .RightArm(-6, -34, 0.9f).Blade(-4, 86, 25).LeftArm(0, -58, 0.8f);

    /// <summary>
    /// The tremor is nil until phase 0.25 (0.375 s), full from about 0.63 to 0.88 s, and gone by
    /// phase 0.75 (1.125 s), before he is back in his stance.
    /// </summary>
    private static Motion WarCry() => From(Sword).To(0.24f, Gathered).To(0.44f, SwordAloft, Ease.Out)
        .To(1.1f, SwordAloft.Torso(-15, -8, 10).Face(0.8f, 0, -1)).To(1.5f, Sword)
        .Layered((pose, phase) => pose.Plus(HumanMotions.Shudder(phase * 1.5f, Maths.Clamp01(1.5f - MathF.Abs(phase - 0.5f) * 6))))
        .Moving(new(0, -1.5f, 1));

    /// <summary>He rises off the ground with the burst, at half a second, and hangs there while the strikes fall.</summary>
    private static Motion Invocation()
    {
        Pose soaring = SwordAloft.Hips(0, 0.3f, 0.03f).Torso(-18, -6, 7).Look(-30).LeftArm(88, -8, 0.95f).Shield(60, 15)
            .RightFoot(0.02f, 0.32f, -0.14f, heel: 55).LeftFoot(0.02f, 0.5f, 0.04f, heel: 45);
        // Plus adds to soaring where the plain setters would replace: the hips go from 0.3 to 0.4,
        // the right foot from 0.32 to 0.42 and the left from 0.5 to 0.62.
        Pose higher =
            soaring.Plus(Pose.Rest.Hips(0, 0.1f, 0).Step("FootR", Vector3.Up * 0.1f).Step("FootL", Vector3.Up * 0.12f)).Face(0.5f, 0, -1);
        // The crouch deepens until 0.42 s to load the leap. The tremor starts at phase 0.15, 0.495
        // s into the 3.3 s, is full from 0.825 to 2.145 s and fades by 2.475 s, as he begins to
        // drop.
        return From(Sword).To(0.3f, Gathered).To(0.42f, Gathered.Hips(0, -0.32f, -0.04f))
            .To(0.62f, soaring, Ease.Out).To(1.5f, higher).To(2.45f, soaring)
            .To(2.7f, Gathered, Ease.In).To(3.1f, Sword).Hold(3.3f)
            .Layered((pose, phase) => pose.Plus(HumanMotions.Shudder(phase * 3.3f, Maths.Clamp01(3 - MathF.Abs(phase - 0.45f) * 10))))
            .Moving(new(0, -3, 1.5f));
    }

    /// <summary>A somersault, then the shield driven into the ground.</summary>
    private static Motion EarthSlam()
    {
        // The two poses after this one derive from it and so stay airborne; slam starts from Sword
        // again, with both feet at height 0.
        Pose launched = Sword.Airborne().Hips(0, 0.55f, 0).Torso(-14, 0).Look(-14).Face(0.6f, 0, -1)
            .Arms(60, 50, 0.9f).Blade(40, 120).Shield(30, 50)
            .RightFoot(0, 0.04f, -0.16f, heel: 55).LeftFoot(0, 0.1f, 0, heel: 45).Advance(0.15f);
        // The top of the arc: the body has turned 190 degrees by 0.7 s and makes the other 170 by
        // 0.92 s, while the hips sink from 1.15 to 0.85.
        Pose tucked = launched.Hips(0, 1.15f, 0).Body(190).Torso(44).Look(50).Arms(55, -30, 0.75f).Blade(75, 20).Shield(60)
            .RightFoot(0, 0.55f, 0.6f, heel: 30).LeftFoot(0, 0.58f, 0.64f, heel: 30).Advance(0.45f);
        Pose poised = launched.Hips(0, 0.85f, 0).Body(360).Torso(-6, -42).Look(24).Face(1, 0, -1).LeftArm(30, 78, 0.72f).Shield(0, 20)
            .RightArm(60, -10, 0.9f).Blade(70, 40).RightFoot(0, 0.3f, 0.4f, heel: 55).LeftFoot(0, 0.45f, 0.95f).Advance(0.7f);
        Pose slam = Sword.Body(360).Hips(0, -0.5f, 0.02f).Torso(62, 38).Look(22).Face(1, 0.3f, -1).LeftArm(-6, -72, 1).Shield(0, -86)
            .RightArm(125, 12, 0.92f).Blade(130, 35).RightFoot(0.08f, 0, -0.62f, heel: 62, splay: 6)
            .LeftFoot(0.16f, 0, 0.14f, splay: 25).Forward(0.8f);
        // Blow and camera shake both belong to the landing at 1.05 s, but the shake's time is
        // written out separately, so move them together. The last pose keeps Body(360) and
        // Forward(0.8f), as plain Sword would undo the somersault and the advance.
        return From(Sword).To(0.28f, Gathered).To(0.46f, launched, Ease.Out).To(0.7f, tucked).To(0.92f, poised)
            .To(1.05f, slam, Ease.In).Event(ClipEvents.LeftHandAttack, HerosBlow.EarthSlamCode)
            .EventAt(1.05f, ClipEvents.CameraChoc, amount: 0.09f)
            .To(1.4f, slam.Torso(56, 34).Look(0).Face(0.2f, 0, -1)).To(1.85f, Sword.Body(360).Forward(0.8f)).Hold(2);
    }

    /// <summary>The title enters this at 0.3 s and leaves it at 65 per cent.</summary>
    private static Motion TitleSkid()
    {
        Pose charging = Defiant.Hips(0, -0.07f, 0.04f).Torso(14, 30).Face(1, 0, -1).RightArm(24, -24, 0.75f).Blade(4, 74);
        Pose braking = charging.Hips(0, -0.1f, -0.06f).Torso(-10, 42).Look(-4, 20).LeftFoot(0.02f, 0, 0.42f, heel: -20);
        // Holding the charge until 0.3 s means the title enters on an unblended pose. It leaves at
        // 0.65 * 1.6 = 1.04 s, just after he starts to rise into Defiant, the stance of the
        // title's idle.
        return From(charging).Hold(0.3f).To(0.55f, braking).To(0.95f, charging.Torso(9, 36).Face(0.7f, 0, -1))
            .To(1.6f, Defiant).Moving(Vector3.Forward * 2);
    }

    /// <summary>Empty-handed, by the fire.</summary>
    private static Motion Talk()
    {
        Pose easy = Stances.Relaxed.RightFoot(0.03f, 0, -0.03f, splay: 18).LeftFoot(0.03f, 0, 0.04f, splay: 16).Torso(-2).Look(4)
            .Arms(40, -66, 0.8f).Blade(-10, 70).Shield(-10, -20).RightHand(0.45f).LeftHand(0.45f);
        Pose welcoming = easy.Torso(-4).Look(0, 0, 3).Face(0, 0, 1).Arms(42, -42, 0.84f)
            .Blade(80, 25, -60).LeftBlade(80, 25, -60).Fingers(1, 1);
        Pose offering = easy.Hips(0.02f, -0.02f, 0.02f).Torso(5, -10).Look(7, -3, -4).Face(0, 0, 0.5f)
            .RightArm(14, -34, 0.8f).Blade(70, 35, -60).Fingers(0.95f, 0.4f);
        // LeftHand without a value closes the fist that easy leaves 0.45 open.
        Pose vowing = easy.Hips(-0.02f, -0.02f, 0).Torso(2, 8).Look(2, 4, 2).Face(0, 0.1f, -1).LeftArm(-6, -22, 0.56f).LeftHand();
        Pose grieving = easy.Torso(4, -4).Look(13, -6, -3).Face(0, 0.35f, 0.4f)
            .RightArm(-38, -32, 0.56f).RightSwing(0, 0, 25).RightHand(0.8f);
        // Each gesture drifts 15 to 25 per cent back toward easy before the next, so he never
        // freezes in it. The clip starts and ends on easy, which closes the loop.
        return From(easy).To(0.9f, welcoming).To(2, Pose.Mix(welcoming, easy, 0.2f))
            .To(3, offering).To(4.2f, Pose.Mix(offering, easy, 0.25f))
            .To(5.1f, vowing).To(6.1f, Pose.Mix(vowing, easy, 0.15f)).To(7, grieving)
            .To(8, Pose.Mix(grieving, easy, 0.15f)).To(TalkSeconds, easy)
            .Layered((pose, phase) => pose.Plus(Speaking(phase))).Looped();
    }

    /// <summary>Syllables of uneven strength, nods and blinks, all a whole number of times per loop.</summary>
    private static Pose Speaking(float phase)
    {
        // The product stays between 0 and 1: 34 syllables in 9 s, nearly four a second, with their
        // pace swayed by the inner wave and their strength varied between 0.24 and 1.
        float syllable = (0.5f + 0.5f * Wave(phase * 34 + 0.2f * Wave(phase * 7))) * (0.62f + 0.38f * Wave(phase * 13));
        // Phase repeats every third of the loop, 3 s, and the blink's own clock reaches zero 2.4 s
        // into each: at 2.4, 5.4 and 8.4 s.
        float blink = HumanMotions.Blink(Maths.Repeat(phase, 1f / 3) * TalkSeconds - 2.4f);
        return Pose.Rest.Face(0.5f * syllable, blink * 0.9f).Look(1.4f * Wave(phase * 11), Wave(phase * 4)).Torso(0.7f * Wave(phase * 3));
    }
}
