namespace Morvane.Engine;

/// <summary>One pass of an <see cref="ImageShader"/>.</summary>
/// <param name="Picture">
/// The sampler, if any, through which the pass reads a camera's picture pixel for pixel with the shader's <c>picture()</c>. A host
/// that smooths the picture's edges after the fact may leave that to this read, and spare a pass over the whole screen.
/// </param>
public readonly record struct ImagePass(int Number, ImageBlend Blend = ImageBlend.Replace, string? Picture = null)
{
    public static implicit operator ImagePass(int number) => new(number);
}
