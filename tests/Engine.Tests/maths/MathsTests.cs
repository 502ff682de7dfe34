/*
 * Checks rotations, direction helpers and splines against values worked out by hand, with the
 * emphasis on inputs that have no unique answer.
 */
namespace Morvane.Engine.Tests;

public sealed class MathsTests : EngineTest
{
    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(30f, 270f, 10f, -0.866f, -0.5f, 0f)]
    [InlineData(90f, 40f, 0f, 0f, -1f, 0f)]
    public void EulerAnglesTurnAsLeftHandedSpaceDoesAndReadBack(float x, float y, float z, float aheadX, float aheadY, float aheadZ)
    {
        var rotation = Quaternion.Euler(x, y, z);

        AssertNear(new Vector3(aheadX, aheadY, aheadZ), rotation * Vector3.Forward);
        AssertNear(new Vector3(x, y, z), rotation.EulerAngles, 0.1f);
        Assert.Equal(0f, Quaternion.Angle(rotation, Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up)), 0.1f);
    }

    [Fact]
    public void DegenerateDirectionsGiveNoNaN()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        // Looking along up leaves no usable up direction, and opposite directions have no single
        // turning axis.
        AssertNear(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        AssertNear(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, Vector3.Left));
    }

    [Fact]
    public void SplinesRunByLengthAndCopeWithCoincidentKnots()
    {
        // The length is 10, so 0.5 means 5 along the line, whatever the knot spacing; 7 is held at
        // the end.
        var line = new Spline([Vector3.Zero, Vector3.Right, Vector3.Right, Vector3.Right * 10f]);
        AssertNear(Vector3.Right * 5f, line.Position(0.5f));
        AssertNear(Vector3.Right * 10f, line.Position(7f));
        AssertNear(Vector3.Right, line.Tangent(0.1f));

        var dot = new Spline([Vector3.One, Vector3.One]);
        // A spline without length stays at its point and has no direction.
        Assert.Equal((Vector3.One, Vector3.Zero), (dot.Position(0.3f), dot.Tangent(0.3f)));
    }
}
