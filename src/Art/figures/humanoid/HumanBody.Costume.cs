using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

// Clothes and armour that fit any build. Each is a layer of its own, whose brush is returned for adding trim.
public sealed partial class HumanBody
{
    private const int SkirtColumns = 24;

    /// <summary>Boots with soles and turned-down cuffs, up to a point on the leg (1 is the knee, 2 the ankle).</summary>
    public Brush Boots(Paint leather, Paint cuff, float top = 1.3f)
    {
        float shaft = build.Calf * 1.18f;
        Brush boots = Layer(leather, 1.2f).Paired;
        boots.On("ShinR").Add(Limb(rig.Leg(top + 0.2f).WithZ(-shaft * 0.1f), rig.Leg(1.95f), shaft, shaft * 0.75f));
        boots.On("FootR").In(FootPlace).Add(
            Limb(new(0, 0.3f, 0), new(0, 0.14f, -0.06f), 0.2f, 0.22f).Sliced(Vector3.Zero, Vector3.Down),
            Egg(new(0, 0.1f, 0.36f), new(0.25f, 0.22f, 0.42f)).Sliced(Vector3.Zero, Vector3.Down));
        Layer(Palette.DarkLeather.Shade(0.7f), 1.2f).Paired.Coat(
            boots, Box(FootPlace.Point(new(0, 0.025f, 0.25f)), new Vector3(0.4f, 0.04f, 0.7f) * size.Foot, 0), size.Foot * 0.02f);
        Layer(cuff, 1.2f).Paired.On("ShinR").Add(
            Drum(rig.Leg(top + 0.2f), rig.Leg(top - 0.03f), shaft * 1.13f, shaft * 1.28f, shaft * 0.25f)
                .Moved(Vector3.Back * shaft * 0.1f));
        return boots;
    }

    /// <summary>Cuffs that flare from the wrist toward the elbow.</summary>
    public Brush Bracers(Paint paint, float from = 1.35f) => Layer(paint, 1.3f).Paired.On("ForearmR")
        .Add(
            Drum(
                rig.Arm(1.95f),
                rig.Arm(from),
                MathF.Max(build.Forearm * 0.9f, size.Hand * 0.42f),
                build.Forearm * 1.3f,
                build.Forearm * 0.2f));

    /// <summary>A belt that fits whatever the wearer's layer is at that height of the trunk, with a buckle.</summary>
    public Brush Belt(Brush wearer, Paint leather, Paint buckle, float height = 0.2f, float width = 0.075f)
    {
        float around = MathF.Max(build.Waist * 1.25f, build.Belly * 1.1f);
        Brush belt = Layer(leather, 1.3f).Coat(wearer, Box(rig.Trunk(height), new(around, width / 2, around * 2), 0), width * 0.22f);
        Place front = belt.Touch(rig.Trunk(height).WithZ(around * 3), rig.Trunk(height));
        belt.Attach(
            Pieces.Block(buckle, new Vector3(0.75f, 0.62f, 0.12f) * width, width * 0.1f).In(front),
            Pieces.Block(leather.Shade(0.6f), new Vector3(0.42f, 0.3f, 0.14f) * width).In(front));
        return belt;
    }

    /// <summary>A domed plate on the right shoulder. Pass <c>Paired</c> brushes for both; returns the brush.</summary>
    public Brush Pauldron(Brush brush, float radius) => brush.On("PauldronR").Add(
        Egg(rig.Arm(0.08f) + Vector3.Up * radius * 0.1f, new Vector3(1.1f, 0.9f, 1) * radius)
            .Sliced(rig.Arm(0.08f) + Vector3.Down * radius * 0.2f, new(-0.45f, -1, 0)));

    /// <summary>
    /// Cloth that hangs from the waist between two bearings (0 ahead, 90 his right) and follows the thighs: a kilt, a loincloth,
    /// a tabard. <paramref name="hem"/> gives the length at each share of the way round, for points and tatters.
    /// </summary>
    public Piece Skirt(Paint paint, Func<float, float> hem, float from = 0, float to = 360, float gap = 0.015f, Paint? trim = null)
    {
        float[] rows = trim is null ? [0, 0.3f, 0.65f, 1] : [0, 0.3f, 0.6f, 0.86f, 0.865f, 1];
        int columns = Math.Max(4, (int)(SkirtColumns * (to - from) / 360));
        Vector2 waist = new(build.Waist + gap, size.Depth * 0.8f + gap);
        Vector2 hips = new(size.Hip + build.Thigh * 1.15f + gap, MathF.Max(size.Depth * 0.9f, build.Thigh * 1.3f) + gap);
        Piece outside = Pieces.Grid(columns, rows.Length - 1, (column, row) =>
        {
            float round = 1 - column / (float)columns;
            float drop = rows[row] * hem(round);
            float fold = (column % 2 == 0 ? 0.035f : -0.02f) * rows[row];
            Vector2 radii = Vector2.Lerp(waist, hips, Maths.Clamp01(drop / (size.Torso * 0.22f))) * (1 + fold) + new Vector2(drop * 0.1f);
            Vector3 point = (Curves.Around(float.Lerp(from, to, round)) * radii).AtHeight(rig.Trunk(0.2f).Y - drop);
            Paint cloth = trim is { } border && row >= rows.Length - 2
                ? border
                : paint.Shade(0.72f + 0.28f * MathF.Min(1, rows[row] * 2) + fold * 3);
            return new Vertex(point, default, cloth, Hanging(point));
        });
        return outside + outside.Reversed().Painted(paint.Shade(0.45f));
    }

    /// <summary>The bones of something that hangs from the hips: the lower it is, the more it goes with the nearer thigh.</summary>
    public Binding Hanging(Vector3 point)
    {
        float legs = 0.9f * Maths.Clamp01((rig.Trunk(0.14f).Y - point.Y) / (size.Leg * 0.22f));
        float right = Maths.SmoothStep(0, 1, Maths.Clamp01(0.5f + point.X / (size.Hip * 2)));
        return new Binding(("Pelvis", 1 - legs), ("ThighR", legs * right), ("ThighL", legs * (1 - right)));
    }
}
