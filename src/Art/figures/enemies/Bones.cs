/*
 * Assembles a bare skeleton on a fitted figure's rig, out of swept shafts, spheres and sculpted
 * shapes. Whole builds the complete set, while Skull, RibCage and Hips can also be called alone.
 * Positions are read from the rig by share of trunk, arm or leg, so the bones follow the figure's
 * proportions. Paired brushes are given the right side only and mirror it.
 */
using static Morvane.Art.Pieces;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>The bare bones of a skeleton, part by part.</summary>
internal sealed class Bones(Fitting figure, Paint bone)
{
    /// <summary>Each pair of ribs: the share of the trunk's height, and the cage's half width there.</summary>
    private static readonly (float Share, float Width)[] Ribs =
    [
        (0.88f, 0.135f), (0.77f, 0.175f), (0.66f, 0.185f), (0.55f, 0.17f), (0.45f, 0.14f),
    ];

    private readonly Humanoid rig = figure.Rig;

    /// <summary>A shaft with a double knuckle at each end.</summary>
    public static Piece LongBone(Paint paint, Vector3 from, Vector3 to, float radius)
    {
        // The shaft is built upright from the origin, and the knuckles sit one radius in from its
        // ends. Only the last step lays the finished bone between the two points, so the paired
        // knuckles turn with it.
        float length = Vector3.Distance(from, to);
        Piece shaft = Sweep(paint, [default, Vector3.Up * length], [radius * 1.5f, radius, radius * 0.85f, radius, radius * 1.5f]);
        Piece knuckle = Sphere(paint, radius * 1.3f, 6).Moved(0, 0, radius * 0.7f).Ringed(2);
        return (shaft + knuckle.Moved(0, radius, 0) + knuckle.Moved(0, length - radius, 0)).In(Place.Along(from, to));
    }

    /// <summary>Everything, but for what armour and boots would only hide.</summary>
    public void Whole(Paint eyes, bool ribs = true, bool feet = true)
    {
        Skull(eyes);
        Hips();
        Limbs();
        // With ribs the spine is one run from 0.2 to 1.25. Without them it stops at 0.4 and a
        // second run from 1.05 supplies the neck, leaving out the stretch behind the chest.
        Spine(from: 0.2f, to: ribs ? 1.25f : 0.4f);
        if (ribs)
            RibCage();
        else
            Spine(from: 1.05f, to: 1.25f);

        if (feet)
            Feet();

        figure.Body.Hands(bone, fingerRadius: 0.105f);
    }

