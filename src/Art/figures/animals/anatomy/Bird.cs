using static Morvane.Art.Shapes;

namespace Morvane.Art.Figures;

/// <summary>A bird's skeleton, resting with its wings spread, and the feathers and legs that all birds have.</summary>
internal sealed class Bird : Rig
{
    private readonly float girth;

    /// <param name="body">The middle of its body.</param>
    /// <param name="girth">The body's radius.</param>
    /// <param name="head">The middle of its head.</param>
    /// <param name="wing">The length of one wing.</param>
    public Bird(Vector3 body, float girth, Vector3 head, float wing)
    {
        this.girth = girth;
        WingLength = wing;
        Vector3 shoulder = body + new Vector3(0.9f, 0.5f, 0.55f) * girth;
        Vector3 hip = body + new Vector3(0.42f, -0.2f, 0) * girth;
        Add("Body", null, body).Add("Neck", "Body", body + new Vector3(0, 0.3f, 0.6f) * girth);
        Add("Head", "Neck", head).Add("Jaw", "Head", head + new Vector3(0, -0.1f, 0.3f) * girth);
        Add("Tail", "Body", body + new Vector3(0, 0.1f, -0.9f) * girth);
        AddPair("WingR", "Body", shoulder).AddPair("PinionR", "WingR", shoulder + Vector3.Right * wing * 0.4f);
        AddPair("ThighR", "Body", hip).AddPair("ShinR", "ThighR", new(hip.X, hip.Y * 0.52f, -hip.Y * 0.26f));
        AddPair("FootR", "ShinR", hip.WithY(girth * 0.1f));
        Plant("FootR", "FootL");
    }

    public float WingLength { get; }

    /// <summary>At rest, with the wings laid along its flanks.</summary>
    public Pose Folded
    {
        get
        {
            float shrink = MathF.Min(1, girth * 2.3f / WingLength);
            return Pose.Rest.TurnPair("WingR", -106, 88, 3).Scale("WingR", shrink, 1, shrink).Scale("WingL", shrink, 1, shrink);
        }
    }

    /// <summary>The wings at a phase of their beat, the tips lagging behind.</summary>
    public static Pose Flapping(float phase, float degrees) => Pose.Rest
        .TurnPair("WingR", -12 * Motion.Wave(phase + 0.25f), 0, 12 + degrees * Motion.Wave(phase))
        .TurnPair("PinionR", 0, 0, degrees * 0.6f * Motion.Wave(phase - 0.18f));

    /// <summary>A flat feather that runs from the origin along +z and changes colour toward its tip.</summary>
    public static Piece Feather(Paint root, Paint tip, float length, float width) => Pieces
        .Lathe(root, [new(0.3f, 0), new(0.9f, 0.45f), new(1, 0.75f), new(0.6f, 0.93f), new(0, 1)], sides: 4, crease: 100)
        .Painted((point, _) => Paint.Mix(root, tip, point.Y * point.Y))
        .Scaled(width, length, width * 0.3f).Turned(90, 0, 0);

    /// <summary>Long quills that fan from the trailing edge out to the tip, under a row of short coverts.</summary>
    public void SculptWings(Sculpture sculpture, Paint coverts, Paint quills)
    {
        const int Count = 7;
        for (int i = 0; i < Count; i++)
        {
            float along = i / (Count - 1f);
            Place root = Place.At(this["WingR"] + Vector3.Right * WingLength * 0.45f * along, new(0, 168 - 76 * along, 0), WingLength);
            sculpture.On(along < 0.5f ? "WingR" : "PinionR").Paired.In(root).Attach(
                Feather(coverts, quills, 0.42f + 0.18f * along, 0.075f),
                Feather(coverts, coverts.Shade(1.15f), 0.27f, 0.085f).Scaled(1, 2.4f, 1));
        }
    }

    public void SculptLegs(Brush plumage, Paint scales)
    {
        float bone = girth * 0.085f;
        plumage.Paired.On("ThighR").Add(Limb(this["ThighR"], this["ShinR"], girth * 0.42f, girth * 0.17f));
        plumage.Paired.On("ShinR").Attach(Pieces.Sweep(scales, [this["ShinR"], this["FootR"]], [bone * 1.2f, bone]));
        foreach (float bearing in (float[])[-38, 0, 38, 180])
        {
            Vector3 toe = (Curves.Around(bearing) * girth * (bearing < 90 ? 0.6f : 0.3f)).AtHeight(-bone / 2);
            plumage.Paired.On("FootR").Attach(Pieces.Spike(scales, this["FootR"], this["FootR"] + toe, bone * 1.2f, sides: 4));
        }
    }
}
