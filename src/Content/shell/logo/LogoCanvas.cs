namespace Morvane.Content;

/// <summary>Draws the logo's pictures on the virtual screen, under the overlay. Each is placed by its centre.</summary>
internal sealed class LogoCanvas : IDisposable
{
    /// <summary>The name is drawn in upright strips, so that light can travel along it.</summary>
    public const int NameSlices = 192;

    private const int FillList = 0;
    private const int BacklightList = 1;
    private const int SolidList = 2;
    private const int ShineList = 3;

    private readonly SpriteRendererVesk renderer = SpriteRendererVesk.Create2D(
        maxQuads: 256,
        new(Blending.NoTextureAlpha, 3900), new(Blending.Additive, 3901), new(Blending.Alpha, 3902), new(Blending.Additive, 3903));

    private readonly Texture[] textures =
        [.. Enum.GetNames<LogoPicture>().Select(name => Assets.Texture($"logo/{name.ToLowerInvariant()}"))];

    private readonly int firstSlice;

    public LogoCanvas()
    {
        foreach (Texture texture in textures)
        {
            renderer.AddInfo([Strip(texture, 0, 1)], texture);
        }

        Texture name = textures[(int)LogoPicture.Name];
        firstSlice = renderer.AddInfo([.. Enumerable.Range(0, NameSlices).Select(slice => Strip(name, slice, NameSlices))], name);
    }

    /// <summary>Added to every position.</summary>
    public Vector2 Shake { get; set; }

    public void Fill(Color color)
    {
        renderer.renderParamsIdx = FillList;
        renderer.Insert2DCover(color);
    }

    /// <summary>Adds light behind the solid pictures.</summary>
    public void Backlight(LogoPicture picture, Vector2 centre, float scale, Color color, float angle = 0) =>
        Put(BacklightList, (int)picture, centre, new Vector2(scale), color, angle);

    public void Solid(LogoPicture picture, Vector2 centre, float scale, Color color, float angle = 0) =>
        Put(SolidList, (int)picture, centre, new Vector2(scale), color, angle);

    /// <summary>Adds light in front of the solid pictures.</summary>
    public void Shine(LogoPicture picture, Vector2 centre, float scale, Color color, float angle = 0) =>
        Put(ShineList, (int)picture, centre, new Vector2(scale), color, angle);

    /// <summary>A spark, drawn out along its velocity.</summary>
    public void Streak(Vector2 centre, Vector2 velocity, float scale, Color color)
    {
        const float SpeedPerWidth = 120;
        float angle = MathF.Atan2(velocity.Y, velocity.X) * Maths.Rad2Deg;
        Put(ShineList, (int)LogoPicture.Glow, centre, scale * new Vector2(1 + velocity.Length() / SpeedPerWidth, 1), color, angle);
    }

    public void NameSlice(int slice, Vector2 centre, float opacity, float glow)
    {
        Put(SolidList, firstSlice + slice, centre, Vector2.One, Color.White.WithAlpha(opacity), 0);
        Put(ShineList, firstSlice + slice, centre, Vector2.One, Color.White.WithAlpha(glow), 0);
    }

    public void Dispose()
    {
        renderer.Remove();
        Array.ForEach(textures, Assets.Unload);
    }

    /// <summary>One of several equal strips of a texture, with its pivot at the centre of the whole.</summary>
    private static SPRSpriteInfo Strip(Texture texture, int index, int count)
    {
        int width = texture.Width / count;
        var pivot = new Vector2(texture.Width / 2f - index * width, texture.Height / 2f);
        var start = new Vector2(index / (float)count, 1);
        var end = new Vector2((index + 1f) / count, 0);
        return new SPRSpriteInfo(0, 0, start, end, (ushort)width, (ushort)texture.Height, pivot);
    }

    private void Put(int list, int sprite, Vector2 centre, Vector2 scale, Color color, float angle)
    {
        if (color.A > 0)
        {
            renderer.renderParamsIdx = list;
            renderer.Insert2DSprite(new Vector3(centre + Shake, 0), new Vector3(scale, 1), color, angle, sprite);
        }
    }
}
