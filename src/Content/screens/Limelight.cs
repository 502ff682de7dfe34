using Morvane.Game;

namespace Morvane.Content;

/// <summary>
/// A pool of light that follows a figure of the title. The menu's veil lies over the whole scene, so no lamp could make him brighter
/// than grey: this one is drawn just after the veil, and gives back what that took.
/// </summary>
internal sealed class Limelight : Component
{
    private const int VeilQueue = 3999;

    private static readonly Shader Brightening =
        new("Limelight", Shading.Unlit, Blend.Brightening) { TwoSided = true, DepthTest = false, Queue = VeilQueue };

    /// <summary>Across and up, in half heights of the picture.</summary>
    private static readonly Vector3 Radius = new(1.05f, 1.25f, 1);

    private readonly Material material = new(Brightening) { Texture = Assets.Texture("effects/pool"), Color = Color.Hex(0xE0D8C8) };

    private readonly Mesh square = new()
    {
        Positions = [new(-1, -1, 0), new(-1, 1, 0), new(1, -1, 0), new(1, 1, 0)],
        Uv = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)],
        Indices = [0, 1, 2, 2, 1, 3],
    };

    // Late, because what shares a queue is drawn in the order of submission.
    protected override void OnLateUpdate()
    {
        const float Height = 0.33f;
        Camera overlay = GameController.TheCamera2D.Require<Camera>();
        float across = GameController.TheCamera.Require<Camera>().WorldToViewport(Node.Position).X;
        Vector3 centre = overlay.ViewportToWorld(new Vector3(across, Height, 1));
        Matrix4x4 place = Matrix4x4.CreateScale(Radius * overlay.OrthographicSize) * Matrix4x4.CreateTranslation(centre);
        Drawing.Submit(square, place, material, LAYER.SPRITE2D);
    }

    protected override void OnDestroy() => square.Dispose();
}
