/*
 * Builds the merchant's gestures as keyframed motions and gathers them by name in All. The
 * gestures derive their key poses from AtEase by overriding a few joints, string them together
 * with From, To and Hold at rising times, and end on AtEase again. Idle has no keys and computes
 * its pose from the phase of a cycle. The eye turns need the GazeR bone that
 * ShopkeeperHead.AddBones puts on the rig, and its mirror.
 */
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

/// <summary>
/// What the merchant does behind his counter. The wares cover him from the chest down, so he gestures high. The shop blends
/// into each gesture for a second and leaves it well before its end.
/// </summary>
internal static class ShopkeeperClips
{
    /// <summary>
    /// The bone that carries the coin. AtEase shrinks it to a hundredth, which hides it in the
    /// poses derived from there until GrabFloor scales it back to 1.
    /// </summary>
    public const string Coin = nameof(Coin);

    /// <summary>The opening of a flat hand.</summary>
    private const float Spread = 1.3f;

    /// <summary>With his hands on his lapels.</summary>
    private static readonly Pose AtEase = Stances.Relaxed.Torso(-2).Look(1).Arms(-12, -20, 0.52f)
        .RightHand(0.25f).LeftHand(0.25f).Scale(Coin, 0.01f, 0.01f, 0.01f);

    /// <summary>
    /// Each read builds the dictionary and its motions anew, so keep the result instead of reading
    /// this repeatedly.
    /// </summary>
    public static Dictionary<string, Motion> All => new()
    {
        ["Idle"] = Idle(),
        ["Bow"] = Bow(),
        ["Welcome"] = Welcome(),
        ["LookBehind"] = LookBehind(),
        ["ScratchArm"] = ScratchArm(),
        ["GrabFloor"] = GrabFloor(),
        ["No"] = No(),
        ["Byebye"] = Byebye(),
    };

    /// <summary>He rocks and drums his fingers, and his eyes stay on the customer while his head wanders.</summary>
    private static Motion Idle() => Cycle(6, phase =>
    {
        // The waves run at 1, 2 and 6 times the phase. Whole numbers bring each part back to its
        // start when the cycle wraps, where a factor such as 1.5 would make it jump.
        float sway = Wave(phase);
        float breath = Wave(phase * 2);
        // The gaze takes the head's swing and nod with the sign reversed, -7 against 7, so the two
        // cancel out.
        return AtEase.Hips(0.02f * sway, -0.02f + 0.006f * breath, 0).Torso(-2 - breath, 4 * sway, 1.5f * sway)
            .Look(1 + breath, 7 * sway, 4 * Wave(phase + 0.2f)).Gaze(-breath, -7 * sway).Face(0, 0.08f, 0.3f + 0.4f * breath)
            .Fingers(0.3f + 0.15f * Wave(phase * 6), 0.3f + 0.15f * Wave(phase * 6 + 0.4f));
    });

    private static Motion Bow()
    {
        Pose drawnUp = AtEase.Torso(-6).Look(-6).Face(0, 0, 1).RightArm(-38, -14, 0.6f).RightHand(0.9f)
            .LeftArm(70, 0, 0.7f).LeftHand(Spread);
        Pose bowed = drawnUp.Hips(0, -0.02f, -0.08f).Torso(30, -8).Look(24, 0, 5).Face(0, 1.5f, 1)
            .RightArm(-45, -36, 0.58f).LeftArm(92, 14, 0.92f);
        return From(AtEase).To(0.6f, drawnUp).To(1.25f, bowed).To(1.65f, bowed.Torso(33, -8))
            .To(2.3f, drawnUp.Torso(-2).Look(-2, 0, -6)).To(3.1f, AtEase);
    }

    private static Motion Welcome()
    {
        Pose open = AtEase.Torso(-6).Look(-5, 0, 6).Face(0.15f, 0, 1.2f).Arms(68, 4, 0.74f)
            .Blade(155, 35, -100).LeftBlade(155, 35, -100).Fingers(Spread, Spread);
        return From(AtEase).To(0.9f, open).To(1.6f, open.Arms(76, 8, 0.8f).Look(-3, 0, -5)).To(2.6f, open).To(4.4f, AtEase);
    }

