/*
 * Plays the ending in three steps held in State. KingSpeaks runs the speech through the shared
 * KingSpeech object, KingFades waits for the screen to fade, and Picture shows the end picture
 * until the phase can be left. Init opens the king's room and loads the pictures, and Free closes
 * what Init opened. No step reads any input.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>The ending: the king's epilogue, then the end picture. It cannot be skipped.</summary>
public static class Phase_Ending
{
    /// <summary>
    /// These two numbers follow the order in which Init adds the pictures to SpriteTheend.
    /// </summary>
    private const int EndPicture = 0;
    private const int Vignette = 1;
    private const float PictureSeconds = 8;

    /// <summary>
    /// Four lines for each language, one more than the time marks, as the first line needs no mark.
    /// </summary>
    private static readonly string[] OutroKingText =
    [
        "As you could see, traveler... the shadow did not prevail.",
        "Nocthar fell, and the will he bound was set free.",
        "Thus, light and shadow found their balance once more...",
        "and the world remembered its long-forgotten harmony.",

        "Comme tu as pu le voir, voyageur... l’ombre n’a pas triomphé.",
        "Nocthar est tombé, et les volontés qu’il avait enchaînées furent libérées.",
        "Ainsi, la lumière et l’ombre retrouvèrent leur équilibre…",
        "et le monde se souvint de son harmonie oubliée.",

        "見ての通りだ、旅人よ......影が勝つことはなかった。",
        "ノクサーは倒れ、縛られていた意志は解き放たれた。",
        "こうして光と影は再び均衡を取り戻し......",
        "世界は忘れられていた調和を思い出したのだ。",

        "Como has podido ver, viajero... la sombra no prevaleció.",
        "Nocthar cayó, y las voluntades que había encadenado fueron liberadas.",
        "Así, la luz y la sombra recuperaron su equilibrio una vez más...",
        "y el mundo recordó su armonía olvidada.",

        "如你所见，旅行者......黑暗并未得逞。",
        "诺克萨陨落，被束缚的意志也随之解放。",
        "于是，光与影再次找回了平衡......",
        "世界也重新想起了久违的和谐。",
    ];

    /// <summary>
    /// The second, third and fourth lines appear 4, 8.7 and 12.9 seconds into the speech.
    /// </summary>
    private static readonly float[] IntroKingTextTimeMark = [4, 8.7f, 12.9f];
    private static KingSpeech king;

    private static SpriteRendererVesk SpriteTheend = null!;
    private static Texture vignetteScrTex0 = null!;
    private static Texture theendScrTex0 = null!;
    private static Step State;
    private static float Cptf;

    /// <summary>
    /// Creates the first king, which the non-nullable field needs; later calls of Reset replace
    /// him.
    /// </summary>
    static Phase_Ending() => Reset();

    /// <summary>The screen as the program starts, before it is first shown.</summary>
    [MemberNotNull(nameof(king))]
    internal static void Reset()
    {
        SpriteTheend = null!;
        vignetteScrTex0 = theendScrTex0 = null!;
        State = default;
        Cptf = 0;
        king = new(OutroKingText, IntroKingTextTimeMark, volume: 0.9f);
    }

    private enum Step
    {
        KingSpeaks,
        KingFades,
        Picture,
    }

    public static void Init()
    {
        king.Open(Assets.Sound("outrovoice1"));
        (State, Cptf) = (Step.KingSpeaks, 0);
        theendScrTex0 = Assets.Texture("theendScrTex0");
        vignetteScrTex0 = Assets.Texture(KingSpeech.VignetteName);
        SpriteTheend = SpriteRendererVesk.Create2D(32, new RenderingParameters(Blending.Alpha, 3999));
        SpriteTheend.AddInfo(theendTextureInfo.textureInfo, theendScrTex0);
        SpriteTheend.AddInfo(vignetteTextureInfo.textureInfo, vignetteScrTex0);
        GameController.InitPhaseGameDone = true;
    }

    public static void Run(float dt)
    {
        MenuScreen.ShadeEdgesLightly();
        if (State == Step.Picture)
        {
            // Returns at once, so the camera drift and the vignette end with the king's scene.
            ShowPicture(dt);
            return;
        }

        SpriteTheend.InsertSCRFullScreen(Vignette, KingSpeech.VignetteColor);
        king.Drift(dt);
        if (State == Step.KingSpeaks && king.Speak(dt))
        {
            // A positive speed fades the screen out and a negative one brings it back. The next
            // step waits for the speed to return to 0, the sign that the fade is done.
            GameController.SpeedFade = 0.5f;
            MenuScreen.FadeMusicOut(0.1f);
            State = Step.KingFades;
        }
        else if (State == Step.KingFades && GameController.SpeedFade == 0)
        {
            GameController.SpeedFade = -0.5f;
            // Gives back the fog saved by Open before the picture appears. Free restores the same
            // values again through Close, which does no harm.
            king.RestoreFog();
            State = Step.Picture;
        }
    }

    public static void Free()
    {
        king.Close();
        MenuScreen.Close(SpriteTheend, theendScrTex0, vignetteScrTex0);
    }

    private static void ShowPicture(float dt)
    {
        // Cptf has stood at 0 since Init, because only this method advances it. The picture
        // therefore rises from black to full brightness in its first second.
        SpriteTheend.InsertSCRFullScreen(EndPicture, UiColors.Grey(MathF.Min(Cptf, 1)));
        // Hidden only once the fade has covered the room.
        king.SceneKing.Active = false;
        // Leave is not tried before 8 seconds have passed, then each frame until it returns true;
        // only then is the voice released.
        if ((Cptf += dt) > PictureSeconds && MenuScreen.Leave())
            king.Voice.Release();
    }
}
