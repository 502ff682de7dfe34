/*
 * Builds the pirate ship as one object that the game can move. Build sets her afloat, turns and
 * scales the site, and raises its origin to the deck; Sides, Stern and Rig then work in that
 * frame, with x towards the bow and y 0 at deck level. The hull's shape comes from Lines, so
 * planks, rails, gun ports and shrouds follow the same curve. Emblem is called from Rig for the
 * largest sail.
 */
namespace Morvane.Art.Stages;

/// <summary>The pirates' black ship, which passes on the far side in both directions.</summary>
internal static class Corsair
{
    private const float CourseZ = 58;

    /// <summary>At her full size only her hull would fit the picture. The game's gun ports shrink with her.</summary>
    private const float Size = 0.43f;

    /// <summary>
    /// Heights above the water become ship heights by subtracting this, so the waterline is at y
    /// -3.9.
    /// </summary>
    private const float DeckHeight = 3.9f;
    private const int Witchlight = 0x60FFA0;

    private static readonly Hull Lines = new(Stern: -13, Bow: 15, HalfBeam: 4.7f, Depth: 6.5f);
    private static readonly Surface Black = Surface.Planks.Tinted(new Vector3(0.4f, 0.44f, 0.7f));
    private static readonly Surface Blood = Surface.Plain.Tinted(0xB82028);
    private static readonly Surface Glow = Surface.Plain.Tinted(Witchlight).Glowing(0.8f);

    /// <summary>The gun ports from which the game fires: how far forward each is, and how far above the water.</summary>
    private static readonly (float X, float Y)[] Ports = [(8.05f, 3), (3.48f, 2.71f), (-1.25f, 2.81f), (-5.82f, 3)];

    public static void Build(Stage stage)
    {
        // She is laid out bow to the right, as all ships are; the game steers her by her z axis.
        var afloat = OpenSea.At(stage.At(Vector3.Zero), 115, CourseZ).Turn(90).Object("PirateBoat");
        // Size goes to the object's node here and to the site that her parts are laid from in the
        // next step.
        afloat.Part.Node.Scale = new Vector3(Size);
        // The turn of -90 undoes the 90 given to the object, so the parts can be laid out along x.
        var ship = afloat.Shadowless.Turn(-90).Scale(Size).Move(0, DeckHeight, 0);
        Sides(ship);
        Stern(ship);
        Rig(ship);
        ship.Wake(Lines, 1 - DeckHeight, 4);
    }

    private static void Sides(Site ship)
    {
        var whole = (Lines.Stern, Lines.Bow);
        // The planking starts at -5.2, which is 1.3 below the waterline, so no gap shows under the
        // hull.
        Lines.Strake(ship, Black, whole, (-5.2f, 0.7f));
        // The stand-off lifts the red band clear of the black planks, which would otherwise share
        // its surface.
        Lines.Strake(ship, Blood, whole, (-1.8f, -0.3f), standOff: 0.08f);
        Lines.Deck(ship, Black, whole, 0.3f, square: 3);
        foreach (int side in Hull.Sides)
        {
            Lines.Rail(ship, Surface.Bone, whole, 0.7f, side, 0.2f);
            Lines.Rail(ship, Surface.Bone, whole, -1.9f, side, 0.17f);
            foreach (var (x, y) in Ports)
            {
                // Ports are listed by height above the water: 2.71 becomes -1.19 from the deck.
                // They must match the places from which the game fires.
                var port = Lines.Outboard(ship, x, y - DeckHeight, side, 0.15f);
                port.Move(0, -0.6f, 0).Box(Surface.Gloom, 1.4f, 1.2f, 0.1f);
                port.Move(0, 0, 1.6f).GunBarrel(2.8f);
            }
        }

        ship.Move(Lines.Bow + 0.3f, -0.2f, 0).Turn(-90).Skull(1.2f, hasHorns: true);
    }

