namespace Morvane.Game;

/// <summary>
/// Installs consent, adverts and game services that live on this computer and use no network. Like remote ones they answer
/// a frame later at the earliest; this component delivers their answers and runs the notice they have on screen.
/// </summary>
public sealed class LocalPlatform : Component
{
    private readonly Queue<Action> answers = new();

    private Notice? notice;

    public bool IsShowingNotice => notice is not null;

    /// <summary>Before the controller, so that a notice sees each press first and an answer never lands in its own frame.</summary>
    protected override int UpdateOrder => FrameOrder.Controller - 1;

    public void Later(Action answer) => answers.Enqueue(answer);

    /// <summary>Covers the screen with a notice until it closes itself.</summary>
    internal void Show(Notice shown)
    {
        notice?.Close();
        notice = shown;
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        var consent = new LocalConsent(this, Path.Combine(App.DataFolder, "consent.json"));
        PlatformServices.Consent = consent;
        PlatformServices.Adverts = new LocalAdverts(this, consent);
        PlatformServices.Games = new LocalGameServices(this, Path.Combine(App.DataFolder, "profile.json"));
    }

    protected override void OnUpdate()
    {
        for (int due = answers.Count; due > 0; due--)
            answers.Dequeue()();

        if (notice?.Run(Time.UnscaledDelta) == false)
            notice = null;
    }
}
