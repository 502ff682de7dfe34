/*
 * Builds the war horse, with colours and options taken from its coat. The rig is laid out first
 * from fixed joints; the body and the head are then sculpted and returned as brushes, which the
 * tack is later laid over. The mane adds bones of its own and hands their names to the clips.
 * Build runs these steps in that order and joins the skin, the clips and the sockets at the end.
 * Rig and sculpture are filled in place, so an instance serves one call of Build.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>A heavy war horse. This part holds the animal itself.</summary>
internal sealed partial class Horse(HorseCoat coat)
{
    private const int Triangles = 9000;

    /// <summary>
    /// Both the rider's socket and the middle of the saddle, which takes its x and z from here.
    /// </summary>
    private static readonly Vector3 Seat = new(0, 1.58f, -0.04f);

    /// <summary>The frame of the head: the cheeks at its origin and the muzzle along +z.</summary>
    private static readonly Place HeadPlace = Place.At(new(0, 1.9f, 1.04f), new(38, 0, 0), 1.12f);

    /// <summary>The line that the mane grows from, from the poll to the withers.</summary>
    private static readonly Vector3[] Crest = [new(0, 2.08f, 0.94f), new(0, 1.94f, 0.64f), new(0, 1.58f, 0.36f)];

    private readonly Sculpture sculpture = new();

    /// <summary>
    /// The jaw and the ears are placed through HeadPlace, so they move with the head's frame if
    /// that is changed.
    /// </summary>
    private readonly Quadruped rig = new(
        spine: [new(0, 1.18f, -0.5f), new(0, 1.16f, 0.38f), new(0, 1.3f, 0.52f), new(0, 1.9f, 0.96f)],
        jaw: HeadPlace.Point(new(0, -0.08f, 0.16f)),
        ear: HeadPlace.Point(new(0.09f, 0.12f, -0.08f)),
        foreleg: [new(0.19f, 1.06f, 0.47f), new(0.19f, 0.56f, 0.54f), new(0.19f, 0.17f, 0.48f)],
        hindLeg: [new(0.19f, 1.12f, -0.54f), new(0.22f, 0.58f, -0.76f), new(0.22f, 0.17f, -0.64f)],
        tail: [new(0, 1.38f, -0.8f), new(0, 1.4f, -1.04f), new(0, 1.3f, -1.3f), new(0, 1.14f, -1.54f), new(0, 1, -1.76f)]);

    public Model Build()
    {
        Brush hide = SculptBody();
        Brush head = SculptHead();
        AttachHooves();
        // Must come before the clips are made, since they are given these names and the bones have
        // to be in the rig.
        string[] mane = AttachMane();
        AttachTail();
        Saddle(hide);
        Bridle(head);
        return new Figure(rig) { Skin = sculpture.Finish(Triangles), Clips = new HorseClips(rig, mane).All }
            .Socket("Seat", "Body", Seat)
            .Socket("BaseCollision", "Body", new Vector3(0, 0.95f, 0.85f))
            .ToModel();
    }

    private Brush SculptBody()
    {
        // One layer holds the whole body, so shapes on different bones melt into a single skin.
        Brush hide = sculpture.Layer(coat.Hide, cell: 0.022f, blend: 0.07f, softness: 0.03f);
        hide.On("Body").Add(Limb(new(0, 1.2f, -0.3f), new(0, 1.15f, 0.15f), 0.28f, 0.33f).Scaled(0.92f, 1, 1));
        hide.On("Hips").Add(Egg(rig["Hips"] + Vector3.Up * 0.03f, new(0.31f, 0.32f, 0.36f)));
        hide.On("Chest").Add(Egg(rig["Chest"], new(0.29f, 0.37f, 0.36f))).Paired.Add(Ball(new(0.11f, 1.04f, 0.6f), 0.15f));
        hide.On("Neck").Add(Strand([rig["Neck"], new(0, 1.68f, 0.7f), rig["Head"]], 0.3f, 0.23f, 0.16f).Scaled(0.8f, 1, 1));

        // Blends less widely than the body, 0.03 against 0.07, so the legs and muscles keep their
        // outlines.
        Brush muscle = hide.Blended(0.03f);
        muscle.Paired.On("ShoulderR").Add(Limb(new(0.17f, 1.16f, 0.46f), new(0.19f, 0.86f, 0.48f), 0.17f, 0.115f));
        muscle.Paired.On("HaunchR").Add(Limb(new(0.15f, 1.18f, -0.54f), new(0.21f, 0.9f, -0.54f), 0.24f, 0.15f));
        rig.SculptLegs(muscle, fore: [0.14f, 0.07f, 0.062f], hind: [0.19f, 0.072f, 0.064f]);
        // Wider than the 0.07 or so of the leg, so the joints stand out as knobs.
        foreach (string joint in (string[])["ForelegR", "HockR"])
            muscle.Paired.On(joint).Add(Ball(rig[joint], 0.084f));
        // Centred on the ground and broad enough for all four feet, which stand up to 0.22 to the
        // side and 0.64 behind.
        return hide.Blended(0.12f).Stain(coat.Socks, Box(Vector3.Zero, new(1, 0.44f, 2)));
    }

    private Brush SculptHead()
    {
        // Sizes here are in the head's frame, which enlarges them by 1.12: a radius of 0.15
        // becomes 0.168.
        Brush head = sculpture.Layer(coat.Hide, cell: 0.012f, blend: 0.03f, softness: 0.006f).On("Head").In(HeadPlace);
        head.Add(Limb(Vector3.Zero, new(0, 0.01f, 0.36f), 0.15f, 0.085f), Egg(new(0, 0, 0.42f), new(0.1f, 0.095f, 0.11f)));
        head.Paired.Add(Egg(new(0.06f, -0.06f, 0.04f), new(0.085f, 0.13f, 0.14f)), Ball(new(0.062f, 0.05f, 0.45f), 0.045f));
        // The narrow blend keeps the jaw from fusing with the head, so that it can open.
        head.On("Jaw").Blended(0.004f).Add(Limb(new(0, -0.1f, 0.16f), new(0, -0.125f, 0.41f), 0.06f, 0.048f));
        // Cuts the nostril into the ball added above, so it must come after it.
        head.Paired.Blended(0.008f).Carve(Palette.Ink, Ball(new(0.078f, 0.06f, 0.48f), 0.03f));
        head.Attach(Pieces.Lathe(Palette.Ivory, [new(0.058f, -0.105f), new(0.066f, -0.05f)], 8).Moved(0, 0, 0.43f));
        head.Blended(0.08f).Stain(coat.Hide.Toward(0x302830, 0.6f), Ball(new(0, -0.03f, 0.5f), 0.15f));
        // A coat without a blaze leaves the face plain. A blend of 0 gives the mark a hard edge.
        if (coat.Blaze is { } blaze)
            head.Blended(0).Stain(blaze, Limb(new(0, 0.15f, 0.08f), new(0, 0.1f, 0.42f), 0.06f, 0.035f));

        new AnimalEye(0.05f) { Iris = coat.Iris, Lid = coat.Hide.Shade(0.55f), Opening = 26, Scowl = 4, Ahead = 0.1f }
            .SetIn(head, new(0, 0, 0.06f), new(1, 0.55f, 0.3f));
        Piece ear = Pieces.Sweep(coat.Hide, [Vector3.Zero, new(0.04f, 0.2f, -0.02f)], [0.04f, 0.052f, 0.04f, 0]);
        // The lining is the ear itself at 66%, moved forward so that it shows within the outer
        // ear.
        sculpture.On("EarR").Paired.In(Place.At(rig["EarR"]))
            .Attach(ear, ear.Painted(Palette.Maw).Scaled(0.66f).Moved(0.018f, 0.03f, 0.018f));
        return head;
    }

    private void AttachHooves()
    {
        // The steel shoe is slightly wider than the hoof, 0.124 against 0.12, so its edge shows
        // below it.
        Piece hoof = Pieces.Lathe(Paint.Glossy(0x3C3030), [new(0.12f, 0.02f), new(0.09f, 0.14f)], 10)
            + Pieces.Lathe(Palette.Steel, [new(0, 0), new(0.124f, 0), new(0.122f, 0.025f)], 10);
        // Every other side hangs lower, 0.06 against 0.11, for a ragged hem. The number of sides
        // must be even, or the hem would not meet itself at the seam. Three rows have four edges,
        // one for each point of the bell.
        Piece feathering = Pieces.Grid(14, 3, (side, row) =>
        {
            Vector2[] bell = [new(0.125f, side % 2 == 0 ? 0.06f : 0.11f), new(0.112f, 0.15f), new(0.085f, 0.23f), new(0.05f, 0.3f)];
            return new Vertex((Curves.Around(side * 360f / 14) * bell[row].X).AtHeight(bell[row].Y), default, coat.Socks);
        });
        // Dropped to height 0, because the hoof's profile is measured up from the ground.
        foreach (string foot in (string[])["PawR", "FootR"])
            sculpture.On(foot).Paired.In(Place.At(rig[foot].WithY(0))).Attach(hoof.Moved(0, 0, 0.015f), feathering);
    }

    private string[] AttachMane()
    {
        string[] locks = [.. Enumerable.Range(0, 8).Select(i => $"Mane{i}")];
        foreach ((int i, string bone) in locks.Index())
        {
            // Divides by the number of locks, so the last of the eight starts at 0.875, short of
            // the withers.
            Vector3 root = Curves.Through(Crest, i / (float)locks.Length);
            // Each lock is 0.04 shorter than the one before, apart from the random part, so the
            // mane tapers toward the withers.
            float length = 1 + 0.2f * Clouds.Hash(i) - 0.04f * i;
            rig.Add(bone, "Neck", root);
            Piece hair = Pieces.Sweep(
                Lock(i), [new(0, -0.06f, 0.04f), new(0, 0.09f, -0.14f), new(0, 0.07f, -0.44f)], [0.08f, 0.095f, 0.06f, 0], 5);
            // Locks turn 12 degrees to alternate sides, so that they do not lie in one flat sheet.
            sculpture.On(bone).In(Place.At(root, new(0, i % 2 == 0 ? 12 : -12, 0), length)).Attach(hair);
        }

        // The forelock is bound to Head and has no bone of its own, so it is not among the names
        // returned.
        sculpture.On("Head").In(HeadPlace).Attach(
            Pieces.Sweep(Lock(1), [new(0, 0.12f, -0.12f), new(0, 0.21f, -0.03f), new(0.02f, 0.18f, 0.13f)], [0.05f, 0.06f, 0]));
        return locks;
    }

    private void AttachTail()
    {
        sculpture.Add(rig.TailRope(coat.Hair, 0.06f, 0.12f, 0.15f, 0.1f, 0));
        for (int i = 0; i < 6; i++)
        {
            // Two locks to a bone: 0 and 1 on Tail[1], 2 and 3 on Tail[2], 4 and 5 on Tail[3].
            string bone = rig.Tail[1 + i / 2];
            // Even locks stand up by 0.06 and odd ones hang by 0.34, which frays the tail both
            // ways.
            Vector3 astray = new(0.07f * Clouds.Hash(i, 1), i % 2 == 0 ? 0.06f : -0.34f, -0.42f);
            sculpture.On(bone).In(Place.At(rig[bone]))
                .Attach(Pieces.Sweep(Lock(i), [Vector3.Zero, astray * 0.5f, astray], [0.07f, 0.08f, 0], 5, 2));
        }
    }

    /// <summary>
    /// The index only varies the shade, so neighbouring locks can be told apart.
    /// </summary>
    private Paint Lock(int index) => coat.Hair.Shade(1.05f + 0.18f * Clouds.Hash(index, 2));
}
