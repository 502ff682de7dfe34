namespace Morvane.Engine;

/// <summary>One pass of an <see cref="ImageShader"/>.</summary>
public readonly record struct ImagePass(int Number, ImageBlend Blend = ImageBlend.Replace)
{
    public static implicit operator ImagePass(int number) => new(number);
}
