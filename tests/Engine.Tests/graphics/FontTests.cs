/*
 * Requests characters from a font and examines the glyphs drawn into its texture. A glyph is
 * compared through Ink, the sum of its pixel coverage, which serves as a fingerprint for its
 * shape. Characters are requested before their glyphs are read.
 */
namespace Morvane.Engine.Tests;

public sealed class FontTests
{
    private const int Size = 64;

    /// <summary>
    /// The first family does not exist, so the tests also depend on the fallback to the next name.
    /// </summary>
    private readonly Font font = new(400, 700, "No such family", "Vollkorn");

    [Theory]
    [InlineData(FontStyle.Normal)]
    [InlineData(FontStyle.Bold)]
    public void EveryScriptOfTheGameHasGlyphsOfItsOwn(FontStyle style)
    {
        // The last is no character at all: it shows what a missing glyph looks like.
        const string Text = "AÉçñ¿’レあ闇关载\uFFFF";
        font.Request(Text, Size, style);

        // Characters without a glyph would share the ink of the last one and so break
        // distinctness.
        Assert.Distinct(Text.Select(character => Ink(font.GetGlyph(character, Size, style))));
    }

    [Fact]
    public void FiguresAreAsTallAsCapitals()
    {
        font.Request("0123456789", Size, FontStyle.Normal);
        float capital = font.GetGlyph('H', Size, FontStyle.Normal).Top;

        Assert.All("0123456789", digit => Assert.Equal(capital, font.GetGlyph(digit, Size, FontStyle.Normal).Top, tolerance: 4));
    }

    [Fact]
    public void AFullTextureIsRebuiltInPlace()
    {
        Texture texture = font.Texture;
        font.Request("王", Size, FontStyle.Normal);
        int ink = Ink(font.GetGlyph('王', Size, FontStyle.Normal));
        int rebuilds = 0;
        font.TextureRebuilt += () => rebuilds++;

        // 600 further characters overfill the texture. The first character is not among them, so
        // it is requested again before its ink is compared.
        font.Request(string.Concat(Enumerable.Range('一', 600).Select(code => (char)code)), Size, FontStyle.Normal);
        font.Request("王", Size, FontStyle.Normal);

        Assert.Equal((1, ink), (rebuilds, Ink(font.GetGlyph('王', Size, FontStyle.Normal))));
        Assert.Same(texture, font.Texture);
    }

    /// <summary>The sum of the coverage inside a glyph's rectangle of the texture.</summary>
    private int Ink(Glyph glyph)
    {
        Texture texture = font.Texture;
        int left = (int)(glyph.Uv.X * texture.Width);
        // Uv runs upward from the bottom while pixel rows run downward from the top: a Uv top of
        // 0.75 in a texture 512 high is row 128.
        int top = (int)((1 - glyph.Uv.Max.Y) * texture.Height);
        return Enumerable.Range(top, (int)(glyph.Top - glyph.Bottom))
            .SelectMany(row => texture.Pixels.Skip(row * texture.Width + left).Take((int)(glyph.Right - glyph.Left)))
            .Sum(pixel => pixel.A);
    }
}
