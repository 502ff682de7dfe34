/*
 * Runs one crow from its place in the scene to its disappearance. OnCreate hides it, and OnUpdate
 * wakes it once it comes within the margin of the picture's right edge. Perch then strings idles
 * together until a fighter scares it or it falls behind on the left, and Fly carries it off until
 * it has been unseen for two seconds. No state leads back: a crow that flew off or was passed ends
 * with its node switched off.
 */
namespace Morvane.Game;

/// <summary>A perched crow that flies off when a fighter comes near.</summary>
public sealed class CrowScript : Component
{
    private const string ANIME_idle1 = "Idle1";
    private const string ANIME_idle2 = "Idle2";
    private const string ANIME_preen = "Preen";
    private const string ANIME_fly = "Fly";
    private const float FlySpeed = 3;
    private const float SeenBeforeFlight = 1;
    private const float UnseenLimit = 2;

    private static readonly (State State, string Clip)[] Idles =
        [(State.Idle1, ANIME_idle1), (State.Idle2, ANIME_idle2), (State.Preen, ANIME_preen)];

    private Animator anime = null!;
    private Renderer body = null!;
    private Vector3 Pos;
    /// <summary>
    /// Up and forward in the crow's own frame, fixed at creation. It is not of unit length: (0, 1,
    /// 1) measures about 1.41, so FlySpeed 3 gives about 4.2 units a second.
    /// </summary>
    private Vector3 StepFly;
    private float Duration;
    private float visibleCpt;
    private float NotVisibleCpt;

    /// <summary>The idle chosen last, which is never chosen twice running.</summary>
    private int Action = -1;
    private bool isActive;

    public enum State
    {
        NotActivated,
        Idle1,
        Idle2,
        Preen,
        Ruffle,
        Sing,
        Fly,
    }

    public bool drawShadow { get; set; }

    public float DistanceScareSQR { get; set; } = 16;

    /// <summary>The margin around the picture, in pixels, within which the crow exists.</summary>
    public int PixelActivation { get; set; } = 60;

    public State s { get; private set; }

    protected override void OnCreate()
    {
        isActive = GameScript.TheDMG is not null;
        if (isActive)
        {
            anime = Node.Require<Animator>();
            body = Node.GetInChildren<Renderer>()!;
            anime.Enabled = body.Enabled = false;
            Pos = Node.Position;
            StepFly = Node.TransformDirection(new Vector3(0, 1, 1));
        }
    }

    protected override void OnUpdate()
    {
        if (!isActive || !GameScript.GameInitialized)
        {
            return;
        }

        switch (s)
        {
            case State.NotActivated when View.ScreenX(Pos) < View.Width + PixelActivation:
                anime.Enabled = body.Enabled = true;
                ChooseIdle();
                break;
            // Keeps a crow that is still too far to the right out of the default case, which would
            // perch it while hidden.
            case State.NotActivated:
                break;
            case State.Fly:
                Fly(GameController.DeltaTime);
                break;
            default:
                Perch(GameController.DeltaTime);
                break;
        }

        if (drawShadow && Node.Active)
        {
            GroundShadow.Draw(Pos, 0.3f, GroundShadow.Grey, depthFactor: 0.8f);
        }
    }

    private void Perch(float dt)
    {
        float screenX = View.ScreenX(Pos);
        if (screenX < -PixelActivation)
        {
            Node.Active = false;
            return;
        }

        // Stricter than the wake-up: with a margin of 60 it wakes 60 pixels outside the right edge
        // but counts as seen from 60 pixels inside. Losing sight of it restarts the second it must
        // be seen before it can take fright.
        bool inView = body.IsVisible && screenX < View.Width - PixelActivation;
        visibleCpt = inView ? visibleCpt + dt : 0;
        Duration -= dt;
        if (inView)
        {
            GlobalSound.AmbianceCrow_add(Pos);
        }

        // DistanceScareSQR is a squared distance: 16 means 4 units.
        if (visibleCpt >= SeenBeforeFlight && Fighters.AnyWithin(Pos, DistanceScareSQR))
        {
            setState(State.Fly, ANIME_fly);
            drawShadow = false;
            GlobalSound.PlayCrowFly(Pos, 0.75f);
        }
        else if (Duration <= 0)
        {
            ChooseIdle();
        }
    }

    private void Fly(float dt)
    {
        Pos += StepFly * (FlySpeed * dt);
        Node.Position = Pos;
        NotVisibleCpt = body.IsVisible ? 0 : NotVisibleCpt + dt;
        if (body.IsVisible)
        {
            GlobalSound.AmbianceCrow_add(Pos);
        }

        Node.Active = NotVisibleCpt < UnseenLimit;
    }

    private void ChooseIdle()
    {
        Duration = Rng.Range(2f, 5f);
        int choice = Rng.Range(0, Idles.Length);
        // A repeat moves on to the next entry: after 2, drawing 2 gives (2 + 1) % 3 = 0. The
        // choice therefore differs from the last one, and setState starts a new clip.
        Action = choice == Action ? (choice + 1) % Idles.Length : choice;
        setState(Idles[Action].State, Idles[Action].Clip);
    }

    private void setState(State state, string clip)
    {
        if (state != s)
        {
            s = state;
            anime.CrossFade(clip, 0.2f);
        }
    }
}
