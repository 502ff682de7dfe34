/*
 * Checks how ChangeShaderRenderer swaps the look of a whole body, here a cube with an arm as its
 * child, both sharing one material. Look reads the arm, so each check also shows that a change
 * reaches child nodes.
 */
namespace Morvane.Game.Tests;

public sealed class ChangeShaderRendererTests : IDisposable
{
    private readonly GameHarness game = new();
    private readonly Material skin = new(Shader.Lit) { Color = new Color(1, 0.5f, 0.5f) };
    private readonly Renderer[] parts;
    private readonly ChangeShaderRenderer switcher;

    public ChangeShaderRendererTests()
    {
        var body = new Node("Body");
        var mesh = new Mesh { Bounds = new Bounds(Vector3.Zero, Vector3.One) };
        var arm = new Node("Arm", body) { LocalPosition = new Vector3(2, 0, 0) };
        parts = [body.Add(new MeshRenderer { Mesh = mesh, Material = skin }), arm.Add(new MeshRenderer { Mesh = mesh, Material = skin })];
        switcher = new ChangeShaderRenderer(body);
    }

    private (Shader, Color) Look => (parts[1].Material!.Shader, parts[1].Material!.Color);

    public void Dispose() => game.Dispose();

    [Fact]
    public void FlashesAndTintsWorkOnOneCopyAndOnlyAForcedCallRepeatsALook()
    {
        switcher.SetShader(ShaderType.FLATCOLOR, Color.Red, force: false);
        switcher.SetShader(ShaderType.FLATCOLOR, Color.Blue, force: false);
        // Blue is ignored because the shader type is already FLATCOLOR and the call is not forced.
        Assert.Equal((Shader.Flat, Color.Red), Look);
        Assert.Same(parts[0].Material, parts[1].Material);

        switcher.SetShaderOriginalTint(new Vector3(0.5f), 1);
        switcher.SetShader(ShaderType.ORIGINAL, default, force: false);
        // The tint multiplies the skin's colour: (1, 0.5, 0.5) * 0.5 = (0.5, 0.25, 0.25).
        Assert.Equal((Shader.Lit, new Color(0.5f, 0.25f, 0.25f)), Look);

        switcher.SetShader(ShaderType.ORIGINAL, default, force: true);
        // The forced call puts back the shared material itself, whose colour must have survived
        // the changes to the copy.
        Assert.Same(skin, parts[1].Material);
        Assert.Equal((Shader.Lit, new Color(1, 0.5f, 0.5f)), Look);
    }

    [Fact]
    public void AnEntityIsMeasuredWholeAndAnExplosionWithoutPiecesStillHidesIt()
    {
        // The cubes span -0.5 to 0.5 and 1.5 to 2.5 on X, together -0.5 to 2.5: centre 1, size 3.
        Assert.Equal(new Bounds(Vector3.UnitX, new Vector3(3, 1, 1)), switcher.GetRenderBounds());

        switcher.ExplodeWithDebrisGenerator(parts[0].Node, Vector3.Zero, id: -1, Color.White, 1, null, rotate: true);
        Assert.All(parts, part => Assert.False(part.Enabled));
    }
}