    /// <summary>Returns the brush of the cranium.</summary>
    public Brush Skull(Paint eyes)
    {
        Paint hollow = Paint.Matte(0x1A1210, 0);
        Brush skull = figure.HeadLayer(bone, 0.045f, 0.14f)
            .Add(Egg(new(0, 0.28f, -0.05f), new(0.76f, 0.76f, 0.88f)), Egg(new(0, -0.28f, 0.42f), new(0.44f, 0.3f, 0.42f)));
        Shape cheekbone = Limb(new(0.62f, -0.12f, 0.1f), new(0.48f, -0.2f, 0.58f), 0.1f, 0.17f);
        Shape brow = Limb(new(0.08f, 0.2f, 0.76f), new(0.56f, 0.4f, 0.56f), 0.13f, 0.13f);
        Shape socket = Egg(new(0.33f, 0.05f, 0.74f), new(0.25f, 0.21f, 0.32f)).Turned(0, 0, 22);
        Shape nostril = Limb(new(0, -0.1f, 0.84f), new(0.06f, -0.29f, 0.8f), 0.04f, 0.09f);
        Shape temple = Egg(new(0.88f, 0.2f, 0.25f), new(0.16f, 0.22f, 0.26f));
        // Cheekbone and brow go on before the sockets are carved, so the sockets cut through them
        // as well and keep a clean edge. The narrow blends keep the holes sharp, and the wider
        // 0.03 leaves the temples as soft dents.
        skull.Paired.Blended(0.012f)
            .Add(cheekbone, brow)
            .Blended(0.008f)
            .Carve(hollow, socket)
            .Carve(hollow, nostril)
            .Blended(0.03f).Carve(bone.Shade(0.7f), temple);
        Vector3[] crack = [new(0.2f, 0.5f, 0.76f), new(0.34f, 0.72f, 0.52f), new(0.22f, 0.92f, 0.36f), new(0.36f, 0.96f, 0)];
        skull.Blended(0.003f).Stain(hollow, Strand(crack, 0.03f, 0.045f, 0.02f));
        skull.Paired.Attach(Sphere(eyes, 0.11f, 6).Moved(0.31f, 0.03f, 0.6f));

        // The last point has X at 0, so the mirrored halves of the jaw meet at the chin.
        Vector3[] jawbone = [new(0.56f, -0.25f, 0), new(0.5f, -0.72f, 0.1f), new(0.3f, -0.88f, 0.55f), new(0, -0.92f, 0.72f)];
        figure.HeadLayer(bone, 0.05f).On("Jaw").Paired
            .Add(Strand(jawbone, 0.08f, 0.13f, 0.14f));
        // Eight teeth stand 21 degrees apart, from -73.5 to 73.5, on an arc of radius 0.38. The
        // arc is already symmetric, so the brushes are not paired. Upper and lower teeth share a
        // seat but hang on head and jaw, so the rows part when the mouth opens.
        for (int tooth = 0; tooth < 8; tooth++)
        {
            Piece peg = Sweep(Palette.Ivory, [new(0, -0.09f, 0), new(0, 0.09f, 0)], [0.064f], 4);
            Place seat = Place.At(new Vector3(0, 0, 0.4f) + Curves.Around((tooth - 3.5f) * 21).AtHeight(0) * 0.38f);
            figure.OnHead.Attach(peg.Moved(0, -0.52f, 0).In(seat));
            figure.OnJaw.Attach(peg.Moved(0, -0.75f, -0.02f).In(seat));
        }

        return skull;
    }

    /// <summary>
    /// Sweeps one side of each pair of ribs from spine to front and mirrors it, then closes the
    /// cage with a breastbone.
    /// </summary>
    public void RibCage()
    {
        Brush chest = figure.Sculpture.On("Chest");
        foreach ((float share, float width) in Ribs)
        {
            // A rib leaves the spine 0.05 of the trunk above its listed share, and its later
            // points drop below that again.
            Vector3 spine = rig.Trunk(share + 0.05f).WithZ(-0.085f);
            // The two lowest pairs, at 0.55 and 0.45, end 0.07 from the middle and float free. The
            // others end at 0.01, inside the breastbone's width. For width 0.185 the end lies at Z
            // -0.085 + 0.1 + 0.1295 = 0.1445, about the breastbone's own depth.
            float gap = share < 0.6f ? 0.07f : 0.01f;
            Vector3[] rib =
            [
                spine, spine + new Vector3(width * 0.75f, 0, -0.02f), spine + new Vector3(width, -0.03f, 0.1f),
                spine + new Vector3(width * 0.62f, -0.06f, 0.07f + width * 0.75f), spine + new Vector3(gap, -0.04f, 0.1f + width * 0.7f),
            ];
            chest.Paired.Attach(Sweep(bone, rib, [0.016f, 0.021f, 0.016f], 5, 2));
        }

        Vector3[] breastbone = [rig.Trunk(0.93f).WithZ(0.09f), rig.Trunk(0.78f).WithZ(0.14f), rig.Trunk(0.6f).WithZ(0.145f)];
        chest.Attach(Sweep(bone, breastbone, [0.03f, 0.028f, 0.012f], 5, 2));
        // A dark core fills the cage, so the gaps between the ribs look deep instead of showing
        // daylight. Its half width of 0.115 stays inside the narrowest ribs at 0.135.
        chest.Attach(Sphere(Paint.Matte(0x241A18), 1, 8).Scaled(0.115f, 0.15f, 0.08f).In(Place.At(rig.Trunk(0.69f).WithZ(0.015f))));
    }

