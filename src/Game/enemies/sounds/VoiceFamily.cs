namespace Morvane.Game;

/// <summary>The cries that all enemies of a family share, and whose turn it is: two goblins in a row never sound alike.</summary>
public sealed class VoiceFamily : ClipBank
{
    private readonly ClipSlot[] Hit_wav;
    private readonly ClipSlot[] Death_wav;
    private int indexAudioEject;
    private int indexAudioDeath;
    private int indexAudioAttack;

    /// <summary>A count of 0 deaths leaves the set to add its own.</summary>
    public VoiceFamily(string folder, int hits = 3, int deaths = 0, int attacks = 0, int steps = 0, string? stepFolder = null)
        : base(folder)
    {
        Hit_wav = AddNumbered("Hit", hits);
        Death_wav = AddNumbered("Death", deaths);
        Attack_wav = AddNumbered("Attack", attacks);
        Step_wav = AddNumbered("Step", steps, otherFolder: stepFolder);
    }

    public ClipSlot[] Attack_wav { get; }
    public ClipSlot[] Step_wav { get; }

    /// <summary>Gives the clip at <paramref name="index"/> and moves the index on, round and round.</summary>
    public static ClipSlot InTurn(ClipSlot[] clips, ref int index)
    {
        ClipSlot clip = clips[index];
        index = (index + 1) % clips.Length;
        return clip;
    }

    public ClipSlot NextHurt() => InTurn(Hit_wav, ref indexAudioEject);

    public ClipSlot NextDeath() => InTurn(Death_wav, ref indexAudioDeath);

    public ClipSlot AnyHurt() => Any(Hit_wav);

    public ClipSlot AnyAttack() => Any(Attack_wav);

    public ClipSlot AnyStep() => Any(Step_wav);

    /// <summary>Any attack shout but the last one.</summary>
    public ClipSlot OtherAttack()
    {
        int drawn = Rng.Range(0, Attack_wav.Length);
        indexAudioAttack = drawn == indexAudioAttack ? (drawn + 1) % Attack_wav.Length : drawn;
        return Attack_wav[indexAudioAttack];
    }

    protected override void OnLoaded()
    {
        indexAudioEject = Rng.Range(0, Hit_wav.Length);
        indexAudioDeath = Death_wav.Length > 1 ? Rng.Range(0, Death_wav.Length) : 0;
    }

    protected override void ForgetTurns() => indexAudioEject = indexAudioDeath = indexAudioAttack = 0;

    private static ClipSlot Any(ClipSlot[] clips) => clips[Rng.Range(0, clips.Length)];
}
