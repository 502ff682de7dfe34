/*
 * Runs the title screen on static state: Init builds it, Run advances it by one frame and Free
 * takes it down again. Each Run first gives a pending score upload one step, then draws the entry
 * scene, then hands over to either the menu or the next piece of the entry animation, depending on
 * Phase. Because the state is static it outlives a visit, so Init sets the upload flags again and
 * Reset puts everything back to its starting values.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>The title screen: an entry animation, then the main menu. A pending score is uploaded in the background.</summary>
public static partial class Phase_Title
{
    public const string TextureName = "titleTexture0";
    public const int LogoSprite = 0;
    public const int SwordSprite = 1;

    private const int PictureList = 0;
    private const int ShadeList = 2;

    private static readonly string[] TextQuit = [":Quit", ":Quitter", ":終了", ":Salir", ":退出"];
    /// <summary>
    /// One request object serves all the uploads; Init leaves it in place, and only Reset replaces
    /// it.
    /// </summary>
    private static ScoreRequest upload;

    private static SpriteRendererVesk SpriteTitle = null!;
    private static Texture titletex0 = null!;
    private static Node TitleFlamme = null!;
    private static bool AutoUploadScoreFailed;
    private static UploadStep AutoUploadScorePhase;

    /// <summary>
    /// Static field initialisers run before this body, so TitleAlpha must get its array from one of
    /// them for Reset to clear.
    /// </summary>
    static Phase_Title() => Reset();

    /// <summary>The screen as the program starts, before it is first shown.</summary>
    [MemberNotNull(nameof(upload))]
    internal static void Reset()
    {
        upload = new();
        SpriteTitle = null!;
        titletex0 = null!;
        TitleFlamme = null!;
        AutoUploadScoreFailed = false;
        AutoUploadScorePhase = default;
        (Phase, Cpt, Title_y, Perso_alpha, DistancePerso, Sword_alpha, FlashSword) = (default, 0, 0, 0, 0, 0, 0);
        TitleHeros = TitleGoblin = null!;
        GooglePlayManualLoginCpt = GooglePlayAdsPrivacyCpt = 0;
        TitleRebond = false;
        Array.Clear(TitleAlpha);
        (TitleCurrentAppear, TitleCpt, HasContinue, HasGameServices) = (0, 0, false, false);
        (TitleChoix, TitleLine) = (NoChoice, 0);
    }

    private enum UploadStep
    {
        /// <summary>
        /// Must keep the value 0, because Reset assigns default and the first step has to be a
        /// send.
        /// </summary>
        Send,
        Wait,
    }

    public static void Init()
    {
        MenuScreen.Open(fadeSeconds: 2);
        GameController.FadeOpacity = 1;
        // Free turns the light back on, so the two calls must stay paired.
        GameController.MainLight.Require<Light>().Enabled = false;
        // Clearing the flag gives a score that failed on the last visit one new attempt on this
        // one.
        AutoUploadScoreFailed = false;
        AutoUploadScorePhase = UploadStep.Send;

        TitleFlamme = CreateFlames();
        titletex0 = Assets.Texture(TextureName);
        SpriteTitle = SpriteRendererVesk.Create2D(128,
            new(Blending.AlphaSaturate, 4000), new(Blending.NoTextureAlpha, 4001), new(Blending.NoTextureAlpha, 3999));
        SpriteTitle.AddInfo(titleSpriteInfo.spriteInfo, titletex0);
        InitEntry();
        InitMenu();

        HelpBarScript.Init(HelpBarScript.Centering.Right, true);
        HelpBarScript.AddHint(TextQuit, HelpBarScript.Control.BUTTON_BACK, HelpBarScript.Control.BUTTON_ANDROID_BACK);
        HelpBarScript.AddHint(MenuTexts.TextChoose, HelpBarScript.Control.DIR_UP_DOWN);
        HelpBarScript.AddSelectHint();

        MusicManagerScript.ChangeMood(Mood.Title, 2, true);
        NewPauseScript.ChangeMode(NewPauseScript.Mode.Back_is_Quit);
        GameController.InitPhaseGameDone = true;
        Phase_Settings.ApplyCrtAndContrastMode(false);
    }

    public static void Run(float dt)
    {
        // The failure flag keeps a failed upload from being sent again on each frame of the same
        // visit.
        if (HasGameServices && ScoreRequest.HasPendingScore && !AutoUploadScoreFailed)
            ManageAutoUploadScore(dt);
        if (NewPauseScript.QuitApplication)
            MenuScreen.LeaveWithMusic();

        // Drawn in both phases, so the scene stays behind the menu. Phase is read once per call:
        // if AdvanceEntry switches it to Menu, RunMenu starts on the next frame.
        DrawEntry(dt);
        if (Phase == EntryStep.Menu)
            RunMenu(dt);
        else
            AdvanceEntry(dt);
    }

    public static void Free()
    {
        // Needs a finished Init, since Reset leaves these references null.
        TitleFlamme.Destroy();
        TitleHeros.Destroy();
        TitleGoblin.Destroy();
        GameController.MainLight.Require<Light>().Enabled = true;
        MenuScreen.Close(SpriteTitle, titletex0);
    }

    /// <summary>The wall of flames behind the title and the top 30.</summary>
    public static Node CreateFlames() =>
        Assets.Template("TitleFlammePrefab").Instantiate(new Vector3(0, -0.798f, TitleActor.Depth), Quaternion.Identity);

    /// <summary>One step of the upload. After a failure the score stays pending until the next visit.</summary>
    public static void ManageAutoUploadScore(float dt)
    {
        // Sending and waiting never share a call: one frame sends, and HasEnded gets its first dt
        // on the next.
        if (AutoUploadScorePhase == UploadStep.Send)
        {
            upload.SendPendingScore();
            AutoUploadScorePhase = UploadStep.Wait;
        }
        else if (upload.HasEnded(dt))
        {
            // Both outcomes go back to Send. After a success HasPendingScore alone decides whether
            // another send follows; after a failure Run stops calling this method.
            AutoUploadScorePhase = UploadStep.Send;
            AutoUploadScoreFailed = !upload.Succeeded;
        }
    }
}
