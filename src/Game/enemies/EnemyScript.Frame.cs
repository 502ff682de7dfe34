/*
 * Carries an enemy through one frame, with the kind's own decisions in the middle. OnUpdate renews
 * the timers, flags and pose, then RunLogic fills in a wanted move and a few options. Slide,
 * Navigate and Fall turn that move into a new pos and BaseSol, in that order, since each works on
 * what the one before left. Pose, shadow, damage and the level's slot come after, so they use the
 * final position. When dt is 0 the body neither moves nor takes its damage, but it is still drawn
 * and published.
 */
namespace Morvane.Game;

// The frame that every enemy runs around its kind's logic.
public partial class EnemyScript
{
    /// <summary>How deep a shadow is for its width.</summary>
    public const float ShadowDepth = 0.8f;

    private const float DefaultTurnRate = 3;
    private const float SlideStopSpeed = 0.1f;
    private const float MaxViewWeight = 0.3f;
    private const float EjectCounterDecay = 0.1f;
    private const float ShieldCounterDecay = 0.2f;
    private const float LiftOffHeight = 0.02f;
    private const float ShakeAmplitude = 0.02f;

    /// <summary>Its place in the level's table of targets.</summary>
    protected Target Slot => GameScript.AllTargets[TheSlotTarget];

    /// <summary>True in the one frame that starts its 60 Hz tick of sixteen.</summary>
    protected bool IsOwnTick => GameController.AndVbl60Hz(15, OptimizationFrame, true);

    /// <summary>
    /// The slide fades by a share of itself and so only nears zero; the threshold decides when it
    /// counts as over.
    /// </summary>
    protected bool IsSliding => Math.Abs(GlisseX) > SlideStopSpeed;

    protected override void OnUpdate()
    {
        FollowSuperAttack();
        float dt = GameController.DeltaTime * TimeMultiplier;
        float dtreal = GameController.UnscaledDeltaTime * Time.Scale;
        BeginFrame(dt);
        AddGravity(dt);

        bool zeroRootMotion = false;
        bool removeFromScene = false;
        float turnRate = DefaultTurnRate;
        Vector3 groundOffset = Vector3.Zero;
        Vector3 move = Vector3.Zero;
        RunLogic(dt, dtreal, ref zeroRootMotion, ref turnRate, ref groundOffset, ref removeFromScene, ref move);

        Blend(dt);
        // Turns by a share of the angle left: at rate 3 and a dt of 1/60, a twentieth each frame.
        // The clamp keeps a long frame from overshooting.
        rot = Quaternion.Lerp(rot, LookDirectionRot, Maths.Clamp01(dt * turnRate));
        DropStaleRootMotion(ref move);
        previousPos = pos;
        if (dt > 0)
        {
            Slide(ref move, dt);
            Navigate(move, zeroRootMotion, groundOffset.Y, dt);
            Fall(dt);
        }

        WritePose();
        RaiseSlidingDust(dt);
        DrawShadow();
        if (dt > 0)
        {
            ManageDamage(dt);
        }

        PublishToSlot();
        UpdateLook(dt);
        EndFrame(removeFromScene);
    }

    private void BeginFrame(float dt)
    {
        // These flags are set afresh before RunLogic, so a state that wants another value has to
        // set it again each frame.
        PossibleBeCarried = false;
        CanBeAgressorRole = CurrentRole != EnemyRole.SeekingItems;
        CanBlockGo = true;
        TurnHead(dt);

        buffTimer -= dt;
        EjectDamageCounter = Maths.Lerp(EjectDamageCounter, 0, dt * EjectCounterDecay);
        ShieldDamageCounter = Maths.Lerp(ShieldDamageCounter, 0, dt * ShieldCounterDecay);
        DamageNumberManager.Manage(dt);

        rot = go.Rotation;
        pos = go.Position;
        calculDistanceHeros();
    }

    private void TurnHead(float dt)
    {
        viewTargetWeight += dt * viewTargetSpeed;
        // The sign of the speed tells which end the weight is heading for; on reaching it the
        // weight is clamped and the speed zeroed, which ends the movement.
        if ((viewTargetSpeed > 0 && viewTargetWeight > MaxViewWeight) || (viewTargetSpeed < 0 && viewTargetWeight <= 0))
        {
            viewTargetWeight = Math.Clamp(viewTargetWeight, 0, MaxViewWeight);
            viewTargetSpeed = 0;
        }
    }

