/*
 * Runs a prop through standing, carried, thrown and broken, with much of the work in the helpers
 * of CarriableScript. SetUp cuts the debris and lays the prop on the ground; Run then acts on
 * CurrentState and draws the shadow. A blow can break a standing prop, a throw ends in Explode,
 * and both lead to Broken, where the prop is cleared away after a short wait.
 */
namespace Morvane.Game;

/// <summary>A prop placed in a level that breaks under a blow, may drop an item and, if light enough, can be thrown.</summary>
public sealed class BreakableScript : CarriableScript
{
    private const float BurstSeconds = 0.2f;
    private const float ShadowGrey = 0.25f;

    /// <summary>
    /// Filled by LayShadow and drawn by Run, so a standing prop does not have it worked out again.
    /// </summary>
    private readonly Vector3[] PosShadow = new Vector3[4];

    public enum State
    {
        Standing = 0,
        Broken = 1,
        Thrown = 4,
        Carried = 5,
    }

    public int HerosScore { get; set; } = 100;

    public float RadiusShadowX { get; set; } = 0.3f;

    public float RadiusShadowZ { get; set; } = 0.3f;

    /// <summary>Draws the ground shadow, and lets a hit shake the prop.</summary>
    public bool DrawShadow { get; set; } = true;

    public float OffsetShadowY { get; set; }

    /// <summary>The pieces that each of its meshes breaks into.</summary>
    public int NbDebris { get; set; } = 7;

    /// <summary>Whether the pieces tumble.</summary>
    public bool ShouldRotate { get; set; } = true;

    public Color ExplodedColor { get; set; } = DefaultDebrisTint;

    public float ScaleSmoke { get; set; } = 0.008f;

    public float ScaleImpact { get; set; } = 0.8f;

    public bool CanBeTarget { get; set; } = true;

    public bool CanBeCarried { get; set; }

    /// <summary>How fast the child "axe" spins in flight.</summary>
    public float AxeZRotateFactor { get; set; }

    public bool RemoveAfterDisapearFromScreen { get; set; } = true;

    public State CurrentState { get; private set; }

    protected override bool IsStanding => CurrentState == State.Standing;

    /// <summary>
    /// One size for the targeting slot and the burst: 0.3 and 0.5 give 0.4.
    /// </summary>
    private float Radius => (RadiusShadowX + RadiusShadowZ) / 2;

    public void Explode()
    {
        cs.SetShader(ShaderType.ORIGINAL, Color.White, false);
        Burst(ExplodedColor, ShouldRotate, Radius, ScaleSmoke, ScaleImpact);
        CurrentState = State.Broken;
    }

    protected override void SetUp(DebrisMeshGenerator cutter)
    {
        debrisID = cutter.GenerateDebris(Node, NbDebris, null);
        // Must come before LayShadow, which reads BaseSol.Y.
        BaseSol = pos = Ground.Snap(pos, 1) + Vector3.Up * (OffsetShadowY - Ground.Sink);
        collider.Enabled = false;
        obstacle.Carving = true;
        Node.Layer = OriginalLayer = LAYER.OBJECT_LEVEL;
        axeTransform = Node.Child("axe");
        axeTransform?.LocalRotation = Quaternion.Identity;
        LayShadow();
    }

    protected override void Run(float dt)
    {
        switch (CurrentState)
        {
            case State.Standing:
                Stand(dt);
                break;
            // While the guard is false no case matches, and a prop still in the hands needs
            // nothing more here.
            case State.Carried when IsCarriedUntilThrown(dt):
                CurrentState = State.Thrown;
                LayShadow();
                break;
            case State.Thrown:
                Fly(dt);
                break;
            case State.Broken:
                ClearAwayAfter(BurstSeconds, dt, Item != ItemType.Nothing);
                break;
        }

        // The switch may just have turned the node off, so Active is checked after it.
        if (DrawShadow && Node.Active && CurrentState != State.Carried)
        {
            GroundShadow.Draw(PosShadow, ShadowStrength * ShadowGrey);
            Shake(dt);
        }
    }

    private void Stand(float dt)
    {
        if (cs.IsVisible())
        {
            NoteSeen();
            ClaimSlot(CanBeTarget, CanBeCarried, Radius);
        }
        else if (RemoveAfterDisapearFromScreen && View.HasPassed(pos.X) && LeavesUnseen(dt))
        {
            // A prop that leaves skips the checks for damage and lifting.
            return;
        }

        // A blow goes before a lift: when both come in one frame, the prop is hit and stays out of
        // the hands.
        if (CurrentDamage > 0)
        {
            TakeDamage();
        }
        else if (IsLifted())
        {
            CurrentState = State.Carried;
        }
    }

    private void TakeDamage()
    {
        if (CurrentDamageAttackerIsHeros)
        {
            GameScript.TheHerosScript.HerosResultAttackHit();
        }

        if (BreaksUnderDamage())
        {
            StopShaking();
            Explode();
            // Another attacker's blow breaks the prop too, but adds 0.
            HerosData.AddScore(CurrentDamageAttackerIsHeros ? HerosScore : 0);
        }
        else
        {
            GlobalSound.PlayImpactGlobal(pos, 1, CurrentDamageTypeImpact);
            StartShaking();
        }

        // Without this, Stand would count the same blow again on the next frame.
        ClearDamage();
    }

    private void Fly(float dt)
    {
        if (FliesUntilLanded(dt, AxeZRotateFactor))
        {
            Explode();
        }

        // Needed after a landing as well, since Run can still draw the shadow in the frame of the
        // burst.
        LayShadow();
    }

    private void LayShadow() => GroundShadow.Lay(PosShadow, Node, RadiusShadowX, RadiusShadowZ, BaseSol.Y);
}
