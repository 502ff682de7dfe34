namespace Morvane.Game.Tests;

/// <summary>The least that the shop needs of its scene, so that its rules are tested apart from the art.</summary>
public static class BareScenes
{
    private static readonly string[] KeeperClips = ["Idle", "LookBehind", "Bow", "GrabFloor", "ScratchArm", "Byebye", "Welcome", "No"];

    public static void Shop()
    {
        var states = new AnimatorController("keeper");
        foreach (string clip in KeeperClips)
            states.Add(new AnimationClip { Name = clip, Length = 3, Loops = clip == "Idle" });
        new Node("ShopKeeperPrefab").Add(new Animator(states));
    }

    /// <summary>Starts a screen by hand with every voice taken, as the phase before it never leaves them.</summary>
    public static void ReopenWithoutAVoice(Action free, Action init)
    {
        free();
        while (GameController.GetAudioChannelLocked() >= 0)
        {
        }

        init();
    }
}
