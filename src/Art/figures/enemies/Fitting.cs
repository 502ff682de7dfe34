using static Morvane.Art.Pieces;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>One enemy in the making, with the rough gear that the families have in common.</summary>
internal sealed partial class Fitting
{
    public Fitting(Humanoid rig, Physique build)
    {
        Rig = rig;
        Build = build;
        Body = new HumanBody(rig, build, Sculpture);
    }

    public Humanoid Rig { get; }
    public Physique Build { get; }
    public Sculpture Sculpture { get; } = new();
    public HumanBody Body { get; }
    public Proportions Size => Rig.Size;

    /// <summary>A torn hem of about that length, for <see cref="HumanBody.Skirt"/>.</summary>
    public static Func<float, float> Tatters(float length, int seed = 0) =>
        round => length * (0.82f + 0.2f * Clouds.Hash((int)MathF.Round(round * 96) % 96, seed));

    /// <summary>A hem that comes to a point in the middle.</summary>
    public static Func<float, float> Pointed(float length) => round => length * (1 - 0.7f * MathF.Abs(round - 0.5f));

    /// <summary>The part of the trunk between two shares of its height, without the arms.</summary>
    public Shape TrunkZone(float from, float to, float width = 1) => Box(
        Rig.Trunk((from + to) / 2), new(Size.Shoulder * 0.82f * width, Size.Torso * (to - from) / 2, Size.Depth * 3), 0);

    /// <summary>Where the front of a layer is, at a share of the trunk's height and some metres to the right.</summary>
    public Place Front(Brush layer, float share, float x = 0) =>
        layer.Touch(Rig.Trunk(share) + new Vector3(x, 0, 1), Rig.Trunk(share).WithX(x));

    public Place Back(Brush layer, float share, float x = 0) =>
        layer.Touch(Rig.Trunk(share) + new Vector3(x, 0, -1), Rig.Trunk(share).WithX(x));

    /// <summary>A studded strap from the right shoulder to the left hip, or with a negative slant the other way.</summary>
    public Brush Strap(Brush wearer, Paint leather, Paint stud, float slant = 36)
    {
        float width = Size.Torso * 0.055f;
        Shape zone = Box(Rig.Trunk(0.66f), new(width, Size.Torso * 0.58f, Size.Depth * 3), 0).Turned(0, 0, -slant);
        Brush strap = Body.Layer(leather, 1.3f).Coat(wearer, zone, width * 0.4f);
        foreach (float share in (float[])[0.48f, 0.66f, 0.84f])
        {
            float x = (share - 0.66f) * Size.Torso * MathF.Tan(slant * Maths.Deg2Rad);
            strap.Attach(Dome(stud, width * 0.55f).In(Front(strap, share, x)));
        }

        return strap;
    }

    /// <summary>Trousers from the waist down to a point on the leg (1 is the knee), with a ragged edge.</summary>
    public Brush Breeches(Paint cloth, Brush wearer, float length)
    {
        float top = Rig.Trunk(0.18f).Y;
        float hem = Rig.Leg(length).Y;
        Shape zone = Box(new(0, (top + hem) / 2, 0), new(Size.Hip * 1.5f + Build.Thigh * 1.3f, (top - hem) / 2, Size.Depth * 3), 0);
        return Body.Layer(cloth).Coat(wearer, zone.Rough(Size.Leg * 0.03f, new(0.03f, 1, 0.03f)), Size.Torso * 0.032f);
    }

    /// <summary>A shaggy fur over the shoulders.</summary>
    public void Pelt(Paint fur, Brush wearer)
    {
        Shape zone = Egg(Rig.Trunk(1).WithZ(-Size.Depth * 0.5f), new(Size.Shoulder * 1.3f, Size.Torso * 0.34f, Size.Depth * 2));
        Brush pelt = Body.Layer(fur).Coat(wearer, zone.Pleated(11, Size.Torso * 0.05f), Size.Torso * 0.06f);
        pelt.On("Chest").Add(Ring(Rig.Trunk(1).WithZ(-Size.Depth * 0.1f), Size.Shoulder * 0.62f, Size.Torso * 0.11f).Turned(20, 0, 0)
            .Rough(Size.Torso * 0.035f, new Vector3(Size.Torso * 0.06f)));
    }

