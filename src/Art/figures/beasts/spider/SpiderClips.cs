/*
 * Makes a spider's clips from the rig's standing pose. All starts with the clips that
 * rig.Locomotion derives from Prowl and adds arrival, bite, flinches, death and pounce. The poses
 * are built in layers: Fangs sets how far the fangs are bared, the Crawler helpers place the legs,
 * and turns of Body, Waist and Head come on top. Descend also drives the Thread bone, whose mesh
 * is modelled ThreadStub long.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

/// <summary>A spider's states.</summary>
internal sealed class SpiderClips(Crawler rig)
{
    /// <summary>The length of the thread as it is modelled.</summary>
    public const float ThreadStub = 0.1f;

    private const float ThreadLength = 6;

    /// <summary>
    /// Read once, at construction, so the rig must be complete by then.
    /// </summary>
    private readonly Pose stance = rig.Standing;

    /// <summary>
    /// The indexer form replaces a clip of the same name from Locomotion instead of throwing.
    /// </summary>
    public Dictionary<string, Motion> All => new(rig.Locomotion(Prowl))
    {
        ["SpiderArrive"] = Descend(),
        ["BiteRM"] = Bite(),
        ["HitLeft"] = Crawler.Flinch(stance, Struck(1)),
        ["HitRight"] = Crawler.Flinch(stance, Struck(-1)),
        ["EjectDead"] = rig.Overturn(Fangs(stance, 1), Corpse, length: 1.1f),
        ["Jump"] = Pounce(),
    };

    private static Pose Corpse => Fangs(Pose.Rest, -0.3f).Turn("Body", -168).Turn("Waist", -22).Turn("Head", 10, 20);

    /// <summary>
    /// At 1 the fangs turn by -55 and 30 degrees, at 0 they are at rest, and a negative value turns
    /// them the other way: -0.3 gives 16.5 and -9.
    /// </summary>
    private static Pose Fangs(Pose pose, float bared) => pose.TurnPair("FangR", -55 * bared, 0, 30 * bared);

    /// <summary>
    /// An effort of 0 is standing and more is moving, which leans the body, bares the fangs further
    /// and makes the body bob twice a cycle instead of once.
    /// </summary>
    private Pose Prowl(float phase, float effort) => Fangs(stance, 0.15f + 0.15f * Wave(phase * 2) + 0.4f * effort)
        .Shift("Body", 0, -0.05f * effort + 0.025f * Wave(effort > 0 ? phase * 2 : phase), 0)
        .Turn("Body", 4 * effort, 5 * effort * Wave(phase), 2 * Wave(phase))
        .Turn("Waist", 5 * Wave(phase - 0.2f) + 6 * effort, 10 * effort * Wave(phase - 0.2f))
        .Turn("Head", -3 * Wave(phase - 0.1f), 4 * Wave(phase + 0.3f));

    /// <summary>
    /// A side of 1 or -1 mirrors the sideways shift and turns; the recoil backwards is the same for
    /// both.
    /// </summary>
    private Pose Struck(float side) => Crawler.Reach(Fangs(stance, 1), 0, new(0.1f, 0.5f, -0.15f))
        .Shift("Body", 0.08f * side, 0.02f, -0.2f).Turn("Body", -18, 16 * side, 14 * side)
        .Turn("Head", -20, 22 * side).Turn("Waist", 28, -18 * side);

    /// <summary>Rears with its forelegs high, and throws its whole weight behind the fangs.</summary>
    private Motion Bite()
    {
        const float Lunge = 0.25f;
        Pose reared = Fangs(stance, 1).Shift("Body", 0, 0.16f, -0.2f).Turn("Body", -36).Turn("Head", -8).Turn("Waist", 34);
        reared = Crawler.Reach(Crawler.Reach(reared, 0, new(-0.3f, 1.9f, -0.45f)), 1, new(-0.2f, 0.75f, 0.65f));
        Pose biting = Crawler.Reach(Fangs(stance, 0.8f), 0, new(-0.1f, 0, 0.4f))
            .Shift("Body", 0, 0.02f, 0.26f).Turn("Body", 4).Turn("Head", -14);
        Pose clamped = Fangs(biting, -0.4f).Shift("Body", 0, -0.08f, 0.28f).Turn("Body", 10).Turn("Head", 4).Turn("Waist", 26);
        // Nine tenths of the rearing is done by 0.26 and the rest creeps on until 0.4, which holds
        // the threat before the strike. The hit is raised at 0.5, with the lunge at full reach.
        // The final stance keeps Lunge too, so the clip ends 0.25 ahead of where it began.
        return From(stance).To(0.26f, Pose.Mix(stance, reared, 0.9f)).To(0.4f, reared)
            .To(0.5f, biting.Forward(Lunge), Ease.In).Event(ClipEvents.RightFist, EnemyAttackSpider.QuickBite)
            .To(0.6f, clamped.Forward(Lunge), Ease.Out)
            .To(0.72f, clamped.Turn("Head", 4, 14, 14).Forward(Lunge)).To(1.1f, stance.Forward(Lunge));
    }

    /// <summary>Hangs head down, turning on its thread, and swings level just before the game sets it down.</summary>
    private Motion Descend()
    {
        Pose hanging = rig.Curled(Fangs(stance, 0.6f), 0.4f).Turn("Body", 72, -25).Turn("Head", -35).Shift("Body", 0, 0.2f, 0);
        Pose reaching = rig.Curled(Fangs(stance, 1), -0.12f).Turn("Waist", 25);
        return From(hanging).To(0.9f, rig.Curled(hanging, 0.2f).Turn("Body", 68, 20)).To(1.4f, reaching).To(1.6f, stance)
            .Layered((pose, phase) =>
            {
                // The thread inherits the tilt of Body and Waist, so that is taken off to keep it
                // upright: with Body at 72 and Waist at 0 it turns 18. It is worked out from the
                // blended pose at each moment, and so holds between the key poses too. The
                // twitching fades to nothing by the end.
                float tilt = pose[ChannelKind.Turn, "Body"].X + pose[ChannelKind.Turn, "Waist"].X;
                return rig.Twitching(pose, phase * 4, 0.08f * (1 - phase))
                    .Turn("Thread", 90 - tilt).Scale("Thread", 1, 1, ThreadLength / ThreadStub);
            });
    }

    /// <summary>It ends braced, because the last pose is held while it slides to a halt.</summary>
    private Motion Pounce()
    {
        Pose launched = Crawler.Reach(rig.Curled(Fangs(stance, 1), 0.15f), 0, new(-0.1f, 0.7f, 0.2f)).Turn("Body", -24).Turn("Waist", -8);
        Pose braced = rig.Splayed(Fangs(stance, 0.6f), 0.16f).Shift("Body", 0, -0.1f, -0.06f).Turn("Waist", 14);
        Pose soaring = Crawler.Reach(rig.Curled(launched, -0.15f), 0, new(0, 0.8f, 0.2f)).Turn("Body", -4).Turn("Waist", 20);
        return From(launched).To(0.35f, soaring).To(0.8f, braced);
    }
}
