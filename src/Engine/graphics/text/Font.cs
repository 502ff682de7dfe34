namespace Morvane.Engine;

/// <summary>Text in the system's fonts. Glyphs are rendered into one texture when they are first requested.</summary>
public sealed class Font
{
    /// <summary>Rendered together at first use, since each addition to the texture has the card make its mipmaps again.</summary>
    private static readonly string Ascii = string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code));

    private readonly TypefaceChain[] typefaces;
    private readonly Dictionary<(char Character, int Size, FontStyle Style), Glyph> glyphs = [];
    private readonly GlyphAtlas atlas;
    private int lastFrame = -1;

    /// <param name="normalWeight">From 400 (regular) to 900 (black).</param>
    /// <param name="boldWeight">The same for <see cref="FontStyle.Bold"/>.</param>
    /// <param name="families">In order of preference. Characters that none of them has come from any font that does.</param>
    public Font(int normalWeight, int boldWeight, params string[] families)
        : this([new(families, normalWeight), new(families, boldWeight)], hasRim: true)
    {
    }

    private Font(TypefaceChain[] typefaces, bool hasRim) => (this.typefaces, atlas) = (typefaces, new GlyphAtlas(hasRim));

    /// <summary>The texture was emptied to make room: glyphs requested before must be requested again.</summary>
    public event Action? TextureRebuilt;

    /// <summary>White glyphs with a black rim. It stays the same object for the font's whole life.</summary>
    public Texture Texture => atlas.Texture;

    /// <summary>The same letters without their rim, for dark ink on a light ground.</summary>
    public Font Plain => field ??= new Font(typefaces, hasRim: false);

    /// <summary>Makes sure that the texture holds every character of the text.</summary>
    public void Request(string text, int size, FontStyle style)
    {
        // Making room before a frame's first text spares the texts that are already laid out.
        if (lastFrame != Time.Frame && atlas.IsNearlyFull)
            Rebuild();
        lastFrame = Time.Frame;

        if (!glyphs.ContainsKey((' ', size, style)))
            Render(Ascii, size, style);
        Render(text, size, style);
    }

    /// <summary>A character that has not been requested has its advance, but an empty box.</summary>
    public Glyph GetGlyph(char character, int size, FontStyle style)
    {
        if (glyphs.TryGetValue((character, size, style), out Glyph glyph))
            return glyph;
        using GlyphOutline outline = typefaces[(int)style].Outline(character, size);
        return default(Glyph) with { Advance = outline.Advance };
    }

    private void Render(string text, int size, FontStyle style)
    {
        foreach (char character in text)
        {
            if (glyphs.ContainsKey((character, size, style)))
                continue;
            using GlyphOutline outline = typefaces[(int)style].Outline(character, size);
            if (!atlas.TryAdd(outline, out Glyph glyph))
            {
                Rebuild();
                atlas.TryAdd(outline, out glyph);
            }

            glyphs[(character, size, style)] = glyph;
        }
    }

    private void Rebuild()
    {
        glyphs.Clear();
        atlas.Clear();
        TextureRebuilt?.Invoke();
    }
}
