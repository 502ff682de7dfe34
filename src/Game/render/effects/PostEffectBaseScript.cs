namespace Morvane.Game;

/// <summary>An image effect that makes its own materials, and switches itself off where it cannot run.</summary>
public abstract class PostEffectBaseScript : ImageEffect
{
    /// <summary>Blur spreads are given in pixels of a picture this high, so that they look alike at every resolution.</summary>
    protected const float SpreadUnit = 512;

    public bool supportHDRTextures { get; private set; } = true;

    public bool supportDX11 { get; private set; }

    public bool isSupported { get; private set; } = true;

    private string EffectName => $"{Node.Name} ({GetType().Name})";

    /// <summary>Checks the platform and makes the materials. Returns whether the platform supports the effect.</summary>
    public virtual bool CheckResources()
    {
        Log.Warning($"CheckResources () for {EffectName} should be overwritten.");
        return isSupported;
    }

    public bool CheckSupport(bool needDepth)
    {
        isSupported = true;
        supportHDRTextures = Has(ImageFeatures.HalfFloat);
        supportDX11 = Has(ImageFeatures.Compute);
        if (!Has(ImageFeatures.Effects) || (needDepth && !Has(ImageFeatures.Depth)))
        {
            DisableAsUnsupported();
            return false;
        }

        if (needDepth)
            Node.Require<Camera>().KeepsDepth = true;
        return true;
    }

    /// <summary>A material for the shader: the given one if it fits. With no usable shader, null, and the effect is disabled.</summary>
    public ImageMaterial? CheckShaderAndCreateMaterial(ImageShader? s, ImageMaterial? m2Create)
    {
        if (s == null)
        {
            Log.Info($"Missing shader in {EffectName}");
            Enabled = false;
            return null;
        }

        if (Device.Supports(s))
            return m2Create?.Shader == s ? m2Create : new ImageMaterial(s);

        DisableAsUnsupported();
        Log.Info($"The shader {s.Name} on effect {EffectName} is not supported on this platform!");
        return null;
    }

    public void ReportAutoDisable() =>
        Log.Warning($"The image effect {EffectName} has been disabled as it's not supported on the current platform.");

    protected override void OnEnable() => isSupported = true;

    protected override void OnStart() => CheckResources();

    /// <summary>The end of every resource check: reports an unsupported effect, and returns whether it is supported.</summary>
    protected bool ConcludeCheck()
    {
        if (!isSupported)
            ReportAutoDisable();
        return isSupported;
    }

    /// <summary>Draws a borrowed image through one pass, or else all, into a new one like it, and gives the first back.</summary>
    protected static RenderImage Filter(RenderImage image, ImageMaterial material, int? pass = null)
    {
        RenderImage result = BorrowLike(image);
        if (pass is { } number)
            Device.Blit(image, result, material, number);
        else
            Device.Blit(image, result, material);
        Device.GiveBack(image);
        return result;
    }

    protected static RenderImage BorrowLike(RenderImage image) => Device.Borrow(image.Width, image.Height, image.Format);

    private static bool Has(ImageFeatures feature) => (Device.Features & feature) != 0;

    private void DisableAsUnsupported()
    {
        Enabled = false;
        isSupported = false;
    }
}
