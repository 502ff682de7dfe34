/*
 * Checks the sprite renderer down to the vertices it writes, for screen sprites, world sprites,
 * strips and text. Create puts a renderer with room for four quads on the 2D or the main camera,
 * so tests can reach that camera through the renderer's node. Quads gives the mesh behind its
 * single sprite list, and AssertQuad compares two opposite corners of a quad in it. The one sprite
 * in Table is 32 by 32 with its pivot at (8, 16), from which the expected corners are worked out.
 */
namespace Morvane.Game.Tests;

public sealed class SpriteRendererTests : IDisposable
{
    private const int Capacity = 4;
    private static readonly SPRSpriteInfo[] Table = [new(0, 0, new Vector2(0, 1), new Vector2(1, 0), 32, 32, new Vector2(8, 16))];

    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2400, 1080, 1920, 240)]
    [InlineData(854, 480, 853, 1)]
    [InlineData(1600, 900, 1600, 0)]
    [InlineData(1024, 768, 1024, 0)]
    public void TheVirtualScreenFillsTheCentredWideArea(int width, int height, int mapped, int margin)
    {
        SpriteRendererVesk renderer = Create(CameraType.CameraType2D);
        Screen.SetResolution(width, height);
        // The renderer was created before the size changed, so it has to take up the new size
        // while the game steps.
        game.Step(2);

        Vector3 corner = Vector3.Transform(new Vector3(1920, 1080, 0), renderer.universeToCameraCoordMatrix);
        Vector3 pixel = renderer.Node.Require<Camera>().WorldToScreen(corner);
        Assert.Equal((mapped, margin), (renderer.MappedScreenW, renderer.Margin));
        Assert.Equal((width + mapped) / 2f, pixel.X, tolerance: 0.5);
        Assert.Equal(0, pixel.Y, tolerance: 0.01);
    }

    [Fact]
    public void SpritesScaleAndTurnAboutTheirPivotAndFacesPickTheirCell()
    {
        SpriteRendererVesk renderer = Create(CameraType.CameraType2D);
        renderer.Insert2DSprite(new Vector3(100, 100, 0), new Vector3(2), 0);
        renderer.Insert2DSprite(new Vector3(100, 100, 0), 90, 0);
        renderer.Insert2DFace32(Vector3.Zero, Vector3.One, Color32.White, 0, faceid: 10);

        // The pivot stays at (100, 100). At scale 2 the corner lies 16 and 32 before it, at (84,
        // 68), and the opposite one 64 further on each axis.
        AssertQuad(renderer, 0, new(84, 68, 0), new(148, 132, 0));
        // A quarter turn maps an offset (x, y) to (-y, x), so (-8, -16) becomes (16, -8) and the
        // corner lands on (116, 92).
        AssertQuad(renderer, 1, new(116, 92, 0), new(84, 124, 0));
        // Faces lie in an 8 by 8 grid counted from the top: 10 is row 1, column 2, so u starts at
        // 2 / 8 and v at 1 - 1 / 8. Elements 8 to 11 belong to the third quad.
        Assert.Equal([new(0.25f, 0.875f), new(0.25f, 0.75f), new(0.375f, 0.875f), new(0.375f, 0.75f)], Quads(renderer).uv[8..12]);
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, Capacity, Capacity)]
    public void AFullMeshDropsQuadsUntilItsListResets(bool autoReset, int afterOneMore, int afterNone)
    {
        SpriteRendererVesk renderer = Create(CameraType.CameraType2D, autoReset);
        int Draw(int boxes)
        {
            for (int i = 0; i < boxes; i++)
            {
                renderer.Insert2DCover(Color.Red);
            }

            game.Step();
            DrawItem[] drawn = [.. renderer.Node.Require<Camera>().DrawList];
            // Six indices make one quad. If the mesh is not drawn, the sum is 0.
            return drawn.Where(item => item.Mesh == Quads(renderer).mesh).Sum(item => item.Mesh.IndexCount / 6);
        }

        // The fifth box is dropped. With auto reset the next frames start empty and show 1 and 0
        // quads; without it the full mesh stays at 4.
        Assert.Equal([Capacity, afterOneMore, afterNone], [Draw(Capacity + 1), Draw(1), Draw(0)]);
    }

    [Fact]
    public void WorldSpritesAreBuiltInTheCamerasSpaceAndRefusedBehindIt()
    {
        GameController.TheCamera.Position = new Vector3(10, 0, 0);
        // The turn makes the camera look along +X, so world x 15 is depth 5 and x 9.9 lies behind
        // it.
        GameController.TheCamera.Rotation = Quaternion.Euler(0, 90, 0);
        SpriteRendererVesk renderer = Create(CameraType.CameraType3DUniverseSpace);

        Assert.False(renderer.Insert3DSprite(new Vector3(9.9f, 0, 0), 0));
        Assert.True(renderer.Insert3DSprite(new Vector3(15, 0, 0), 90, 0));
        Assert.True(renderer.Insert3DSpriteFlipped(new Vector3(15, 0, 0), Vector3.One, Color.White, 0));
        // A shadow is accepted at depth -0.5, although the plain sprite at -0.1 was refused.
        Assert.True(renderer.Insert3DSpriteShadow(new Vector3(9.5f, -1, 0), 1, 0, 0.5f, 0, 0.8f));
        Assert.True(renderer.Insert3DSpriteCameraSpace(new Vector3(5, 0, 0), 0));

        AssertQuad(renderer, 0, new(-16, -8, 5), new(16, 24, 5));
        // The flipped sprite spans -24 to 8 instead of -8 to 24, mirrored about its pivot. Its
        // first texture corner, checked below, has u 1 instead of 0.
        AssertQuad(renderer, 1, new(-24, 16, 5), new(8, -16, 5));
        AssertQuad(renderer, 2, new(-0.8f, -1, -0.5f), new(0.8f, -1, -0.5f));
        AssertQuad(renderer, 3, new(5, 16, 8), new(5, -16, -24));
        Assert.Equal((Vector2.One, new Color32(128, 128, 128)), (Quads(renderer).uv[4], Quads(renderer).colors32[8]));
    }

    [Fact]
    public void AStripDimsWithDepthAndStopsAtTheEndOfItsMesh()
    {
        SpriteRendererVesk renderer = Create(CameraType.CameraType3DUniverseSpace, autoReset: false);
        int first = renderer.Insert3DSpriteRelCamera(Vector3.Zero, Vector3.One, Color.White, 0);
        Vector3[] points = [.. new[] { 4f, 10, 20, -2, 1, 1 }.Select(depth => new Vector3(0, 0, depth))];

        renderer.Update3DSpriteRelCamera(points, Vector3.One, Color.White, 0, first, zforw: 10);
        // Six points meet a mesh of four quads, so the last two are left out. The values are the
        // alphas at depths 4, 10, 20 and -2.
        Assert.Equal([255, 102, 0, 153], Quads(renderer).colors32.Chunk(4).Select(quad => (int)quad[0].A));

        renderer.Update3DSpriteRelCameraStreched(points.AsSpan(0, 3), Vector3.One, Color.White, 0, first, zforw: 10);
        // Here a quad is stretched from one point to the next, so its corners lie at depths 4 and
        // 10.
        AssertQuad(renderer, 0, new(-8, 16, 4), new(24, -16, 10));
        Assert.Equal(4, Quads(renderer).currFrameQuadIndex);
    }

    [Fact]
    public void TextIsAlignedOnItsBaselineAndCutAtTheListsCapacity()
    {
        SpriteRendererVesk renderer = Create(CameraType.CameraType2D);
        const string Text = "HHHHHHHHHHHH";
        renderer.Insert2DFont32(0, new Vector3(1000, 500, 0), new Vector3(0.5f), Color.White, Text, FontStyle.Normal, xcentered: -1);
        game.Step();

        FontMesh glyphs = renderer.TheFontMeshes[0];
        Assert.Equal(Capacity, glyphs.LastCurrentQuads);
        // StringSize is not given the scale, so half of it is the drawn width at scale 0.5, and
        // the text ends at x 1000. All twelve letters count, though four are drawn.
        Assert.Equal(1000 - renderer.StringSize(Text, FontStyle.Normal) / 2, glyphs.verts[0].X, tolerance: 6);
        Assert.Equal(500 - 16, glyphs.verts[1].Y, tolerance: 6);
    }

    [Fact]
    public void ReleaseFreesTheMeshesOfSpritesAndTexts()
    {
        SpriteRendererVesk renderer = Create(CameraType.CameraType2D);
        Mesh[] meshes = [Quads(renderer).mesh, renderer.TheFontMeshes[0].mesh];
        // Gives each mesh something to release, so that the null found afterwards proves it was
        // freed.
        Array.ForEach(meshes, mesh => mesh.DeviceCopy = new MemoryStream());

        renderer.Release();
        game.Step();

        Assert.All(meshes, mesh => Assert.Null(mesh.DeviceCopy));
    }

    [Fact]
    public void NoTwoInterfaceSpritesOverlap()
    {
        Bounds[] boxes =
        [
            .. uiSpriteInfo.spriteInfo.Select(sprite => Bounds.Around([new Vector3(sprite.startUV, 0), new Vector3(sprite.endUV, 0)])),
        ];

        Assert.Equal(UiSprite.Faces, boxes.Length);
        // A box intersects itself, so exactly one match means that it touches no other.
        Assert.All(boxes, box => Assert.Single(boxes, box.Intersects));
    }

    private static SpriteRendererVesk Create(CameraType type, bool autoReset = true)
    {
        Node camera = type == CameraType.CameraType2D ? GameController.TheCamera2D : GameController.TheCamera;
        var renderer = camera.Add<SpriteRendererVesk>();
        renderer.Initialize(type, Capacity, [new(Blending.Alpha, 4000, autoReset)]);
        renderer.AddInfo(Table, new Texture(32, 32));
        renderer.InitFontSystem(GameController.GCO.TheFont1, [new(Blending.Alpha, 4001)], maxfontrecord: 2, Capacity);
        return renderer;
    }

    private static MeshListMesh Quads(SpriteRendererVesk renderer) => renderer.meshList[0][0];

    private static void AssertQuad(SpriteRendererVesk renderer, int quad, Vector3 first, Vector3 last)
    {
        Vector3[] verts = Quads(renderer).verts;
        Assert.Equal((first, last), (Rounded(verts[4 * quad]), Rounded(verts[4 * quad + 3])));

        // Rounding to hundredths removes the small errors that rotations leave, so corners can be
        // compared exactly.
        static Vector3 Rounded(Vector3 point) => Vector3.Round(point * 100) / 100;
    }
}
