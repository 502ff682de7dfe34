namespace Morvane.Game;

// Texts: queued during the frame, laid out on one line each when the renderer draws.
public sealed partial class SpriteRendererVesk
{
    /// <summary>Size in pixels at which every glyph is rendered.</summary>
    public const int FontSize = 64;

    private Font? TFont0;
    private int RebuildFontCpt;

    public FontMesh[] TheFontMeshes { get; private set; } = [];

    public FontRecord[] TheFontRecord { get; private set; } = [];

    /// <summary>Number of texts queued since the last draw.</summary>
    public int CurrentFontRecord { get; private set; }

    private Font TextFont => TFont0 ?? throw new InvalidOperationException("This sprite renderer has no font system.");

    /// <summary>Starts the text system, with room for <paramref name="quadcount"/> characters in each text list.</summary>
    public void InitFontSystem(Font f0, RenderingParameters[] renderingParams, int maxfontrecord, int quadcount)
    {
        Shader shader = GameController.GCO.FontBlendingAlpha_shader;
        int[] indices = QuadMesh.Triangulate(quadcount, [0, 1, 2, 1, 2, 3]);
        TheFontMeshes = [.. renderingParams.Select(list => new FontMesh(MaterialOf(list), quadcount, indices))];
        TheFontRecord = new FontRecord[maxfontrecord];
        CurrentFontRecord = 0;
        TFont0 = f0;
        f0.TextureRebuilt += OnFontTextureRebuilt0;

        Material MaterialOf(RenderingParameters list) => new(shader) { Texture = f0.Texture, Queue = list.renderQueue };
    }

    public void Insert2DFont32(byte list, Vector3 pos, Vector3 scale, Color32 col, string str, FontStyle fs, int xcentered) =>
        Insert2DFont32(list, pos, scale, col, col, str, fs, xcentered);

    /// <summary>Queues a text; see <see cref="FontRecord"/> for the arguments.</summary>
    public void Insert2DFont32(byte list, Vector3 pos, Vector3 scale, Color32 col1, Color32 col2, string str, FontStyle fs, int xcentered)
    {
        if (CurrentFontRecord < TheFontRecord.Length)
        {
            TheFontRecord[CurrentFontRecord++] = new FontRecord(str, list, pos, scale, col1, col2, fs, xcentered);
        }
    }

    /// <summary>Has the font render the glyphs of a text now.</summary>
    public void RequestForSizeFont(string s, FontStyle fs) => TextFont.Request(s, FontSize, fs);

    /// <summary>The width of a text at scale 1.</summary>
    public float StringSize(string s, FontStyle fs)
    {
        int width = 0;
        foreach (char character in s)
        {
            width += TextFont.GetGlyph(character, FontSize, fs).WholeAdvance;
        }

        return width;
    }

    protected override void OnDestroy() => ReleaseFontSystem();

    private void DrawTexts()
    {
        RebuildFontCpt = 0;
        RequestQueuedTexts();
        if (RebuildFontCpt > 0)
        {
            // The rebuild may have dropped the glyphs of the texts requested before it.
            RequestQueuedTexts();
        }

        for (int n = 0; n < CurrentFontRecord; n++)
        {
            BuildFontQuads(n);
        }

        foreach (FontMesh mesh in TheFontMeshes)
        {
            mesh.Draw(universeToCameraCoordMatrix, currentLayerMask);
        }

        CurrentFontRecord = 0;
    }

    private void RequestQueuedTexts()
    {
        for (int n = 0; n < CurrentFontRecord; n++)
        {
            RequestFont(n);
        }
    }

    private void RequestFont(int n) => RequestForSizeFont(TheFontRecord[n].str, TheFontRecord[n].fontstyle);

    private void BuildFontQuads(int n)
    {
        ref readonly FontRecord text = ref TheFontRecord[n];
        float width = StringSize(text.str, text.fontstyle) * text.scale.X;
        float lead = text.XCentered switch
        {
            -1 => width,
            1 => width / 2,
            _ => 0,
        };

        Vector3 pen = text.pos - new Vector3(lead, FontSize / 2 * text.scale.Y, 0);
        foreach (char character in text.str)
        {
            Glyph glyph = TextFont.GetGlyph(character, FontSize, text.fontstyle);
            if (!TheFontMeshes[text.listnumber].Add(glyph, pen, text))
            {
                return;
            }

            pen.X += text.scale.X * glyph.Advance;
        }
    }

    private void OnFontTextureRebuilt0() => RebuildFontCpt++;

    private void ReleaseFontSystem()
    {
        TFont0?.TextureRebuilt -= OnFontTextureRebuilt0;
        TFont0 = null;
        Array.ForEach(TheFontMeshes, glyphs => glyphs.mesh.Dispose());
        TheFontMeshes = [];
        TheFontRecord = [];
        CurrentFontRecord = 0;
    }
}
