/*
 * Defines a family of gaunt ghouls in three variants on one skeleton. A variant first calls Flesh,
 * which sculpts body, spines, face and teeth in its colours and returns the skin, and then fits
 * clothes and growths onto that skin. Manner holds the stance and the restless movements from
 * which the clips are made.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Pieces;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>Starved ghouls with bowed backs and claws that nearly drag. They lope, and twitch.</summary>
internal sealed class Creepies() : EnemyFamily("creepy", EnemyType.Creepy1, Size, Build)
{
    private static readonly Proportions Size = new()
    {
        Leg = 0.84f, Torso = 0.64f, Neck = 0.08f, Head = 0.175f, HeadForward = 0.12f, Shoulder = 0.25f, Hip = 0.1f,
        Arm = 0.84f, Hand = 0.16f, Foot = 0.36f, Depth = 0.16f, Hunch = 24, HandOpening = 0.85f,
    };

    private static readonly Physique Build = new()
    {
        Chest = 0.21f, Waist = 0.095f, Neck = 0.06f, UpperArm = 0.052f, Forearm = 0.062f, Thigh = 0.075f, Calf = 0.054f, Muscle = 0.5f,
    };

    /// <summary>
    /// The hyperbolic tangent turns a smooth wave into a twitch: when Wave gives 0.5, tanh of 3 is
    /// 0.995 and the head is already at 15.9 of its 16 degrees. So it snaps from side to side and
    /// rests there, while face and fingers flutter faster.
    /// </summary>
    private static readonly Manner Manner = new(Stances.Prowling
        .Hips(0, -0.2f, -0.1f).Torso(20, -6).Look(-10, -6).Face(0.7f, 0.12f, -1)
        .RightFoot(0.09f, 0, -0.18f, heel: 24, splay: 26, knee: 10).LeftFoot(0.08f, 0, 0.16f, heel: 10, splay: 16, knee: 10)
        .Arms(34, -46, 0.76f))
    {
        Tempo = 1.12f,
        WalkSpeed = 1.6f,
        RunSpeed = 4.4f,
        ArmSwing = 1.4f,
        Fidget = phase => Pose.Rest.Look(0, 0, 16 * MathF.Tanh(6 * Wave(phase))).Face(0.2f * Wave(phase * 5))
            .Fingers(0.25f * Wave(phase * 4), 0.25f * Wave(phase * 4 + 0.3f)),
        Swagger = phase => Pose.Rest.Hips(0, -0.03f + 0.03f * Wave(phase * 2 + 0.5f), 0).Torso(6 * Wave(phase * 2), 0, 8 * Wave(phase)),
    };

    protected override Action<Fitting>[] Variants => [Ghoul, Plagued, Flayed];

    protected override Dictionary<string, Motion> Clips(Humanoid rig) => new CreepyClips(rig, Manner).All();

    private static void Ghoul(Fitting creepy)
    {
        Brush skin = Flesh(creepy, Paint.Matte(0xA8ACC0, 0.14f), eyes: 0xFFE860, spines: 0.08f);
        creepy.Breeches(Paint.Matte(0x3C5078, 0.2f), skin, 0.8f);
        creepy.Body.Belt(skin, Palette.Rope, Palette.Rope, 0.21f, 0.04f);
        // A lock is shaped falling over the front and then turned to its bearing. With pairing,
        // four bearings make eight locks, and since they start at 85 degrees the face stays clear.
        foreach (float bearing in (float[])[85, 115, 145, 172])
        {
            // Hashing the bearing gives the locks uneven lengths without a random source, so the
            // hair comes out the same on every build.
            float end = -1.2f + 0.3f * Clouds.Hash((int)bearing);
            Vector3[] fall = [new(0, 1, 0.1f), new(0, 0.72f, 0.72f), new(0, -0.1f, 0.98f), new(0.1f, end, 0.9f)];
            creepy.OnHead.Paired.Attach(Sweep(Paint.Matte(0x282430), fall, [0.1f, 0.17f, 0.14f, 0], 5, 2).Turned(0, bearing, 0));
        }
    }

    private static void Plagued(Fitting creepy)
    {
        Paint boil = Paint.Glossy(0x58C838) with { Glow = 0.2f };
        Brush skin = Flesh(creepy, Paint.Matte(0xC4BC78, 0.2f), eyes: 0xF0FF80, spines: 0.05f);
        creepy.Breeches(Paint.Matte(0x5C3C28, 0.2f), skin, 0.55f);
        // Runs from 60 to 300 degrees, so 120 degrees around bearing 0 stay open.
        creepy.Sculpture.Add(creepy.Body.Skirt(Paint.Matte(0x7C5C38, 0.2f), Fitting.Tatters(0.42f), 60, 300, 0.03f));
        for (int i = 0; i < 11; i++)
        {
            // Height, sideways shift and, below, size use different second arguments to Hash, so
            // they vary independently of one another. Back is given the skin, so the boils sit on
            // the finished surface.
            Place seat = creepy.Back(skin, 0.76f + 0.2f * Clouds.Hash(i, 1), 0.15f * Clouds.Hash(i, 2));
            skin.Attach(Dome(boil, 0.05f + 0.022f * Clouds.Hash(i, 3), 110).In(seat));
        }

        // These two are deliberately not paired, which makes the head lopsided.
        creepy.OnHead.Attach(Sphere(boil, 0.24f, 8).Moved(0.45f, 0.8f, 0), Sphere(boil, 0.16f, 8).Moved(-0.3f, 0.88f, 0.25f));
        Fitting.Wrap(skin, creepy.Rig.Arm(1.4f), creepy.Rig.Arm(1.9f), 0.085f, 4, Paint.Matte(0xC8BC98));
    }

    private static void Flayed(Fitting creepy)
    {
        Humanoid rig = creepy.Rig;
        Brush skin = Flesh(creepy, Paint.Matte(0x983038, 0.2f), eyes: 0x90F0FF, spines: 0.24f);
        creepy.Breeches(Paint.Matte(0x241C28, 0.2f), skin, 0.7f);
        creepy.Body.Bracers(Palette.Iron, 1.72f);
        Vector3[] horn = [new(0.4f, 0.7f, 0.3f), new(0.62f, 1.25f, 0), new(0.55f, 1.5f, -0.7f)];
        creepy.OnHead.Paired.Attach(Sweep(Palette.Ivory, horn, [0.19f, 0.12f, 0]));
        // The spike starts just below the elbow, at 1.1, and points back and up to the level of
        // 0.8 on the upper arm. It is bound to the forearm and swings with it.
        creepy.Sculpture.On("ForearmR").Paired.Attach(Spike(Palette.Ivory, rig.Arm(1.1f), rig.Arm(0.8f) + Vector3.Back * 0.2f, 0.035f));
        Piece collar = Torus(Palette.Iron, 0.085f, 0.028f, 10).Turned(35, 0, 0).In(Place.At(rig["Neck"] + new Vector3(0, 0.04f, 0.03f)));
        creepy.Sculpture.On("Neck").Attach(collar);
    }

    /// <summary>
    /// Sculpts what the variants share. The spines value is the greatest length that the back
    /// spines can reach, from 0.05 for short stubs to 0.24 for long ones.
    /// </summary>
    private static Brush Flesh(Fitting creepy, Paint paint, int eyes, float spines)
    {
        Humanoid rig = creepy.Rig;
        Paint claw = Paint.Glossy(0x2C2024);
        Paint gore = Paint.Matte(0x6C141C);
        Brush skin = creepy.Body.Feet(creepy.Body.Whole(paint), claw);
        // The hump goes on before anything is seated on the back, because Back below works from
        // this skin.
        skin.On("Chest").Add(Egg(rig.Trunk(0.82f).WithZ(-0.08f), new(0.15f, 0.17f, 0.14f)));
        skin.On("Chest").Blended(0.006f).Add(Egg(rig.Trunk(0.62f), new(0.215f, 0.19f, 0.145f)).Ribbed(Vector3.Up * 0.06f, 0.011f));
        // Stains the wrists with the very mix used for the hands in the next line, and a wide
        // blend, so the bloodied hands fade into the arms without a seam.
        skin.Paired.Blended(0.14f).Stain(Paint.Mix(paint, gore, 0.7f), Ball(rig.Arm(2), 0.1f));
        creepy.Body.Hands(Paint.Mix(paint, gore, 0.7f), claw, 0.11f);
        for (int i = 0; i < 6; i++)
        {
            // The sine makes the row swell and sink: the factor is 0.6 for the first spine, nearly
            // 1 for the fourth and about 0.75 for the last. At a spines value of 0.24 that gives
            // lengths of about 0.144, 0.24 and 0.181.
            float length = spines * (0.6f + 0.4f * MathF.Sin(i * 0.55f));
            // The spike begins 0.01 beneath the surface, so no gap shows at its root. The six
            // seats climb the trunk from 0.36 to 0.96.
            Piece spine = Spike(Palette.Ivory, Vector3.Back * 0.01f, new(0, length * 0.3f, length), 0.028f, 5)
                .In(creepy.Back(skin, 0.36f + i * 0.12f));
            skin.Attach(spine);
        }

        Brush head = new Face(paint)
        {
            Iris = Paint.Glowing(eyes), EyeWhite = Paint.Glowing(eyes, 0.5f), Brows = paint.Shade(0.6f), Blush = 0x6C141C,
            EyeSize = 0.95f, Scowl = 36, BrowRidge = 1.45f, NoseLength = 0, NoseWidth = 0.8f, JawWidth = 1.05f, Underbite = 0.14f,
            MouthWidth = 1.9f, EarPoint = 0.2f,
        }.Sculpt(rig, creepy.Sculpture);
        // The stains come after the face is sculpted, so they darken eye sockets and mouth over
        // the finished shape without altering it.
        head.Paired.Blended(0.025f).Stain(Palette.Ink, Ball(new(0.33f, 0.03f, 0.72f), 0.27f), 0.8f)
            .Stain(gore, Ball(new(0, -0.75f, 0.85f), 0.36f), 0.55f);
        // Eight teeth above and seven below, so the two rows do not line up tooth for tooth.
        creepy.Fangs(8, new(0, -0.48f, 0.85f), 0.46f, 0.3f, sweep: 0.3f);
        creepy.Fangs(7, new(0, -0.68f, 0.93f), 0.42f, -0.26f, sweep: 0.25f);
        return skin;
    }
}
