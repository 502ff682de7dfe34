using Morvane.Game;
using static Morvane.Art.Pictures.Forms;

namespace Morvane.Art.Pictures;

/// <summary>Behind the menus: at dusk, the king looks across the mountains to his enemy's castle. The middle is kept quiet for text.</summary>
public sealed class MenuBackdrop : IAssetSource
{
    private const float Horizon = 830;

    private static readonly Vector2 Sun = new(1560, 760);
    private static readonly Curve<Color> SkyTones = Curve.Even(1, Color.Hex(0x0C1238), Color.Hex(0x22286A), Color.Hex(0x553A86), Color.Hex(0xB85A78), Color.Hex(0xF8A860));

    /// <summary>From the farthest to the nearest.</summary>
    private static readonly Ridge[] Ranges =
    [
        new(Foot: 860, Height: 230, Wavelength: 330, Crest: 0x76508C, Mist: 0xD8807C),
        new(930, 210, 420, 0x48346E, 0x9C5878),
        new(1040, 190, 520, 0x282050, 0x5C3A68),
        new(1150, 130, 640, 0x141232, 0x2A2048),
    ];

    public IEnumerable<Recipe> Recipes =>
        [Recipe.Texture(MenuScreen.BackdropName, () => AtlasSheet.FullScreen(2048, Draw)) with { Stage = BakeStage.FromModels }];

    private static void Draw(Easel easel)
    {
        var random = new RandomStream(3);
        easel.Paste(Raster.Paint(easel.Width, easel.Height, SkyAt));
        for (int star = 0; star < 160; star++)
        {
            float y = 420 * random.Value * random.Value;
            easel.Fill(Disc(random.Range(0f, easel.Width), y, random.Range(0.7f, 1.8f)), Wash.Tint(0xE8ECFF, random.Value * (1 - y / 420)));
        }

        foreach ((int index, Ridge range) in Ranges.Index())
        {
            if (index == 2)
                easel.At(1730, 740, () => Castle(easel, random));
            DrawRange(easel, range, index, random);
        }

        KingOnHisRock(easel);
    }

    private static Color SkyAt(int x, int y)
    {
        float height = y / Horizon;
        float nearSun = MathF.Exp(-((new Vector2(x, y) - Sun) * new Vector2(0.55f, 1)).Length() / 300);
        Color sky = SkyTones.Sample(height * 0.9f + 0.3f * nearSun) + Color.Hex(0xFFC870, 0) * (0.8f * nearSun * nearSun);
        float CloudAt(float up) => Raster.Clouds(x * 0.3f + 500, (y - up) * (1 + 0.6f * height), 170, 5);
        float cloud = CloudAt(0);
        float underlit = Maths.Clamp01(0.35f + 5 * (CloudAt(9) - cloud)) * Maths.Clamp01(0.25f + 0.6f * height + nearSun);
        Color vapour = Color.Lerp(SkyTones.Sample(height * 0.55f).Brightened(0.85f), Color.Lerp(Color.Hex(0xD06488), Color.Hex(0xFFC880), height * 0.6f + nearSun), underlit);
        return Color.Lerp(sky, vapour, 0.9f * Maths.SmoothStep(0, 1, Maths.InverseLerp(0.02f, 0.25f, cloud)));
    }

