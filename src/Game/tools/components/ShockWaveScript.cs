/*
 * Animates a ring through its shader's radius, on a copy of the renderer's material that OnCreate
 * makes, so Init must run after that. Init lays the node flat and restarts the radius; at 1 the
 * node is switched off, not destroyed.
 */
namespace Morvane.Game.Tools;

/// <summary>A ring that spreads over the ground for 0.4 s of game time.</summary>
public sealed class ShockWaveScript : Component
{
    private const float StartRadius = 0.2f;
    private const float Growth = 2;

    private Material m = null!;
    private float radius;

    public void Init(Vector3 pos, float scale, float str, float width)
    {
        Node.Position = pos;
        Node.LocalScale = new Vector3(scale);
        Node.EulerAngles = new Vector3(90, 0, 0);
        radius = StartRadius;
        m.SetFloat("_Radius", radius);
        m.SetFloat("_Strength", str);
        m.SetFloat("_Width", width);
    }

    protected override void OnCreate() => m = Node.Require<Renderer>().Material = Node.Require<Renderer>().Material.Clone();

    protected override void OnUpdate()
    {
        // From 0.2 to 1 at 2 a second takes 0.8 / 2 = 0.4 s.
        radius += Growth * GameController.DeltaTime;
        if (radius < 1)
        {
            m.SetFloat("_Radius", radius);
        }
        else
        {
            Node.Active = false;
        }
    }
}
