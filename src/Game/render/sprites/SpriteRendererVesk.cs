namespace Morvane.Game;

/// <summary>
/// Immediate-mode batcher of quads and texts on a camera. Callers pick a draw list with <see cref="renderParamsIdx"/> and insert
/// what they want to see, every frame; the renderer draws one mesh per list and texture. What does not fit is dropped.
/// </summary>
public sealed partial class SpriteRendererVesk : Component
{
    public const float PROJECTION_SCREEN_SIZE_WIDTH = 1920;
    public const float PROJECTION_SCREEN_SIZE_HEIGHT = 1080;
    public const float PROJECTION_SCREEN_ASPECT_RATIO = 16f / 9;
    public const int CAMERA_2D_LAYER_MASK = 8;
    public const int CAMERA_2DBEFORE_LAYER_MASK = 21;
    public const int CAMERA_3D_LAYER_MASK = 9;

    private readonly List<DrawData> drawData = [];
    private RenderingParameters[] renderParams = [];
    private Shader[] blendingShaders = [];
    private int[] triangleIndices = [];
    private int maxQuadCount = 512;
    private int currentLayerMask;
    private int drawBoxDataIdx;

    /// <summary>The draw list that the next inserts go to. It keeps its value from frame to frame.</summary>
    public int renderParamsIdx { get; set; }

    /// <summary>The colour of inserts that take none.</summary>
    public Color32 whiteColor { get; set; } = Color.White;

    /// <summary>The meshes of each draw list, in the order in which their textures were registered.</summary>
    public List<MeshListMesh>[] meshList { get; private set; } = [];

    protected override int UpdateOrder => FrameOrder.Sprites;

    /// <summary>The name under which the shader of a blending is found.</summary>
    public static string ShaderName(Blending blending) => $"Brastel/Blending{blending}";

    /// <summary>Adds an initialised renderer for the virtual screen to the 2D camera.</summary>
    public static SpriteRendererVesk Create2D(int maxQuads, params RenderingParameters[] lists)
    {
        var renderer = GameController.TheCamera2D.Add<SpriteRendererVesk>();
        renderer.Initialize(CameraType.CameraType2D, maxQuads, lists);
        return renderer;
    }

    /// <summary>Sets up the draw lists. Each mesh will hold <paramref name="maxQuads"/> quads.</summary>
    public void Initialize(CameraType type, int maxQuads, RenderingParameters[] renderingParams, int updateCamAfter = 2)
    {
        renderParams = renderingParams;
        cameraUpdateAfterFrames = updateCamAfter;
        renderParamsIdx = 0;
        drawData.Clear();
        meshList = [.. renderingParams.Select(_ => new List<MeshListMesh>())];
        maxQuadCount = maxQuads;
        InitializeShaderAndGeometry();
        SetCamera(Node.Require<Camera>(), type);
        currentLayerMask = type switch
        {
            CameraType.CameraType2D => CAMERA_2D_LAYER_MASK,
            CameraType.CameraType2DBefore => CAMERA_2DBEFORE_LAYER_MASK,
            _ => CAMERA_3D_LAYER_MASK,
        };
    }

    public void InitializeShaderAndGeometry()
    {
        blendingShaders = [.. Enum.GetValues<Blending>().Select(blending => Shader.Find(ShaderName(blending)))];
        triangleIndices = QuadMesh.Triangulate(maxQuadCount, [2, 1, 0, 3, 1, 2]);
    }

    /// <summary>Registers a sprite table and returns the sprite number of its first row.</summary>
    public int AddInfo(SPRSpriteInfo[] sprs, params Texture[] textures)
    {
        int first = drawData.Count;
        int meshIndex = RebuildMeshLists(textures);
        drawData.AddRange(sprs.Select(sprite => new DrawData(sprite, default, meshIndex)));
        return first;
    }

    /// <summary>Registers a full-screen picture and returns its number.</summary>
    public int AddInfo(SCRTextureFile scr, params Texture[] textures)
    {
        drawData.Add(new DrawData(default, scr, RebuildMeshLists(textures)));
        return drawData.Count - 1;
    }

