namespace Morvane.Game;

// The two sprite renderers that live as long as the program.
public sealed partial class GameController
{
    /// <summary>In the order of <see cref="OverlayList"/>.</summary>
    private static readonly RenderingParameters[] OverlayLists =
    [
        new(Blending.Alpha, 3999),
        new(Blending.Alpha, 4001),
        new(Blending.Alpha, 4002),
        new(Blending.NoTextureAlpha, 4000),
        new(Blending.NoTextureAlpha, 4001),
        new(Blending.NoTextureAlpha, 4002),
        new(Blending.Additive, 4003),
        new(Blending.NoTextureAlpha, 4016),
        new(Blending.NoTextureAdditive, 4004),
    ];

    private static readonly RenderingParameters[] OverlayTextLists =
    [
        new(Blending.Alpha, 4002),
        new(Blending.Alpha, 4003),
        new(Blending.Alpha, 4004),
        new(Blending.Alpha, 4005),
    ];

    /// <summary>In the order of <see cref="EffectList"/>.</summary>
    private static readonly RenderingParameters[] EffectLists =
    [
        new(Blending.Alpha, 3003),
        new(Blending.Additive, 3101),
        new(Blending.Subtractive, 2502),
        new(Blending.Additive, 3004),
    ];

    /// <summary>Draws the HUD, the fade and what the screens share. Sprites 0 to 91 are the interface, 92 the portraits.</summary>
    public static SpriteRendererVesk SpriteOverlay { get; private set; } = null!;

    /// <summary>Draws shadows, flames, smoke and other flat effects in the world.</summary>
    public static SpriteRendererVesk SpriteEffect { get; private set; } = null!;

    /// <summary>Queues a black bar whose opacity runs from <paramref name="c1"/> at its top to <paramref name="c2"/>.</summary>
    public static void title_gouraud_bar(float x, float y, float tx, float ty, float c1, float c2, int nlist)
    {
        Color top = Color.Black.WithAlpha(c1);
        Color bottom = Color.Black.WithAlpha(c2);
        SpriteOverlay.renderParamsIdx = nlist;
        SpriteOverlay.Insert2DBox(x, y, 0, tx, ty, [bottom, bottom, top, top]);
    }

    public void PreInstallSpriteOverlay()
    {
        SpriteOverlay = SpriteRendererVesk.Create2D(maxQuads: 256, OverlayLists);
        SpriteOverlay.AddInfo(uiSpriteInfo.spriteInfo, interfacetex0);
        SpriteOverlay.AddInfo(facesSpriteInfo.spriteInfo, facetex0);
        LoadingPicture.Register(SpriteOverlay);
        SpriteOverlay.InitFontSystem(TheFont0, OverlayTextLists, maxfontrecord: 256, quadcount: 256);

        SpriteEffect = TheCamera.Add<SpriteRendererVesk>();
        SpriteEffect.Initialize(CameraType.CameraType3DUniverseSpace, maxQuads: 128, EffectLists);
        SpriteEffect.AddInfo(effectsSpriteInfo.spriteInfo, effectstex0);
    }

    public void RemoveSpriteOverlay()
    {
        SpriteOverlay?.Remove();
        SpriteEffect?.Remove();
        SpriteOverlay = SpriteEffect = null!;
    }
}
