/*
 * Groups the controller's clips into arrays, so that GlobalSound can draw one member by a random
 * index. The arrays are filled once, at construction, and a new controller therefore needs a new
 * instance.
 */
namespace Morvane.Game;

/// <summary>The sets of clips from which the sound catalogue picks at random.</summary>
internal sealed class ClipFamilies(GameController c)
{
    public AudioClip[] Swings { get; } =
    [
        c.Swing1_wav, c.Swing2_wav, c.Swing3_wav, c.Swing4_wav, c.Swing5_wav,
        c.Swing6_wav, c.Swing7_wav, c.Swing8_wav, c.Swing9_wav, c.Swing10_wav,
    ];

    public AudioClip[] Whooshes { get; } = [c.Whoosh1_wav, c.Whoosh2_wav];
    public AudioClip[] WoodDebris { get; } = [c.WoodDebris1_wav, c.WoodDebris2_wav];
    public AudioClip[] Impacts { get; } = [c.Impact1_wav, c.Impact2_wav, c.Impact3_wav, c.Impact4_wav, c.Impact5_wav, c.Impact6_wav];
    /// <summary>
    /// This set and ImpactPoings split the six clips of Impacts between them, three each, with none
    /// in both.
    /// </summary>
    public AudioClip[] ImpactSlashes { get; } = [c.Impact1_wav, c.Impact4_wav, c.Impact5_wav];
    public AudioClip[] ImpactPoings { get; } = [c.Impact2_wav, c.Impact3_wav, c.Impact6_wav];
    public AudioClip[] ImpactBullets { get; } = [c.ImpactBullet_wav];
    public AudioClip[] ImpactShields { get; } = [c.ImpactShield1_wav, c.ImpactShield2_wav];
    public AudioClip[] HerosHits { get; } = [c.HerosHit1_wav, c.HerosHit2_wav, c.HerosHit3_wav];
    public AudioClip[] HumanSteps { get; } = [c.Step1_wav, c.Step2_wav, c.Step3_wav, c.Step4_wav];
    /// <summary>
    /// PlayHerosEffort picks from this set by the caller's index, so the order matters here.
    /// </summary>
    public AudioClip[] HerosEfforts { get; } = [c.HerosEffort1_wav, c.HerosEffort2_wav, c.HerosEffort3_wav, c.HerosEffort4_wav];
}
