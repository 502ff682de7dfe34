using Morvane.Art.Stages;
using SkiaSharp;

namespace Morvane.Art.Pictures;

/// <summary>
/// An illustration: figures on a small stage before a painted sky, photographed and then worked over to look painted by hand.
/// Its stage is seen from z = 20 along +z, like a level, and its floor is at y = 0.
/// </summary>
internal sealed record Diorama(Lens Lens, Atmosphere Air, Action<Stage> Build)
{
    /// <summary>The picture's height in the units in which <see cref="Behind"/> and <see cref="Above"/> paint.</summary>
    public const int Height = 1152;

    public Sitter[] Figures { get; init; } = [];

    /// <summary>The colour of the light that edges the figures from behind.</summary>
    public int Rim { get; init; } = 0x605040;

    public Action<Easel>? Behind { get; init; }

    public Action<Overpainting>? Above { get; init; }

    /// <summary>A lens at the usual place, aimed at a height above the spot where figures stand.</summary>
    public static Lens Viewing(float eyeHeight, float aimHeight, float fieldOfView = 32) =>
        new(new Vector3(0, eyeHeight, Stage.CameraZ), new Vector3(0, aimHeight, Stage.CameraZ + 7), fieldOfView);

    public SKBitmap Paint(int width, int height)
    {
        var stage = new Stage(Air) { CameraTravel = (0, 0) };
        Build(stage);
        var studio = new Studio(Lens) { Lights = Lights(), Outline = 0.6f };
        float scale = height / (float)Height;
        using SKBitmap photograph = Easel.Paint(width, height, fineness: 1, paint: easel =>
        {
            easel.Fill(easel.Whole, Air.Fog);
            if (Behind is not null)
                easel.Paste(Easel.Paint((int)MathF.Ceiling(width / scale), Height, Behind, fineness: 1), scale: scale);
            easel.Paste(studio.Photograph(width, height, [Textured(StageBaker.Bake(stage)), .. Figures]));
            easel.At(0, 0, () => Overpaint(new Overpainting(easel, Lens, width / scale), stage), scale);
        });
        return Gouache.Repaint(photograph);
    }

    /// <summary>A freshly baked stage only names its textures.</summary>
    private static Sitter Textured(Model scenery)
    {
        foreach (Material material in scenery.Nodes.Select(node => node.Material).OfType<Material>())
            material.Texture = material.Texture is { } named ? Assets.Texture(named.Name) : null;
        return new Sitter(scenery);
    }

    private void Overpaint(Overpainting over, Stage stage)
    {
        foreach (ModelNode fire in stage.Model.Nodes.Where(node => node.Name.EndsWith("FirePrefab", StringComparison.Ordinal)))
            over.Fire(fire.Position, fire.Scale.Y * (fire.Name == "CampFirePrefab" ? 1 : 0.5f));
        Above?.Invoke(over);
    }

    private StudioLights Lights() => new()
    {
        ToKey = Air.ToSun,
        Key = Color.Hex(Air.FigureKey),
        ToRim = new Vector3(-MathF.CopySign(0.8f, Air.ToSun.X), 0.3f, 0.5f),
        Rim = Color.Hex(Rim),
        Sky = Color.Hex(Air.AmbientSky),
        Ground = Color.Hex(Air.AmbientGround),
        Haze = Color.Hex(Air.Fog),
        HazeRange = Air.FogRange,
        SceneryShadow = 0.35f,
    };
}
