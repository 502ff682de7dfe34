namespace Morvane.Art.Stages;

/// <summary>The colours of one of the keep's halls.</summary>
internal sealed record Room(int Walls, int Cloth, int Light)
{
    public Surface Stone => CastleTextures.Ashlar.Tinted(Walls);

    /// <summary>The smooth stone of shafts and mouldings.</summary>
    public Surface Trim => Surface.Plain.Tinted(Walls).Shaded(0.9f);
}
