/*
 * Holds the normalised bone weights of a vertex. The constructor does the work: it merges shares
 * of the same bone, sorts them, drops the weak ones and rescales the rest, so the factories can
 * pass raw lists. It needs at least one share, or Strongest has nothing to return.
 */
namespace Morvane.Art;

/// <summary>The bones that carry a vertex: at most four, strongest first, with weights that add up to 1.</summary>
public sealed class Binding
{
    private const int MostBones = 4;
    /// <summary>
    /// Relative to the strongest share, not to the total.
    /// </summary>
    private const float Negligible = 0.02f;

    public Binding(params IEnumerable<(string Bone, float Weight)> shares)
    {
        var merged = new List<(string Bone, float Weight)>();
        foreach ((string bone, float weight) in shares)
        {
            int index = merged.FindIndex(share => share.Bone == bone);
            if (index < 0)
                merged.Add((bone, weight));
            else
                merged[index] = (bone, merged[index].Weight + weight);
        }

        // Sorting comes first because the next step takes the leading four and measures them
        // against merged[0]. Of 0.6, 0.3, 0.09 and 0.01, the last falls below 0.012 and goes.
        merged.Sort((a, b) => b.Weight.CompareTo(a.Weight));
        (string Bone, float Weight)[] kept = [.. merged.Take(MostBones).Where(share => share.Weight >= merged[0].Weight * Negligible)];
        float total = kept.Sum(share => share.Weight);
        Shares = Array.ConvertAll(kept, share => (share.Bone, share.Weight / total));
    }

    public (string Bone, float Weight)[] Shares { get; }

    public string Strongest => Shares[0].Bone;

    public static Binding To(string bone) => new((bone, 1));

    public static Binding Mix(Binding a, Binding b, float t) => new([.. a.Times(1 - t), .. b.Times(t)]);

    /// <summary>A blend of neighbouring bones of a chain, from the first at 0 to the last at 1.</summary>
    public static Binding Along(IReadOnlyList<string> bones, float t)
    {
        // With three bones, t = 0.75 gives 1.5: half the second, half the third. At t = 1 both
        // shares name the last bone and are merged.
        float along = Maths.Clamp01(t) * (bones.Count - 1);
        int index = (int)along;
        return new((bones[index], 1 - (along - index)), (bones[Math.Min(index + 1, bones.Count - 1)], along - index));
    }

    public Binding Mirrored() => new(Shares.Select(share => (Sides.Mirror(share.Bone), share.Weight)));

    public IEnumerable<(string Bone, float Weight)> Times(float factor) => Shares.Select(share => (share.Bone, share.Weight * factor));
}
