namespace Morvane.Game;

/// <summary>What the bars of the hero and of his foes have in common. (x, y) is the top left corner of the bar's frame.</summary>
public static class LifeBar
{
    /// <summary>A blow starts a bar's timer at this many seconds. The bar shakes and its face reddens as it runs down.</summary>
    public const float HitTime = 2;

    public static readonly Color HeroColor = new(0.25f, 1, 0.25f);
    public static readonly Color FoeColor = new(1, 0.25f, 0.25f);

    public static float Shake(float hitTimer, int life) => life > 0 ? MathF.Cos(Recovery(hitTimer) * 32) * hitTimer : 0;

    public static Color FaceTint(float hitTimer, int life)
    {
        float recovery = life > 0 ? Recovery(hitTimer) : 0;
        return new Color(1, recovery, recovery);
    }

    public static void DrawPortrait(SpriteRendererVesk s, float x, float y, float faceOffset, int face, Color tint)
    {
        s.Insert2DFace32(new Vector3(x + faceOffset, y + 32, 1), new Vector3(1.16f, 1.12f, 1), tint, UiSprite.Faces, face);
        s.Sprite(UiSprite.PortraitFrame, x - 70, y + 32);
    }

    /// <summary>Fills the frame, one pixel for each point of life.</summary>
    public static void DrawGauge(SpriteRendererVesk s, float x, float y, int length, int life, Color color)
    {
        int left = (int)x + 16;
        int top = (int)y + 32;
        Color faint = color.WithAlpha(0.25f);
        Color gleam = Color.White.WithAlpha(0.5f);
        UIScript.affiche_barre(s.On(OverlayList.Boxes), left, top, length, 40, faint, faint);
        if (life <= 0)
            return;
        UIScript.affiche_barre(s, left, top + 4, life, 32, color, faint);
        UIScript.affiche_barre(s, left, top + 8, life, 3, gleam, gleam);
    }

    private static float Recovery(float hitTimer) => Maths.Clamp01((HitTime - hitTimer) * 2);
}
