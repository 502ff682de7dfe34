/*
 * Shows the story book of the intro and reads it aloud. CutToBook swaps the king's room for the
 * book, OpenBook waits while it appears, then ReadPage and TurnPage alternate for spreads 1 to 7,
 * and ShutBook ends the scene. StartNextSpread is the one place that advances currentPage and
 * starts its voice. The steps share Cptf as their timer and count on it starting from 0 in each.
 * InitBook must run before them, and FreeBook unloads what it loaded.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

public static partial class Phase_Intro
{
    private const int LastSpread = 7;
    private const float OpeningSeconds = 1.5f;
    private const float TurnSeconds = 1;
    private const float MusicFadeMark = 9.8f;
    private const float FlickerInterval = 0.2f;
    private const float ReadingDistance = 2.061f;

    /// <summary>The book's spine stands this far from the middle of the screen while it is shut, so that its cover is centred.</summary>
    private const float ShutOffset = 0.2f;

    /// <summary>
    /// Indexed by GameController.Language, so the order must match the language numbers.
    /// </summary>
    private static readonly string[] PageSuffixes = ["en", "fr", "jp", "es", "cn"];
    /// <summary>
    /// Entry 0 holds the first left page, entries 1 to 7 the right page of each spread.
    /// </summary>
    private static readonly Texture[] lmap = new Texture[LastSpread + 1];

    private static AnimatedBook BookScript = null!;
    private static Node TheBook = null!;
    private static Node SceneBook = null!;
    private static Light SceneBookLight1 = null!;
    private static Light SceneBookLight2 = null!;
    private static AudioClip[] IntroVoices;
    private static AudioClip PageFlip = null!;
    private static Vector3 OriginalBookPosition;
    private static bool pageflipsnd;
    private static bool MusicStopped;
    private static float MusicStoppedCptf;
    private static float Cpt2f;

    /// <summary>The spread being read, from 1.</summary>
    public static int currentPage { get; private set; }

    /// <summary>The book as the program starts.</summary>
    [MemberNotNull(nameof(IntroVoices))]
    private static void ResetBook()
    {
        Array.Clear(lmap);
        BookScript = null!;
        TheBook = SceneBook = null!;
        SceneBookLight1 = SceneBookLight2 = null!;
        IntroVoices = [];
        PageFlip = null!;
        OriginalBookPosition = default;
        pageflipsnd = MusicStopped = false;
        MusicStoppedCptf = Cpt2f = 0;
        currentPage = 0;
    }

    public static void LocalizePage(int index, int page, string namep)
    {
        // Kept in lmap as well as on the page, since FreeBook unloads the textures from there.
        lmap[index] = Assets.Texture(namep);
        BookScript.PageMaterial(page).Texture = lmap[index];
    }

    /// <summary>Letters the first left page and every right page in the language with the suffix <paramref name="lg"/>.</summary>
    public static void LocalizeBook(string lg)
    {
        LocalizePage(0, 1, $"Pagegauche2{lg}");
        // Right pages have even numbers: spread 1 puts Pagedroite2 on page 2, and spread 7 puts
        // Pagedroite8 on page 14.
        for (int spread = 1; spread <= LastSpread; spread++)
            LocalizePage(spread, 2 * spread, $"Pagedroite{spread + 1}{lg}");
    }

    private static void InitBook()
    {
        SceneBook = Scenes.Require("SceneBook");
        TheBook = Scenes.Require("TheBook");
        SceneBookLight1 = Scenes.Require("SceneBookLight1").Require<Light>();
        SceneBookLight2 = Scenes.Require("SceneBookLight2").Require<Light>();
        BookScript = TheBook.Require<AnimatedBook>();
        // Saved before the book is moved aside; its Z is where the book returns to between
        // spreads.
        OriginalBookPosition = TheBook.Position;
        TheBook.Position = OriginalBookPosition.WithX(-ShutOffset);
        // Stays hidden until CutToBook; FlickerFirelight also does nothing until then.
        SceneBook.Active = false;

        // Loads introvoice1 to introvoice8 into entries 0 to 7. The spreads use 1 to 7, because
        // StartNextSpread counts up before it speaks.
        IntroVoices = [.. Enumerable.Range(1, LastSpread + 1).Select(n => Assets.Sound($"introvoice{n}"))];
        PageFlip = Assets.Sound("pageflip");
        // Needs BookScript, which is set above, to reach the page materials.
        LocalizeBook(PageSuffixes[GameController.Language]);
        currentPage = 0;
        MusicStopped = false;
        MusicStoppedCptf = Cpt2f = 0;
    }

    private static void FreeBook()
    {
        // Append yields the page sound after the voices without changing the array.
        foreach (AudioClip clip in IntroVoices.Append(PageFlip))
            Assets.Unload(clip);
        foreach (Texture page in lmap)
            Assets.Unload(page);
        Array.Clear(lmap);
        IntroVoices = [];
        (BookScript, TheBook, SceneBook, SceneBookLight1, SceneBookLight2, PageFlip) = (null!, null!, null!, null!, null!, null!);
    }

    private static void CutToBook()
    {
        // The two scenes are exchanged in one frame, together with fog, camera and bloom, and the
        // negative fade speed then brings the picture back.
        king.SceneKing.Active = false;
        SceneBook.Active = true;
        GameController.SpeedFade = -0.5f;
        KingSpeech.SetFog(2, 6);
        MenuScreen.PlaceCamera(new Vector3(0, 1.55f, 1.145f), KingSpeech.CameraPitch);
        GameController.SetBloomIntensity(GameController.RestingBloom);
        Enter(Step.BookAppears);
    }

    private static void OpenBook(float dt)
    {
        // Moves the spine from -0.2 to the middle as the book opens.
        SlideBook(0, dt);
        if ((Cptf += dt) > OpeningSeconds)
            StartNextSpread();
    }

    private static void StartNextSpread()
    {
        currentPage++;
        king.Voice.Say(IntroVoices[currentPage], TheBook.Position, 1);
        Enter(Step.Reading);
    }

    private static void ReadPage(float dt)
    {
        HoldBookAt(ReadingDistance, dt);
        // The counter runs only on the last spread, after the earlier tests pass. At 9.8 seconds
        // the music starts to fade, and MusicStopped keeps that from happening twice.
        if (currentPage == LastSpread && !MusicStopped && (MusicStoppedCptf += dt) > MusicFadeMark)
        {
            MusicStopped = true;
            MenuScreen.FadeMusicOut(0.2f);
        }

        // Cptf serves here as the rest time after the voice, so the page turns only after a short
        // silence.
        if (!king.Voice.HasRested(ref Cptf, dt))
            return;
        BookScript.TurnForward(TurnSeconds);
        // Arms the page sound for this turn.
        pageflipsnd = false;
        Enter(Step.Turning);
    }

    private static void TurnPage(float dt)
    {
        Cptf += dt;
        // The last turn has no next spread: after one second the book is closed on its back
        // instead. This branch returns before the page sound and the move back, and ShutBook does
        // the latter.
        if (currentPage == LastSpread)
        {
            if (Cptf <= TurnSeconds)
                return;
            BookScript.SetState(BookState.ClosedBack, 2);
            Enter(Step.BookShuts);
            return;
        }

        // The book draws back while a page turns; ReadPage brings it near again.
        HoldBookAt(OriginalBookPosition.Z, dt);
        // The sound comes a tenth of a second into the turn, and the flag limits it to once.
        if (Cptf > 0.1f && !pageflipsnd)
        {
            GameController.PlayExtra3D(TheBook.Position, PageFlip, 0.4f, 1);
            pageflipsnd = true;
        }

        if (Cptf > TurnSeconds)
            StartNextSpread();
    }

    private static void ShutBook(float dt)
    {
        // The book now lies on the other side of its spine, so the offset is positive where
        // InitBook used a negative one.
        SlideBook(ShutOffset, dt);
        HoldBookAt(OriginalBookPosition.Z, dt);
        if ((Cptf += dt) > 3)
            FadeOut();
    }

    private static void SlideBook(float x, float dt) =>
        TheBook.Position = TheBook.Position.WithX(Maths.Lerp(TheBook.Position.X, x, 3 * dt));

    private static void HoldBookAt(float z, float dt) =>
        TheBook.Position = TheBook.Position.WithZ(Maths.Lerp(TheBook.Position.Z, z, 2 * dt));

    private static void FlickerFirelight(float dt)
    {
        // Time is counted only while the book is on show. After each 0.2 seconds both lights get a
        // new strength, drawn separately so that they do not flicker in step.
        if (!SceneBook.Active || (Cpt2f += dt) <= FlickerInterval)
            return;
        Cpt2f = 0;
        SceneBookLight1.Intensity = Rng.Range(1.5f, 2);
        SceneBookLight2.Intensity = Rng.Range(1.5f, 2);
    }
}
