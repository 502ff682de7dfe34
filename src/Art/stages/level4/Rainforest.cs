/*
 * Build plants in three depths: Verges along both sides of the trail, Understorey behind them and
 * Backdrop up to the hills. Each scatters plants over an Area, with a spacing and mostly with a
 * density function of x and z. Wildness thins the nearer growth out towards the beach, and Ashore
 * does the same near the water. Verges and Understorey share Undergrowth for mixed small plants,
 * at different sizes.
 */
namespace Morvane.Art.Stages;

/// <summary>The jungle between and behind the landmarks, from the ferns at the camera's feet to the misty hills.</summary>
internal static class Rainforest
{
    /// <summary>
    /// Areas are left, right, near and far. The two strips leave z 29.2 to 35.3 free for the trail.
    /// </summary>
    private static readonly Area NearSide = new(Island.JungleFrom - 4, CaveMouth.StartX + 3, 27, 29.2f);
    private static readonly Area FarSide = NearSide with { Near = 35.3f, Far = 37.4f, Right = CaveMouth.StartX };

    public static void Build(Stage stage)
    {
        Verges(stage);
        Understorey(stage);
        Backdrop(stage);
        for (float x = Island.JungleFrom + 3; x < BullCourt.CentreX - 8; x += 7.5f)
        {
            // The remainders vary the depth without dice: x 82 gives z 30.5, and the next, 89.5,
            // gives 32.
            stage.At(x, 29.5f + x % 3).Dapple(8, 7);
            stage.At(x + 2, 41 + x % 4).Sunbeam(2.2f + x % 1.5f);
        }
    }

    /// <summary>
    /// Emerald is listed twice and so holds two of the four places in the draw.
    /// </summary>
    private static Ramp AnyGreen(Site site) => site.Dice.Pick(Tropics.Emerald, Tropics.Emerald, Tropics.PalmGreen, Greens.Deep);

    private static void Verges(Stage stage)
    {
        // The minotaur's entrance is seen from ankle height, and nothing may stand in that view.
        float Open(float x, float z) => Island.Wildness(x, z) * Plane2.Ease(BullCourt.CentreX - 3, BullCourt.CentreX - 6, x);
        // The strip runs on to x 173, but Open thins it from 156 and ends it at 159, short of the
        // arena's centre at 162.
        stage.Scatter(NearSide, 0.5f, site => site.Tuft(site.Dice.Range(0.18f, 0.34f), Tropics.PalmGreen), Open);
        // A narrower band within the strip, with small plants that cast no shadow on the trail.
        stage.Scatter(NearSide with { Near = 27.4f, Far = 28.3f }, 0.9f, site => Undergrowth(site.Shadowless, 0.68f),
            (x, z) => Open(x, z) * 0.6f);
        // This side lies behind the trail as the camera sees it, so it needs Wildness alone and
        // not Open.
        stage.Scatter(FarSide, 0.6f, site => site.Tuft(site.Dice.Range(0.25f, 0.45f), Tropics.PalmGreen), Island.Wildness);
        stage.Scatter(FarSide with { Near = 35.9f }, 1.2f, site => Undergrowth(site, 1), (x, z) => Island.Wildness(x, z) * 0.7f);
    }

    private static void Understorey(Stage stage)
    {
        // Takes its left and right from FarSide, so a change there moves these plants too.
        var thicket = FarSide with { Near = 37.6f, Far = 45 };
        stage.Scatter(thicket, 1.7f, site => Undergrowth(site, 1.6f), Island.Wildness);
        stage.Scatter(thicket with { Near = 42, Far = 47 }, 6,
            site => site.Palm(site.Dice.Range(2.6f, 4.6f), site.Dice.Spread(1.4f)), Island.Wildness);
        // Has no density function and starts at x 69, so this growth begins ten metres before the
        // jungle line.
        stage.Scatter(thicket with { Near = 45, Far = 58, Left = 69, Right = 180 }, 3.2f, site =>
        {
            if (site.Dice.Chance(0.5f))
                site.Bush(site.Dice.Range(1.1f, 1.7f), AnyGreen(site));
            else
                site.Rosette(Plant.PaleFrond, 2.6f, AnyGreen(site));
        });
    }

    private static void Backdrop(Stage stage)
    {
        // 0 up to 2 metres inland and 1 from 5, which keeps the trees behind the beach out of the
        // water.
        float Ashore(float x, float z) => Plane2.Ease(2, 5, Shore.Inland(x, z));
        stage.Scatter(new Area(80, 186, 49, 66), 5.2f, site => site.Emergent(site.Dice.Range(5.5f, 8), AnyGreen(site)), (_, _) => 0.8f);
        stage.Scatter(new Area(64, 78, 46, 100), 4.5f, site => site.Palm(site.Dice.Range(4, 6.5f), site.Dice.Range(-2, 0.5f)), Ashore);
        // The widest area, over the hills. Bushes give the cover, and about three in ten have a
        // tall tree rising from the same spot.
        stage.Scatter(new Area(64, 205, 62, 114), 5.5f, site =>
        {
            site.Bush(site.Dice.Range(2.2f, 3.2f), AnyGreen(site));
            if (site.Dice.Chance(0.3f))
                site.Emergent(site.Dice.Range(6, 9), AnyGreen(site));
        }, Ashore);
    }

    private static void Undergrowth(Site site, float size)
    {
        size *= site.Dice.Range(0.8f, 1.2f);
        float kind = site.Dice.Value;
        // The limits add up, so each kind's share is the gap to the limit before: 45 broadleaf, 25
        // frond, 10 croton, 6 fern and the last 14 in a hundred LobsterClaw. Moving one limit
        // changes two shares.
        if (kind < 0.45f)
            site.Rosette(Plant.PaleBroadleaf, size, AnyGreen(site));
        else if (kind < 0.7f)
            site.Rosette(Plant.PaleFrond, size * 1.1f, AnyGreen(site));
        else if (kind < 0.8f)
            site.Rosette(Plant.PaleBroadleaf, size * 0.7f, Tropics.Croton);
        else if (kind < 0.86f)
            site.Sprig(Plant.PaleFern, size * 1.3f, size * 0.9f, Tropics.PalmGreen[site.Dice.Range(0.4f, 0.9f)]);
        else
            site.LobsterClaw(size);
    }
}