    // A move means a distance with root motion and a speed without, so the frame of the switch can trust neither.
    private void DropStaleRootMotion(ref Vector3 move)
    {
        if (animeUseRootMotion != PreviousAnimeUseRootMotion)
        {
            PreviousAnimeUseRootMotion = animeUseRootMotion;
            move = RootMotionVector = Vector3.Zero;
        }
    }

    private void Slide(ref Vector3 move, float dt)
    {
        if (animeUseRootMotion)
        {
            move.X += dt * GlisseX;
        }
        else
        {
            // Both speeds become one distance here: a move of 1 and a slide of 3 over 0.02 s give
            // 0.08.
            move.X = (move.X + GlisseX) * dt;
            move.Z *= dt;
        }

        GlisseX = Maths.Lerp(GlisseX, 0, dt * GlisseXFriction);
    }

    private void Navigate(Vector3 move, bool zeroRootMotion, float groundOffset, float dt)
    {
        // Without the agent, pos and BaseSol stay as the state's logic left them, and only Fall
        // still acts on the height.
        if (!TheMoveAgentEnabled)
        {
            return;
        }

        TheMoveAgent.CalculPath(dt);
        TheMoveAgent.UpdatePosition(pos, rot, move, animeUseRootMotion, RootMotionVector, zeroRootMotion, dt);
        pos = TheMoveAgent.previous_display_pos;
        if (ShakeCpt > 0)
        {
            ShakeCpt = Math.Max(ShakeCpt - 2 * dt, 0);
            // From FullShake the shake lasts one second. The cosine swings only during the first
            // quarter, until its angle stops at 16; after that the offset just shrinks to nothing.
            pos.X += ShakeCpt * MathF.Cos(16 * Maths.Clamp01(2 * (FullShake - ShakeCpt))) * ShakeAmplitude;
        }

        BaseSol = pos.WithY(TheMoveAgent.pos.Y + groundOffset);
    }

    private void Fall(float dt)
    {
        pos.Y += dt * Gravity;
        // Only a falling body lands, so a jump is not cancelled on its first frame. Within
        // LiftOffHeight above the ground, grounded keeps its value, which stops it flickering on
        // small steps.
        if (Gravity < 0 && pos.Y <= BaseSol.Y)
        {
            Gravity = 0;
            pos.Y = BaseSol.Y;
            grounded = true;
        }
        else if (Gravity > 0 || pos.Y > BaseSol.Y + LiftOffHeight)
        {
            grounded = false;
        }
    }

    private void RaiseSlidingDust(float dt)
    {
        if (grounded && IsSliding && Vector3.DistanceSquared(previousPos, pos) > dt * 0.01f && IsOwnTick)
        {
            GroundDust.Body.Raise(pos, RadiusShadow * 0.5f);
        }
    }

    private void DrawShadow()
    {
        if (CurrentState is StateEnemy.ETAT_arrive_acheval or StateEnemy.ETAT_arrive_grimpeandjump)
        {
            return;
        }

        float fadePerMetre = Type == EnemyType.Bat1 ? 0.25f : 0.5f;
        // One metre up, nearness is 0.5, or 0.75 for Bat1; it scales both width and darkness, so
        // the shadow vanishes at two or four metres.
        float nearness = 1 - Maths.Clamp01((pos.Y - BaseSol.Y) * fadePerMetre);
        bool lying = isHumanoid && CurrentState is StateEnemy.ETAT_eject_front or StateEnemy.ETAT_eject_back or StateEnemy.ETAT_boss_mort;
        GroundShadow.Draw(BaseSol, RadiusShadow * (lying ? 4 : 2) * nearness, nearness * GroundShadow.Grey, ShadowDepth);
    }

    private void PublishToSlot()
    {
        Slot.canBeTarget = CanBeTarget;
        Slot.canBeCarried = PossibleBeCarried;
        Slot.enemyPathPriority = EnemyPathPriority;
    }

    private void EndFrame(bool removeFromScene)
    {
        if (removeFromScene)
        {
            RemoveScene();
        }
        else if (CanBlockGo)
        {
            // Assigned rather than added, so several enemies do not pile up their delays.
            GameScript.EntitiesBlockingGo = GameScript.BlockingFrames;
        }
    }
}
