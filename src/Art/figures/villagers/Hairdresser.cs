/*
 * Shapes a villager's hair and headwear on the head bones of a shared rig and sculpture. Each
 * public method adds its part and returns the same object, so a hairdo is a chain of calls, such
 * as a crop followed by a hat. Hair goes to one layer opened at construction, while cloth headwear
 * opens layers of its own through Headwear.
 */
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>Hair, whiskers and hats for a villager, in the head's own frame. The methods chain.</summary>
internal sealed class Hairdresser(Humanoid rig, Sculpture sculpture, Paint colour)
{
    /// <summary>
    /// The locks of Tousled spring from this one point, so their roots cover each other.
    /// </summary>
    private static readonly Vector3 Crown = new(0, 1.02f, -0.1f);

    /// <summary>
    /// This runs at construction, so the layer is opened even for a hairdo that adds nothing to it.
    /// </summary>
    private readonly Brush hair = sculpture.Layer(colour, cell: 0.01f, blend: 0.008f).In(rig.HeadPlace).On("Head");

    /// <summary>Covers the skull from the forehead to the nape.</summary>
    public Hairdresser Cropped()
    {
        // The slice removes what lies below and in front of a slanting plane, which bares the face
        // and leaves the hairline.
        hair.Add(Egg(new(0, 0.3f, -0.1f), new(0.87f, 0.82f, 0.95f)).Sliced(new(0, 0.6f, 0.65f), new(0, -1, 0.72f), 0.06f));
        hair.Add(Egg(new(0, -0.1f, -0.45f), new(0.68f, 0.5f, 0.52f)));
        return this;
    }

    /// <summary>Locks that fall from the crown over the brow, with a cowlick.</summary>
    public Hairdresser Tousled()
    {
        for (int i = -3; i <= 3; i++)
        {
            Vector2 outward = Curves.Around(i * 24);
            // The drop grows with the cube of the distance from the middle: tips hang at 0.5,
            // 0.488, 0.404 and 0.176 for i from 0 to 3. The fringe thus stays clear of the eyes
            // and falls at the temples. The extra 12 degrees give the locks a common twist.
            Vector3 tip = (Curves.Around(i * 24 + 12) * 0.9f).AtHeight(0.5f - 0.012f * i * i * Math.Abs(i));
            Lock(i).Add(Strand([Crown, (outward * 0.68f).AtHeight(0.86f), tip], 0.16f, 0.21f, 0.04f));
        }

        // These bearings fill the sides and back that the fringe, from -72 to 72, leaves open.
        // They are unevenly spaced.
        foreach (float bearing in (float[])[110, 160, 205, 250])
        {
            Vector2 outward = Curves.Around(bearing);
            Vector3[] tuft = [Crown, (outward * 0.75f).AtHeight(0.72f), (outward * 1.12f).AtHeight(0.3f)];
            Lock((int)bearing).Add(Strand(tuft, 0.15f, 0.24f, 0.04f));
        }

        Lock(9).Add(Strand([Crown, new(0.05f, 1.28f, -0.3f), new(0.15f, 1.32f, -0.62f)], 0.16f, 0.12f, 0.04f));
        return this;
    }

    /// <summary>Swept from a middle parting back over the ears.</summary>
    public Hairdresser Parted()
    {
        Vector3[] sweep = [new(0.08f, 0.86f, 0.5f), new(0.5f, 0.6f, 0.56f), new(0.78f, 0.2f, 0.15f), new(0.66f, -0.3f, -0.3f)];
        Lock(1).Paired.Add(Strand(sweep, 0.17f, 0.22f, 0.16f));
        return this;
    }

    public Hairdresser Pigtails(Paint ribbon)
    {
        Vector3 root = new(0.8f, 0.45f, -0.35f);
        Lock(2).Paired
            .Add(Strand([root, new(1.25f, 0.4f, -0.5f), new(1.4f, -0.15f, -0.5f), new(1.3f, -0.6f, -0.4f)], 0.14f, 0.28f, 0.22f, 0.04f))
            .Attach(Pieces.Torus(ribbon, 0.2f, 0.08f, 8).Turned(0, 0, 90).Moved(root.X + 0.12f, root.Y, root.Z - 0.04f));
        return this;
    }

