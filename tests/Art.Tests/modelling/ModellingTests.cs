/*
 * Checks sculpted and built pieces by measuring their triangles: volume, triangle counts, paint
 * and bone bindings. Triangles expands an index list into corners, and Volume sums over them,
 * which tests both size and facing because inside-out faces count as negative.
 */
namespace Morvane.Art.Tests;

public class ModellingTests
{
    private static readonly Paint Red = Paint.Matte(0xFF0000, mottle: 0);
    private static readonly Paint Blue = Paint.Matte(0x0000FF, mottle: 0);

    [Fact]
    public void ASimplifiedSculptureKeepsItsVolumeAndItsPaintedBorder()
    {
        const float radius = 0.3f;
        var sculpture = new Sculpture();
        // The blue box reaches down to y 0, so the ball's upper half is blue and the border runs
        // round its middle.
        sculpture.Layer(Red, cell: 0.01f, blend: 0).Add(Shapes.Ball(Vector3.Zero, radius)).Stain(Blue, Shapes.Box(Vector3.Up, Vector3.One));

        Piece ball = sculpture.Finish(triangles: 900);

        Assert.InRange(ball.TriangleCount, 800, 900);
        Assert.InRange(Volume(ball) / (4 * MathF.PI * radius * radius * radius / 3), 0.95f, 1);
        // A triangle may straddle the border only near it: once one corner is above 0.06, all
        // three must be blue, or red would be smeared up across the face.
        foreach (Vertex[] corners in Triangles(ball).Where(corners => corners.Any(corner => corner.Position.Y > 0.06f)))
            Assert.All(corners, corner => Assert.True(corner.Paint.Color.B > 0.5f, $"Red bleeds upward from {corner.Position}."));
    }

    [Fact]
    public void ACoarseFormKeepsTheBodyInHalfTheSculptedTrianglesThroughLaterChanges()
    {
        const float radius = 0.3f;
        var sculpture = new Sculpture();
        sculpture.Layer(Red, cell: 0.01f, blend: 0).Add(Shapes.Ball(Vector3.Zero, radius));
        Piece ball = sculpture.Finish(triangles: 900);
        Piece bead = Pieces.Sphere(Blue, 0.05f).Moved(1, 0, 0);

        // Joined behind another piece, mirrored and painted, as a figure's parts are after they are sculpted.
        Piece figure = bead + ball.Mirrored().Painted(Blue);

        Assert.NotNull(figure.Coarse);
        // The bead was not sculpted and keeps its full triangles in the coarse list, so they are
        // taken off before the ball's share is compared.
        Assert.InRange(figure.Coarse.Length / 3 - bead.TriangleCount, ball.TriangleCount * 0.45f, ball.TriangleCount * 0.55f);
        // The bead comes first in the sum, so its indices need no offset and must appear unchanged
        // at the front.
        Assert.Equal(bead.Indices, figure.Coarse[..bead.Indices.Length]);
        Assert.InRange(Volume(figure, figure.Coarse) / Volume(figure, figure.Indices), 0.97f, 1.001f);
    }

    [Fact]
    public void APairedBrushBindsEachSideToItsOwnBone()
    {
        var sculpture = new Sculpture();
        // Only the right side is described; pairing adds the mirrored half at negative x and binds
        // it to ArmL. The attached sphere must follow the same rule as the sculpted ball.
        sculpture.Layer(Red).Paired.On("ArmR").Add(Shapes.Ball(Vector3.Right, 0.1f)).Attach(Pieces.Sphere(Blue, 0.05f).Moved(1, 0.1f, 0));

        Assert.All(
            sculpture.Finish(triangles: 600).Vertices,
            vertex => Assert.Equal(vertex.Position.X > 0 ? "ArmR" : "ArmL", vertex.Binding!.Strongest));
    }

    [Fact]
    public void ClosedPiecesFaceOutward()
    {
        // The elbow is a 2 by 2 square less a 1 by 1 corner, so area 3. A four-sided round of
        // radius 1 has area 2, which gives 2 for the lathe of height 1 and 10 for the sweep along
        // a path of length 5. The reversed, mirrored elbow checks that neither change turns the
        // faces inward.
        Vector2[] elbow = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];
        (Piece Piece, float Volume)[] cases =
        [
            (Pieces.Extrude(Red, elbow, thickness: 1), 3),
            (Pieces.Extrude(Red, [.. Enumerable.Reverse(elbow)], thickness: 1).Mirrored(), 3),
            (Pieces.Lathe(Red, [new(0, 0), new(1, 0), new(1, 1), new(0, 1)], sides: 4), 2),
            (Pieces.Sweep(Red, [Vector3.Zero, new(0, -3, 4)], [1], sides: 4), 10),
        ];

        Assert.All(cases, solid => Assert.Equal(solid.Volume, Volume(solid.Piece), tolerance: 1e-3f));
    }

    private static IEnumerable<Vertex[]> Triangles(Piece piece, int[]? indices = null) =>
        (indices ?? piece.Indices).Select(index => piece.Vertices[index]).Chunk(3);

    /// <summary>
    /// Adds the signed volumes of the tetrahedra between the origin and each triangle. This gives
    /// the true volume only for a closed surface, positive when its faces point outward.
    /// </summary>
    private static float Volume(Piece piece, int[]? indices = null) =>
        Triangles(piece, indices)
            .Sum(corners => Vector3.Dot(corners[0].Position, Vector3.Cross(corners[1].Position, corners[2].Position)) / 6);
}