    private static Motion LookBehind()
    {
        Pose turned = AtEase.Torso(-3, 48).Look(-8, 98).Gaze(-6, 14).Face(0, 0, 1).RightArm(60, -25, 0.55f).LeftArm(-62, -20, 0.55f);
        Pose counting = turned.RightArm(105, 20, 0.75f).RightHand(0.7f);
        // The eyes lead the turn, at 20 when the head has only reached 15. The three keys from 1.8
        // to 2.4 move the hand and carry the head on from 98 to 105 and 112.
        return From(AtEase).To(0.5f, AtEase.Look(0, 15).Gaze(0, 20)).To(1.3f, turned).To(1.8f, counting)
            .To(2.1f, counting.RightArm(115, 8, 0.8f).Look(2, 105)).To(2.4f, counting.RightArm(125, 20, 0.8f).Look(-8, 112))
            .To(3.3f, AtEase.Look(4, 10).Gaze(0, -10)).To(4, AtEase);
    }

    private static Motion ScratchArm()
    {
        Pose itching = AtEase.Torso(3, -14, -5).Look(14, -30, -6).Gaze(10, -14).Face(0, 0.25f, -0.6f)
            .LeftArm(25, -42, 0.8f).RightHand(0.6f);
        Motion scratch = From(AtEase);
        // The strokes fall at 1, 1.18 and so on up to 2.26, alternating between 2 and -11. Times
        // must keep rising, so the last stroke has to stay before the key at 2.9.
        for (int stroke = 0; stroke < 8; stroke++)
            scratch = scratch.To(1 + 0.18f * stroke, itching.RightArm(-62, stroke % 2 == 0 ? 2 : -11, 0.92f));
        return scratch.To(2.9f, AtEase.Look(-5, 0, 6).Face(0, 0.7f, 1)).To(3.6f, AtEase);
    }

    /// <summary>He spots a dropped coin, ducks for it and holds it up to the light.</summary>
    private static Motion GrabFloor()
    {
        Pose spotting = AtEase.Torso(8, 12).Look(26, 28).Gaze(14, 8).Face(0, 0, 1.3f);
        Pose stooped = spotting.Hips(0, -0.32f, -0.2f).Torso(52, 30).Look(50, 30).RightArm(30, -78, 0.98f).RightHand(0.9f);
        // This starts again from AtEase, where the coin is hidden, so it must repeat the full
        // scale.
        Pose admiring = AtEase.Torso(-4, 8).Look(-6, 26, 6).Gaze(-2, 14).Face(0.1f, 0, 1.3f)
            .RightArm(30, 18, 0.62f).Blade(0, 95).Scale(Coin, 1, 1, 1);
        // The coin grows between 2.4 and 2.8, while he is stooped and his hand is low.
        return From(AtEase).To(0.8f, spotting).Hold(1.5f).To(2.4f, stooped)
            .To(2.8f, stooped.RightHand().Scale(Coin, 1, 1, 1)).To(3.8f, admiring).Hold(5).To(8.4f, AtEase);
    }

    private static Motion No()
    {
        Pose sorry = AtEase.Torso(-5).Face(0, 0.45f, -0.8f).Arms(50, 4, 0.56f)
            .Blade(-90, 15, 170).LeftBlade(-90, 15, 170).Fingers(Spread, Spread);
        // The shake is layered over the keys: four swings of up to 24, multiplied by a half sine
        // that is 0 at both ends and 1 in the middle, so it fades in and out.
        return From(sorry).To(1.9f, sorry).To(2.5f, AtEase)
            .Layered((pose, phase) => pose.Look(4, 24 * Wave(phase * 4) * float.SinPi(phase)));
    }

    private static Motion Byebye()
    {
        Pose waving = AtEase.Torso(-2, 0, 5).Look(-2, 8, 7).Face(0, 0.15f, 1.2f);
        Motion wave = From(AtEase);
        // Nine swings, an odd number, begin and end with the arm outward. They run from 0.7 to
        // 3.1, before the last key at 4.2.
        for (int swing = 0; swing < 9; swing++)
        {
            float outward = swing % 2 == 0 ? 1 : -1;
            wave = wave.To(0.7f + 0.3f * swing,
                waving.RightArm(48 + 10 * outward, 24 - 5 * outward, 0.6f).Blade(-90, 8 + 20 * outward, 170).Fingers(Spread, 0.25f));
        }

        return wave.To(4.2f, AtEase);
    }

    private static Pose Gaze(this Pose pose, float down, float right) => pose.Turn("GazeR", down, right).Turn("GazeL", down, right);
}
