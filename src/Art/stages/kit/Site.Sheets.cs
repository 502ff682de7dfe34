namespace Morvane.Art.Stages;

/// <summary>A surface as a function: u runs to the right and v upward as seen from its front, both from 0 to 1.</summary>
internal delegate Vector3 Form(float u, float v);

/// <summary>A further tint for a point of a <see cref="Form"/>, which faces along a world normal.</summary>
internal delegate Vector3 Stain(float u, float v, Vector3 normal);

// The sheet, from which every other shape is made.
internal readonly partial record struct Site
{
    /// <summary>A curved sheet, cut as finely as the light needs and into at least so many columns and rows.</summary>
    public void Sheet(Surface surface, Form form, int columns = 1, int rows = 1, Stain? stain = null)
    {
        var size = Measure(form);
        var start = Dice.Point;
        Sheet(surface, form, (u, v) => start + new Vector2(u, v) * size / surface.TileSize, columns, rows, stain);
    }

    /// <summary>A sheet with texture coordinates of its own.</summary>
    public void Sheet(Surface surface, Form form, Func<float, float, Vector2> uv, int columns = 1, int rows = 1, Stain? stain = null)
    {
        if (surface.TakesLight)
        {
            var cuts = Measure(form) / Detail;
            columns = Math.Max(columns, (int)(cuts.X + 0.5f));
            rows = Math.Max(rows, (int)(cuts.Y + 0.5f));
        }

        var corners = new Corner[(columns + 1) * (rows + 1)];
        for (int index = 0; index < corners.Length; index++)
        {
            float u = (float)(index % (columns + 1)) / columns;
            float v = (float)(index / (columns + 1)) / rows;
            var normal = NormalOf(form, u, v);
            corners[index] = new Corner(World(form(u, v)), normal, uv(u, v), stain?.Invoke(u, v, normal) ?? Vector3.One);
        }

        Add(surface, corners, Patch.GridIndices(columns, rows));
    }

    /// <summary>A sheet that is seen from both sides, such as cloth.</summary>
    public void Cloth(Surface surface, Form form, int columns = 1, int rows = 1, Stain? stain = null)
    {
        Sheet(surface, form, columns, rows, stain);
        Sheet(surface, (u, v) => form(1 - u, v), columns, rows, stain == null ? null : (u, v, normal) => stain(1 - u, v, normal));
    }

    /// <summary>An upright sheet whose texture is laid on flat from the front, so that any outline leaves it undistorted.</summary>
    public void Facing(Surface surface, Form form, int columns = 1, int rows = 1, Stain? stain = null)
    {
        var start = new Vector2(Dice.Value, 0);
        float perMetre = WorldScale / surface.TileSize;
        Sheet(surface, form, (u, v) => start + form(u, v).AsVector2() * perMetre, columns, rows, stain);
    }

    private Vector2 Measure(Form form)
    {
        const int Steps = 8;
        var size = Vector2.Zero;
        for (float step = 0; step < Steps; step++)
        {
            size.X += Vector3.Distance(World(form(step / Steps, 0.5f)), World(form((step + 1) / Steps, 0.5f)));
            size.Y += Vector3.Distance(World(form(0.5f, step / Steps)), World(form(0.5f, (step + 1) / Steps)));
        }

        return size;
    }

    private Vector3 NormalOf(Form form, float u, float v)
    {
        // Sampled a little inside the border, where a form may shrink to a point.
        const float Step = 0.01f;
        u = Math.Clamp(u, Step, 1 - Step);
        v = Math.Clamp(v, Step, 1 - Step);
        var right = Vector3.TransformNormal(form(u + Step, v) - form(u - Step, v), ToWorld).Normalized;
        var up = Vector3.TransformNormal(form(u, v + Step) - form(u, v - Step), ToWorld).Normalized;
        return Vector3.Cross(up, right).Normalized;
    }
}
