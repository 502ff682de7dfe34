namespace Morvane.Art.Stages;

/// <summary>A stage's light and air. The bake lights the scenery with it, and the game lights the figures to match.</summary>
internal sealed record Atmosphere
{
    /// <summary>The way to the sun or the moon.</summary>
    public Vector3 ToSun { get; init => field = Vector3.Normalize(value); } = Vector3.Normalize(new Vector3(0.6f, 0.64f, -0.5f));

    /// <summary>Black for a stage that only lamps light.</summary>
    public required int Sun { get; init; }

    /// <summary>The light on faces that look up, and so the colour of shade.</summary>
    public required int AmbientSky { get; init; }

    public required int AmbientGround { get; init; }

    /// <summary>The key light on the figures, which must read well however dark the stage is.</summary>
    public required int FigureKey { get; init; }

    public required int Fog { get; init; }

    /// <summary>The distances from the camera at which fog starts and at which it hides everything.</summary>
    public required (float Start, float End) FogRange { get; init; }

    /// <summary>None leaves the fog's colour behind the scenery.</summary>
    public SkyPainting? Sky { get; init; }

    public void AddTo(Stage stage)
    {
        // Figures are lit more from the front than the scenery is, so that no face is ever in the dark.
        var shine = Quaternion.LookRotation(-(ToSun.WithZ(-MathF.Abs(ToSun.Z)) + Vector3.Back * 0.3f));
        var values = stage.Model.Add(new ModelNode("LevelLight") { Tag = "atmosphere", Rotation = shine }).Values;
        values["Key"] = FigureKey;
        values[nameof(AmbientSky)] = AmbientSky;
        values[nameof(AmbientGround)] = AmbientGround;
        values[nameof(Fog)] = Fog;
        (values["FogStart"], values["FogEnd"]) = FogRange;

        // A model keeps a material only on a mesh, so the sky's rides on a triangle that is never drawn.
        var carrier = new Mesh { Positions = [Vector3.Zero, Vector3.Up, Vector3.Right], Indices = [0, 1, 2] };
        stage.Model.Add(new ModelNode("Sky") { Tag = "sky", Mesh = carrier, Material = Sky?.ToMaterial() ?? PlainSky() });
    }

    private Material PlainSky()
    {
        var material = new Material(Shader.Sky);
        material.SetColor("_Zenith", Color.Hex(Fog));
        material.SetColor("_Horizon", Color.Hex(Fog));
        return material;
    }
}
