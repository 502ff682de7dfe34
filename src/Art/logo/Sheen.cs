/*
 * Maps a brightness to a colour by blending between the two nearest entries of an evenly spaced
 * ramp, which needs at least two colours.
 */
namespace Morvane.Art.Logo;

/// <summary>How a surface answers the light: its colours from deepest shade to brightest highlight.</summary>
internal sealed class Sheen(params int[] ramp)
{
    public static readonly Sheen Gold = new(0x2E1403, 0x7A3F0A, 0xC98418, 0xF5C542, 0xFFF0A8, 0xFFFFF0);
    public static readonly Sheen Steel = new(0x11162A, 0x39456A, 0x7587AC, 0xB9C8E2, 0xEDF4FF, 0xFFFFFF);
    public static readonly Sheen Crimson = new(0x160208, 0x44060F, 0x7E0F1A, 0xB01C22, 0xDC4034, 0xFFB8A0);
    public static readonly Sheen Azure = new(0x030620, 0x0A1850, 0x15308C, 0x2450C0, 0x5C90F0, 0xE0F0FF);
    public static readonly Sheen Leather = new(0x100604, 0x2C140A, 0x502812, 0x74401E, 0x9A6030, 0xC89060);

    public Color At(float light)
    {
        float place = Maths.Clamp01(light) * (ramp.Length - 1);
        // Stops one short of the last entry so that below + 1 exists: light 1 gives place 5, below
        // 4 and a blend of 1.
        int below = Math.Min((int)place, ramp.Length - 2);
        return Color.Lerp(Color.Hex(ramp[below]), Color.Hex(ramp[below + 1]), place - below);
    }
}
