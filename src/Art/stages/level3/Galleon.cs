/*
 * Holds the hull, the colours and the shared building pieces from which the ship's parts are made.
 * Build lays the outer planking from stern to bow, then calls MainDeck, SternCastle, Forecastle
 * and SailPlan with the same site, so all of them share one set of coordinates. Those classes call
 * back into Castle, Balustrade and Newel here. Beachcombing borrows the surfaces for its boats,
 * and OpenSea draws the wake from Lines.
 */
namespace Morvane.Art.Stages;

/// <summary>The ship on which the level is fought. She is laid out from <see cref="SiteOn"/>, so her x is the level's.</summary>
internal static class Galleon
{
    public const float CentreZ = 32.5f;

    /// <summary>The open deck between the two castles.</summary>
    public const float WaistFrom = 51.8f, WaistTo = 68;

    public static readonly Hull Lines = new(Stern: 44, Bow: 78, HalfBeam: 3.75f, Depth: 3.2f);

    public static readonly Surface Boards = Surface.Planks.Tinted(new Vector3(0.98f, 1.1f, 1.3f)).Scaled(1.7f);
    public static readonly Surface Oak = Surface.Planks.Tinted(0xD8B8A8);
    public static readonly Surface Blue = Surface.Planks.Tinted(new Vector3(0.22f, 0.62f, 2));
    public static readonly Surface Red = Surface.Planks.Tinted(new Vector3(1.15f, 0.36f, 0.42f));
    public static readonly Surface Gilt = Street.Brass;

    public static Site SiteOn(Stage stage) => stage.At(0, CentreZ);

    public static void Build(Stage stage)
    {
        var ship = SiteOn(stage);
        var whole = (Lines.Stern, Lines.Bow);
        Lines.Strake(ship, Oak, whole, (-2.4f, 0));
        // This band lies within the height of the oak planking above, so it stands off by 0.02 to
        // keep the two surfaces from coinciding.
        Lines.Strake(ship, Blue, whole, (-0.55f, -0.05f), standOff: 0.02f);
        foreach (int side in Hull.Sides)
            Lines.Rail(ship, Gilt, whole, -0.6f, side, 0.09f);

        MainDeck.Build(ship);
        SternCastle.Build(ship);
        Forecastle.Build(ship);
        SailPlan.Build(ship);
    }

    /// <summary>Turned balusters under a handrail, along a line.</summary>
    public static void Balustrade(this Site site, Func<float, Vector3> foot, float height)
    {
        const float Spacing = 0.34f;
        // Counts gaps, not balusters: one more baluster than this is set. The length is measured
        // straight from end to end, so a curved line gets slightly wider gaps. The minimum of 2
        // also keeps the division below from meeting zero on a very short line.
        int count = (int)MathF.Max(2, Vector3.Distance(foot(0), foot(1)) / Spacing);
        // The radius is 0.034 at both ends and doubles to 0.068 at v = 0.25, because the square
        // root pulls the belly down to a quarter of the height.
        static float Baluster(float v) => 0.034f * (1 + MathF.Pow(float.SinPi(MathF.Sqrt(v)), 4));
        for (float index = 0; index <= count; index++)
            site.Move(foot(index / count)).Turned(Rigging.Spar, height, Baluster, 5, 4);
        site.Tube(Surface.DarkTimber, t => foot(t) + Vector3.Up * height, _ => 0.075f, 6, count / 2);
    }

    /// <summary>A stout post under a gilded ball.</summary>
    public static void Newel(this Site site, float height)
    {
        site.Box(Surface.DarkTimber, 0.2f, height, 0.2f);
        site.Move(0, height, 0).Box(Gilt, 0.26f, 0.05f, 0.26f);
        site.Move(0, height + 0.13f, 0).Ball(Gilt, new Vector3(0.1f));
    }

    /// <summary>The walls, deck and balustrades of a raised part of the ship.</summary>
    public static void Castle(this Site ship, (float From, float To) x, float height, float camber = 0)
    {
        // The wall rises 0.15 above the deck edge and the balusters start from its top, set 0.05
        // inboard, so the handrail runs 0.7 above the deck edge.
        Lines.Strake(ship, Blue, x, (0, height + 0.15f), isLined: true);
        Lines.Deck(ship, Boards, x, height, square: 0.36f, camber);
        foreach (int side in Hull.Sides)
        {
            Lines.Rail(ship, Gilt, x, height + 0.13f, side, 0.09f);
            Lines.Rail(ship, Surface.DarkTimber, x, 0, side, 0.12f);
            ship.Balustrade(t => Lines.Point(float.Lerp(x.From, x.To, t), height + 0.15f, side, -0.05f), 0.55f);
        }
    }
}
