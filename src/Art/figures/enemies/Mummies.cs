/*
 * Bakes two bandaged mummies and the clips they share. Extend gives every fitting's rig two chains
 * of rag bones, both for the figures and for the clips, so their skeletons agree. Entombed and
 * Embalmed start with Wrapped, which sculpts the body in separate layers, winds linen round them,
 * hangs the rags on the added bones and returns the head's brush for the rest of the dressing.
 * RagPoint places both the bones and the cloth, which keeps them together.
 */
using Morvane.Game;
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Pieces;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>Gaunt, stiff and bandaged. They lurch along with both arms out, and fight with their claws.</summary>
internal sealed class Mummies() : EnemyFamily("mummy", EnemyType.Mummy1, Size, Build)
{
    /// <summary>
    /// The turns sit at shares 0.16 to 0.96 of the trunk. A tenth would land at 1.06, above its
    /// top.
    /// </summary>
    private const int TrunkTurns = 9;

    private static readonly Proportions Size = new()
    {
        Leg = 0.92f, Torso = 0.6f, Neck = 0.09f, Head = 0.172f, HeadForward = 0.05f, Shoulder = 0.26f, Hip = 0.1f,
        Arm = 0.68f, Hand = 0.15f, Foot = 0.3f, Depth = 0.145f, Hunch = 4, HandOpening = 0.85f,
    };

    private static readonly Physique Build = new()
    {
        Chest = 0.22f, Waist = 0.135f, Neck = 0.066f, UpperArm = 0.062f, Forearm = 0.06f, Thigh = 0.084f, Calf = 0.066f, Muscle = 0.2f,
    };

    /// <summary>
    /// The waves are offset on purpose: in Swagger the torso's pitch runs 0.1 of a phase ahead of
    /// its roll and the head 0.1 behind it, so the head seems to be dragged along.
    /// </summary>
    private static readonly Manner Manner = new(Stances.Relaxed
        .Hips(0, -0.05f, 0).Torso(6, 4, -6).Look(4, 0, 14).Face(0.5f)
        .RightFoot(0.01f, 0, -0.16f, heel: 12, splay: -10).LeftFoot(0, 0, 0.14f)
        .RightArm(6, -2, 0.94f).Blade(-90, 0, 80).LeftArm(8, -16, 0.9f).LeftBlade(-90, 0, 80))
    {
        Tempo = 0.9f,
        WalkSpeed = 1.05f,
        RunSpeed = 2.8f,
        ArmSwing = 0.25f,
        Fidget = phase => Pose.Rest.Torso(0, 5 * Wave(phase), 3 * Wave(phase + 0.25f)).Face(0.3f * Wave(phase)),
        Swagger = phase => Pose.Rest.Torso(5 * Wave(phase + 0.1f), 0, 9 * Wave(phase)).Look(7 * Wave(phase - 0.1f)),
    };

    /// <summary>
    /// Entombed is baked as mummy1 and Embalmed as mummy2, by their order here.
    /// </summary>
    protected override Action<Fitting>[] Variants => [Entombed, Embalmed];

    protected override Dictionary<string, Motion> Clips(Humanoid rig) => new MummyClips(rig, Manner).All();

    /// <summary>A loose end of bandage trails from each forearm.</summary>
    protected override Humanoid Extend(Humanoid rig)
    {
        foreach (char side in "RL")
        {
            // Four joints hang at 0, 0.17, 0.33 and 0.5 below the forearm point. Wrapped binds the
            // cloth to four bones by name, so a change in number or naming must be made there too.
            Vector3[] joints = [.. Enumerable.Range(0, 4).Select(link => RagPoint(rig, link / 3f, side))];
            rig.Sways.Add(new Sway(rig.AddChain("Rag" + side, "Forearm" + side, joints)) { Stiffness = 1 });
        }

        return rig;
    }

    /// <summary>
    /// Works out the point on the right arm, then flips x for the left. Down runs from 0 at the arm
    /// to 1 at the rag's tip, half a metre lower.
    /// </summary>
    private static Vector3 RagPoint(Humanoid rig, float down, char side = 'R') =>
        (rig.Arm(1.45f) + Vector3.Down * 0.5f * down) * new Vector3(side == 'R' ? 1 : -1, 1, 1);

    private static void Entombed(Fitting mummy)
    {
        Paint linen = Paint.Matte(0xDCCDA0, 0.14f);
        Brush head = Wrapped(mummy, linen, Paint.Matte(0x8C8060), Paint.Glowing(0x60FFB0));
        (float Height, float Tilt)[] turns = [(0.9f, 4), (0.76f, -14), (0.58f, 12), (0.38f, -8), (0.14f, -24), (-0.26f, 7)];
        // Turns 0.22 wide overlap near the crown, where they are up to 0.2 apart. The larger steps
        // lower down leave strips of the head bare.
        foreach ((float height, float tilt) in turns)
            head.Attach(Fitting.Band(head, Place.At(new(0, height, 0), new(0, 0, tilt)), 1.6f, 0.22f, linen, 0.07f, 14));

        mummy.Sculpture.Add(mummy.Body.Skirt(linen.Shade(0.8f), Fitting.Tatters(0.36f), gap: 0.02f));
    }