    /// <summary>Registers a full-screen picture whose texture is lent later, by <see cref="LendTexture"/>, and returns its number.</summary>
    public int AddInfo(SCRTextureFile scr)
    {
        drawData.Add(new DrawData(default, scr, RebuildMeshLists([null])));
        return drawData.Count - 1;
    }

    /// <summary>Draws a picture from a texture that its owner may take back, by lending null, before it unloads it.</summary>
    public void LendTexture(int picture, Texture? texture)
    {
        for (int list = 0; list < meshList.Length; list++)
        {
            if (renderParams[list].blending is not (Blending.NoTextureAlpha or Blending.NoTextureAdditive))
                meshList[list][drawData[picture].meshIndex].material.Texture = texture;
        }
    }

    /// <summary>Registers an untextured mesh for boxes, which otherwise share the first registered texture's.</summary>
    public int AddInfo()
    {
        drawBoxDataIdx = drawData.Count;
        drawData.Add(new DrawData(default, default, RebuildMeshLists([null])));
        return drawBoxDataIdx;
    }

    public void SetRenderingParametersIndex(int index) => renderParamsIdx = index;

    /// <summary>Gives a sprite's pivot in X and Y, its width in Z and its height in W.</summary>
    public void GetSpriteInfoSize(out Vector4 data, int spr)
    {
        SPRSpriteInfo sprite = Sprite(spr);
        data = new Vector4(sprite.referencePixel, sprite.width, sprite.height);
    }

    /// <summary>Reserves a quad in a mesh of the current list and returns its first vertex, or -1 when the mesh is full.</summary>
    public int GetVertexIndex(int meshIdx) => meshList[renderParamsIdx][meshIdx].Reserve();

    /// <summary>Frees the meshes and materials of the sprite lists and the text lists. The textures remain their owner's.</summary>
    public void Release()
    {
        foreach (List<MeshListMesh> list in meshList)
        {
            list.ForEach(quads => quads.mesh.Dispose());
            list.Clear();
        }

        ReleaseFontSystem();
    }

    /// <summary>Releases the renderer and takes it off its camera.</summary>
    public void Remove()
    {
        Release();
        Destroy();
    }

    /// <summary>Gives every list one more mesh per texture and returns the index of the first.</summary>
    private int RebuildMeshLists(Texture?[] textures)
    {
        int first = meshList.Length > 0 ? meshList[0].Count : 0;
        for (int list = 0; list < meshList.Length; list++)
        {
            (Blending blending, int queue, _) = renderParams[list];
            bool textured = blending is not (Blending.NoTextureAlpha or Blending.NoTextureAdditive);
            foreach (Texture? texture in textures)
            {
                var material = new Material(blendingShaders[(int)blending]) { Texture = textured ? texture : null, Queue = queue };
                meshList[list].Add(new MeshListMesh(material, maxQuadCount, triangleIndices));
            }
        }

        return first;
    }

    private SPRSpriteInfo Sprite(int spriteIndex) => drawData[spriteIndex].sprInfo;

    /// <summary>The mesh of the current list that a sprite, picture or box entry draws into.</summary>
    private MeshListMesh MeshOf(int entry) => meshList[renderParamsIdx][drawData[entry].meshIndex + Sprite(entry).textureIndex];

    private bool InsertSprite(int spriteIndex, in Quad quad, Color32 color) =>
        InsertQuad(spriteIndex, quad, Sprite(spriteIndex).startUV, Sprite(spriteIndex).endUV, color);

    private bool InsertQuad(int entry, in Quad quad, Vector2 startUv, Vector2 endUv, Color32 color)
    {
        MeshListMesh mesh = MeshOf(entry);
        int first = mesh.Reserve();
        if (first < 0)
        {
            return false;
        }

        mesh.SetPoints(first, quad);
        mesh.SetUv(first, startUv, endUv);
        mesh.SetColor(first, color);
        return true;
    }
}
