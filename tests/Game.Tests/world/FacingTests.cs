/*
 * Checks that facing is 1 for yaws up to 180 degrees and -1 past it, whichever sign the quaternion
 * carries.
 */
namespace Morvane.Game.Tests;

public sealed class FacingTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(90, 1)]
    [InlineData(180, 1)]
    [InlineData(181, -1)]
    [InlineData(270, -1)]
    public void ARotationAndItsNegativeFaceTheSameWay(float yaw, int facing)
    {
        Quaternion rotation = Quaternion.Euler(0, yaw, 0);

        Assert.Equal((facing, facing), (Facing.Of(rotation), Facing.Of(-rotation)));
    }
}