    private static void DrawRange(Easel easel, Ridge range, int index, RandomStream random)
    {
        const int Step = 4;
        float Crest(float x) => range.Foot - range.Height * Enumerable.Range(0, 5).Sum(octave =>
            (1 - 4.2f * MathF.Abs(Noise.Perlin(x * (1 << octave) / range.Wavelength / 1.6f, 7.3f * index + 3.1f * octave + 0.5f) - 0.5f)) / (1.9f * MathF.Pow(2.3f, octave)));
        Vector2[] skyline = [.. Enumerable.Range(0, easel.Width / Step + 1).Select(i => new Vector2(i * Step, Crest(i * Step)))];
        Form land = Polygon([.. skyline, new(easel.Width, easel.Height), new(0, easel.Height)]);
        easel.Fill(land, Wash.Down(range.Foot - range.Height * 0.7f, range.Foot + 40, range.Crest, range.Mist));
        easel.Within(land, () => easel.Stroke(Polyline(skyline), Wash.Around(Sun.X, Sun.Y, 1300, Wash.Tint(0xFFC890, 0.7f), Wash.Tint(0xFF9080, 0.05f)), 4, 2));
        if (index < Ranges.Length - 1)
            return;

        Form pine = Outline("M0 -100 L9 -72 L4 -72 L16 -46 L8 -46 L23 -18 L11 -18 L28 14 L-1 14Z").Paired();
        foreach (Vector2 foot in skyline.Where(_ => random.Value < 0.3f))
            easel.Fill(pine.Scaled(random.Range(0.35f, 0.9f)).Moved(foot.X, foot.Y + 10), range.Crest);
    }

    private static void Castle(Easel easel, RandomStream random)
    {
        Wash stone = Wash.Down(-380, 260, 0x1C1238, 0x261A46, 0x54366A);
        easel.Fill(Outline("M-290 300 L-214 150 L-190 140 L-168 50 L-150 36 L-146 -46 L150 -46 L160 30 L196 70 L214 160 L300 300Z"), stone);
        for (int merlon = -7; merlon <= 7; merlon++)
            easel.Fill(Plate(merlon * 20 - 6, -58, merlon * 20 + 6, -40), stone);
        foreach ((float x, float radius, float height) in (ReadOnlySpan<(float, float, float)>)
            [(-140, 20, 110), (-84, 22, 190), (-40, 13, 262), (8, 34, 290), (66, 18, 226), (104, 14, 150), (146, 21, 120)])
        {
            easel.Fill(Plate(x - radius, -height, x + radius, 0), stone);
            easel.Fill(Outline("M-1.3 0 L-1.3 -0.5 Q-0.4 -1.4 0 -4.4 Q0.4 -1.4 1.3 -0.5 L1.3 0 L1 0.5 L-1 0.5Z").Scaled(radius).Moved(x, -height), stone);
            for (float y = 24 - height; y < -60; y += 44)
            {
                Form window = Plate(-3, 0, 3, 15, 3).Moved(x + random.Range(-0.4f, 0.4f) * radius, y);
                easel.Fill(window, 0xFF7020, 5);
                easel.Fill(window, 0xFFC860);
            }
        }
    }

    private static void KingOnHisRock(Easel easel)
    {
        var studio = new Studio(new Lens(new(0, 0.7f, -7.4f), new(0, 0.98f, 0), FieldOfView: 24))
        {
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
        easel.Paste(studio.Photograph(820, 900, Cast.ArmedKing("buff", 0.5f, gear: 3).At(Vector3.Zero, yaw: 128), Sitter.Of(Rock())), -170, easel.Height - 900);
    }

    private static Piece Rock()
    {
        var rock = new Sculpture { ShadeReach = 0.25f };
        Brush stone = rock.Layer(Paint.Matte(0x4E4658, 0.3f), cell: 0.025f, blend: 0.03f);
        var random = new RandomStream(8);
        stone.Add(Shapes.Box(new(-0.2f, -0.22f, 0), new(0.85f, 0.22f, 0.6f), 0.06f));
        for (int boulder = 0; boulder < 22; boulder++)
        {
            float x = random.Range(-1.1f, 1.05f);
            var place = Place.At(new(x, -0.36f - 0.36f * MathF.Max(x, 0) - 0.25f * random.Value, random.Range(-0.8f, 0.1f)), random.InsideUnitSphere * 40);
            stone.In(place).Add(Shapes.Box(Vector3.Zero, new Vector3(0.3f, 0.2f, 0.24f) * random.Range(0.7f, 1.2f), 0.03f));
        }

        return rock.Finish(9000);
    }

    private sealed record Ridge(float Foot, float Height, float Wavelength, int Crest, int Mist);
}
