/*
 * Writes a small model to a temporary file, reads it back and compares the two part by part.
 * Figure builds the sample with skinned geometry, a material, tags and values, and one animation
 * clip, and its values are chosen so that a lost, swapped or flipped item would show. Most parts
 * must match exactly; the sampled rotation alone has a tolerance.
 */
namespace Morvane.Art.Tests;

public sealed class ModelFileTests
{
    [Fact]
    public void AModelSurvivesTheChangeOfHandednessAndColourSpace()
    {
        Model written = Figure();
        // GetTempFileName already creates an empty file, so Write has to replace an existing one.
        string path = Path.GetTempFileName();
        ModelWriter.Write(written, path);
        Model read = ModelReader.Read(path);
        // Deleted before the assertions, so that a failed one leaves no file behind.
        File.Delete(path);

        (ModelNode before, ModelNode after) = (written.Require("body"), read.Require("body"));
        Assert.Equal(before.Mesh!.Positions, after.Mesh!.Positions);
        Assert.Equal(before.Mesh.Indices, after.Mesh.Indices);
        Assert.Equal(before.Mesh.CoarseIndices, after.Mesh.CoarseIndices);
        Assert.Equal(before.Mesh.Colors, after.Mesh.Colors);
        Assert.Equal(before.Mesh.Uv2, after.Mesh.Uv2);
        Assert.Equal(before.Mesh.Skin, after.Mesh.Skin);
        Assert.Equal(before.Skin!.BindPoses, after.Skin!.BindPoses);
        Assert.Equal((Shader.Baked, 3f), (after.Material!.Shader, after.Material.GetFloat("sway")));
        Assert.Equal(before.Material!.Texture!.Pixels, after.Material.Texture!.Pixels);
        Assert.Equal(("Flame", 7f), (read.Require("arm").Tag, read.Require("arm").Values["range"]));

        AnimationClip clip = read.Clip("swing");
        Assert.Equal((2f, true), (clip.Length, clip.Loops));
        Assert.Equal(written.Clips[0].Events, clip.Events);
        // The span is given in rounds, not seconds: 0 to 1 covers the whole two-second clip and so
        // its full root motion. One second would give just (0.5, 0, 1).
        Assert.Equal(new Vector3(1f, 0f, 2f), clip.Travel(0f, 1f));
        Assert.Equal(0f, Quaternion.Angle(Quaternion.Euler(10f, 20f, 30f), clip.Tracks.Single().Rotation!.Sample(2f)), 0.01f);
    }

    private static Model Figure()
    {
        var model = new Model();
        ModelNode hips = model.Add(new ModelNode("hips") { Position = new Vector3(1f, 2f, 3f) });
        ModelNode arm = model.Add(new ModelNode("arm", hips) { Position = Vector3.Right, Tag = "Flame", Values = { ["range"] = 7f } });
        var material = new Material(Shader.Baked) { Texture = new Texture(1, 2, [new(1, 2, 3, 4), new(5, 6, 7)]) };
        material.SetFloat("sway", 3f);
        // Skin weights name bones by their place in the AtRest list, so 0 is hips and 1 is arm;
        // the third vertex follows arm by 0.75 and hips by 0.25. CoarseIndices starts at another
        // corner than Indices, so mixing up the two lists would fail.
        model.Add(new ModelNode("body")
        {
            Material = material,
            Skin = ModelSkin.AtRest([hips, arm]),
            Mesh = new Mesh
            {
                Positions = [Vector3.Right, Vector3.Up, Vector3.Forward],
                Colors = [new(3, 128, 255), new(40, 50, 60, 70), new(0, 0, 0)],
                Uv2 = [Vector2.Zero, new(0.25f, 0.75f), Vector2.One],
                Skin = [new(0, 0, 0, 0, Vector4.UnitX), new(1, 0, 0, 0, Vector4.UnitX), new(1, 0, 0, 0, new Vector4(0.75f, 0.25f, 0f, 0f))],
                Indices = [0, 1, 2],
                CoarseIndices = [2, 0, 1],
            },
        });
        model.Clips.Add(new AnimationClip
        {
            Name = "swing",
            Length = 2f,
            Loops = true,
            Tracks = [new Track("arm", Rotation: Curve.Even(2f, Quaternion.Identity, Quaternion.Euler(10f, 20f, 30f)))],
            Events = [new AnimationEvent(0f, "Step"), new AnimationEvent(0.5f, "Hit", 12, 0.25f)],
            RootMotion = Curve.Even(2f, Vector3.Zero, new Vector3(1f, 0f, 2f)),
        });
        return model;
    }
}
