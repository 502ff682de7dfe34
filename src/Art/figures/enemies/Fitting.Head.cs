using static Morvane.Art.Pieces;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

// What goes on the head. Everything here is measured in the head's place.
internal sealed partial class Fitting
{
    /// <summary>For pieces fixed to the head.</summary>
    public Brush OnHead => Sculpture.On("Head").In(Rig.HeadPlace);

    public Brush OnJaw => Sculpture.On("Jaw").In(Rig.HeadPlace);

    /// <summary>A new layer on the head: a hat, a hood, hair.</summary>
    public Brush HeadLayer(Paint paint, float cell = 0.06f, float blend = 0.1f) =>
        Sculpture.Layer(paint, Size.Head * cell, Size.Head * blend, Size.Head * 0.035f).In(Rig.HeadPlace).On("Head");

    /// <summary>A bowl of metal over the skull, pushed back off the brow, with a riveted rim.</summary>
    /// <returns>A brush in the helmet's frame, whose rim is the unit circle.</returns>
    public Brush Helmet(Paint metal, Paint rim, float height = 0.85f, float brim = 0)
    {
        Vector2[] bowl = Curves.Smooth([new(1, 0), new(0.92f, height * 0.48f), new(0.56f, height * 0.87f), new(0, height)], 2);
        Piece band = Lathe(rim, [new(0.9f, -0.08f), new(1.05f + brim, -0.1f - brim * 0.4f), new(1.05f, 0.16f), new(0.95f, 0.18f)], 16);
        Piece rivets = Dome(rim.Shade(1.25f), 0.06f, sides: 5).Moved(0, 0.08f, 1.04f + brim * 0.3f).Ringed(8);
        Vector3[] ridge = [.. bowl.Select(p => new Vector3(0, p.Y, p.X)), .. bowl.Reverse().Skip(1).Select(p => new Vector3(0, p.Y, -p.X))];
        Piece comb = Sweep(rim, ridge, [0.08f], 4, 1);
        Place seat = Place.At(new(0, 0.42f, -0.08f), new(-12, 0, 0), 0.9f);
        return OnHead.In(seat).Attach((Lathe(metal, bowl, 16) + band + rivets + comb).Scaled(0.95f, 1, 1.06f));
    }

    /// <summary>A hood that leaves the face open and droops to a point behind, over a cowl on the shoulders.</summary>
    public void Hood(Paint cloth, Brush wearer, float point = 1)
    {
        Vector3[] droop = [new(0, 0.7f, -0.4f), new(0, 0.75f + 0.45f * point, -1.1f), new(0, 0.7f, -1.1f - 0.75f * point)];
        HeadLayer(cloth, blend: 0.3f)
            .Add(Egg(new(0, 0.14f, -0.12f), new(0.93f, 1.08f, 1.06f)))
            .Add(Strand(droop, 0.5f, 0.26f, 0.06f))
            .Blended(Size.Head * 0.08f).Carve(cloth.Shade(0.35f), Egg(new(0, -0.3f, 0.85f), new(0.8f, 0.98f, 0.85f)));
        Cowl(cloth, wearer);
    }

    /// <summary>A short cape with a dagged edge.</summary>
    public void Cowl(Paint cloth, Brush wearer)
    {
        Shape cowl = Egg(Rig.Trunk(1.04f), new(Size.Shoulder * 1.15f, Size.Torso * 0.3f, Size.Depth * 2.2f)).Pleated(9, Size.Torso * 0.05f);
        Body.Layer(cloth.Shade(0.9f)).Coat(wearer, cowl, Size.Torso * 0.045f);
    }

    /// <summary>Crooked fangs along an arc of the mouth. They hang from the head, or with a negative length stand in the jaw.</summary>
    public void Fangs(int count, Vector3 middle, float halfWidth, float length, float sweep = 0.22f) =>
        (length > 0 ? OnHead : OnJaw).Attach(Enumerable.Range(0, count).Select(tooth =>
        {
            float across = 2f * tooth / (count - 1) - 1;
            Vector3 root = middle + new Vector3(across * halfWidth, 0, -across * across * sweep);
            Vector3 tip = root + new Vector3(0.02f * Clouds.Hash(tooth), -length * (0.85f + 0.3f * Clouds.Hash(tooth, count)), 0.04f);
            return Sweep(Palette.Ivory, [root, tip], [halfWidth / count * 1.05f, 0], 4);
        }));

    /// <summary>A tuft of tapering locks that fan out from a point.</summary>
    public static Piece Tuft(Paint hair, Vector3 root, Vector3 rise, Vector3 fall, int locks, float radius) =>
        Piece.Join(Enumerable.Range(0, locks).Select(i =>
        {
            Vector3 stray = new Vector3(Clouds.Hash(i, 1), Clouds.Hash(i, 2), Clouds.Hash(i, 3)) * rise.Length() * 0.45f;
            Paint paint = hair.Shade(1 + 0.2f * Clouds.Hash(i, 4));
            return Sweep(paint, [root, root + rise + stray * 0.4f, root + rise + fall + stray], [radius * 0.7f, radius, 0], 5, 2);
        }));

    public static Piece Hoop(Paint metal, Vector3 centre, float radius) =>
        Torus(metal, radius, radius * 0.25f, 8).In(Place.At(centre, new(90, 30, 0)));
}
