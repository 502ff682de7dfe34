/*
 * Turns text such as 1280x720 into a pixel size, and reports a parse error unless it is two
 * positive whole numbers joined by a small x.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;

namespace Morvane.Workbench;

/// <summary>The option "--size 1280x720".</summary>
internal sealed class SizeOption : Option<SKSizeI>
{
    public SizeOption()
        : base("--size")
    {
        Description = "The resolution in pixels.";
        HelpName = "WxH";
        DefaultValueFactory = _ => new SKSizeI(1280, 720);
        CustomParser = Parse;
    }

    private static SKSizeI Parse(ArgumentResult result)
    {
        // The pattern needs exactly two parts, so 1280X720 and 1x2x3 fail here, and 0x720 fails
        // the range test.
        if (result.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out int width) && int.TryParse(down, out int height) && width > 0 && height > 0)
        {
            return new SKSizeI(width, height);
        }

        result.AddError("--size takes a width and a height, such as 1280x720.");
        return default;
    }
}
