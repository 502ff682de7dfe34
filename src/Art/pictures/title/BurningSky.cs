/*
 * Paints the burning skyline once as a texture and hangs it on a flat, unlit rectangle. Both
 * recipes share one name, and the cloth's material finds the picture by that same name, so the
 * three uses must stay equal.
 */
namespace Morvane.Art.Pictures;

/// <summary>The painted cloth behind the flames of the title: Umbra under a sky of smoke. It fills the view from five metres.</summary>
public sealed class BurningSky : IAssetSource
{
    private const string Name = "screens/burning-sky";
    private const float HalfHeight = 1.22f;
    /// <summary>
    /// This is 1.22 * 16 / 9, about 2.17. The picture's 2048 by 1152 has the same ratio, so it
    /// isn't stretched.
    /// </summary>
    private const float HalfWidth = HalfHeight * 16 / 9;

    private static readonly Skyline Umbra = new(
        Finish.Of(0x1A0C34, 0x3E1440, 0x861C2C, 0xC43414, 0xF87C24), Glow: 0xFFB040, Sun: new(1024, 600), Castle: new(1020, 770, 1.85f),
        [
            new(Foot: 880, Height: 210, Wavelength: 480, Crest: 0x6A1416, Mist: 0xB03414),
            new(960, 190, 620, 0x400C14, 0x701614),
            new(1070, 160, 780, 0x280812, 0x581212),
            new(1170, 120, 980, 0x16050C, 0x30080C),
        ]);

    public IEnumerable<Recipe> Recipes =>
        [Recipe.Texture(Name, () => Easel.Paint(2048, 1152, Umbra.Draw, fineness: 1)), Recipe.Model(Name, Cloth)];

    private static Model Cloth()
    {
        // Each corner also gives its position: 0 maps to minus the half size and 1 to plus, so (0,
        // 0) lands at (-2.17, -1.22).
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)];
        var mesh = new Mesh
        {
            Positions = [.. corners.Select(uv => new Vector3((2 * uv.X - 1) * HalfWidth, (2 * uv.Y - 1) * HalfHeight, 0))],
            Uv = corners,
            Indices = [0, 1, 2, 2, 1, 3],
        };
        mesh.RecalculateNormals();
        var material = new Material(Shader.Unlit) { Texture = Texture.Named(Name, repeats: false) };
        return new Model { Nodes = { new ModelNode("Cloth") { Mesh = mesh, Material = material } } };
    }
}