    /// <summary>A rimmed shoulder plate, on the right or on both sides, with that many spikes.</summary>
    public void ShoulderPlate(Paint plate, Paint trim, float radius, int spikes = 0, bool both = false)
    {
        Vector2[] dome = Curves.Smooth([new(1, 0), new(0.88f, 0.42f), new(0.52f, 0.76f), new(0, 0.88f)], 2);
        Piece piece = Lathe(plate, dome) + Torus(trim, 1, 0.1f, 12)
            + Lathe(plate.Shade(0.75f), [new(0.6f, -0.3f), new(1.04f, -0.36f), new(0.9f, 0)]).Moved(0.16f, 0, 0);
        for (int spike = 0; spike < spikes; spike++)
        {
            float lean = (spike - (spikes - 1) / 2f) * 42;
            float length = MathF.Abs(lean) < 30 ? 1.85f : 1.6f;
            piece += Spike(Palette.Ivory, new(0, 0.7f, 0), new(0.15f, length, 0), 0.22f).Turned(lean, 0, 0);
        }

        Brush shoulder = Sculpture.On("PauldronR");
        (both ? shoulder.Paired : shoulder).Attach(piece.In(Place.At(Rig.Arm(0.06f) + Vector3.Up * radius * 0.1f, new(0, 0, -14), radius)));
    }

    /// <summary>A band of cloth or metal that hugs a layer, from a point on its axis. <paramref name="reach"/> starts outside it.</summary>
    public static Piece Band(Brush wearer, Place centre, float reach, float width, Paint paint, float lift = 0.006f, int sides = 9)
    {
        (float Height, float Lift, float Shade)[] rows = [(-0.5f, -0.3f, 0.4f), (-0.46f, 1.7f, 1.05f), (0.5f, 0.7f, 0.68f)];
        return Grid(sides, rows.Length - 1, (side, row) =>
        {
            Vector3 axis = centre.Point(Vector3.Up * rows[row].Height * width);
            Vector3 outward = centre.Rotation * Curves.Around(360f * (side % sides) / sides).AtHeight(0);
            Vector3 point = wearer.Touch(axis + outward * reach, axis).Position + outward * lift * rows[row].Lift;
            return new Vertex(point, default, paint.Shade(rows[row].Shade));
        }, crease: 60);
    }

    /// <summary>Crooked turns of cloth round both limbs of a pair, between two points of the right one.</summary>
    public static void Wrap(Brush limbs, Vector3 from, Vector3 to, float reach, int turns, Paint cloth)
    {
        float width = Vector3.Distance(from, to) / turns * 1.25f;
        for (int turn = 0; turn < turns; turn++)
        {
            Vector3 centre = Vector3.Lerp(from, to, (turn + 0.5f) / turns);
            Place slant = Place.At(default, new(turn % 2 == 0 ? 13 : -11, 0, 8 * Clouds.Hash(turn)));
            Place crooked = Place.Along(centre, centre + from - to).Then(slant);
            limbs.Paired.Attach(Band(limbs, crooked, reach, width, cloth.Shade(0.94f + 0.1f * Clouds.Hash(turn, turns)), sides: 8));
        }
    }

    /// <summary>A string of teeth or beads that hangs on the chest.</summary>
    public void Necklace(Brush wearer, Paint cord, Paint teeth, float length)
    {
        Vector3[] seats = [.. Enumerable.Range(-3, 7).Select(Seat)];
        Brush chest = Sculpture.On("Chest").Attach(Sweep(cord, seats, [length * 0.12f], 4, 1));
        chest.Attach(seats[1..^1].Select(Tooth));

        Vector3 Seat(int i) => Front(wearer, 0.8f + 0.018f * i * i, i * Build.Neck * 0.42f).Point(Vector3.Forward * 0.008f);

        Piece Tooth(Vector3 seat) => Spike(teeth, seat, seat + new Vector3(seat.X * 0.2f, -length, length * 0.55f), length * 0.24f, 5);
    }

    /// <summary>Links of a chain along a path.</summary>
    public static Piece Chain(Paint metal, Vector3[] path, int links, float size) => Piece.Join(Enumerable.Range(0, links).Select(link =>
    {
        Place place = Place.Along(Curves.Through(path, (link + 0.5f) / links), Curves.Through(path, (link + 1f) / links));
        return Torus(metal, size, size * 0.36f, 6).Turned(90, link % 2 * 90, 0).Scaled(1, 1.35f, 1).In(place);
    }));

    /// <summary>A small skull that faces +z: a trophy or a badge.</summary>
    public static Piece SkullBadge(Paint bone, float radius) =>
        (Sphere(bone, 1, 8).Scaled(1, 0.95f, 0.7f) + Block(bone, new(0.52f, 0.4f, 0.4f), 0.1f).Moved(0, -0.85f, 0.15f)
            + Dome(Palette.Ink, 0.3f, sides: 6).Moved(0.38f, -0.15f, 0.46f).Paired()).Scaled(radius);
}