    private static void Stern(Site ship)
    {
        const float Height = 3.2f;
        var castle = (From: Lines.Stern, To: -7f);
        // The castle's sides start at 0.7, where the main planking ends.
        Lines.Strake(ship, Black, castle, (0.7f, Height));
        Lines.Deck(ship, Black, castle, Height, square: 3);
        Lines.Bulkhead(ship, Black, castle.From, (-5.2f, Height));
        // The front bulkhead starts at the deck, while the one at the stern closes the hull down
        // to -5.2.
        Lines.Bulkhead(ship, Black, castle.To, (0, Height));
        foreach (int side in Hull.Sides)
        {
            Lines.Rail(ship, Surface.Bone, castle, Height, side, 0.2f);
            Lines.Outboard(ship, castle.From + 0.3f, Height + 0.9f, side).Ball(Glow, new Vector3(0.45f, 0.65f, 0.45f), 6);
            // This gives three windows a side, at x -11.8, -10 and -8.2.
            for (float x = castle.From + 1.2f; x < castle.To; x += 1.8f)
                Lines.Outboard(ship, x, 1.3f, side, 0.1f).Cutout(Glow, 0.9f, u => 0.8f + 0.4f * Plane2.Arch(u), 4);
        }
    }

    private static void Rig(Site ship)
    {
        static Surface Rags(int cloth) => Surface.Canvas.Tinted(cloth % 2 == 0 ? 0x605470 : 0x4C4058);
        var bowsprit = new Vector3(21, 4, 0);
        ship.Pole(Surface.DarkTimber, new(13, 0.5f, 0), bowsprit, 0.25f);
        ship.ForeAndAftSail(new(12.5f, 2.6f, 0), bowsprit, new(9, 12, 0), new(9.1f, 12, 0), _ => Blood);
        foreach (var (x, height, width) in ((float, float, float)[])[(9, 11, 8), (0.5f, 13.5f, 11.5f), (-9, 13, 7)])
        {
            var mast = ship.Move(x, 0, 0);
            mast.Pole(Surface.DarkTimber, Vector3.Zero, Vector3.Up * height, 0.26f);
            mast.Move(0, height, 0).Pennant(0xB82028, 4, 1);
            mast.Move(0, height * 0.95f, 0).Turn(-30).SquareSail(width * 0.7f, height * 0.26f, Rags, tatter: 0.2f);
            var yard = mast.Move(0, height * 0.66f, 0).Turn(-30);
            // SquareSail returns a function from a place on the cloth to a point, which lets the
            // emblem sit at the middle of the sail.
            var sail = yard.SquareSail(width, width * 0.66f, Rags, tatter: 0.22f);
            // Of the three masts, the middle one with its width of 11.5 passes this test.
            if (width > 10)
                Emblem(yard.Move(sail(0.5f, 0.5f)));
            // Shrouds run 3.8 aft of the mast. For the last mast that is x -12.8, just inside the
            // stern at -13, so a mast set further back would overrun the hull.
            foreach (int side in Hull.Sides)
                ship.Line(new Vector3(x, height * 0.95f, 0), Lines.Point(x - 3.8f, 0.7f, side), 0, 0.06f);
        }
    }

    /// <summary>A skull over crossed bones, on both faces of a sail.</summary>
    private static void Emblem(Site centre)
    {
        // The second face is turned before it is moved, so its -0.7 leads out from the back of the
        // sail.
        foreach (var face in (Site[])[centre.Move(0, 0, -0.2f), centre.Turn(180).Move(0, 0, -0.7f)])
        {
            // Flattened in depth so that the skull lies close to the cloth.
            face.Scale(1, 1, 0.4f).Skull(1.35f);
            face.Move(0, 0, -3).Lamp(0xFFFFFF, 4, 1);
            // Changing the side mirrors the bone, so the two cross at the middle, below the
            // skull's centre.
            foreach (int side in Hull.Sides)
                face.Pole(Surface.Bone, new(-side * 2.3f, -2.3f, 0), new(side * 2.3f, 0.6f, 0), 0.22f);
        }
    }
}
