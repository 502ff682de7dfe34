namespace Morvane.Game;

/// <summary>The last pass over the picture, overlay included: the retro CRT filter, or else more contrast, or else nothing.</summary>
public sealed class VeskCrtScript : ImageEffect
{
    public ImageMaterial CrtMaterial { get; set; } = new(EffectShaders.Crt);

    public ImageMaterial CrtContrastMaterial { get; set; } = new(EffectShaders.Contrast);

    public bool useCrtShader { get; set; }

    public bool useContrastShader { get; set; }

    public override bool IsPassThrough => !useCrtShader && !useContrastShader;

    /// <summary>Sets the distance between scan lines, in pixels.</summary>
    public void SetDensity(float d) => CrtMaterial.SetFloat("_Density", d);

    public override void Render(RenderImage source, RenderImage destination)
    {
        if (useCrtShader)
            Device.Blit(source, destination, CrtMaterial);
        else if (useContrastShader)
            Device.Blit(source, destination, CrtContrastMaterial);
        else
            Device.Copy(source, destination);
    }
}
