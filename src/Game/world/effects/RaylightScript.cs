namespace Morvane.Game;

/// <summary>A pooled shaft of light that hangs down from a point, fades in and goes back to its pool once it has faded out.</summary>
public sealed class RaylightScript : Component
{
    private const int CAMERA_3D_LAYER_MASK = 9;
    private const int GridSize = 4;

    private readonly Mesh Grid = new();
    private Material localmat = null!;
    private Vector3 ThePos;
    private Quaternion TheQ = Quaternion.Identity;

    public Material mat { get; set; } = null!;

    /// <summary>The brightness, 0 to 1.</summary>
    public float rayl { get; private set; }

    /// <summary>The change of brightness a second: positive fades in, negative fades out.</summary>
    public float ajoutR { get; set; }

    /// <summary>Fills a mesh with a square grid that widens and changes colour from its top row to its bottom row.</summary>
    public static void MakeMesh(Mesh m, int NbVertex, float txhaut, float txbas, float ty, Color colorhaut, Color colorbas)
    {
        int count = NbVertex * NbVertex;
        var positions = new Vector3[count];
        var uv = new Vector2[count];
        var colors = new Color32[count];
        List<int> indices = [];
        for (int n = 0; n < count; n++)
        {
            (int row, int column) = Math.DivRem(n, NbVertex);
            float down = row / (NbVertex - 1f);
            float across = column / (NbVertex - 1f);
            positions[n] = new Vector3(Maths.Lerp(txhaut, txbas, down) * (2 * across - 1), down * ty, 0);
            uv[n] = new Vector2(across, 1 - down);
            colors[n] = Color.Lerp(colorhaut, colorbas, down);
            if (row < NbVertex - 1 && column < NbVertex - 1)
            {
                indices.AddRange([n, n + 1, n + NbVertex, n + NbVertex, n + 1, n + NbVertex + 1]);
            }
        }

        m.Positions = positions;
        m.Uv = uv;
        m.Colors = colors;
        m.Indices = [.. indices];
        m.RecalculateBounds();
        m.MarkChanged();
    }

    /// <summary>Hangs the ray, still black, from <paramref name="p"/>, with its top and bottom half widths, height and colours.</summary>
    public void Init(Vector3 p, Quaternion q, float zoomx1, float zoomx2, float zoomy, Color chaut, Color cbas)
    {
        Node.Position = p;
        ThePos = p;
        TheQ = q;
        MakeMesh(Grid, GridSize, zoomx1, zoomx2, -zoomy, chaut, cbas);
        rayl = 0;
        ajoutR = 0;
    }

    public void setAjoutR(float aj) => ajoutR = aj;

    protected override void OnCreate() => localmat = mat.Clone();

    protected override void OnDestroy() => Grid.Dispose();

    protected override void OnUpdate()
    {
        rayl = Maths.Clamp01(rayl + ajoutR * GameController.DeltaTime);
        if (ajoutR < 0 && rayl <= 0)
        {
            ajoutR = 0;
            Node.Active = false;
            return;
        }

        if (ajoutR > 0 && rayl >= 1)
        {
            ajoutR = 0;
        }

        localmat.Color = new Color(rayl, rayl, rayl);
        Drawing.Submit(Grid, Matrix4x4.CreateFromQuaternion(TheQ) * Matrix4x4.CreateTranslation(ThePos), localmat, CAMERA_3D_LAYER_MASK);
    }
}
