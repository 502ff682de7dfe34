/*
 * Bakes small stages and inspects the resulting meshes. One test reads the light stored in vertex
 * colours, the other the direction of the faces. Drawn bakes the shared stage and picks the meshes
 * directly under its scenery node, so everything must be placed before it is called.
 */
using Morvane.Art.Stages;

namespace Morvane.Art.Tests;

public sealed class StageBakerTests
{
    /// <summary>
    /// Sun, ambient light and the test's lamp each have a colour channel of their own, so one
    /// vertex colour tells how much each contributes.
    /// </summary>
    private readonly Stage stage = new(new Atmosphere
    {
        ToSun = Vector3.Up,
        Sun = 0xFF0000,
        AmbientSky = 0x0000FF,
        AmbientGround = 0x0000FF,
        FigureKey = 0,
        Fog = 0,
        FogRange = (0, 1),
    });

    [Fact]
    public void AnUnseenRoofShadesTheFloorUnderItAndALampLightsItThere()
    {
        stage.At(0, 30).Panel(Surface.Plain, Vector3.Zero, Vector3.Right * 20, Vector3.Forward * 4);
        // The roof covers the floor around x 2 and leaves x 18 open. The lamp hangs beneath it,
        // and its range of 3 does not reach the open spot.
        stage.At(2, 32).Move(0, 0.5f, 0).ShadowOnly.Box(Surface.Plain, 8, 0.1f, 8);
        stage.At(2, 32).Move(0, 0.3f, 0).Lamp(0x00FF00, range: 3);

        // Single also proves that the ShadowOnly roof yields no mesh.
        var floor = Assert.Single(Drawn());
        Color32 LightAt(float x) =>
            floor.Colors[floor.Positions.Index().MinBy(vertex => Vector3.Distance(vertex.Item, new(x, 0, 32))).Index];
        var (under, open) = (LightAt(2), LightAt(18));
        Assert.True(under.R == 0 && open.R > 100, "The sun is red.");
        Assert.True(under.B < open.B * 0.8f, "The sky is blue.");
        Assert.True(under.G > 50 && open.G == 0, "The lamp is green.");
    }

    [Fact]
    public void FacesPointOutwardAndThoseTurnedFromTheCameraAreLeftOut()
    {
        // Both solids stand on the ground and are centred here, so the direction from this point
        // to a face is outward.
        var centre = new Vector3(4, 0.5f, 40);
        stage.At(centre.X, centre.Z).Box(Surface.Plain, 1, 1, 1);
        stage.At(centre.X, centre.Z).Boulder(Surface.Rock, 2, 1.5f, 2);

        var faces = Drawn().SelectMany(mesh => mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3))
            .Select(face => (Place: face[0], Normal: Vector3.Cross(face[1] - face[0], face[2] - face[0])))
            .Where(face => face.Normal.Length() > 1e-4f).ToArray();
        Assert.Contains(faces, face => face.Normal.Normalized.Z < -0.99f);
        Assert.DoesNotContain(faces, face => face.Normal.Normalized.Z > 0.9f);
        Assert.All(faces, face => Assert.True(Vector3.Dot(face.Normal, face.Place - centre) > 0));
    }

    private Mesh[] Drawn() => [.. StageBaker.Bake(stage).Nodes.Where(node => node.Parent == stage.Scenery.Node).Select(node => node.Mesh!)];
}
