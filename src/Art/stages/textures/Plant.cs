namespace Morvane.Art.Stages;

/// <summary>The cut-out pictures of the foliage atlas, in the order of its cells. The pale ones take their colour from a tint.</summary>
internal enum Plant
{
    PaleLeaves,
    PalePine,
    PaleGrass,
    PaleFern,
    PaleIvy,
    PaleFrond,
    PaleTwigs,
    Wheat,
    Daisies,
    Poppies,
    Lupins,
    Buttercups,
    Sunflowers,
    Reeds,
    PaleBroadleaf,
}
