/*
 * Runs a list of named triangles through FrontFaces.Keep and reads back which ones survive. The
 * picture and matrix are simple enough to check by hand: at depth 5 the view reaches from -5 to 5.
 */
namespace Morvane.Engine.Tests;

public sealed class FrontFacesTests
{
    /// <summary>
    /// The matrix below takes Near to depth -1 and Far to 1 once divided by w, which is the
    /// distance z.
    /// </summary>
    private const float Near = 0.3f, Far = 100f;

    // The eye at the origin looks along +z with a 90-degree view onto a picture of 100 by 100 pixels.
    private static readonly Matrix4x4 ViewProjection = new()
    {
        M11 = 1, M22 = 1, M33 = (Far + Near) / (Far - Near), M34 = 1, M43 = -2 * Far * Near / (Far - Near),
    };

    // Seen from the eye, each triangle but the mirrored one turns counter-clockwise.
    private static readonly (string Name, Vector3[] Corners)[] Triangles =
    [
        ("ahead", [new(0, 0, 5), new(1, 0, 5), new(0, 1, 5)]),
        ("mirrored", [new(0, 0, 5), new(0, 1, 5), new(1, 0, 5)]),
        ("speck", [new(0, 0, 5), new(0.001f, 0, 5), new(0, 0.001f, 5)]),
        ("past the right edge", [new(8, 0, 5), new(9, 0, 5), new(8, 1, 5)]),
        ("across the right edge", [new(4, 0, 5), new(6, 0, 5), new(4, 1, 5)]),
        ("behind the eye", [new(0, 0, -1), new(1, 0, 5), new(0, 1, 5)]),
        ("beyond the far plane", [new(0, 0, 200), new(1, 0, 200), new(0, 1, 200)]),
    ];

    /// <summary>
    /// With null both windings stay and just the view decides. The speck, about a hundredth of a
    /// pixel, and the triangle with a corner behind the eye are kept for either winding.
    /// </summary>
    [Theory]
    [InlineData(null, "ahead, mirrored, speck, across the right edge, behind the eye")]
    [InlineData(true, "mirrored, speck, behind the eye")]
    [InlineData(false, "ahead, speck, across the right edge, behind the eye")]
    public void OnlyTrianglesThatSurelyCannotBeSeenAreLeftOut(bool? clockwiseFront, string seen)
    {
        Vector3[] positions = [.. Triangles.SelectMany(triangle => triangle.Corners)];
        int[] indices = [.. Enumerable.Range(0, positions.Length)];
        var kept = new int[indices.Length];

        int count = new FrontFaces().Keep(positions, indices, ViewProjection, clockwiseFront, new Vector2(100, 100), kept);

        Assert.Equal(0, count % 3);
        // Triangles share no corners, so an index divided by 3 gives the triangle's place in the
        // list.
        Assert.Equal(seen, string.Join(", ", kept.Take(count).Where((_, i) => i % 3 == 0).Select(index => Triangles[index / 3].Name)));
        // Corners must keep their order, such as 3, 4, 5, since a swap would reverse the winding.
        for (int i = 0; i < count; i++)
            Assert.Equal(kept[i - i % 3] + i % 3, kept[i]);
    }
}
