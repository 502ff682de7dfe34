using static Morvane.Art.Stages.Galleon;

namespace Morvane.Art.Stages;

/// <summary>
/// The galleon's masts, sails and rigging. The camera sees less than four metres above the deck, so the lowest sails are set low, and
/// swung to the far side where they hide no fighter.
/// </summary>
internal static class SailPlan
{
    /// <summary>Sharks keep clear of this x.</summary>
    public const float MainMastX = 54.73f;

    private const int Afterglow = 0xFFB060;
    private const float ForeMastX = 68.9f, MizzenMastX = 46.4f;
    private const float MainHeight = 14, ForeHeight = 12, MizzenHeight = 8;

    public static void Build(Site ship)
    {
        MainMast(ship);
        ForeMast(ship);
        ship.Move(MizzenMastX, 2, 0).Mast(MizzenHeight, 0.2f);
        ship.Move(MizzenMastX, 9, 0).Turn(-50).SquareSail(5, 3.4f, Striped);
        Shrouds(ship, new Vector3(MizzenMastX, 7.5f, 0), 47.4f, 2.8f);
    }

    public static Surface Striped(int cloth) => Surface.Plain.Tinted(cloth % 2 == 0 ? 0xF0E4C8 : 0xE04034).Scaled(1.5f).Glowing(0.08f);

    public static Surface Bleached(int cloth) => Surface.Canvas.Shaded(cloth % 2 == 0 ? 0.96f : 0.88f).Glowing(0.06f);

    private static void MainMast(Site ship)
    {
        var mast = ship.Move(MainMastX, 0, 0);
        mast.Anchor("Mast");

        // It stands in the fight, so it is slimmer than any fighter.
        mast.Mast(MainHeight, 0.15f);
        mast.Move(0.12f, 2.75f, -0.32f).Lantern(0.3f, 4);
        mast.Beam(Surface.Iron, new(0, 2.75f, 0), new(0.13f, 2.75f, -0.36f), 0.04f);
        mast.Move(0, 9.4f, 0).Turn(-55).SquareSail(8, 3.6f, Striped);
        mast.Move(0, 13, 0).Turn(-55).SquareSail(5.5f, 3, Bleached);
        mast.Move(0, MainHeight, 0).Pennant(0x3868D0, 4, 0.7f);

        var (tack, clew) = (new Vector3(-0.06f, 2.5f, 0.14f), new Vector3(-3.2f, 2.75f, 6));
        mast.Pole(Surface.DarkTimber, tack, Vector3.Lerp(tack, clew, 1.04f), 0.08f, 6);
        mast.ForeAndAftSail(clew + Vector3.Up * 0.1f, tack + Vector3.Up * 0.1f, new(-2.4f, 8, 4.6f), tack.WithY(6.5f), Striped);
        mast.Move(0, 3.8f, 2.6f).Lamp(Afterglow, 6, 0.9f);
        mast.Line(clew, new Vector3(-0.8f, MainDeck.RailHeight, 3.7f), 0.1f);
        Shrouds(ship, new Vector3(MainMastX, MainHeight * 0.6f, 0), 55.2f, MainDeck.RailHeight);
    }

    private static void ForeMast(Site ship)
    {
        var mast = ship.Move(ForeMastX, Forecastle.Height, 0);
        mast.Mast(ForeHeight, 0.24f);
        var yard = mast.Move(0, 5.6f, 0.4f).Turn(-142);
        var course = yard.SquareSail(8.4f, 4.1f, Striped);
        mast.Move(-3.4f, 2.8f, -0.6f).Lamp(Afterglow, 9, 1);
        mast.Move(0.6f, 2.8f, -3.4f).Lamp(Afterglow, 8, 0.8f);
        foreach (int corner in (int[])[0, 1])
        {
            var clew = yard.World(course(corner, 0)) - ship.Position;
            ship.Line(clew, Lines.Point(clew.X - 1.6f, MainDeck.RailHeight, Math.Sign(clew.Z)), 0.05f);
        }

        mast.Move(0, 10.8f, 0).Turn(-142).SquareSail(6, 3.4f, Bleached);
        mast.Move(0, ForeHeight, 0).Pennant(0xE84030, 3, 0.6f);
        Shrouds(ship, new Vector3(ForeMastX, 8, 0), 66, MainDeck.RailHeight);
        ship.Shrouds(new Vector3(ForeMastX, 8, 0), Lines.Point(69, 1.5f, -1), Lines.Point(70.6f, 1.5f, -1));

        var head = new Vector3(ForeMastX + 0.3f, 10.5f, 0);
        Vector3 OnStay(float t) => Vector3.Lerp(Forecastle.BowspritEnd, head, t);
        ship.Line(OnStay(0), head, 0, 0.03f);
        var sheet = new Vector3(76.4f, 2.1f, 1);
        ship.ForeAndAftSail(sheet, OnStay(0.03f), OnStay(0.7f), OnStay(0.69f), Bleached);
        ship.Line(sheet, Lines.Point(74.5f, 1.5f, 1), 0.05f);
    }

    /// <summary>The shrouds of the far side. Those of the near side would cross the fight, and only throw their shadow.</summary>
    private static void Shrouds(Site ship, Vector3 head, float x, float railHeight)
    {
        foreach (int side in Hull.Sides)
            (side > 0 ? ship : ship.ShadowOnly)
                .Shrouds(head, Lines.Point(x - 0.9f, railHeight, side), Lines.Point(x + 0.9f, railHeight, side));
    }
}
