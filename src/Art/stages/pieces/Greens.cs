namespace Morvane.Art.Stages;

/// <summary>The colours of foliage, from the underside of a crown to its sunlit top.</summary>
internal static class Greens
{
    public static readonly Ramp Summer = new(0x2C7040, 0x5AA834, 0xB4DC48);
    public static readonly Ramp Lime = new(0x4A8834, 0x90C436, 0xE0EC58);
    public static readonly Ramp Deep = new(0x205A44, 0x388844, 0x78B848);
    public static readonly Ramp Fir = new(0x1C5048, 0x2C7852, 0x68AC58);
    public static readonly Ramp Autumn = new(0xA04428, 0xEC8428, 0xFFD048);
    public static readonly Ramp Blossom = new(0xC86890, 0xFFA8C8, 0xFFE8F0);
    public static readonly Ramp Meadow = new(0x3C7C38, 0x64A03C, 0x9CC050);
}
