/*
 * Values index a font's typeface chains: normal weight first, then bold.
 */
namespace Morvane.Engine;

public enum FontStyle
{
    Normal,
    Bold,
}
