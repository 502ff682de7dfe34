/*
 * Poses tiny meshes with Skinning.Pose and compares positions and normals with results worked out
 * by hand. Both tests use the same three bones, whose effects are easy to tell apart: none, a turn
 * with a rise, and a doubling.
 */
namespace Morvane.Engine.Tests;

public sealed class SkinningTests
{
    // Bone 0 stays put, bone 1 turns a quarter round y and rises 2, bone 2 doubles sizes.
    private static readonly Matrix4x4[] Bones =
    [
        Matrix4x4.Identity,
        Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 2, 0),
        Matrix4x4.CreateScale(2),
    ];

    /// <summary>
    /// Bone 1 takes (1, 0, 0) to (0, 0, -1) and lifts it to (0, 2, -1); an even share with bone 0
    /// gives the mean, (0.5, 1, -0.5). With bone 2, 0.25 times 1 plus 0.75 times 2 is 1.75. Normals
    /// ignore the rise and are not brought back to unit length. The last row gives its first bone
    /// no share.
    /// </summary>
    public static TheoryData<byte, byte, Vector4, Vector3, Vector3> Blends => new()
    {
        // bone, other bone, shares, where (1, 0, 0) goes, where its normal (0, 0, 1) goes
        { 1, 0, new Vector4(1, 0, 0, 0), new Vector3(0, 2, -1), new Vector3(1, 0, 0) },
        { 1, 0, new Vector4(0.5f, 0.5f, 0, 0), new Vector3(0.5f, 1, -0.5f), new Vector3(0.5f, 0, 0.5f) },
        { 0, 2, new Vector4(0.25f, 0.75f, 0, 0), new Vector3(1.75f, 0, 0), new Vector3(0, 0, 1.75f) },
        { 2, 1, new Vector4(0, 1, 0, 0), new Vector3(0, 2, -1), new Vector3(1, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Blends))]
    public void AVertexMovesByTheSharesOfItsBones(byte bone, byte other, Vector4 shares, Vector3 place, Vector3 normal)
    {
        var mesh = new Mesh
        {
            Positions = [Vector3.UnitX],
            Normals = [Vector3.UnitZ],
            Skin = [new SkinWeights(bone, other, 0, 0, shares)],
        };
        var positions = new Vector3[1];
        var normals = new Vector3[1];

        Skinning.Pose(mesh, Bones, positions, normals);

        Assert.True(Vector3.Distance(place, positions[0]) < 1e-5f, $"Expected {place} but found {positions[0]}.");
        Assert.True(Vector3.Distance(normal, normals[0]) < 1e-5f, $"Expected {normal} but found {normals[0]}.");
    }

    [Fact]
    public void AMeshWithoutNormalsHasThemPointUpBeforeItsBonesTurnThem()
    {
        var mesh = new Mesh { Positions = [Vector3.Zero, Vector3.UnitY], Skin = [new(1, 0, 0, 0, Vector4.UnitX), new(2, 0, 0, 0, Vector4.UnitX)] };
        var positions = new Vector3[2];
        var normals = new Vector3[2];

        Skinning.Pose(mesh, Bones, positions, normals);

        Assert.Equal([new Vector3(0, 2, 0), new Vector3(0, 2, 0)], positions);
        // A turn round y leaves an upward normal as it is, while the doubling bone stretches it to
        // 2.
        Assert.Equal(Vector3.UnitY, normals[0]);
        Assert.Equal(new Vector3(0, 2, 0), normals[1]);
    }
}
