using System.Collections;
using System.Runtime.CompilerServices;

namespace Morvane.Art.Sounds;

/// <summary>A value that glides through evenly spaced keys over a sound's length: <c>[200, 900, 300]</c>, or one number.</summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
internal readonly struct Contour(float[] keys) : IEnumerable<float>
{
    /// <param name="progress">From 0, the start of the sound, to 1, its end.</param>
    public float this[float progress]
    {
        get
        {
            float place = Maths.Clamp01(progress) * (keys.Length - 1);
            int key = (int)place;
            return Maths.SmoothStep(keys[key], keys[Math.Min(key + 1, keys.Length - 1)], place - key);
        }
    }

    public static implicit operator Contour(float steady) => new([steady]);

    public static Contour operator *(Contour contour, float factor) => new([.. contour.Select(key => key * factor)]);

    public static Contour Through(ReadOnlySpan<float> keys) => new(keys.ToArray());

    public IEnumerator<float> GetEnumerator() => keys.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
