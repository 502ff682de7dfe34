namespace Morvane.Game;

// The open pages lie at z = 0 and sink into the gutter; the rest of the paper and the boards are behind them.
public sealed partial class AnimatedBook
{
    private const int Left = -1;
    private const int Right = 1;
    private const int PageColumns = 24;
    private const int LeafRows = 8;
    private const int CurlSteps = 12;

    private const float BlockDepth = 0.026f;
    private const float BoardDepth = 0.009f;
    private const float BoardOverhang = 0.012f;
    private const float GutterDepth = 0.02f;
    private const float GutterWidth = 0.035f;
    private const float LeafClearance = 0.0006f;

    /// <summary>The share of a turn by which the leaf's root lags behind its free corner.</summary>
    private const float CurlLag = 0.55f;

    private Node frontHalf = null!;
    private Node backHalf = null!;
    private BookSurface leftPage = null!;
    private BookSurface rightPage = null!;
    private BookSurface leafFront = null!;
    private BookSurface leafBack = null!;
    private BookSurface spine = null!;
    private Func<float, float, Vector3> leafFrontPoint = null!;
    private Func<float, float, Vector3> leafBackPoint = null!;
    private Func<float, float, Vector3> spinePoint = null!;

    private static float Sink(float fromSpine) => GutterDepth * MathF.Exp(-fromSpine / GutterWidth);

    private void Build()
    {
        var leather = new Material(Shader.Lit) { Color = Leather, TwoSided = true };
        frontHalf = new Node("FrontHalf", Node);
        backHalf = new Node("BackHalf", Node);
        leftPage = BuildHalf(frontHalf, Left, FrontCover, leather);
        rightPage = BuildHalf(backHalf, Right, BackCover, leather);
        leafFront = new BookSurface("LeafFront", Node, PageMaterial(2), PageColumns, LeafRows);
        leafBack = new BookSurface("LeafBack", Node, PageMaterial(1), PageColumns, LeafRows);
        spine = new BookSurface("Spine", Node, leather, columns: 12);
        (leafFrontPoint, leafBackPoint, spinePoint) = (LeafPoint, (u, v) => LeafPoint(1 - u, v), SpinePoint);
    }

    /// <summary>Builds a board with its block of paper, and returns the page on top.</summary>
    private BookSurface BuildHalf(Node half, int side, Texture? cover, Material leather)
    {
        const float Outside = BlockDepth + BoardDepth;
        var edges = new Material(Shader.Lit) { Color = Paper * 0.8f, TwoSided = true };
        var outside = new Material(Shader.Lit) { Texture = cover, Color = cover is null ? Leather : Color.White };
        float Across(float u) => side == Right ? u : 1 - u;
        Vector3 OnBoard(float across, float v, float z) =>
            new(side * across * (PageWidth + BoardOverhang), (v - 0.5f) * (PageHeight + 2 * BoardOverhang), z);
        Vector3 OnPage(float across, float v) => new(side * across * PageWidth, (v - 0.5f) * PageHeight, Sink(across * PageWidth));
        Vector3 InBlock(float across, float v, float depth) => Vector3.Lerp(OnPage(across, v), OnPage(across, v).WithZ(BlockDepth), depth);

        new BookSurface("Cover", half, outside).Shape((u, v) => OnBoard(1 - Across(u), v, Outside));
        new BookSurface("Lining", half, leather).Shape((u, v) => OnBoard(Across(u), v, BlockDepth));
        new BookSurface("BoardEdge", half, leather).Shape((u, v) => OnBoard(1, v, BlockDepth + Across(u) * BoardDepth));
        new BookSurface("ForeEdge", half, edges).Shape((u, v) => InBlock(1, v, Across(u)));
        foreach (int end in (int[])[0, 1])
        {
            new BookSurface("BoardEnd", half, leather).Shape((u, v) => OnBoard(Across(u), end, BlockDepth + v * BoardDepth));
            new BookSurface("PaperEnd", half, edges, PageColumns).Shape((u, v) => InBlock(Across(u), end, v));
        }

        return new BookSurface("Page", half, PageMaterial(1), PageColumns).Shape((u, v) => OnPage(Across(u), v));
    }

    private void Pose()
    {
        frontHalf.LocalEulerAngles = new Vector3(0, -frontSwing.Value, 0);
        backHalf.LocalEulerAngles = new Vector3(0, backSwing.Value, 0);
        spine.Shape(spinePoint);

        leftPage.Renderer.Material = PageMaterial(LeftPage);
        rightPage.Renderer.Material = PageMaterial(LeftPage + (isTurning ? 3 : 1));
        leafFront.Renderer.Enabled = leafBack.Renderer.Enabled = isTurning;
        if (!isTurning)
            return;
        leafFront.Shape(leafFrontPoint).Renderer.Material = PageMaterial(LeftPage + 1);
        leafBack.Shape(leafBackPoint).Renderer.Material = PageMaterial(LeftPage + 2);
    }

    /// <summary>The leather between the two boards: an arc around the hinge, which shrinks to nothing as the book lies flat.</summary>
    private Vector3 SpinePoint(float u, float v)
    {
        float angle = Maths.Lerp(backSwing.Value, -frontSwing.Value, u) * Maths.Deg2Rad;
        const float Radius = BlockDepth + BoardDepth;
        return new Vector3(Radius * MathF.Sin(angle), (v - 0.5f) * (PageHeight + 2 * BoardOverhang), Radius * MathF.Cos(angle));
    }

    /// <summary>Walks out from the spine along the turning leaf, whose lower free corner leads as if a hand were pulling it.</summary>
    private Vector3 LeafPoint(float u, float v)
    {
        var point = new Vector3(0, (v - 0.5f) * PageHeight, 0);
        float stride = u * PageWidth / CurlSteps;
        float angle = 0;
        for (int step = 0; step < CurlSteps; step++)
        {
            float lead = (step + 0.5f) / CurlSteps * u * (1 - 0.3f * v);
            angle = MathF.PI * Maths.Clamp01(turn.Value * (1 + CurlLag) - CurlLag * (1 - lead));
            point += stride * new Vector3(MathF.Cos(angle), 0, -MathF.Sin(angle));
        }

        return point + Vector3.Forward * (Sink(u * PageWidth) - LeafClearance);
    }
}
