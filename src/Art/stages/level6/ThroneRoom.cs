namespace Morvane.Art.Stages;

/// <summary>Nocthar's arena. He is black, so the room is of pale stone and full of glass.</summary>
internal static class ThroneRoom
{
    private const float ThroneX = 156.2f, EndX = 164, Dais = 0.1f, SeatHeight = 0.62f;

    private static readonly Room Pale = new(0xF0E0F8, Gothic.Crimson, 0xE0B8FF);
    private static readonly Surface Velvet = CastleTextures.Damask.Tinted(0xC82848);

    public static void Build(Stage stage)
    {
        Carpet(stage, Citadel.KeepX + 1, ThroneX - 1.2f);
        var dais = stage.At(ThroneX, 32).Turn(90);
        dais.Move(0, 0, 0.3f).Lathe(Pale.Trim, 16, (1.6f, 0), (1.55f, Dais), (0, Dais));
        dais.Move(0, Dais, 0).Marker("BOSS6");
        Throne(dais.Move(0, Dais, 0));
        stage.At(ThroneX + 0.6f, 32).Anchor("Throne");

        Halls.Wall(stage.At((Halls.End + EndX) / 2, Halls.WallZ), Pale, EndX - Halls.End);
        GreatWindow(stage.At(153.4f, Halls.WallZ));
        foreach (float x in (float[])[Halls.End, 147.6f, 159.2f])
        {
            var pier = stage.At(x, Halls.ArcadeZ);
            pier.ClusteredPier(Pale.Stone, Pale.Trim, 4.6f);
            pier.Move(0, 4, -0.48f).Banner(Gothic.Crimson, Gothic.Gold, 0.9f, 2.6f);
        }

        stage.At(145.6f, Halls.WallZ).Move(0, 1.4f, 0).LancetWindow(Pale.Trim, 1.4f, 4.4f);
        stage.At(161.6f, Halls.WallZ).Move(0, 1.4f, 0).LancetWindow(Pale.Trim, 1.4f, 4.4f);
        for (float x = 146; x < EndX; x += 4)
        {
            stage.At(x, 33).Move(0, 3.4f, 0).Lamp(0xFFD0A8, 8, 0.55f);
            stage.At(x, 39.6f).Move(0, 3, 0).Lamp(Pale.Light, 8, 0.8f);
        }

        // His close-ups look along the room at this wall.
        var end = stage.At(EndX, 34, 90);
        Halls.Wall(end, Pale, 18);
        GreatWindow(end.Move(-2, 0, 0));
    }

    private static void GreatWindow(Site wall)
    {
        wall.Move(0, 3.6f, 0).RoseWindow(Pale.Trim, 2.4f);
        foreach (int side in (int[])[-1, 1])
        {
            wall.Move(side * 3.8f, 1.2f, 0).LancetWindow(Pale.Trim, 1.4f, 4.6f);
            wall.Move(side * 5.6f, 6.6f, -0.05f).Banner(Gothic.Crimson, Gothic.Gold, 1.3f, 5);
            wall.Move(side * 2.7f, 0, -2).Scale(1.1f).KnightStatue(Fittings.Gilt, Pale.Stone);
            wall.Move(side * 4.3f, 0, -3.6f).Brazier(Pale.Trim, 1.2f, 0.8f);
        }

        wall.Move(0, 0, -1.6f).Steps(Pale.Trim, 4, 4);
        foreach (float x in (float[])[-1.3f, 0, 1.3f])
            wall.Move(x, 0.76f, -0.35f).Candles(5);
    }

    private static void Carpet(Stage stage, float from, float to)
    {
        const float Half = 1.15f, Hem = 0.14f, Piece = 2.4f;
        for (float x = to - Piece; x > from; x -= Piece)
        {
            var piece = stage.At(x, 32).Move(0, 0.006f, 0).Shadowless;
            piece.Sheet(Velvet.Shaded(0.8f), (u, v) => new Vector3(u * Piece, 0, (v * 2 - 1) * Half), (u, v) => new Vector2(u * 2, v));
            foreach (float z in (float[])[-Half - Hem, Half])
                piece.Panel(Surface.Plain.Tinted(Gothic.Gold), new Vector3(0, 0, z), Vector3.Right * Piece, Vector3.Forward * Hem);
        }
    }

    /// <summary>The site is under the king's origin, and he faces its front.</summary>
    private static void Throne(Site site)
    {
        const float Width = 1.25f;
        var gold = Fittings.Gilt.Shaded(0.85f);
        site.Move(0, 0, 0.25f).Box(Pale.Stone, Width, SeatHeight - 0.12f, 0.8f);
        site.Move(0, SeatHeight - 0.12f, 0.22f).Box(Velvet, Width - 0.1f, 0.12f, 0.8f, 0.95f);
        var back = site.Move(0, 0, 0.72f);
        back.Slab(gold, Width + 0.2f, 0.22f, u => 2.2f + Gothic.Ogive(u) * 1.2f);
        back.Move(0, SeatHeight, -0.12f).Slab(Velvet, Width - 0.15f, 0.06f, u => 1.5f + Gothic.Ogive(u));
        back.Move(0, 3.2f, 0).Crystals(Gothic.Witchlight, 0.7f, 0.8f);
        foreach (int side in (int[])[-1, 1])
        {
            float x = side * (Width / 2 + 0.1f);
            site.Move(x, 0, 0.3f).Box(Pale.Stone, 0.2f, 0.8f, 0.85f);
            site.Move(x, 0.8f, 0.28f).Box(gold, 0.26f, 0.09f, 0.95f);
            site.Move(x, 0.72f, -0.2f).Skull(0.13f);
            back.Move(x, 0, 0).Lathe(gold, 6, (0.18f, 0), (0.13f, 0.3f), (0.12f, 2.2f), (0.19f, 2.3f), (0, 3));
            for (int horn = 0; horn < 3; horn++)
                back.Tusk(new(x, 1 + horn * 0.45f, 0), new(x * 1.6f, 1.1f + horn * 0.5f, 0.5f), new(x * 1.7f, 1.8f + horn * 0.55f, 0.7f), 0.11f);
        }
    }
}
