namespace Morvane.Game;

// Villagers who flee, are thrown back, or lie dead.
public sealed partial class BadotScript
{
    private const float FirstCreepyEatingCpt = 8;

    /// <summary>How far into the clip of a fall the body is lying on the ground.</summary>
    private const float LyingOffset = 0.8f;

    private Vector3 Dest;
    private Vector3 VectorDep;
    private float CurrentSpeed;
    private float Gravity;

    /// <summary>Whether he adds to the screams of the crowd while he flees.</summary>
    private bool screamingOK = true;

    /// <summary>Counts down under the dead bodies, which sink once it runs out. Every feeding creature winds it up again.</summary>
    public static float CreepyEatingCpt { get; set; } = FirstCreepyEatingCpt;

    private void DrawFleeingSpeed() => CurrentSpeed = Rng.Range(SpeedRun, 1.5f * SpeedRun);

    private void Flee(float dt)
    {
        if (screamingOK)
        {
            GlobalSound.AmbiancePanicFoule_add(Pos);
        }

        HurryAlongPath(dt);
        Pos = BaseSol;
    }

    // Walled in, he goes straight on: a villager must never stay stuck in the picture.
    private void HurryAlongPath(float dt)
    {
        if (Wander.HasArrived(BaseSol, Dest))
        {
            Vector3 straightOn = BaseSol + Vector3.Right * (Direction * Wander.Hop);
            Dest = Wander.TryNextGoal(BaseSol, Direction, DeviationZ, out Vector3 goal) ? goal : straightOn;
            VectorDep = (Dest - BaseSol).Normalized;
        }

        BaseSol += VectorDep * (CurrentSpeed * dt);
    }

    private void BeginFlight()
    {
        setState(State.EjectBack, ANIME_ejectback, 0, Fade);
        Gravity = Rng.Range(3f, 4f);
        CurrentSpeed = Rng.Range(4f, 5f);
        GlobalSound.PlayImpactGlobal(Pos, 1, TypeImpact.All);
        GlobalSound.PlayHerosEject(Pos, 0.5f);
    }

    private void FlyBack(float dt)
    {
        HurryAlongPath(dt);
        Gravity += gravityValue * dt;
        Pos = BaseSol.WithY(Pos.Y + Gravity * dt);
        if (Gravity < 0 && Pos.Y <= BaseSol.Y)
        {
            Pos = BaseSol;
            Cptf = 0;
            s = State.Dead;
            GameScript.CameraChoc(CameraShock.Light);
            GlobalSound.PlayBodyGround(Pos, 0.25f, 0.8f);
        }
    }

    private void BeginAsCarrion()
    {
        setState(State.DeadOnTheSceneCreepyEating, ANIME_ejectback, LyingOffset, Fade);
        CreepyEatingCpt = 2;
        Cptf = 0;
    }

    private void FeedCreatures(float dt)
    {
        CreepyEatingCpt -= dt;
        if (CreepyEatingCpt <= 0)
        {
            Decay(dt, sinkFrom: 0, sinkSpeed: 0.25f, goneAt: 5);
        }
    }

    private void Decay(float dt, float sinkFrom, float sinkSpeed, float goneAt)
    {
        Cptf += dt;
        if (Cptf >= sinkFrom)
        {
            Pos.Y -= sinkSpeed * dt;
            BaseSol.Y -= sinkSpeed * dt;
        }

        if (Cptf >= goneAt)
        {
            Leave();
        }
    }
}
