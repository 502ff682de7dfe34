namespace Morvane.Game;

/// <summary>The king as he tells his tale: his gestures begin with the scene, and his jaw follows his voice.</summary>
public sealed class Storyteller : Component
{
    private const string Gestures = "Talk";
    private const float WidestJaw = 15;
    private const float FullVoice = 0.14f;
    private const float JawRate = 24;

    private SpeakerVoice? voice;
    private Node jaw = null!;
    private Quaternion shut;
    private float opening;

    public void Begin(SpeakerVoice speaker)
    {
        voice = speaker;
        Node.Require<Animator>().Play(Gestures);
    }

    protected override void OnCreate()
    {
        jaw = Node.Require("Jaw");
        shut = jaw.LocalRotation;
    }

    protected override void OnLateUpdate()
    {
        opening = Maths.Lerp(opening, Maths.InverseLerp(0, FullVoice, voice?.Loudness ?? 0), JawRate * Time.Delta);
        jaw.LocalRotation = shut * Quaternion.Euler(WidestJaw * opening, 0, 0);
    }
}
