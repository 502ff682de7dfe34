namespace Morvane.Game;

/// <summary>The values in which one boss's shared behaviour differs from another's. The defaults are the ogre's.</summary>
public sealed record BossTraits
{
    public string Locomotion { get; init; } = FightingEnemy.ANIME_locomotionRM;

    public string[] SkidClips { get; init; } = ["runStopR", "runStopL"];

    public float LaughChance { get; init; } = 0.5f;

    /// <summary>It jumps to places that are nearer, or more across the path, than the others would.</summary>
    public bool JumpsReadily { get; init; }

    /// <summary>The shortest way worth a run, and the room that it needs, as a share of its running speed.</summary>
    public float RunThreshold { get; init; } = 1;

    /// <summary>The room that it needs to keep running, as a share of its running speed.</summary>
    public float RunCorridor { get; init; } = 1;

    /// <summary>It skids twice as far out of a full run, and not at all out of a trot.</summary>
    public bool SkidsHard { get; init; }

    /// <summary>The share of the crouch after which it leaves the ground.</summary>
    public float TakeOffTime { get; init; } = 0.6f;

    /// <summary>The share of the landing clip at which it hits the ground.</summary>
    public float LandingTime { get; init; } = 0.3f;

    /// <summary>It passes through the others while it is in the air.</summary>
    public bool LeavesCrowdInFlight { get; init; }

    /// <summary>An attack ends with its clip, and fades out slowly, even while the lunge still slides.</summary>
    public bool IgnoresSlideAfterAttack { get; init; }

    public bool HasSupporters { get; init; }

    /// <summary>Where its body comes to rest; the camera's progression unless given.</summary>
    public int? DeathProgression { get; init; }

    public float DeathToss { get; init; } = 4;

    public ItemType[] Bonus { get; init; } = [ItemType.Gold1, ItemType.Gold2, ItemType.Gold3, ItemType.Gold4, ItemType.Phial];
}
