/*
 * Sets the scene of the keepers' camp: a fire with seats, a turning wheel with a cage on its
 * chain, and the mouth of a mine. Build places the fire, the markers and the loose goods, then
 * hands a site each to Windlass and Mine. These two work in offsets from their site, so each can
 * be moved as a whole.
 */
namespace Morvane.Art.Stages;

/// <summary>The eighth fight: the keepers' fire, under the great wheel that winds their cages, and the mine beyond it.</summary>
internal static class KeepersHall
{
    /// <summary>
    /// The second number is a z on the ground, though it is read as Y.
    /// </summary>
    private static readonly Vector2 Fire = new(139, 33.4f);

    public static void Build(Stage stage)
    {
        stage.At(Fire.X, Fire.Y).Campfire();
        stage.At(Fire.X, Fire.Y).Marker("CAMP");
        stage.At(Fire.X - 1.9f, Fire.Y - 0.9f).Marker("SEAT1");
        stage.At(Fire.X - 0.9f, Fire.Y + 1.1f).Marker("SEAT2");
        stage.At(Fire.X + 1.3f, Fire.Y + 0.4f).Marker("SEAT3");
        // Unlike the first three seats, this one and the next have fixed places and a turn of
        // their own, and would stay behind if Fire moved.
        stage.At(141.7f, 34.2f).Marker("SEAT4", 200);
        stage.At(143.2f, 32).Marker("SEAT5", 250);

        Windlass(stage.At(138.2f, 40));
        stage.At(135.4f, 36.6f).Stores();
        stage.At(140.6f, 36.6f).Cask();
        stage.At(134.2f, 34.6f).Template("CratePrefab", -10);
        stage.At(146.6f, 34.6f).Template("BenchPrefab");
        stage.At(149.4f, 34.6f).Template("CratePrefab", 20);
        stage.At(133.4f, 43).Crystals(Caverns.Ice, 2.4f);
        stage.At(156.4f, 37).Crystals(Caverns.Amethyst, 1.7f);
        stage.At(133.2f, 36).Torch();
        Mine(stage.At(148.1f, 38.4f));
    }

    private static void Windlass(Site site)
    {
        const float Axle = 2.5f;
        // Spinning applies to the wheel alone; the beams, the hub and the cage below start again
        // from site and so stand still.
        site.Claim(2.6f).Move(0, Axle, 0).Spinning("Windlass", 9).MillWheel(2.1f);
        // The two beams lean together and meet 0.2 above the axle, as a trestle before the wheel.
        foreach (int side in (int[])[-1, 1])
            site.Beam(Surface.DarkTimber, new(side * 1.7f, 0, -0.9f), new(0, Axle + 0.2f, -0.8f), 0.26f);
        site.Move(0, Axle, -1).Ball(Fittings.Steel, new Vector3(0.26f));
        // The chain rises to x = -3.6, almost straight above the cage that hangs at -3.7.
        site.Move(-1.6f, 4, 0).Chain(new Vector3(-2, 2.2f, 0));
        site.Move(-3.7f, 2, -0.6f).Gibbet(3);
        site.Move(0, 2.4f, -3).Lamp(Camp.Firelight, 7, 1.4f);
        site.Move(0.5f, 0, 6).Crystals(Caverns.Amethyst, 3.4f);
    }

    /// <summary>The pit props of the gallery that the prisoners are made to dig, and a cart of what they find there.</summary>
    private static void Mine(Site site)
    {
        // Three frames, 2.6 apart, lead away from the camera. The brightly lit crystals at z = 8
        // lie behind the last, at 5.2, and draw the eye through.
        for (int frame = 0; frame < 3; frame++)
        {
            var props = site.Move(0, 0, frame * 2.6f).Claim(2);
            props.Beam(Surface.Timber, new(-2, 3.4f, 0), new(2, 3.5f, 0), 0.3f);
            foreach (int side in (int[])[-1, 1])
            {
                props.Beam(Surface.Timber, new(side * 1.75f, 0, 0), new(side * 1.6f, 3.4f, 0), 0.26f);
                props.Beam(Surface.DarkTimber, new(side * 1.65f, 2.5f, 0), new(side * 0.8f, 3.4f, 0), 0.16f);
                props.Move(side * 2.8f, 0, 0.7f).Boulder(Caverns.Slate, 2.4f, 4.4f, 2.6f);
            }

            // The remainder shifts the roof stones by half a step left, right and left again, so
            // the frames look less alike.
            props.Move(frame % 2 - 0.5f, 4.2f, 1.2f).Askew(10).Boulder(Caverns.Slate, 4.6f, 2.2f, 1.8f);
        }

        site.Move(0.6f, 2.75f, -0.2f).Lantern();
        site.Move(0, 2.6f, -2.4f).Lamp(Camp.Firelight, 7.5f, 1.6f);
        site.Move(0, 0, 8).Crystals(Caverns.Ice, 2.8f, 2);
        // Cart gives back a site for its load, from which the crystals are placed.
        var load = site.Move(-0.3f, 0, -1.2f).Cart();
        load.Move(-0.35f, 0.1f, 0).Crystals(Caverns.Ice, 0.8f, 0.6f);
        // The strength of 0 leaves this heap without a lamp; the one beside it already lights the
        // cart.
        load.Move(0.35f, 0.1f, 0).Crystals(Caverns.Amethyst, 0.65f, 0);
    }
}
