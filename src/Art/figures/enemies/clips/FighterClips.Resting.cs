using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

// Sitting, sleeping, and lying helpless in the hero's hands.
internal partial class FighterClips
{
    private Pose Seated => Stance.OneHanded()
        .Hips(0, -0.9f, -0.15f).Torso(14, 4).Pelvis(-24).Look(12).Face(0, 0.3f)
        .RightFoot(0.1f, 0, 0.42f, heel: -14, splay: 22, knee: 14).LeftFoot(0.08f, 0, 0.6f, heel: -44, splay: 24)
        .RightArm(22, -34, 0.86f).Blade(20, 36).LeftArm(50, -62, 0.86f).Shield(60, 0);

    private Pose Asleep => Moves.OnBack.Look(8, 30).Face(0.3f, 1).RightArm(30, -70, 0.7f).LeftFoot(0.05f, 0, 0.25f, splay: 8);

    private Motion Sit() => Cycle(3.2f, phase => Seated.Plus(Pose.Rest
        .Torso(2.5f * Wave(phase * 2)).Look(5 * Wave(phase + 0.2f), 16 * Wave(phase)).Face(0.2f * MathF.Max(0, Wave(phase * 4)))));

    private Motion Sleep() => Cycle(3, phase => Asleep.Plus(Pose.Rest.Torso(-3 * Wave(phase)).Face(0.35f * Wave(phase)))
        .Scale("Spine", 1, 1, 1.04f + 0.04f * Wave(phase)));

    /// <summary>Starts, stares, and scrambles up. The game spends the first second fading into it.</summary>
    private Motion StandUp(Pose resting)
    {
        Pose startled = Seated.Torso(4).Look(-10).Face(0.7f, 0, 1);
        Pose squatting = Stance.Hips(0, -0.5f, -0.1f).Torso(44, 10).Look(6).RightArm(60, -70, 0.95f).Blade(30, 15);
        return From(resting).Hold(0.35f).To(0.75f, startled).To(0.95f, startled.Torso(24)).To(1.25f, squatting).To(1.6f, Stance).Hold(2.2f);
    }

    /// <summary>On his back in the air, with his hips a little under their standing height, kicking and flailing.</summary>
    private Motion Struggle() => Cycle(0.7f, phase => Stance.OneHanded().Airborne()
        .Hips(0, -0.2f, 0).Body(-88, 0, 5 * Wave(phase)).Torso(-14 + 7 * Wave(phase * 2), 14 * Wave(phase)).Look(6, 26 * Wave(phase + 0.1f))
        .Face(0.75f + 0.25f * Wave(phase * 2), 0, 1)
        .RightArm(62, 8 + 38 * Wave(phase), 0.85f).Blade(60, 70 + 30 * Wave(phase - 0.1f)).LeftArm(62, 8 - 38 * Wave(phase), 0.85f)
        .Shield(70)
        .RightFoot(0.06f, 0.22f + 0.17f * Wave(phase), 0.08f + 0.3f * Wave(phase + 0.15f), heel: 30)
        .LeftFoot(0.06f, 0.22f - 0.17f * Wave(phase), 0.08f - 0.3f * Wave(phase + 0.15f), heel: 30));
}
