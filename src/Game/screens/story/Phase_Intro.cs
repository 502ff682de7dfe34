using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>The intro: the king greets the player, then his story is read from a book. It can be skipped at any time.</summary>
public static partial class Phase_Intro
{
    private static readonly string[] IntroKingText =
    [
        "Welcome, traveler... I am Alden, last King of Solara.",
        "Sit by the fire, and listen well,",
        "for I shall tell you the tale of a world once whole...",
        "until light and shadow forgot their peace.",

        "Bienvenue, voyageur... Je suis Alden, le dernier Roi de Solara.",
        "Assieds-toi près du feu, et écoute attentivement,",
        "car je vais te raconter l’histoire d’un monde jadis uni...",
        "jusqu’à ce que la lumière et l’ombre oublient leur paix.",

        "ようこそ、旅人よ……私はアルデン、ソララ最後の王だ。",
        "火のそばに腰を下ろし、耳を傾けるがよい。",
        "かつて一つだった世界の物語を語ろう……",
        "光と影が平和を忘れるまで。",

        "Bienvenido, viajero... Soy Alden, el último Rey de Solara.",
        "Siéntate junto al fuego y escucha con atención,",
        "pues te contaré la historia de un mundo que una vez fue uno...",
        "hasta que la luz y la sombra olvidaron su paz.",

        "欢迎你，旅行者……我是阿尔登，索拉拉最后的国王。",
        "请坐在篝火旁，细细聆听。",
        "因为我要为你讲述一个曾经完整的世界……",
        "直到光与影忘却了和平。",
    ];

    private static readonly float[] IntroKingTextTimeMark = [5.3f, 8, 11.8f];
    private static KingSpeech king;

    private static SpriteRendererVesk SpriteVignette = null!;
    private static Texture vignetteScrTex0 = null!;
    private static Step State;
    private static float Cptf;
    private static bool TouchRebond;

    static Phase_Intro() => Reset();

    /// <summary>The screen as the program starts, before it is first shown.</summary>
    [MemberNotNull(nameof(king), nameof(IntroVoices))]
    internal static void Reset()
    {
        king = new(IntroKingText, IntroKingTextTimeMark, volume: 1);
        SpriteVignette = null!;
        vignetteScrTex0 = null!;
        State = default;
        Cptf = 0;
        TouchRebond = true;
        ResetBook();
    }

    private enum Step
    {
        KingSpeaks,
        KingFades,
        BookAppears,
        BookRests,
        BookOpens,
        Reading,
        Turning,
        BookShuts,
        Leaving,
    }

    private static bool IsFadeOver => GameController.SpeedFade == 0;

    public static void Init()
    {
        king.Open(Assets.Sound("introvoice1"));
        InitBook();
        Enter(Step.KingSpeaks);
        TouchRebond = true;
        vignetteScrTex0 = Assets.Texture(KingSpeech.VignetteName);
        SpriteVignette = SpriteRendererVesk.Create2D(128, new RenderingParameters(Blending.Alpha, 3999));
        SpriteVignette.AddInfo(vignetteTextureInfo.textureInfo, vignetteScrTex0);
        HelpBarScript.InitSkip();
        GameController.InitPhaseGameDone = true;
    }

    public static void Run(float dt)
    {
        MenuScreen.ShadeEdgesLightly();

        // The frame stays for as long as the king does, also while a skip fades him out.
        if (king.SceneKing.Active)
        {
            SpriteVignette.InsertSCRFullScreen(0, KingSpeech.VignetteColor);
            king.Drift(dt);
        }

        Advance(dt);
        FlickerFirelight(dt);
        if (MenuInput.WantsToSkip(ref TouchRebond) && State != Step.Leaving)
        {
            FadeOut();
            MenuSound.Confirm();
        }

        HelpBarScript.Run(dt);
    }

    public static void Free()
    {
        king.Close();
        FreeBook();
        MenuScreen.Close(SpriteVignette, vignetteScrTex0);
    }

    private static void Enter(Step step) => (State, Cptf) = (step, 0);

    private static void Advance(float dt)
    {
        switch (State)
        {
            case Step.KingSpeaks when king.Speak(dt):
                GameController.SpeedFade = 0.5f;
                Enter(Step.KingFades);
                break;
            case Step.KingFades when IsFadeOver:
                CutToBook();
                break;
            case Step.BookAppears when IsFadeOver:
                king.Reverb.Preset = ReverbPreset.Room;
                Enter(Step.BookRests);
                break;
            case Step.BookRests when (Cptf += dt) > 0.5f:
                BookScript.SetState(BookState.OpenMiddle, OpeningSeconds);
                Enter(Step.BookOpens);
                break;
            case Step.BookOpens:
                OpenBook(dt);
                break;
            case Step.Reading:
                ReadPage(dt);
                break;
            case Step.Turning:
                TurnPage(dt);
                break;
            case Step.BookShuts:
                ShutBook(dt);
                break;
            case Step.Leaving when IsFadeOver && !GameController.WantExit:
                king.SceneKing.Active = SceneBook.Active = false;
                GameController.WantExit = true;
                break;
        }
    }

    private static void FadeOut()
    {
        GameController.SpeedFade = 1;
        MenuScreen.FadeMusicOut();
        king.Voice.Release();
        Enter(Step.Leaving);
    }
}
