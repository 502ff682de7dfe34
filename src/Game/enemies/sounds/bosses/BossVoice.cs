/*
 * Holds a boss's hurt cries and the turn among them, which is shared by all that use the same
 * voice.
 */
namespace Morvane.Game;

/// <summary>A boss's clips. Its three hurt cries take turns.</summary>
public sealed class BossVoice : ClipBank
{
    private readonly ClipSlot[] Hit_wav;
    private int indexAudioHit;

    public BossVoice(string folder)
        : base(folder) => Hit_wav = AddNumbered("Hit", 3);

    public ClipSlot NextHurt() => VoiceFamily.InTurn(Hit_wav, ref indexAudioHit);

    /// <summary>
    /// A random start varies which cry comes first after a load.
    /// </summary>
    protected override void OnLoaded() => indexAudioHit = Rng.Range(0, Hit_wav.Length);

    protected override void ForgetTurns() => indexAudioHit = 0;
}
