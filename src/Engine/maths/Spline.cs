/*
 * Turns a list of knots into a curve read by distance travelled. Edits only mark the cache stale;
 * the next read of a length, position or tangent rebuilds the spans and the distance table
 * together. Each span adds sixteen entries to the table, so the index of an entry also tells which
 * span it lies in. Since a read may rewrite the cache, threads must not share an instance without
 * a lock.
 */
namespace Morvane.Engine;

/// <summary>A smooth Bézier curve through its knots. The parameter is the share of the length travelled, clamped to 0..1.</summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 16;

    private readonly List<Vector3> knots = [];
    private readonly List<Span> spans = [];
    /// <summary>
    /// The length travelled up to each sample, never falling and starting with 0: two spans give 33
    /// entries.
    /// </summary>
    private readonly List<float> distances = [];
    private bool stale;

    public Spline()
    {
    }

    public Spline(IEnumerable<Vector3> knots)
    {
        this.knots.AddRange(knots);
        stale = true;
    }

    public int Count => knots.Count;

    public float Length
    {
        get
        {
            Refresh();
            return spans.Count == 0 ? 0f : distances[^1];
        }
    }

    public Vector3 this[int index]
    {
        get => knots[index];
        set
        {
            knots[index] = value;
            stale = true;
        }
    }

    public void Add(Vector3 knot)
    {
        knots.Add(knot);
        stale = true;
    }

    public void Clear()
    {
        knots.Clear();
        stale = true;
    }

    public Vector3 Position(float t)
    {
        // Reading Length also refreshes the cache, so it must come before Locate.
        if (Length <= 0f)
            return knots.Count > 0 ? knots[0] : Vector3.Zero;

        (Span span, float along) = Locate(t);
        return span.Position(along);
    }

    /// <summary>The unit direction of travel; zero when the curve has no length.</summary>
    public Vector3 Tangent(float t)
    {
        if (Length <= 0f)
            return Vector3.Zero;

        (Span span, float along) = Locate(t);
        return span.Velocity(along).Normalized;
    }

    private (Span Span, float Along) Locate(float t)
    {
        float distance = (float.IsNaN(t) ? 0f : Maths.Clamp01(t)) * distances[^1];
        int found = distances.BinarySearch(distance);
        // A miss returns the complement of the next larger entry, so one less is the sample below.
        // The cap leaves a following entry to measure against when t is 1.
        int sample = Math.Clamp(found >= 0 ? found : ~found - 1, 0, distances.Count - 2);
        float within = Maths.InverseLerp(distances[sample], distances[sample + 1], distance);
        // With two spans, halfway from sample 20 to 21 gives span 1 at (4 + 0.5) / 16, about 0.28.
        return (spans[sample / SamplesPerSpan], (sample % SamplesPerSpan + within) / SamplesPerSpan);
    }

    private void Refresh()
    {
        if (!stale)
            return;

        stale = false;
        spans.Clear();
        distances.Clear();
        distances.Add(0f);
        for (int i = 0; i + 1 < knots.Count; i++)
        {
            // Knots that coincide get no span, so a span's index can be lower than that of its
            // first knot.
            float reach = Vector3.Distance(knots[i], knots[i + 1]) / 3f;
            if (reach > 0f)
                AddSpan(new Span(knots[i], knots[i] + DirectionAt(i) * reach, knots[i + 1] - DirectionAt(i + 1) * reach, knots[i + 1]));
        }
    }

    private void AddSpan(Span span)
    {
        spans.Add(span);
        Vector3 previous = span.Start;
        for (int sample = 1; sample <= SamplesPerSpan; sample++)
        {
            Vector3 point = span.Position(sample / (float)SamplesPerSpan);
            distances.Add(distances[^1] + Vector3.Distance(previous, point));
            previous = point;
        }
    }

    private Vector3 DirectionAt(int index)
    {
        // At either end one difference is zero, so the only neighbour sets the direction. An exact
        // reversal cancels to zero, which puts the handles on the knot itself.
        Vector3 arriving = knots[index] - knots[Math.Max(index - 1, 0)];
        Vector3 leaving = knots[Math.Min(index + 1, knots.Count - 1)] - knots[index];
        return (arriving.Normalized + leaving.Normalized).Normalized;
    }

    private readonly record struct Span(Vector3 Start, Vector3 StartHandle, Vector3 EndHandle, Vector3 End)
    {
        public Vector3 Position(float t)
        {
            float s = 1f - t;
            return s * s * s * Start + 3f * s * s * t * StartHandle + 3f * s * t * t * EndHandle + t * t * t * End;
        }

        public Vector3 Velocity(float t)
        {
            // The derivative's factor of 3 is left out, as only the direction is used.
            float s = 1f - t;
            return s * s * (StartHandle - Start) + 2f * s * t * (EndHandle - StartHandle) + t * t * (End - EndHandle);
        }
    }
}
