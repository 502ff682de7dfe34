/*
 * Paints a flat dusk skyline and pastes a photograph of a small modelled scene over its left side:
 * the armed king standing on a rock. The rock is sculpted here from a slab and seeded random
 * boulders, so its shape repeats from bake to bake.
 */
using Morvane.Game;

namespace Morvane.Art.Pictures;

/// <summary>
/// Behind the menus: at dusk, the king looks across the mountains to his enemy's castle. The middle is kept quiet for text.
/// </summary>
public sealed class MenuBackdrop : IAssetSource
{
    private static readonly Skyline Dusk = new(
        Finish.Of(0x080C28, 0x141A4A, 0x2C2660, 0x5E346A, 0xB05868), Glow: 0xFFB070, Sun: new(1790, 560), Castle: new(1810, 700, 1),
        [
            new(Foot: 760, Height: 230, Wavelength: 530, Crest: 0x2A2256, Mist: 0x44306A),
            new(860, 210, 670, 0x1E1A46, 0x3A2A5E),
            new(1000, 190, 830, 0x141236, 0x2A204E),
            new(1130, 130, 1020, 0x0C0A24, 0x161232),
        ]);

    public IEnumerable<Recipe> Recipes =>
        [Recipe.Texture(MenuScreen.BackdropName, () => AtlasSheet.FullScreen(2048, Draw)) with { Stage = BakeStage.FromModels }];

    private static void Draw(Easel easel)
    {
        Dusk.Draw(easel);
        var studio = new Studio(new Lens(new(0, 0.7f, -8), new(0, 1.45f, 0), FieldOfView: 29))
        {
            // The warm key and the bluish rim come from opposite sides in X, which sets the
            // figure's two edges apart by colour.
            Lights = new StudioLights
            {
                ToKey = new(0.85f, 0.3f, -0.2f),
                Key = new(0.85f, 0.56f, 0.34f),
                ToRim = new(-0.7f, 0.5f, 0.6f),
                Rim = new(0.25f, 0.3f, 0.7f),
                Sky = new(0.3f, 0.3f, 0.52f),
                Ground = new(0.16f, 0.1f, 0.2f),
            },
        };
        Sitter king = Cast.ArmedKing("buff", 0.5f, gear: 3).At(Vector3.Zero, yaw: 128);
        // The photograph is 800 wide and starts 205 left of the picture, so 595 columns remain in
        // view and the king, at the lens's centre, stands near x 195.
        easel.Paste(studio.Photograph(800, easel.Height, king, Sitter.Of(Rock())), left: -205);
    }

    private static Piece Rock()
    {
        var rock = new Sculpture { ShadeReach = 0.25f };
        Brush stone = rock.Layer(Paint.Matte(0x4E4658, 0.3f), cell: 0.025f, blend: 0.03f);
        var random = new RandomStream(8);
        // The slab is centred 0.22 down with 0.22 as its height, so its top is level with the
        // king's feet at y 0.
        stone.Add(Shapes.Box(new(-0.2f, -0.22f, 0), new(0.85f, 0.22f, 0.6f), 0.06f));
        for (int boulder = 0; boulder < 22; boulder++)
        {
            float x = random.Range(-1.1f, 1.05f);
            // Boulders sink as x grows above zero, so the rock falls away on that side: y lies
            // between -0.36 and -0.61 up to x 0, but between -0.72 and -0.97 at x 1.
            var place = Place.At(new(x, -0.36f - 0.36f * MathF.Max(x, 0) - 0.25f * random.Value, random.Range(-0.8f, 0.1f)),
                random.InsideUnitSphere * 40);
            stone.In(place).Add(Shapes.Box(Vector3.Zero, new Vector3(0.3f, 0.2f, 0.24f) * random.Range(0.7f, 1.2f), 0.03f));
        }

        return rock.Finish(9000, coarseForm: false);
    }
}
