/*
 * Builds a snake whose spine bones all hang from Body instead of from one another, so a pose can
 * place each link by itself. Build lays out a straight rig, wraps a tube round it, sculpts the
 * head and makes four looping clips. The clips take their body curve from Coiled, and Flicking and
 * Snap then move the tongue, head and jaw. Rig, skin and poses all measure from the resting line
 * in Straight.
 */
using static Morvane.Art.Figures.Motion;
using static Morvane.Art.Figures.Rhythm;
using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>A banded green snake that carries its head high.</summary>
internal static class Snake
{
    private const int Triangles = 2000;
    private const int Links = 16;
    private const float Length = 1.05f;
    private const float Front = 0.3f;
    private const float Wavelength = 0.55f;
    /// <summary>
    /// Serves as the trunk's greatest radius and as the height of its middle, so that the thickest
    /// part just touches y = 0.
    /// </summary>
    private const float Girth = 0.05f;

    private static readonly Paint Scales = Paint.Glossy(0x3CB43C);
    private static readonly Paint Band = Paint.Glossy(0x14602E);
    private static readonly Paint Belly = Paint.Matte(0xF4DC6C, 0);
    private static readonly string[] Spine = [.. Enumerable.Range(0, Links).Select(link => $"Coil{link}")];

    public static Model Build()
    {
        Rig rig = new Rig().Add("Body", null, Vector3.Zero);
        foreach ((int link, string bone) in Spine.Index())
            rig.Add(bone, "Body", Straight(link / (Links - 1f)));
        rig.Add("Head", Spine[0], Straight(0)).Add("Jaw", "Head", Straight(0)).Add("Tongue", "Head", Straight(0));

        var sculpture = new Sculpture { ShadeReach = 0.02f };
        sculpture.Add(Trunk());
        SculptHead(sculpture.Layer(Scales, cell: 0.007f, blend: 0.015f, softness: 0.003f).On("Head").In(Place.At(Straight(0))));
        // Phases are scaled by whole numbers alone, so that each loop ends where it began. Walk
        // and Run last as long as one wavelength takes at their speed, because the bends travel
        // back one wavelength per cycle; with another length the body would slide.
        var clips = new Dictionary<string, Motion>
        {
            ["Idle"] = Cycle(2.4f, phase => Flicking(Coiled(0, 0.3f + 0.03f * Wave(phase * 2), 0.05f * Wave(phase)), phase * 2)),
            ["Eat"] = Cycle(1.6f, Snap),
            ["Walk"] = Cycle(Wavelength / Animals.WalkSpeed, phase => Flicking(Coiled(phase, rear: 0.2f), phase)),
            ["Run"] = Cycle(Wavelength / Animals.RunSpeed, phase => Flicking(Coiled(phase, rear: 0.1f), phase)),
        };
        return new Figure(rig) { Skin = sculpture.Finish(Triangles), Clips = clips }.ToModel();
    }

    /// <summary>
    /// Runs from z = 0.3 at the head (0) to z = -0.75 at the tail's tip (1).
    /// </summary>
    private static Vector3 Straight(float along) => new(0, Girth, Front - along * Length);

    private static Piece Trunk() => Pieces.Grid(8, 44, (side, row) =>
    {
        float along = row / 44f;
        Vector2 around = Curves.Around(side * 45);
        float radius = Girth * Curves.Between([0.7f, 0.9f, 1, 1, 0.85f, 0.55f, 0.05f], along);
        // The belly takes the three of eight directions that point downward; elsewhere two banded
        // rows alternate with three plain ones.
        Paint paint = around.Y < -0.5f ? Belly : row % 5 < 2 ? Band : Scales;
        return new Vertex(Straight(along) + new Vector3(around * radius, 0), default, paint, Binding.Along(Spine, along));
    });

