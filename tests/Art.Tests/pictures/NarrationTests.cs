/*
 * Feeds Narration.Chapters short scripts and checks which verses it returns, in what order, and
 * how it reports a gap.
 */
using Morvane.Art.Pictures;

namespace Morvane.Art.Tests;

public sealed class NarrationTests
{
    [Fact]
    public void EachSpreadHasTheVersesOfItsOwnClipWithoutTheirTimes()
    {
        // Clips 8 to 2 stand in reverse, among a commented-out heading, clip 1 and the outro, none
        // of which may appear in the result.
        List<string> story =
        [
            "# [introvoice9] king",
            "[introvoice1] king",
            "@0.1 Welcome.",
            .. Enumerable.Range(2, 7).Reverse().SelectMany(number => new[] { "", $"[introvoice{number}] king", $"@1.5 *Verse* {number}.", $"Then {number}." }),
            "[outrovoice1] king",
            "Farewell.",
        ];
        string[] expected = [.. Enumerable.Range(2, 7).Select(number => $"*Verse* {number}.|Then {number}.")];

        Assert.Equal(expected, Narration.Chapters(story));
    }

    [Fact]
    public void AMissingClipIsNamed()
    {
        var error = Assert.Throws<InvalidDataException>(() => Narration.Chapters(["[introvoice2] king", "One.", "[introvoice4] king", "Two."]));
        Assert.Contains("[introvoice3]", error.Message);
    }
}
