/*
 * Lines the street with two rows of stones laid in one loop, then scatters weeds along them,
 * thinned by a shared grain pattern. The landscape must exist first, as the last scatter reads it.
 */
namespace Morvane.Art.Stages;

/// <summary>The street's two edges: kerb stones, weeds between them, and a low wall on the camera's side.</summary>
internal static class Kerbs
{
    public static void Build(Stage stage)
    {
        for (float x = 32; x < 194; x += 0.8f)
        {
            var near = stage.At(x, 28.55f);
            near.Move(0, -0.1f, 0).Askew(2.5f)
                .Box(Surface.Rock.Shaded(near.Dice.Range(0.85f, 1.15f)), 0.76f, near.Dice.Range(0.24f, 0.3f), 0.4f, 0.93f);
            // The far row breaks off from x 78 to 108, from 128 to 143 and beyond 152.
            if (x is < 78 or (> 108 and < 128) or (> 143 and < 152))
                stage.At(x, 35.6f).Move(0, -0.1f, 0).Askew(2)
                    .Box(Surface.Rock.Shaded(near.Dice.Range(0.95f, 1.25f)), 0.77f, 0.22f, 0.34f, 0.95f);
        }

        static void Weed(Site site) => site.Tuft(site.Dice.Range(0.16f, 0.38f), Greens.Meadow);
        static float Patchy(float x, float z) => Plane2.Ease(0.45f, 0.65f, Grain.At(x * 0.5f, z * 0.5f, 3));
        // The extra 0.25 keeps some weeds here even where the grain gives none.
        stage.Scatter(new Area(32, 194, 27, 28.4f), 0.45f, Weed, (x, z) => Patchy(x, z) + 0.25f);
        stage.Scatter(new Area(32, 152, 35.2f, 36.2f), 0.5f, Weed, Patchy);
        stage.Scatter(new Area(32, 152, 37, 44), 0.9f, site => Weed(site.Dressing),
            (x, z) => Patchy(x, z) * stage.Landscape!.SownAt(0, x, z) * 1.5f);
    }
}