    private static void Embalmed(Fitting mummy)
    {
        Paint lapis = Paint.Glossy(0x1C50B4);
        Paint linen = Paint.Matte(0xB8B0C0, 0.14f);
        Brush head = Wrapped(mummy, linen, Paint.Matte(0x5C8478), Paint.Glowing(0xFF5030));
        head.Attach(Fitting.Band(head, Place.At(new(0, -0.26f, 0), new(0, 0, 6)), 1.6f, 0.2f, linen, 0.05f, 14));

        // A striped head-cloth that flares to the shoulders, a broad collar, and a serpent on the brow.
        Vector2[] cloth = Curves.Smooth([new(1.05f, -1.05f), new(1.42f, -0.4f), new(1.15f, 0.45f), new(0.7f, 1), new(0, 1.2f)], 3);
        // Each stripe is a lathe of its own between neighbouring points of the outline, so the
        // colours meet in a sharp line.
        Piece stripes = Piece.Join(cloth.Skip(1).Select((top, row) => Lathe(row % 2 == 0 ? Palette.Gold : lapis, [cloth[row], top], 14)));
        Vector3[] serpent = [new(0, 0.4f, 0.85f), new(0, 0.75f, 1.02f), new(0, 1.1f, 0.92f), new(0, 1.15f, 1.2f)];
        // In front, depth shrinks to 0.05 at height 0 and grows back to 0.85 at 0.55. The cloth is
        // thus pressed flat beside the face but stays full over the brow, while the back keeps
        // 0.8.
        mummy.OnHead.Attach(
            stripes.Bent(p => p with { Z = p.Z * (p.Z > 0 ? float.Lerp(0.05f, 0.85f, Maths.InverseLerp(0, 0.55f, p.Y)) : 0.8f) - 0.05f }),
            Sweep(Palette.Gold, serpent, [0.08f, 0.1f, 0.16f, 0.05f]));
        Vector2[] collar = [new(0.25f, -0.13f), new(0.22f, -0.07f), new(0.17f, -0.02f), new(0.12f, 0.015f), new(0.06f, 0.04f)];
        // Squeezed to 0.76 in depth, because the trunk is wider than it is deep.
        mummy.Sculpture.On("Chest").In(Place.At(mummy.Rig.Trunk(1.04f), new(8, 0, 0))).Attach(collar.Skip(1).Select((top, row) =>
            Lathe(row % 2 == 0 ? Palette.Gold : lapis, [collar[row], top], 16).Scaled(1, 1, 0.76f)));
        mummy.Body.Bracers(Palette.Gold, 1.6f);
        // The blue panel's gap of 0.045 holds it outside the linen at 0.022. Its hem hangs 0.56 in
        // the middle and 0.56 * 0.65 = 0.364 at the edges.
        mummy.Sculpture.Add(
            mummy.Body.Skirt(Paint.Matte(0xE4DCC4), Fitting.Tatters(0.42f), gap: 0.022f, trim: Palette.Gold),
            mummy.Body.Skirt(lapis, Fitting.Pointed(0.56f), -18, 18, 0.045f, Palette.Gold));
    }

    /// <summary>Sculpts the dried body and bandages it up to the neck. Returns the brush of the head.</summary>
    private static Brush Wrapped(Fitting mummy, Paint linen, Paint flesh, Paint eyes)
    {
        Humanoid rig = mummy.Rig;
        Paint under = linen.Shade(0.6f);
        // Trunk, arms and legs are separate layers because a band is laid where a line from
        // outside first meets its layer. In one shared layer, the trunk's bands could catch on the
        // arms.
        Brush trunk = mummy.Body.Torso(mummy.Body.Layer(under, 0.8f));
        Brush arms = mummy.Body.Arms(mummy.Body.Layer(under, 0.9f));
        Brush legs = mummy.Body.Legs(mummy.Body.Layer(linen.Shade(0.8f), 0.9f));
        mummy.Body.Feet(legs, flesh);
        mummy.Body.Hands(flesh, Palette.Ivory, 0.11f);
        for (int turn = 0; turn < TrunkTurns; turn++)
        {
            Place crooked = Place.At(rig.Trunk(0.16f + 0.1f * turn), new(0, 0, turn % 2 == 0 ? 9 : -9));
            trunk.Attach(Fitting.Band(trunk, crooked, 0.4f, 0.07f, linen.Shade(0.95f + 0.1f * Clouds.Hash(turn)), 0.008f, 14));
        }

        // The reach must start outside the limb: 0.11 against an upper arm of 0.062, and 0.105
        // against a thigh of 0.084 below.
        Fitting.Wrap(arms, rig.Arm(0), rig.Arm(1.9f), 0.11f, 9, linen);
        Fitting.Wrap(legs, rig.Leg(0.45f), rig.Leg(1.85f), 0.105f, 9, linen);
        string[] rag = ["Rag0R", "Rag1R", "Rag2R", "Rag3R"];
        Vector3 width = new(0.05f, 0, 0.05f);
        // The strip narrows from 1.1 of its width at the arm to 0.6 at the tip.
        Piece end = Sheet(1, 6, (across, down) => RagPoint(rig, down) + width * (across - 0.5f) * (1.1f - 0.5f * down), linen);
        // Turns height back into the share that RagPoint used, so the 0.5 must match there. Taking
        // off 0.15 leans the cloth towards the upper bones: halfway down gives 0.35. It is bound
        // before pairing, as the names are those of the right side.
        mummy.Sculpture.Add(end.Bound(point => Binding.Along(rag, (rig.Arm(1.45f).Y - point.Y) / 0.5f - 0.15f)).Paired());
        return new Bones(mummy, flesh).Skull(eyes);
    }
}
