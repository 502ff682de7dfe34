namespace Morvane.Art.Pictures;

/// <summary>A figure's head, in three-quarter view before a glow of the given colour.</summary>
internal sealed record Portrait(string Figure, int Glow)
{
    public const int FacingRight = 1;
    public const int FacingLeft = -1;

    /// <summary>Above 1, horns and hats may leave the picture for the sake of the face.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>How far above the middle of the head the picture is centred, as a share of its height.</summary>
    public float Lift { get; init; } = -0.06f;

    /// <summary>How steeply the viewer looks down on the figure.</summary>
    public float Elevation { get; init; } = 0.06f;

    public void Paint(Easel easel, int facing)
    {
        const int Fineness = 2;
        Sitter sitter = Sitter.Of($"figures/{Figure}");
        Bounds head = sitter.BoundsOf("Head");
        float height = 1.14f * MathF.Max(head.Size.Y, 0.75f * head.Size.X) / Zoom;
        Vector3 middle = head.Center + new Vector3(0, Lift * height, 0.15f * head.Size.Z);
        var studio = new Studio(Lens.Framing(middle, height, new Vector3(0.42f * facing, Elevation, 1)))
        {
            Outline = 1.1f * Fineness,
            Lights = new StudioLights
            {
                ToKey = new(0.5f * facing, 0.45f, -0.75f),
                ToRim = new(-0.85f * facing, 0.3f, 0.5f),
                Rim = Color.Lerp(Color.Hex(Glow), Color.White, 0.35f),
            },
        };

        Color glow = Color.Hex(Glow);
        easel.Fill(easel.Whole, Wash.Around(easel.Width * 0.5f, easel.Height * 0.5f, easel.Width * 0.8f,
            glow.Brightened(1.2f), glow.Brightened(0.75f), glow.Brightened(0.2f)));
        easel.Paste(studio.Photograph(easel.Width * Fineness, easel.Height * Fineness, sitter), scale: 1f / Fineness);
    }
}
