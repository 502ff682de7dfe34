/*
 * Builds the last room, from Halls.End to EndX, with the carpet, the dais and its throne, the back
 * wall and the end wall. It takes the wall line, the arcade line and the start of the room from
 * Halls, so a longer arcade there shortens this room. GreatWindow dresses both walls, and
 * Throne.Build gets a site on top of the dais.
 */
namespace Morvane.Art.Stages;

/// <summary>Nocthar's arena. He is black, so the room is of pale stone and full of glass.</summary>
internal static class ThroneRoom
{
    public static readonly Surface Velvet = CastleTextures.Damask.Tinted(0xC82848);

    private const float ThroneX = 156.2f, EndX = 164;

    /// <summary>No higher than a carpet, since the fighters walk over it on the level floor.</summary>
    private const float Dais = 0.025f;

    private static readonly Room Pale = new(0xF0D0A8, Gothic.Crimson, 0xF8B888);

    public static void Build(Stage stage)
    {
        Carpet(stage, Citadel.KeepX + 1, ThroneX - 1.2f);
        var dais = stage.At(ThroneX, 32).Turn(90);
        // The gilt rim ends at radius 1.45, where the velvet disc begins. Both have 20 sides, so
        // their edges meet without gaps.
        dais.Move(0, 0, 0.3f).Lathe(Fittings.Gilt.Shaded(0.8f), 20, (1.6f, 0), (1.58f, Dais), (1.45f, Dais));
        dais.Move(0, Dais, 0.3f).Lathe(Velvet, 20, (1.45f, 0), (0, 0));
        // The boss and the throne share this origin, so he fits the seat only while both move
        // together.
        dais.Move(0, Dais, 0).Marker("BOSS6");
        Throne.Build(dais.Move(0, Dais, 0));
        stage.At(ThroneX + 0.6f, 32).Anchor("Throne");

        // The wall is placed by its middle: from 144 to 164 it is 20 long and centred on 154.
        Halls.Wall(stage.At((Halls.End + EndX) / 2, Halls.WallZ), Pale, EndX - Halls.End);
        GreatWindow(stage.At(153.4f, Halls.WallZ));
        // The first pier closes the last bay of Halls. The other two stand 5.8 to either side of
        // the great window at 153.4 and frame it.
        foreach (float x in (float[])[Halls.End, 147.6f, 159.2f])
        {
            var pier = stage.At(x, Halls.ArcadeZ);
            pier.ClusteredPier(Pale.Stone, Pale.Trim, 4.6f);
            pier.Move(0, 4, -0.56f).Banner(Gothic.Crimson, Gothic.Gold, 0.9f, 2.6f);
        }

        stage.At(145.6f, Halls.WallZ).Move(0, 1.4f, 0).LancetWindow(Pale.Trim, 1.4f, 4.4f);
        stage.At(161.6f, Halls.WallZ).Move(0, 1.4f, 0).LancetWindow(Pale.Trim, 1.4f, 4.4f);
        for (float x = 146; x < EndX; x += 4)
        {
            stage.At(x, 33).Move(0, 3.4f, 0).Lamp(0xFFC088, 8, 0.7f);
            stage.At(x, 39.6f).Move(0, 3, 0).Lamp(Pale.Light, 8, 0.5f);
        }

        // His close-ups look along the room at this wall.
        var end = stage.At(EndX, 34, 90);
        // Centred on z 34 and 18 long, the end wall reaches from 25 to 43 and so meets the back
        // wall at WallZ.
        Halls.Wall(end, Pale, 18);
        GreatWindow(end.Move(-2, 0, 0));
    }

    /// <summary>
    /// Everything is set out from the middle of the window, with negative z leading into the room,
    /// so one method serves a wall that faces either way.
    /// </summary>
    private static void GreatWindow(Site wall)
    {
        wall.Move(0, 3.6f, 0).RoseWindow(Pale.Trim, 2.4f);
        foreach (int side in (int[])[-1, 1])
        {
            wall.Move(side * 3.8f, 1.2f, 0).LancetWindow(Pale.Trim, 1.4f, 4.6f);
            wall.Move(side * 5.6f, 6.6f, -0.3f).Scale(1.6f).Banner(Gothic.Crimson, Gothic.Gold, 0.85f, 3);
            wall.Move(side * 2.7f, 0, -2).Scale(1.1f).KnightStatue(Surface.Plain.Tinted(0xB88040), Pale.Stone);
            wall.Move(side * 4.3f, 0, -3.6f).Brazier(Pale.Trim, 1.2f, 0.8f);
        }

        wall.Move(0, 0, -1.6f).Steps(Pale.Trim, 4, 4);
        foreach (float x in (float[])[-1.3f, 0, 1.3f])
            wall.Move(x, 0.76f, -0.35f).Candles(5);
    }

    private static void Carpet(Stage stage, float from, float to)
    {
        const float Half = 1.15f, Hem = 0.14f, Piece = 2.4f;
        // Pieces are laid from the throne back towards the door, each x being a piece's left edge.
        // The carpet thus ends exactly at the throne, and what doesn't fill a whole piece, at most
        // 2.4, stays bare at the door.
        for (float x = to - Piece; x > from; x -= Piece)
        {
            var piece = stage.At(x, 32).Move(0, 0.006f, 0).Shadowless;
            piece.Sheet(Velvet.Shaded(0.8f), (u, v) => new Vector3(u * Piece, 0, (v * 2 - 1) * Half), (u, v) => new Vector2(u * 2, v));
            // One hem starts at -1.29 and the other at 1.15, so both lie outside the velvet and
            // the whole is 2.58 wide.
            foreach (float z in (float[])[-Half - Hem, Half])
                piece.Panel(Surface.Plain.Tinted(Gothic.Gold), new Vector3(0, 0, z), Vector3.Right * Piece, Vector3.Forward * Hem);
        }
    }
}