    private static void SculptHead(Brush head)
    {
        Paint tongue = Paint.Matte(0xF02848, 0);
        head.Add(Egg(new(0, 0.012f, 0.03f), new(0.06f, 0.04f, 0.062f)), Egg(new(0, 0.008f, 0.085f), new(0.04f, 0.026f, 0.052f)));
        head.On("Jaw").With(Belly).Blended(0).Add(Egg(new(0, -0.026f, 0.06f), new(0.042f, 0.015f, 0.068f)));
        new AnimalEye(0.023f) { Iris = Paint.Glowing(0xFFD020, 0.3f), IrisSize = 62, PupilWidth = 0.35f, Lid = Band, Scowl = 20 }
            .SetIn(head, new(0, 0.012f, 0.04f), new(1, 0.8f, 0.5f));
        head.Paired.Attach(Pieces.Spike(Palette.Ivory, new(0.024f, -0.005f, 0.11f), new(0.026f, -0.046f, 0.112f), 0.007f, sides: 4));
        // Both mirrored halves share the middle line up to z = 0.07 and part only there, which
        // forks the tongue.
        head.On("Tongue").Paired
            .Attach(Pieces.Sweep(
                tongue, [new(0, -0.015f, 0), new(0, -0.015f, 0.07f), new(0.02f, -0.01f, 0.12f)], [0.007f, 0.006f, 0.002f], 4));
    }

    /// <summary>The bends run backward as fast as the snake goes forward, so its body follows its own track.</summary>
    private static Pose Coiled(float phase, float rear, float lean = 0, float reach = 0)
    {
        Pose pose = Pose.Rest;
        foreach ((int link, string bone) in Spine.Index())
        {
            // Must match the spacing in Build, since the shift is measured from where the bone
            // rests.
            float along = link / (Links - 1f);
            Vector3 shift = At(along) - Straight(along);
            // A smaller share lies nearer the head, so this difference points forward along the
            // curve.
            Vector3 heading = (At(along - 0.02f) - At(along + 0.02f)).Normalized;
            float pitch = -MathF.Asin(heading.Y) * Maths.Rad2Deg;
            pose = pose.Shift(bone, shift.X, shift.Y, shift.Z).Turn(bone, pitch, MathF.Atan2(heading.X, heading.Z) * Maths.Rad2Deg);
        }

        return pose;

        Vector3 At(float along)
        {
            // 1 at the head, falling to 0 a third of the way back; behind that only the crawling
            // wave and the lifted tail tip remain.
            float raised = Maths.SmoothStep(0, 1, Maths.Clamp01(1 - along / 0.33f));
            float bend = phase - along * Length / Wavelength;
            float hump = 0.025f * (1 + Wave(bend + 0.25f)) + 0.4f * MathF.Max(0, along - 0.85f);
            return Straight(along) + Vector3.Lerp(new(0.085f * Wave(bend), hump, 0), new(lean, rear, reach - rear * 0.55f), raised);
        }
    }

    private static Pose Flicking(Pose pose, float phase) =>
        pose.Shift("Tongue", 0, 0, 0.1f * Pulse(phase, 0.5f, 0.22f)).Turn("Tongue", 7 * Wave(phase * 6));

    private static Pose Snap(float phase)
    {
        // The head draws back until 0.3, rising to 0.3, and strikes at 0.52, where it is down to
        // about 0.034. The jaw gapes widest at 0.4, before the blow, and is nearly shut when it
        // lands. Every pulse is 0 at phase 0, so the loop closes.
        float drawn = Pulse(phase, 0.3f, 0.25f);
        float struck = Pulse(phase, 0.52f, 0.12f);
        return Coiled(0, 0.2f + 0.1f * drawn - 0.17f * struck, reach: 0.07f * struck - 0.04f * drawn)
            .Turn("Head", 25 * struck - 18 * drawn).Turn("Jaw", 48 * Pulse(phase, 0.4f, 0.16f) + 14 * Pulse(phase, 0.8f, 0.1f));
    }
}
