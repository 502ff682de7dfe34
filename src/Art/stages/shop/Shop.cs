/*
 * Lays out the inside of a shop as one baked model. Recipes hands over a function that calls
 * LayOut, which creates the stage, fixes a site at the foot of the back wall and passes moved
 * copies of it to the methods for room, shelves and weapons. Counter gets a site at the height of
 * its top instead. Negative z leads from the wall towards the camera, so wares and lamps are moved
 * that way.
 */
using static Morvane.Art.Stages.Furnishings;

namespace Morvane.Art.Stages;

/// <summary>
/// The merchant's shop by lamplight. The camera stands at (-0.06, 1.45, -2.756), and the wares on offer cover its lower half: what
/// counts on the back wall lies between 1 and 2.2 m.
/// </summary>
internal sealed class Shop : IAssetSource
{
    private const float BackWall = 2.5f;
    private const float HalfWidth = 2.9f;
    private const float CounterTop = 0.88f;
    private const float KeeperX = 0.08f;
    private const int Lamplight = 0xFFC888;

    private static readonly Surface Oak = Surface.Timber.Tinted(0xA8A4A8).Scaled(0.5f);

    /// <summary>
    /// Fog starts at 4, a little short of the back wall, which lies 5.26 in front of the camera.
    /// </summary>
    private static readonly Atmosphere Lamplit = new()
    {
        ToSun = new Vector3(-0.55f, 0.45f, -0.6f),
        Sun = 0x30241C,
        AmbientSky = 0x746878,
        AmbientGround = 0x7C5C4C,
        FigureKey = 0xA48C68,
        Fog = 0x1C1010,
        FogRange = (4, 16),
    };

    public IEnumerable<Recipe> Recipes => [Recipe.Model("stages/shop", () => StageBaker.Bake(LayOut()))];

    private static Stage LayOut()
    {
        var stage = new Stage(Lamplit) { FixedDetail = 0.11f, SeenFromFrontOnly = false };
        // This site is on the floor, so heights in the methods that take it count from the ground.
        var wall = stage.At(0, BackWall);
        Room(wall);
        ShopWindow.Build(wall.Move(KeeperX + 0.08f, 1.05f, 0));
        Apothecary(wall.Move(-1.13f, 0, -0.17f));
        Larder(wall.Move(1.62f, 0, -0.17f));
        Armoury(wall.Move(-1.98f, 0, -0.08f));
        Counter(stage.At(new Vector3(0, CounterTop, -0.15f)));
        stage.At(new Vector3(-0.6f, 1.66f, 1.4f)).ShopLantern();
        stage.At(new Vector3(0.74f, 1.55f, 1.4f)).ShopLantern();

        stage.At(KeeperX, 0.5f).Template("ShopKeeperPrefab", yaw: 182);
        stage.At(new Vector3(0.85f, 1.6f, 0.8f)).LiveLight(Firelight, 1.5f, 0.5f);
        return stage;
    }

    private static void Room(Site wall)
    {
        wall.Panel(Ashlar, Vector3.Left * HalfWidth, Vector3.Right * 2 * HalfWidth, Vector3.Up * 2.6f);
        wall.Box(Surface.Planks.Tinted(0xB08878).Scaled(0.6f), 2 * HalfWidth, 0.95f, 0.06f);
        // The floor starts 1.6 in front of the wall and runs back to it.
        wall.Panel(Surface.Planks, new Vector3(-HalfWidth, 0, -1.6f), Vector3.Right * 2 * HalfWidth, Vector3.Forward * 1.6f);
        wall.Beam(Walnut, new(-HalfWidth, 2.2f, -0.3f), new(HalfWidth, 2.2f, -0.3f), 0.16f, 0.2f);
    }

    private static void Apothecary(Site site)
    {
        const float Width = 1.02f;
        // Dresser gives back a site for each shelf height, lowest first, and the potions are kept
        // 0.05 clear of either end.
        Site[] shelves = site.Dresser(Oak, Width, 0.68f, 1.04f, 1.42f, 1.8f);
        foreach (Site shelf in shelves)
            shelf.Potions(Width - 0.1f);
        site.Move(0, 1.35f, -0.7f).Lamp(Lamplight, 2, 0.6f);
    }

