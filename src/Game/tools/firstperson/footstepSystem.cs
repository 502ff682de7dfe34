/*
 * Casts a ray down from the body in each physics step, looks up the sounds for the tag it hits,
 * and lets a timer decide when the next one plays. The work passes from OnPhysicsStep through
 * FootstepsOn and KeepTime to Play. The paces in listCompareMangnitude share one timer, and the
 * speed they are compared with was measured at the end of an earlier step.
 */
namespace Morvane.Game.Tools;

/// <summary>Plays a walking body's footsteps, chosen by the tag of the ground.</summary>
public sealed class footstepSystem : Component, IPhysicsStepListener
{
    private const float RunningHaste = 0.2f;
    private const float RayHeight = 0.2f;
    private const float RayLength = 10;

    private characterMovement? movement;
    private float _Timer;
    private Vector3 lastPos;
    private Vector3 bodyVelocity;
    private int currentSample;

    public required RigidBody rb { get; init; }

    public required AudioSource _audio { get; init; }

    public int myLayerMask { get; init; }

    public List<Footsteps> listFootstepSystem { get; init; } = [];

    public List<compareCharacterMagnitude> listCompareMangnitude { get; init; } = [];

    public void OnPhysicsStep()
    {
        Vector3 position = rb.Node.Position;
        // Without a characterMovement on the node, movement is null and the body counts as
        // standing. The ray starts 0.2 above the position, so it ends 9.8 below it.
        if (movement is { isOnFloor: false }
            || !Physics.Raycast(position + Vector3.Up * RayHeight, Vector3.Down, out RaycastHit ground, RayLength, myLayerMask))
        {
            return;
        }

        if (FootstepsOn(ground.Collider.Node.Tag) is { } currentFootstepType)
        {
            KeepTime(currentFootstepType);
        }

        bodyVelocity = (position - lastPos) / RigidBody.StepTime;
        lastPos = position;
    }

    protected override void OnStart() => movement = Node.Get<characterMovement>();

    private Footsteps? FootstepsOn(string? tag)
    {
        foreach (Footsteps steps in listFootstepSystem)
        {
            if (steps.MaterialTag == tag)
            {
                return steps;
            }
        }

        return null;
    }

    private void KeepTime(Footsteps steps)
    {
        foreach (compareCharacterMagnitude pace in listCompareMangnitude)
        {
            // The timer stands still while a clip plays, so the interval runs from the end of the
            // last sound.
            if (pace.listCharacterMangnitude >= bodyVelocity.Length() || _audio.IsPlaying)
            {
                continue;
            }

            float interval = pace.listTimeBetweenTwoStep - (movement is { isRunning: true } ? RunningHaste : 0);
            // Exact equality works because MoveTowards stops on its target and does not overshoot.
            // It also counts down, as when running cuts 0.3 to 0.1 while the timer is at 0.2.
            if (_Timer == interval)
            {
                Play(steps.footstepSamples);
                _Timer = 0;
            }
            else
            {
                _Timer = Maths.MoveTowards(_Timer, interval, RigidBody.StepTime);
            }
        }
    }

    private void Play(List<AudioClip?> samples)
    {
        // The remainder below would divide by zero on an empty list.
        if (samples.Count == 0)
        {
            return;
        }

        // The index moves on before it is used, so four samples are first heard in the order 1, 2,
        // 3, 0.
        currentSample = (currentSample + 1) % samples.Count;
        _audio.Clip = samples[currentSample];
        _audio.Pitch = 1 + Rng.Range(-5, 6) * 0.01f;
        _audio.Play(Rng.Range(0, 9) * 0.001f);
    }

    /// <summary>The sounds of one kind of ground.</summary>
    public sealed record Footsteps(string? MaterialTag, List<AudioClip?> footstepSamples);

    /// <summary>The seconds between two steps above a speed.</summary>
    public sealed record compareCharacterMagnitude(float listCharacterMangnitude = 0.4f, float listTimeBetweenTwoStep = 0.3f);
}
