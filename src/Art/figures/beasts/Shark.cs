/*
 * Builds a shark from two sculpted layers, one for body, tail and head and one for the lower jaw,
 * with fins, teeth, eyes and gills attached to them. Build makes the rig first, because the
 * sculpting takes bone names and joint positions from it, and then joins the skin to a single
 * looping clip. Hinge ties the rig to the cuts that shape the mouth, so moving it alters both.
 */
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>A great shark, mostly jaws. It is seen only in its leap, often head on.</summary>
internal static class Shark
{
    private const int Triangles = 6000;

    private static readonly Paint Back = Paint.Glossy(0x3C74A8);
    private static readonly Paint Belly = Paint.Glossy(0xF2F4F0);
    private static readonly Paint Gums = Paint.Matte(0xD84058, 0);
    private static readonly Paint Enamel = Palette.Ivory with { Glow = 0.15f };
    private static readonly Vector3 Hinge = new(0, -0.14f, 0.45f);

    public static Model Build()
    {
        Rig rig = new Rig().Add("Body", null, Vector3.Zero).Add("Head", "Body", new(0, 0, 0.4f)).Add("Jaw", "Head", Hinge)
            .AddPair("FinR", "Body", new(0.4f, -0.2f, 0.1f));
        string[] tail = rig.AddChain("Tail", "Body", new(0, 0, -0.35f), new(0, 0, -0.9f), new(0, 0.02f, -1.4f));
        var sculpture = new Sculpture();
        SculptBody(rig, sculpture, tail);
        SculptJaw(sculpture);
        AttachFins(sculpture, tail);

        // Each tail link follows the one before it by 0.16 of a beat, so the bend runs toward the
        // tip. The tail beats twice per loop while the body rolls once. The jaw swings about an
        // opening of 40 degrees, not about its rest, so the mouth stays open.
        Motion thrash = Cycle(0.9f, phase => tail.Index()
            .Aggregate(Pose.Rest, (pose, link) => pose.Turn(link.Item, -5, 17 * Wave(phase * 2 - link.Index * 0.16f)))
            .Turn("Body", 0, -4 * Wave(phase * 2), 7 * Wave(phase)).Turn("Head", -12 - 5 * Wave(phase))
            .Turn("Jaw", 40 + 14 * Wave(phase)).TurnPair("FinR", 0, 0, 12 * Wave(phase * 2)));
        return new Figure(rig) { Skin = sculpture.Finish(Triangles), Clips = [new("Thrash", thrash)] }
            .Socket("BaseCollision", "Body", new Vector3(0, -0.25f, 0.9f))
            .ToModel();
    }

    private static void SculptBody(Rig rig, Sculpture sculpture, string[] tail)
    {
        Brush skin = sculpture.Layer(Back, cell: 0.022f, blend: 0.04f, softness: 0.04f);
        skin.On("Body").Add(Egg(new(0, -0.02f, 0.1f), new(0.48f, 0.52f, 0.85f)).Sliced(Hinge, new(0, -0.25f, 1), 0.1f));
        // Each limb starts with the radius at which the last one ended, 0.25 and then 0.11, so the
        // outline has no step at a joint.
        skin.On(tail[0]).Add(Limb(new(0, 0, -0.2f), rig[tail[1]], 0.43f, 0.25f))
            .On(tail[1]).Add(Limb(rig[tail[1]], rig[tail[2]], 0.25f, 0.11f));
        // Runs on past the last joint, at z = -1.4, to give the tail fins at z = -1.58 something
        // to grow from.
        skin.On(tail[2]).Add(Limb(rig[tail[2]], new(0, 0.05f, -1.62f), 0.11f, 0.07f));
        Brush head = skin.On("Head").Add(
            Egg(new(0, 0, 0.5f), new(0.46f, 0.47f, 0.78f)).Sliced(Hinge, Vector3.Down, 0.04f),
            Limb(new(0, 0.14f, 0.8f), new(0, 0.16f, 1.36f), 0.27f, 0.07f));
        skin.Blended(0.05f).Stain(Belly, Box(new(0, -0.5f, 0), new(1, 0.46f, 2.2f)).Turned(-4, 0, 0));
        skin.Blended(0.3f).Stain(Back.Shade(0.6f), Box(new(0, 0.7f, 0), new(1, 0.3f, 2)));
        head.Blended(0.02f).Carve(Palette.Maw, Egg(new(0, -0.2f, 0.72f), new(0.35f, 0.2f, 0.44f)));
        new AnimalEye(0.085f) { Iris = Paint.Glowing(0xFFB020, 0.4f), Lid = Back.Shade(0.6f), Opening = 18, Scowl = 26, Ahead = 0.35f }
            .SetIn(head, new(0, 0.1f, 0.75f), new(1, 0.4f, 0.55f));
        // This row is wider than the lower one, 0.385 against 0.345, so the two can pass each
        // other. At rest they overlap in height: these tips reach down to about -0.31 and the
        // lower ones up to about -0.05.
        head.Paired.Attach(Teeth(new(0.385f, 0.64f), y: -0.12f, length: -0.19f));
        AttachGills(skin);
    }

