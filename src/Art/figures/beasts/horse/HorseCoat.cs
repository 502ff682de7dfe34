namespace Morvane.Art.Figures;

/// <summary>The colours of one horse and of its harness.</summary>
/// <param name="Hide">Its body.</param>
/// <param name="Hair">Mane and tail.</param>
/// <param name="Socks">The lower legs and the long hair over the hooves.</param>
/// <param name="Cloth">The saddle cloth.</param>
/// <param name="Trim">That cloth's border.</param>
internal sealed record HorseCoat(Paint Hide, Paint Hair, Paint Socks, Paint Cloth, Paint Trim)
{
    private static readonly Paint Sable = Paint.Matte(0x2A2028);
    private static readonly Paint Snow = Paint.Matte(0xF6F0E4);
    private static readonly Paint Ochre = Paint.Matte(0xF2B830);

    public static readonly HorseCoat[] All =
    [
        new(Paint.Matte(0xA45428), Sable, Snow, Paint.Matte(0xC42828), Ochre) { Blaze = Snow },
        new(Paint.Matte(0xDCE0EA, 0.14f), Paint.Matte(0x6C7490), Paint.Matte(0x8890A8), Paint.Matte(0x1E7C58), Ochre),
        new(Paint.Matte(0xE0A448), Paint.Matte(0xFCF0D0), Paint.Matte(0x6C4020), Paint.Matte(0x2858B0), Snow) { Blaze = Snow },
        new(Paint.Glossy(0x38344C), Paint.Matte(0xD83820), Sable, Paint.Matte(0x6C289C), Palette.Steel)
        {
            Iris = Paint.Glowing(0xFF5020),
            HasFacePlate = true,
        },
    ];

    public Paint? Blaze { get; init; }

    public Paint Iris { get; init; } = Paint.Glossy(0x6C3814);

    public bool HasFacePlate { get; init; }
}
