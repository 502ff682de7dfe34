/*
 * Runs the shopkeeper as a small state machine: State says what he is doing, StateCpt which step
 * of it, and StateCptF counts the seconds. InitShopKeeper loads his voice lines and finds his
 * Animator, so it must come before the other calls; FreeShopKeeper lets them go. ManageShopKeeper,
 * called per frame, moves the jaw and advances the state by time or by animation progress.
 * Greeting, thanks, refusal and fidgets lead back to idle, from where new fidgets start, while the
 * farewell stays in its own state.
 */
using System.Diagnostics.CodeAnalysis;

using static Morvane.Game.StateShopKeeper;

namespace Morvane.Game;

public static partial class Phase_Shop
{
    private const float JawInterval = 0.1f;
    private const float IdleSeconds = 3;
    private const float FullLook = 0.75f;

    private static SpeakerVoice voice;
    private static readonly Action[] IdleGestures = [shopKeeper_lookbehind, shopKeeper_grabfloor, shopKeeper_scratch];

    private static Animator anime = null!;
    private static AudioClip Welcome_wav = null!;
    private static AudioClip Byebye_wav = null!;
    private static AudioClip Buy1_wav = null!;
    private static AudioClip Buy2_wav = null!;
    private static AudioClip Buy3_wav = null!;
    private static Vector3 PosShopKeeper;
    private static int StateCpt;
    /// <summary>
    /// Runs from the entry into the state and is not restarted when StateCpt moves on; in idle,
    /// MaybeFidget sets it back to zero.
    /// </summary>
    private static float StateCptF;
    private static int lastMessage;
    private static int lastBreakIdle;
    private static float ShopKeeperJawDelay;

    public static StateShopKeeper State { get; private set; }

    /// <summary>How far the keeper's jaw is open, from 0 to 1.</summary>
    public static float ShopKeeperJawControl { get; private set; }

    /// <summary>How much the keeper looks at the player.</summary>
    public static float ShopKeeperIKControl { get; private set; }

    /// <summary>The shopkeeper as the program starts.</summary>
    [MemberNotNull(nameof(voice))]
    private static void ResetKeeper()
    {
        voice = new();
        anime = null!;
        Welcome_wav = Byebye_wav = Buy1_wav = Buy2_wav = Buy3_wav = null!;
        PosShopKeeper = default;
        (StateCpt, StateCptF, lastMessage, lastBreakIdle, ShopKeeperJawDelay) = (0, 0, 0, 0, 0);
        (State, ShopKeeperJawControl, ShopKeeperIKControl) = (default, 0, 0);
    }

    public static void play_Anime(string a, float ts, float starttime) => anime.CrossFade(a, ts, starttime);

    public static void shopKeeper_idle(float ts) => EnterKeeperState(ETAT_idle, "Idle", ts);

    /// <summary>
    /// Starts with the Idle animation; the bow, the spoken welcome and the Welcome gesture follow
    /// as steps in ManageShopKeeper.
    /// </summary>
    public static void shopKeeper_welcome() => EnterKeeperState(ETAT_welcome, "Idle");

    public static void shopKeeper_lookbehind() => EnterKeeperState(ETAT_lookbehind, "LookBehind");

    public static void shopKeeper_grabfloor() => EnterKeeperState(ETAT_grabfloor, "GrabFloor", 2);

    public static void shopKeeper_scratch() => EnterKeeperState(ETAT_scratch, "ScratchArm");

    public static void shopKeeper_byebye() => EnterKeeperState(ETAT_byebye, "Byebye");

    /// <summary>
    /// A refusal is shown just from idle and in silence, so that it does not cut off a greeting, a
    /// gesture or a spoken line.
    /// </summary>
    public static void shopKeeper_no()
    {
        if (State == ETAT_idle && !voice.IsSpeaking)
            EnterKeeperState(ETAT_no, "No");
    }

    /// <summary>
    /// Less strict than shopKeeper_no: silence is enough, so a deal may break into a fidget. While
    /// he speaks, the deal goes through without a bow.
    /// </summary>
    public static void shopKeeper_buysell()
    {
        if (!voice.IsSpeaking)
            EnterKeeperState(ETAT_bow, "Bow");
    }