    public Hairdresser Braid(Paint ribbon)
    {
        Vector3[] line = [new(0, 0.1f, -0.95f), new(0, -0.6f, -1.12f), new(0, -1.7f, -1.25f)];
        // Dividing by 7 puts the eight balls on the whole line, both ends included. They step 0.07
        // to either side in turn, which reads as plaiting, and shrink from 0.27 to 0.165.
        for (int i = 0; i < 8; i++)
            Lock(i).Add(Ball(Curves.Through(line, i / 7f).WithX(i % 2 == 0 ? 0.07f : -0.07f), 0.27f - 0.015f * i));
        hair.Attach(Pieces.Torus(ribbon, 0.17f, 0.07f, 8).Moved(0, -1.55f, -1.23f));
        return this;
    }

    public Hairdresser Kerchief(Paint cloth)
    {
        Vector3 knot = new(0, -0.3f, -0.98f);
        // The hood is a little larger than the egg of Cropped, 0.96 against 0.87 at the sides, so
        // cropped hair stays beneath it.
        Shape hood = Egg(new(0, 0.32f, -0.14f), new(0.96f, 0.92f, 1.02f)).Sliced(new(0, 0.85f, 0.5f), new(0, -0.8f, 1), 0.06f);
        Headwear(cloth).Add(hood, Ball(knot, 0.2f))
            .Paired.Add(Strand([knot, new(0.3f, -0.55f, -1.2f), new(0.42f, -0.95f, -1.2f)], 0.1f, 0.19f, 0.05f));
        return this;
    }

    /// <summary>A soft, pointed cap that flops backward.</summary>
    public Hairdresser Cap(Paint cloth)
    {
        Headwear(cloth).Blended(0.03f)
            .Add(Strand([new(0, 0.62f, -0.14f), new(0, 1.15f, -0.55f), new(0.2f, 0.9f, -1.35f)], 0.76f, 0.4f, 0.1f));
        // The bobble's radius of 0.2 swallows the tip of the cap, which ends about 0.14 from its
        // centre.
        Headwear(cloth.Shade(1.3f)).Add(Ring(new(0, 0.66f, -0.14f), 0.85f, 0.15f).Turned(-18, 0, 0), Ball(new(0.22f, 0.8f, -1.45f), 0.2f));
        return this;
    }

    public Hairdresser StrawHat(Paint band)
    {
        Paint straw = Paint.Matte(0xF0C860, 0.12f);
        // Points pair a radius with a height, from the underside of the brim to the top. The last
        // radius is 0, which closes the crown, while the first leaves room for the head.
        Vector2[] profile = [new(0.7f, 0), new(1.65f, -0.12f), new(1.66f, -0.05f), new(0.88f, 0.12f), new(0.74f, 0.6f), new(0, 0.74f)];
        // At a height of 0.32 the band's radius is 0.85 and the straw's about 0.82, so the band
        // lies just outside it.
        hair.In(Place.At(new(0, 0.66f, -0.1f), new(-16, 0, 5)))
            .Attach(Pieces.Lathe(straw, profile, 16), Pieces.Lathe(band, [new(0.91f, 0.1f), new(0.85f, 0.32f)], 16));
        return this;
    }

    /// <summary>A horseshoe of hair round a bald pate.</summary>
    public Hairdresser Tonsure()
    {
        // The strand ends at X = 0 and meets its mirror image behind the head. It reaches no
        // higher than about 0.47, so the top stays bare.
        hair.Paired
            .Add(Strand([new(0.72f, 0.3f, 0.1f), new(0.64f, 0.2f, -0.5f), new(0, 0.1f, -0.82f)], 0.17f, 0.3f).Rough(0.03f, new(0.2f)));
        return this;
    }

    public Hairdresser Moustache()
    {
        hair.Paired.Add(Strand([new(0.06f, -0.41f, 0.9f), new(0.32f, -0.48f, 0.86f), new(0.62f, -0.4f, 0.78f)], 0.08f, 0.14f, 0.04f));
        return this;
    }

    public Hairdresser Goatee()
    {
        // The goatee follows the jaw when the mouth opens, whereas the moustache stays with the
        // head.
        hair.On("Jaw").Add(Strand([new(0, -0.86f, 0.62f), new(0, -1.08f, 0.72f), new(0, -1.3f, 0.9f)], 0.2f, 0.19f, 0.04f));
        return this;
    }

    /// <summary>
    /// The shade depends on the index alone, so a lock keeps its tint from one build to the next.
    /// </summary>
    private Brush Lock(int index) => hair.With(colour.Shade(1.08f + 0.12f * Clouds.Hash(index)));

    private Brush Headwear(Paint cloth) => sculpture.Layer(cloth, cell: 0.012f, blend: 0.008f).In(rig.HeadPlace).On("Head");
}