    private static void Larder(Site site)
    {
        const float Width = 1.4f;
        // The code below addresses shelves 0 to 3, so four heights must be passed here.
        Site[] shelves = site.Dresser(Oak, Width, 0.68f, 1.04f, 1.36f, 1.8f);
        shelves[0].Potions(Width - 0.1f);
        shelves[1].Move(-0.45f, 0, -0.02f).Cheeses();
        shelves[1].Move(-0.03f, 0, -0.03f).FruitBowl(0xE83028);
        shelves[1].Move(0.36f, 0.08f, -0.03f).Turn(30).Exhibit("items/roast", 0.5f);
        shelves[2].Move(-0.42f, 0, -0.02f).Loaves();
        shelves[2].Move(0, 0, -0.02f).FruitBowl(0xA8D838);
        for (int crock = 0; crock < 3; crock++)
        {
            // The three crocks shrink from 0.2 to 0.14 as they go right, at 0.28, 0.43 and 0.58,
            // within the shelf's half-width of 0.7.
            shelves[2].Move(0.28f + 0.15f * crock, 0, 0).Crock(0.2f - 0.03f * crock);
            shelves[3].Move(0.4f * (crock - 1), 0, 0).Crock(0.25f);
        }

        site.Move(0, 1.35f, -0.7f).Lamp(Lamplight, 2, 0.6f);
        site.Move(0.04f, 2.12f, -0.55f).Sausages(5);
        site.Move(0.16f, 2.12f, -0.6f).Garlic(7);
    }

    /// <summary>A shield over crossed swords, and more blades in a cask below.</summary>
    private static void Armoury(Site wall)
    {
        var trophy = wall.Move(0.04f, 1.48f, -0.08f);
        trophy.Move(0, 0, -0.05f).Turn(170).Exhibit("items/heros-shield3", 0.46f);
        foreach (int side in Hull.Sides)
            trophy.Tilt(0, side * 32).Move(0, -0.3f, 0).Turn(90).Exhibit("items/heros-sword2", 0.6f);

        var cask = wall.Move(0.2f, 0, -0.75f);
        cask.Cask(0.72f);
        // These tilts lie near 180 degrees, so the blades stand the other way up from those on the
        // wall, each a little off vertical.
        cask.Move(0.12f, 0.98f, 0).Tilt(0, 168).Turn(90).Exhibit("items/heros-sword3", 0.6f);
        cask.Move(-0.08f, 0.93f, -0.1f).Tilt(0, 190).Turn(90).Exhibit("items/captain-saber", 0.55f);
        wall.Move(0.1f, 1.3f, -0.9f).Lamp(Lamplight, 2, 0.5f);
    }

    private static void Counter(Site top)
    {
        // The board is lowered by its own thickness, so y = 0 is the surface that things stand on.
        // The body below fills the 0.81 from floor to board.
        top.Move(0, -0.07f, 0).Box(Oak, 3.2f, 0.07f, 0.6f);
        top.Move(0, -CounterTop, 0).Box(Surface.Planks.Tinted(0xB08878).Scaled(0.5f), 3.1f, CounterTop - 0.07f, 0.5f);
        top.Box(Surface.Plain.Tinted(0x1C6860), 1.7f, 0.004f, 0.44f);
        // This sheet is larger but 0.002 lower than the cloth, so it shows as a thin brass border
        // around it.
        top.Box(Street.Brass, 1.73f, 0.002f, 0.48f);
        top.Move(-1.04f, 0, -0.12f).Coins();
        // Candlestick returns the site on which the taper stands, so the two calls must stay in
        // this order.
        top.Move(0.98f, 0, 0.1f).Candlestick(0.11f, 0.02f).Taper(0.09f, 0.02f);
        top.Move(0.95f, 0, -0.15f).Coins();
        // The light hangs above and in front of the candle, so it falls on the sides that face the
        // camera.
        top.Move(0.9f, 0.3f, -0.25f).Lamp(Firelight, 1.6f, 1.2f);
        top.Move(-0.7f, 0.7f, -0.4f).Lamp(Firelight, 2, 1.1f);
    }
}