    private static void AttachGills(Brush skin)
    {
        foreach (float z in (float[])[0.05f, 0.16f, 0.27f])
        {
            Vector3[] bow = [new(0, 0.2f, z + 0.08f), new(0, 0.05f, z), new(0, -0.12f, z + 0.03f)];
            // Drops each point onto the flank from outside, at x = 1, so the slit follows the
            // body's curve. The body must therefore be sculpted before the gills.
            Vector3[] slit = Array.ConvertAll(bow, inside => skin.Touch(inside.WithX(1), inside).Position);
            skin.On("Body").Paired.Attach(Pieces.Sweep(Back.Shade(0.35f), slit, [0.004f, 0.02f, 0.004f], 4, 2));
        }
    }

    private static void SculptJaw(Sculpture sculpture)
    {
        Brush jaw = sculpture.Layer(Belly, cell: 0.02f, blend: 0.02f).On("Jaw");
        jaw.Add(Egg(new(0, -0.18f, 0.55f), new(0.41f, 0.31f, 0.62f)).Sliced(Hinge.WithY(-0.2f), Vector3.Up, 0.04f));
        // The hollow reaches down to y = -0.34 and the jaw to -0.49, which leaves a floor 0.15
        // thick to carry the tongue.
        jaw.Carve(Palette.Maw, Egg(new(0, -0.17f, 0.62f), new(0.31f, 0.17f, 0.44f)))
            .With(Gums).Add(Egg(new(0, -0.3f, 0.7f), new(0.17f, 0.07f, 0.28f)));
        jaw.Paired.Attach(Teeth(new(0.345f, 0.58f), y: -0.22f, length: 0.17f));
    }

    /// <summary>The right half of a row of teeth in their gum, round half an ellipse.</summary>
    private static IEnumerable<Piece> Teeth(Vector2 radii, float y, float length)
    {
        // Bearing 0 is the front of the mouth, on the middle line, and 90 would be its right
        // corner.
        Vector3 At(float bearing) => (Curves.Around(bearing) * radii).AtHeight(y) + Vector3.Forward * 0.54f;

        yield return Pieces.Sweep(Gums, [At(0), At(28), At(56), At(84)], [0.04f], 5, 2);
        // Bearings run from 8 to 78 degrees. Starting at 8 leaves 16 degrees between the front
        // tooth and its mirror image, close to the 14 between neighbours. Teeth shrink to 0.65 of
        // full length at the back, and a negative length points them down.
        for (int i = 0; i < 6; i++)
        {
            Vector3 root = At(8 + i * 14);
            yield return Pieces.Spike(Enamel, root, root + Vector3.Up * length * (1 - i * 0.07f), 0.052f, sides: 4);
        }
    }

    private static void AttachFins(Sculpture sculpture, string[] tail)
    {
        // Upright, and swept toward the tail.
        Vector2[] outline =
        [
            .. Curves.Smooth([new(-0.45f, 0), new(-0.12f, 0.6f), new(0.5f, 1)]),
            .. Curves.Smooth([new(0.5f, 0.96f), new(0.32f, 0.45f), new(0.45f, 0)]),
        ];
        // The outline is one unit tall, so the scales below give each fin's height directly, and
        // the shading runs from 0.95 at the root to 0.55 at the tip whatever the size. The turn
        // lays its sweep along the body.
        Piece fin = Pieces.Extrude(Back, outline, 0.14f, bevel: 0.06f)
            .Painted((point, paint) => paint.Shade(0.95f - 0.4f * point.Y)).Turned(0, 90, 0);
        sculpture.On("Body").Attach(fin.Scaled(0.72f).Moved(0, 0.38f, -0.1f));
        sculpture.On("FinR").Paired.Attach(fin.Scaled(0.6f, 0.8f, 0.55f).Turned(0, 0, -120).Moved(0.34f, -0.17f, 0));
        sculpture.On(tail[1]).Attach(fin.Scaled(0.24f).Moved(0, 0.16f, -1.05f));
        // The lower lobe is tilted back before it is flipped about z, and the flip leaves z alone,
        // so both lobes sweep toward the tail.
        sculpture.On(tail[2]).Attach(
            fin.Scaled(0.6f, 0.8f, 0.5f).Turned(-18, 0, 0).Moved(0, 0.03f, -1.58f),
            fin.Scaled(0.6f, 0.55f, 0.45f).Turned(-18, 0, 0).Turned(0, 0, 180).Moved(0, 0.06f, -1.58f));
    }
}
