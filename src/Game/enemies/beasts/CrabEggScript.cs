/*
 * Takes an egg from whole to broken to gone: EnemyCrab calls SetNormal when it takes the egg and
 * SetBreak when it hatches, and OnUpdate does the rest alone, ending by deactivating the node.
 */
namespace Morvane.Game;

/// <summary>The egg that a crab hatches from. Once broken, its shell lies a moment, blinks, and goes back to the pool.</summary>
public sealed class CrabEggScript : Component
{
    public const int Whole = 0;
    public const int Breaking = 1;
    public const int BlinkingOut = 2;

    private const float BlinkStart = 1;
    private const float BlinkEnd = 2;

    private Animator anime = null!;
    private ChangeShaderRenderer cs = null!;
    private float CptF;

    public int State { get; private set; }

    public void SetNormal()
    {
        cs.SetVisible(true);
        anime.Play("Normal");
        Enter(Whole);
    }

    public void SetBreak()
    {
        anime.Play("Break");
        Enter(Breaking);
    }

    protected override void OnCreate()
    {
        cs = new ChangeShaderRenderer(Node);
        anime = Node.Require<Animator>();
    }

    protected override void OnDestroy() => cs.free();

    protected override void OnUpdate()
    {
        if (State == Breaking && anime.NormalizedTime >= 1)
        {
            Enter(BlinkingOut);
        }
        else if (State == BlinkingOut)
        {
            Blink();
        }
    }

    private void Enter(int state)
    {
        State = state;
        CptF = 0;
    }

    private void Blink()
    {
        CptF += GameController.DeltaTime;
        // Solid for the first second, then shown on odd ticks only.
        bool visible = CptF < BlinkStart || GameController.VblCounter60hz % 2 == 1;
        cs.SetVisible(visible);
        // Waits for a visible tick, so the egg does not go back with its renderers hidden: at 2.01
        // s on an even tick it stays active until an odd one.
        if (visible && CptF >= BlinkEnd)
        {
            Node.Active = false;
        }
    }
}
