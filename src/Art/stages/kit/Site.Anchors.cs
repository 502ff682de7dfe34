namespace Morvane.Art.Stages;

// What a site hands to the game rather than draws. The tags are those that the stage loader in Content looks for.
internal readonly partial record struct Site
{
    /// <summary>A marker of the level's script, facing along the site's +z turned by <paramref name="yaw"/>.</summary>
    public void Marker(string id, float yaw = 180) => Turn(yaw).Anchor(id, "marker");

    /// <summary>An instance of a template, such as a breakable crate, a cow or a fire.</summary>
    public void Template(string name, float yaw = 0, float scale = 1) => Turn(yaw).Anchor(name, "template").Scale = new Vector3(scale);

    /// <summary>A copy of a model that is only to be looked at, such as a sword on a wall. It is lit as the figures are.</summary>
    public void Exhibit(string model, float scale = 1) => Anchor(model, "exhibit").Scale = new Vector3(scale);

    /// <summary>A named, empty node for the level's content code.</summary>
    public ModelNode Anchor(string name, string tag = "object", ModelNode? parent = null)
    {
        Matrix4x4.Invert(parent?.LocalToModel ?? Matrix4x4.Identity, out var toParent);
        var local = ToWorld * toParent;
        var rotation = Quaternion.LookRotation(local.Z.AsVector3(), local.Y.AsVector3());
        return Stage.Model.Add(new ModelNode(name, parent) { Tag = tag, Position = local.Translation, Rotation = rotation });
    }

    /// <summary>Starts a thing that the game can move or hide: a root object, or a child of the object being built.</summary>
    public Site Object(string name)
    {
        var parent = Part == Stage.Scenery ? null : Part.Node;
        return this with { Part = Stage.AddPart(Anchor(name, parent == null ? "object" : "child", parent)) };
    }

    /// <summary>Starts an object that turns about its z axis for ever, in degrees a second.</summary>
    public Site Spinning(string name, float speed) => Object(name).WithValue("Spin", speed);

    /// <summary>Starts an object whose textures run downward for ever, in repeats a second.</summary>
    public Site Flowing(string name, float speed) => Object(name).WithValue("Flow", speed);

    /// <summary>Light that is baked into the scenery around, with its shadows.</summary>
    public void Lamp(int colour, float range, float strength = 1) =>
        Stage.Lamps.Add(new Lamp(Position, Ramp.Rgb(colour) * strength, range));

    /// <summary>A flickering light that also falls on the figures. It costs time in every frame: keep to two in a view.</summary>
    public void LiveLight(int colour, float range, float strength)
    {
        var values = Anchor("Firelight", "light").Values;
        (values["Color"], values["Range"], values["Intensity"]) = (colour, range, strength);
    }

    private Site WithValue(string name, float value)
    {
        Part.Node.Values[name] = value;
        return this;
    }
}
