using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

// Riding and climbing.
internal sealed partial class WarriorClips
{
    /// <summary>A pose's length for that many true metres.</summary>
    private float Metres(float metres) => metres / Rig.StrideScale;

    /// <summary>The origin is the saddle. One bounce for each stride of the gallop.</summary>
    private Motion Ride() => Cycle(0.4f, phase => Stance.OneHanded().Underground()
        .Hips(0, Metres(0.1f + 0.025f * Wave(phase)) - Proportions.StandardLeg, 0).Torso(16 + 5 * Wave(phase - 0.15f), 10).Look(-4)
        .Face(0.8f, 0, -1)
        .RightFoot(Metres(0.2f), Metres(0.1f) - 0.66f, 0.16f, heel: 15, splay: 20, knee: 28)
        .LeftFoot(Metres(0.2f), Metres(0.1f) - 0.66f, 0.16f, heel: 15, splay: 20, knee: 28)
        .RightArm(48, 52 + 7 * Wave(phase - 0.25f), 0.9f).Blade(10, 100).LeftArm(-10, -42, 0.8f).Shield(40));

    /// <summary>
    /// The game enters it at nine tenths, out of sight, and shows it as the loop comes round: he then slides down hand under hand
    /// from above the picture, with his back to where he will jump, and the game makes him let go before he reaches the deck.
    /// </summary>
    private Motion ClimbDownMast()
    {
        const float Top = 5.2f;
        const float Entry = 0.9f;
        return Cycle(2.5f, phase =>
        {
            float height = phase < Entry ? Top * MathF.Max(0, 1 - phase * 1.7f) : Top;
            return Clinging(Wave(phase * 8)).Body(0, 170).Hips(0, Metres(height), Metres(0.55f));
        });
    }

    /// <summary>Hauls himself from below the origin onto it, and crouches to spring at four tenths.</summary>
    private Motion ClimbOverLedge()
    {
        Pose hanging = Clinging(0).Underground().Hips(0, -1.9f, -0.4f).Arms(14, 66, 1);
        Pose heaving = Clinging(0.8f).Underground().Hips(0, -0.85f, -0.36f).Torso(40).Arms(24, -58, 0.85f);
        Pose perched = Stance.Underground().Hips(0, -0.42f, -0.05f).Torso(42, 8).Look(-8).Face(0.6f, 0, -1).Arms(40, -62, 0.95f);
        return From(hanging).To(0.3f, hanging.Hips(0, -1.5f, -0.4f).Arms(30, 30, 0.6f)).To(0.62f, heaving).To(1, perched).Hold(2.8f);
    }

    /// <summary>Hugging what is before him, the right hand and the left foot higher by <paramref name="reach"/> (-1 to 1).</summary>
    private Pose Clinging(float reach) => Stance.OneHanded().Airborne().Torso(4, 0, 6 * reach).Look(14, 30)
        .RightArm(12, 36 + 24 * reach, 0.8f).Blade(30, 120).LeftArm(12, 36 - 24 * reach, 0.8f).Shield(50)
        .RightFoot(0.05f, 0.3f - 0.16f * reach, 0.25f, knee: 30).LeftFoot(0.05f, 0.3f + 0.16f * reach, 0.25f, knee: 30);
}
