/*
 * Fills a showroom with one sample of each small component, so that they can be watched together.
 * OnStart places those that last, and makes the node of the shock wave. OnUpdate then works by two
 * clocks: one restarts the single ring, the other puts out three new props that remove themselves.
 * Show, Picture and Lamp return the node they make, so that the caller can add the component on
 * display.
 */
using Morvane.Game.Tools;

namespace Morvane.Content;

/// <summary>Shows the small scene components side by side, and renews those that end every few seconds.</summary>
internal sealed class ComponentGallery : Component
{
    private const float RoundTime = 3;
    private const float RingInterval = 0.5f;

    /// <summary>
    /// A square of 2 by 2 units around its origin, made of two triangles. It has no normals, so it
    /// suits materials that do without lighting.
    /// </summary>
    private static readonly Mesh Card = new()
    {
        Positions = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
        Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private ShockWaveScript ring = null!;
    /// <summary>
    /// Both times start at 0, so the first update already starts a ring and a round.
    /// </summary>
    private float nextRound;
    private float nextRing;

    /// <summary>
    /// Takes the controller's place in the frame, since OnUpdate sets the time step that a
    /// controller would set.
    /// </summary>
    protected override int UpdateOrder => FrameOrder.Controller;

    protected override void OnStart()
    {
        Show("items/heros-shield6", -4, 1).Add(new constant_rotate { rotate_y = 120 });
        Picture("king128tex0", -2.4f).Add<BillBoard>();
        Picture("king128tex0", 2.4f).Add(new New_UVScroller { speedx = 10, speedy = 0 });
        Lamp(-1.2f, Color.Hex(0xFF9030)).Add<Flickering>();
        Lamp(4, Color.Hex(0x3080FF))
            .Add(new LightTilt { Tempo = 2, EnableMovement = true, EnableColorChange = true, TiltColor = Color.Red });
        Show("props/urn", 4, 0).Add(new gizmosCube { customPosition = Vector3.Up * 0.5f });

        var wave = new Node("Shock wave");
        var ringShader = new Shader("Ring", Shading.Ring, Blend.Additive) { TwoSided = true };
        wave.Add(new MeshRenderer { Mesh = Card, Material = new Material(ringShader) });
        ring = wave.Add<ShockWaveScript>();
    }

    protected override void OnUpdate()
    {
        // The ring runs on the game's time step, and no controller is here to set it.
        GameController.DeltaTime = Time.Delta;
        if (Time.Now >= nextRing)
        {
            nextRing = Time.Now + RingInterval;
            // The same node serves for every ring; it is switched on again before Init starts it
            // from the beginning.
            ring.Node.Active = true;
            ring.Init(new Vector3(0, 0.02f, -1), scale: 3, str: 1.5f, width: 0.12f);
        }

        if (Time.Now >= nextRound)
        {
            // The lifetimes below, 1.5, 2 and 2.5, are all shorter than RoundTime. A longer one
            // would leave the old prop standing where the next appears.
            nextRound = Time.Now + RoundTime;
            Show("props/crate", -1, 0).Add(new Destroy { lifetime = 1.5f });
            Show("props/barrel", 0, 0).Add(new SelfDestruct { selfdestruct_in = 2 });
            Show("props/jar", 1, 0).Add(new DestroyObject { m_DestroytTime = 2.5f });
        }
    }

    private static Node Show(string model, float x, float y) =>
        Assets.Model(model).Instantiate(new Node(model) { Position = new Vector3(x, y, 0) });

    private static Node Picture(string texture, float x)
    {
        // Scaled by 0.6, the card is 1.2 units high and reaches from 0.6 to 1.8 above the floor.
        var node = new Node(texture) { Position = new Vector3(x, 1.2f, 0), LocalScale = new Vector3(0.6f) };
        // Each picture has a material of its own, so scrolling one texture does not move the
        // other.
        node.Add(new MeshRenderer { Mesh = Card, Material = new Material(Shader.UnlitAlpha) { Texture = Assets.Texture(texture) } });
        return node;
    }

    /// <summary>
    /// Add returns the light, and its Node leads back to the lamp.
    /// </summary>
    private static Node Lamp(float x, Color color) =>
        new Node("Lamp") { Position = new Vector3(x, 1, -1) }.Add(new Light { Color = color, Intensity = 2, Range = 4 }).Node;
}