    public static void ManageShopKeeper(float dt)
    {
        MoveJaw(dt);
        StateCptF += dt;
        // During the farewell his gaze turns to the player, reaching 0.75 after 1.5 seconds.
        if (State == ETAT_byebye)
            ShopKeeperIKControl = MathF.Min(ShopKeeperIKControl + 0.5f * dt, FullLook);

        switch (State, StateCpt)
        {
            case (ETAT_idle, _) when StateCptF >= IdleSeconds:
                MaybeFidget();
                break;
            case (ETAT_welcome, 0) when StateCptF > 0.5f:
                play_Anime("Bow", 1, 0);
                SayAndGoOn(Welcome_wav);
                break;
            case (ETAT_welcome, 1) when anime.HasReached(0.7f):
                play_Anime("Welcome", 1, 0);
                // Moving on keeps this case from starting the animation again in the next frame.
                StateCpt++;
                break;
            case (ETAT_bow, 0) when StateCptF > 0.5f:
                SayAndGoOn(ChooseThanks());
                break;
            case (ETAT_welcome, 2) when anime.HasReached(0.38f):
            // The condition holds for the whole pattern, so the bow, too, waits for 0.8. Asking
            // for step 1 makes sure the thanks have been started before he goes idle.
            case (ETAT_bow, 1) or (ETAT_lookbehind or ETAT_scratch or ETAT_no, _) when anime.HasReached(0.8f):
                shopKeeper_idle(1);
                break;
            case (ETAT_grabfloor, _) when anime.HasReached(0.5f):
                shopKeeper_idle(2);
                break;
            case (ETAT_byebye, 0) when StateCptF > 1:
                SayAndGoOn(Byebye_wav);
                break;
            case (ETAT_byebye, 1) when anime.HasReached(0.8f):
                // The animation alone returns to Idle. State remains ETAT_byebye, so no fidget
                // starts and the gaze stays on the player.
                play_Anime("Idle", 1, 0);
                break;
        }
    }

    private static void InitShopKeeper()
    {
        Welcome_wav = Assets.Sound(@"shop\shop-welcome-voice");
        Byebye_wav = Assets.Sound(@"shop\shop-byebye-voice");
        Buy1_wav = Assets.Sound(@"shop\shop-buy-voice1");
        Buy2_wav = Assets.Sound(@"shop\shop-buy-voice2");
        Buy3_wav = Assets.Sound(@"shop\shop-buy-voice3");
        voice.Reserve();
        // No index equals -1, so the first gesture and the first thanks are free of the rule
        // against repeats.
        lastMessage = lastBreakIdle = -1;

        Node keeper = Scenes.Require("ShopKeeperPrefab");
        // The place his voice comes from: where he stands, but at the camera's height.
        PosShopKeeper = keeper.Position.WithY(GameController.TheCamera.Position.Y);
        anime = keeper.Require<Animator>();
        ShopKeeperJawControl = ShopKeeperIKControl = ShopKeeperJawDelay = 0;
        shopKeeper_welcome();
    }

    private static void FreeShopKeeper()
    {
        // The voice is released before the lines it may be speaking are unloaded.
        voice.Release();
        foreach (AudioClip line in (AudioClip[])[Welcome_wav, Byebye_wav, Buy1_wav, Buy2_wav, Buy3_wav])
            Assets.Unload(line);
        Welcome_wav = Byebye_wav = Buy1_wav = Buy2_wav = Buy3_wav = null!;
        anime = null!;
    }

    /// <summary>
    /// Entering a state starts its steps and clock from zero, even if it is the current one.
    /// </summary>
    private static void EnterKeeperState(StateShopKeeper state, string animation, float fade = 1)
    {
        play_Anime(animation, fade, 0);
        (State, StateCpt, StateCptF) = (state, 0, 0);
    }

    private static void SayAndGoOn(AudioClip line)
    {
        voice.Say(line, PosShopKeeper, 0.3f);
        // The time conditions stay true in later frames; the raised step is what stops the line
        // from being said again.
        StateCpt++;
    }

    private static void MoveJaw(float dt)
    {
        if ((ShopKeeperJawDelay += dt) < JawInterval)
            return;
        ShopKeeperJawDelay = 0;
        // A loudness of 0.1 gives an opening of 0.8 and thus a random jaw position between 0.4 and
        // 0.8; from 0.125 up the opening is 1. Silence closes the jaw.
        float opening = MathF.Min(1, 8 * voice.Loudness);
        ShopKeeperJawControl = opening > 0 ? Rng.Range(opening / 2, opening) : 0;
    }

    /// <summary>
    /// Comes up after three seconds of idling. Half the draws do nothing, and neither does the
    /// gesture made last, so after the first one about one try in three succeeds. Resetting the
    /// clock first puts a failed try off by another three seconds.
    /// </summary>
    private static void MaybeFidget()
    {
        StateCptF = 0;
        int gesture = Rng.Range(0, IdleGestures.Length);
        if (Rng.Value <= 0.5f || gesture == lastBreakIdle)
            return;
        lastBreakIdle = gesture;
        IdleGestures[gesture]();
    }

    private static AudioClip ChooseThanks()
    {
        ReadOnlySpan<AudioClip> thanks = [Buy1_wav, Buy2_wav, Buy3_wav];
        int drawn = Rng.Range(0, thanks.Length);
        // A repeated draw moves on to the next line, so no thanks are heard twice running: 2 after
        // 2 becomes 0.
        lastMessage = drawn == lastMessage ? (drawn + 1) % thanks.Length : drawn;
        return thanks[lastMessage];
    }
}
