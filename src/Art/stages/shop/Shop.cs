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

    private static readonly Surface Oak = Surface.Timber.Tinted(0xE0B898).Scaled(0.5f);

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
        var wall = stage.At(0, BackWall);
        Room(wall);
        Window(wall.Move(KeeperX + 0.08f, 1.05f, 0));
        Apothecary(wall.Move(-1.42f, 0, -0.17f));
        Larder(wall.Move(1.62f, 0, -0.17f));
        Armoury(stage.At(-1.6f, 1.3f));
        Counter(stage.At(new Vector3(0, CounterTop, -0.15f)));
        foreach (float x in (float[])[-0.66f, 0.74f])
            stage.At(new Vector3(x, 1.72f, 1.4f)).ShopLantern();

        stage.At(KeeperX, 0.5f).Template("ShopKeeperPrefab", yaw: 182);
        stage.At(new Vector3(0.85f, 1.6f, 0.8f)).LiveLight(Firelight, 1.5f, 0.5f);
        return stage;
    }

    private static void Room(Site wall)
    {
        wall.Panel(Surface.Plaster.Tinted(0xFFE0B8).Scaled(0.6f), Vector3.Left * HalfWidth, Vector3.Right * 2 * HalfWidth, Vector3.Up * 2.6f);
        wall.Box(Surface.Planks.Tinted(0xB08878).Scaled(0.6f), 2 * HalfWidth, 0.95f, 0.06f);
        wall.Panel(Surface.Planks, new Vector3(-HalfWidth, 0, -1.6f), Vector3.Right * 2 * HalfWidth, Vector3.Forward * 1.6f);
        wall.Beam(Walnut, new(-HalfWidth, 2.2f, -0.3f), new(HalfWidth, 2.2f, -0.3f), 0.16f, 0.2f);
    }

    private static void Window(Site sill)
    {
        const float Width = 1.05f, Height = 1.05f;
        sill.MoonlitWindow(Width, Height);
        var velvet = Surface.Canvas.Tinted(Crimson).Scaled(0.4f);
        foreach (int side in Hull.Sides)
        {
            float Gathered(float v) => 0.12f + 0.3f * MathF.Pow(MathF.Abs(v - 0.3f) / 0.7f, 1.5f);
            sill.Cloth(velvet, (u, v) => new Vector3(side * (0.76f - u * Gathered(v)), v * 1.4f - 0.25f, 0.03f * float.SinPi(u * 8) - 0.24f),
                24, 12, (u, _, _) => new Vector3(0.85f - 0.25f * float.SinPi(u * 8)));
            sill.Move(side * 0.7f, 0.17f, -0.24f).Ball(Street.Brass, new Vector3(0.085f, 0.02f, 0.06f));
        }
    }

    private static void Apothecary(Site site)
    {
        const float Width = 1.6f;
        Site[] shelves = site.Dresser(Oak, Width, 0.68f, 1.04f, 1.42f, 1.8f);
        foreach (Site shelf in shelves)
            shelf.Potions(Width - 0.1f);
        site.Move(0, 1.35f, -0.7f).Lamp(Firelight, 2, 0.8f);
    }

    private static void Larder(Site site)
    {
        const float Width = 1.4f;
        Site[] shelves = site.Dresser(Oak, Width, 0.68f, 1.04f, 1.36f, 1.8f);
        shelves[0].Potions(Width - 0.1f);
        shelves[1].Move(-0.45f, 0, -0.02f).Cheeses();
        shelves[1].Move(-0.03f, 0, -0.03f).FruitBowl(0xE83028);
        shelves[1].Move(0.42f, 0.08f, -0.03f).Turn(30).Exhibit("items/roast", 0.5f);
        shelves[2].Move(-0.42f, 0, -0.02f).Loaves();
        shelves[2].Move(0, 0, -0.02f).FruitBowl(0xA8D838);
        for (int crock = 0; crock < 3; crock++)
        {
            shelves[2].Move(0.28f + 0.15f * crock, 0, 0).Crock(0.2f - 0.03f * crock);
            shelves[3].Move(0.4f * (crock - 1), 0, 0).Crock(0.25f);
        }

        site.Move(0, 1.35f, -0.7f).Lamp(Firelight, 2, 0.9f);
        site.Move(0.05f, 2.1f, -1).Sausages(5);
    }

    private static void Armoury(Site site)
    {
        site.Cask(0.95f);
        site.Move(0.2f, 1.3f, -0.1f).Tilt(0, 168).Turn(90).Exhibit("items/heros-sword3", 0.75f);
        site.Move(0, 1.42f, -0.15f).Tilt(0, 182).Turn(90).Exhibit("items/heros-sword5", 0.75f);
        site.Move(-0.1f, 0.9f, 0.05f).Tilt(0, 4).Turn(90).Exhibit("items/sea-spear", 0.7f);
        site.Move(0.3f, 0.9f, -0.38f).Tilt(10, 0).Turn(170).Exhibit("items/heros-shield4", 0.7f);
    }

    private static void Counter(Site top)
    {
        top.Move(0, -0.07f, 0).Box(Oak, 3.2f, 0.07f, 0.6f);
        top.Move(0, -CounterTop, 0).Box(Surface.Planks.Tinted(0xB08878).Scaled(0.5f), 3.1f, CounterTop - 0.07f, 0.5f);
        top.Box(Surface.Canvas.Tinted(0x1C7868).Scaled(0.3f), 1.7f, 0.003f, 0.46f);
        top.Move(-1.06f, 0, -0.05f).Coins();
        top.Move(1.02f, 0, 0.1f).Candlestick(0.2f, 0.02f).Taper(0.14f, 0.02f);
        top.Move(0.95f, 0, -0.15f).Coins();
        top.Move(0.9f, 0.45f, -0.1f).Lamp(Firelight, 1.6f, 1.2f);
        top.Move(-0.7f, 0.7f, -0.4f).Lamp(Firelight, 2, 1.1f);
    }
}