    public void Hips()
    {
        Brush hips = figure.Sculpture.Layer(bone, 0.011f, 0.02f).On("Pelvis").In(Place.At(rig.Trunk(0)));
        hips.Add(Egg(new(0, 0.06f, -0.05f), new(0.05f, 0.08f, 0.035f)));
        hips.Paired.Add(
            Egg(new(0.095f, 0.09f, -0.01f), new(0.085f, 0.07f, 0.028f)).Turned(0, -42, 20),
            Strand([new(0.11f, 0.04f, 0), new(0.07f, -0.04f, 0.03f), new(0, -0.03f, 0.06f)], 0.035f, 0.022f));
    }

    private void Limbs()
    {
        // The empty bone name is only a start: a real bone is named before anything is attached,
        // and the pairing carries over to it.
        Brush bones = figure.Sculpture.On("").Paired;
        Piece collarbone = LongBone(bone, rig.Trunk(0.94f) + new Vector3(0.02f, 0, 0.08f), rig.Arm(0) + Vector3.Up * 0.03f, 0.016f);
        bones.On("CollarR").Attach(collarbone);
        bones.On("ArmR").Attach(LongBone(bone, rig.Arm(0), rig.Arm(1), 0.028f), Sphere(bone, 0.055f, 8).In(Place.At(rig.Arm(0))));
        bones.On("ThighR").Attach(LongBone(bone, rig.Leg(0), rig.Leg(1), 0.034f));
        // Forearm and shin get two thin bones, 0.02 in front of and behind the axis. The middle
        // point is pushed out to 0.026, so the two bow apart.
        foreach (Vector3 side in (Vector3[])[Vector3.Forward * 0.02f, Vector3.Back * 0.02f])
        {
            Vector3[] forearm = [rig.Arm(1) + side, rig.Arm(1.5f) + side * 1.3f, rig.Arm(2) + side];
            bones.On("ForearmR").Attach(Sweep(bone, forearm, [0.026f, 0.014f, 0.023f], 5, 2));
            Vector3[] shin = [rig.Leg(1) + side, rig.Leg(1.5f) + side * 1.3f, rig.Leg(2) + side];
            bones.On("ShinR").Attach(Sweep(bone, shin, [0.034f, 0.018f, 0.028f], 5, 2));
        }
    }

    private void Feet()
    {
        Brush foot = figure.Sculpture.On("FootR").Paired.In(figure.Body.FootPlace).Attach(Sphere(bone, 0.19f, 7).Moved(0, 0.18f, -0.04f));
        foreach (float x in (float[])[-0.16f, 0, 0.16f])
        {
            // The toes start close together and fan out: an outer one runs from X 0.048 through
            // 0.16 to 0.192.
            Vector3[] toe = [new(x * 0.3f, 0.26f, 0), new(x, 0.13f, 0.42f), new(x * 1.2f, 0.05f, 0.74f)];
            foot.Attach(Sweep(bone, toe, [0.09f, 0.06f, 0.085f, 0.04f], 5, 2));
        }
    }

    /// <summary>
    /// Strings vertebrae every 0.095 of the trunk, up to but not including the end. The full run
    /// from 0.2 gives twelve: three on Spine, six on Chest and three on Neck, so they bend with the
    /// body.
    /// </summary>
    private void Spine(float from, float to)
    {
        for (float share = from; share < to; share += 0.095f)
        {
            string carrier = share < 0.48f ? "Spine" : share < 1 ? "Chest" : "Neck";
            // The sine bows the column backward: Z is 0.01 at shares 0 and 1.25 and reaches -0.09
            // halfway, at 0.625.
            Vector3 centre = rig.Trunk(share).WithZ(0.01f - 0.1f * MathF.Sin(MathF.PI * share / 1.25f));
            figure.Sculpture.On(carrier).Attach(Sphere(bone, 0.042f, 6).Scaled(1, 0.8f, 1).In(Place.At(centre)));
        }
    }
}
