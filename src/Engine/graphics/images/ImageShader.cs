namespace Morvane.Engine;

/// <summary>A full-screen shader with numbered passes. The host finds its code by <see cref="Name"/>.</summary>
/// <param name="passes">The numbers of its passes, and how each meets what its target holds.</param>
public sealed class ImageShader(string name, params ImagePass[] passes)
{
    public string Name { get; } = name;

    public ReadOnlySpan<ImagePass> Passes => passes;

    public ImagePass Pass(int number)
    {
        foreach (ImagePass pass in passes)
        {
            if (pass.Number == number)
                return pass;
        }

        throw new ArgumentOutOfRangeException(nameof(number), $"The shader {Name} has no pass {number}.");
    }
}
