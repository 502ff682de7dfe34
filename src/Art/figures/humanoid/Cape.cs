namespace Morvane.Art.Figures;

/// <summary>A cape on three swaying chains of bones, which making it adds to the rig.</summary>
public sealed class Cape
{
    private const int Links = 4;
    private const int Columns = 20;
    private const int Folds = 5;

    private static readonly float[] Rows = [0, 0.06f, 0.14f, 0.25f, 0.38f, 0.5f, 0.63f, 0.75f, 0.85f, 0.94f, 0.943f, 1];

    private readonly Humanoid rig;
    private readonly float length;
    private readonly float width;
    private readonly string[][] chains;

    /// <param name="rig">Its wearer.</param>
    /// <param name="length">From the neck to the hem.</param>
    /// <param name="width">Half its width at the hem.</param>
    public Cape(Humanoid rig, float length, float width)
    {
        this.rig = rig;
        this.length = length;
        this.width = width;
        chains = [Chain("CapeL", -0.75f), Chain("Cape", 0), Chain("CapeR", 0.75f)];
    }

    /// <summary>
    /// The cloth. <paramref name="hem"/> gives its share of the full length from -1 (left) to 1, for points and tatters.
    /// </summary>
    public Piece Cloth(Paint outside, Paint lining, Paint trim, Func<float, float>? hem = null) =>
        Side(outside, trim, hem) + Side(lining, trim, hem).Reversed();

    /// <summary>A point of the resting cape, from -1 (left) to 1 across and from 0 to 1 down.</summary>
    public Vector3 At(float across, float down)
    {
        Proportions size = rig.Size;
        float half = float.Lerp(size.Shoulder * 0.72f, width, MathF.Pow(down, 0.7f));
        float back = size.Depth * (0.68f + 0.7f * Maths.Clamp01(MathF.Sqrt(down * 5))) + down * length * 0.1f;
        return new(across * half, rig.Trunk(1).Y - down * length, -back + across * across * half * (0.36f + 0.2f * down));
    }

    /// <summary>The bones that carry that point.</summary>
    public Binding BindingAt(float across, float down)
    {
        float link = (down * Links - 0.5f) / Links;
        Binding side = Binding.Along(chains[across < 0 ? 0 : 2], link);
        Binding swaying = Binding.Mix(Binding.Along(chains[1], link), side, Maths.Clamp01(MathF.Abs(across) / 0.75f));
        return Binding.Mix(Binding.To("Chest"), swaying, Maths.Clamp01(down * 8));
    }

    private Piece Side(Paint paint, Paint trim, Func<float, float>? hem) => Pieces.Grid(Columns, Rows.Length - 1, (column, row) =>
    {
        float across = 2f * column / Columns - 1;
        float down = Rows[row] * (hem?.Invoke(across) ?? 1);
        float fold = MathF.Cos(across * Folds * MathF.PI) * MathF.Sqrt(down);
        Paint cloth = row >= Rows.Length - 2 ? trim : paint.Shade(0.88f + 0.14f * fold);
        return new Vertex(At(across, down) + Vector3.Back * fold * width * 0.075f, default, cloth, BindingAt(across, down));
    });

    private string[] Chain(string name, float across)
    {
        string[] bones = rig.AddChain(name, "Chest", [.. Enumerable.Range(0, Links + 1).Select(link => At(across, link / (float)Links))]);
        float trunk = rig.Size.Depth * (across == 0 ? 1.5f : 1.3f);
        float leg = rig.Size.Depth;
        rig.Sways.Add(new Sway(bones)
        {
            Behind = [("Chest", trunk), ("Pelvis", trunk), ("ShinR", leg), ("ShinL", leg), ("FootR", leg), ("FootL", leg)],
        });
        return bones;
    }
}
