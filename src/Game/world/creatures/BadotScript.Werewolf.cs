namespace Morvane.Game;

// The boy who turns into the werewolf.
public sealed partial class BadotScript
{
    private const int TransformCommand = 2;
    private const float TransformationEnd = 0.8f;
    private const float Growth = 1.1f;

    private ChangeShaderRenderer? CS;
    private Vector3 OriginalScale;

    /// <summary>The handshake of the transformation: 0 wait, 1 the talk is over, 2 the boss's light is up and the boy changes.</summary>
    public static int Boss2GarouCommand { get; set; }

    protected override void OnDestroy() => CS?.free();

    private void BeginTransformation()
    {
        setState(State.Boss2GarouTransform, ANIME_Boss2Garou, 0, Fade);
        CS = new ChangeShaderRenderer(Node);
        OriginalScale = Node.LocalScale;
    }

    private void Transform(float t)
    {
        ChangeShaderRenderer look = CS!;
        if (t < TransformationEnd)
        {
            Node.LocalScale = OriginalScale * (1 + Growth * t);
            look.SetShaderOriginalTint(new Vector3(0.5f, 1, 1) * (1 - t), 1);
            look.SetVisible((GameController.VblCounter60hz & 4) != 0);
            return;
        }

        // He goes back to the pool as the boy he was.
        look.SetVisible(true);
        look.SetShader(ShaderType.ORIGINAL, Color.White, true);
        look.free();
        CS = null;
        Node.LocalScale = OriginalScale;
        Leave();
    }
}
