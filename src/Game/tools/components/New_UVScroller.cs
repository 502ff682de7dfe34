namespace Morvane.Game.Tools;

/// <summary>Offsets its renderer's texture by one physics step's worth of its speed. The offset does not add up.</summary>
public sealed class New_UVScroller : Component
{
    private Material material = null!;

    public float speedx { get; set; }

    public float speedy { get; set; } = 0.5f;

    protected override void OnCreate() => material = Node.Require<Renderer>().Material = Node.Require<Renderer>().Material.Clone();

    protected override void OnUpdate() => material.TextureOffset = new Vector2(speedx, speedy) * RigidBody.StepTime;
}
