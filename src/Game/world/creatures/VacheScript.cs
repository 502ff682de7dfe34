/*
 * Lets one cow stand in place, switching between idling and eating, and removes it once it has
 * been passed. OnCreate prepares it if TheDMG exists; OnUpdate then times the pastimes, watches
 * for the cow to fall behind and draws the shadow.
 */
namespace Morvane.Game;

/// <summary>A cow that grazes until the camera has left it behind.</summary>
public sealed class VacheScript : Component
{
    private const string ANIME_idle = "Idle";
    private const string ANIME_eat = "Eat";
    private const float UnseenLimit = 5;

    private readonly Vector3[] PosShadow = new Vector3[4];
    private Animator anime = null!;
    private Renderer body = null!;
    private float DurationState = 1;
    private float notVisibleCpt;
    private float posx;
    private bool isActive;

    public enum State
    {
        None,
        Idle,
        Eat,
    }

    public float RadiusShadowX { get; set; } = 0.3f;

    public float RadiusShadowZ { get; set; } = 1;

    public State s { get; private set; }

    protected override void OnCreate()
    {
        // The fields below stay null when this is false, so OnUpdate must test it first.
        isActive = GameScript.TheDMG is not null;
        if (isActive)
        {
            anime = Node.Require<Animator>();
            body = Node.GetInChildren<Renderer>()!;
            setState(State.Idle, 2);
            posx = Node.Position.X;
            // Laid once, as nothing here moves the cow; moving it would leave shadow and posx
            // behind.
            GroundShadow.Lay(PosShadow, Node, RadiusShadowX, RadiusShadowZ, Node.Position.Y);
        }
    }

    protected override void OnUpdate()
    {
        if (!isActive || !GameScript.GameInitialized)
        {
            return;
        }

        float dt = GameController.DeltaTime;
        DurationState -= dt;
        if (DurationState <= 0)
        {
            setState(Rng.Value > 0.5f ? State.Idle : State.Eat, Rng.Range(3f, 5f));
        }

        // Both must hold without a break for 5 s. A cow still ahead of the camera is unseen too,
        // but its timer stays at 0.
        notVisibleCpt = !body.IsVisible && View.HasPassed(posx) ? notVisibleCpt + dt : 0;
        Node.Active = notVisibleCpt < UnseenLimit;
        GroundShadow.Draw(PosShadow, GroundShadow.Grey);
    }

    private void setState(State state, float seconds)
    {
        DurationState = seconds;
        if (state != s)
        {
            s = state;
            anime.CrossFade(state == State.Eat ? ANIME_eat : ANIME_idle, 0.5f);
        }
    }
}
