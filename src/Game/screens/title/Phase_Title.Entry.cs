namespace Morvane.Game;

public static partial class Phase_Title
{
    private const float LogoAloneSeconds = 3.5f;
    private const float LogoX = 1020;
    private const float LogoRestY = 200;
    private const float SwordStartX = -2000;
    private const float SwordRestX = 860;

    private static EntryStep Phase;
    private static float Cpt;
    private static float Title_y;
    private static float Perso_alpha;
    private static float DistancePerso;
    private static float Sword_alpha;
    private static float FlashSword;
    private static TitleActor TitleHeros = null!;
    private static TitleActor TitleGoblin = null!;

    private enum EntryStep
    {
        LogoAlone,
        Charge,
        Sword,
        Menu,
    }

    private static float Sword_x => Maths.Lerp(SwordStartX, SwordRestX, Sword_alpha);

    private static void InitEntry()
    {
        Phase = EntryStep.LogoAlone;
        Cpt = Perso_alpha = Sword_alpha = FlashSword = 0;
        Title_y = 540;
        DistancePerso = 1000;
        TitleHeros = new TitleActor("TitleHerosPrefab", side: -1, height: -1.65f, DistancePerso);
        TitleGoblin = new TitleActor("TitleGoblinPrefab", side: 1, height: -0.9f, DistancePerso);
    }

    private static void DrawEntry(float dt)
    {
        if (Perso_alpha > 0)
        {
            SpriteTitle.On(ShadeList).Insert2DCover(Color.Black.WithAlpha(Perso_alpha * 0.45f));
            DistancePerso = Maths.Lerp(DistancePerso, 0, 12 * dt);
            TitleHeros.PlaceAt(DistancePerso);
            TitleGoblin.PlaceAt(DistancePerso);
        }

        TitleHeros.Settle();
        TitleGoblin.Settle();

        // This list adds the colour to the picture: black leaves it as painted, white flashes.
        SpriteTitle.On(PictureList);
        if (Sword_alpha > 0)
        {
            SpriteTitle.Sprite(SwordSprite, Sword_x, LogoRestY, 1, UiColors.Grey(FlashSword, Sword_alpha));
            FlashSword = MathF.Max(FlashSword - 2 * dt, 0);
        }

        SpriteTitle.Sprite(LogoSprite, LogoX, Title_y, 1, Color.Black);
    }

    private static void AdvanceEntry(float dt)
    {
        switch (Phase)
        {
            case EntryStep.LogoAlone when (Cpt += dt) > LogoAloneSeconds:
                Phase = EntryStep.Charge;
                MenuSound.Play(GameController.GCO.Whoosh1_wav, 1, 0.5f);
                break;
            case EntryStep.Charge:
                AdvanceCharge(dt);
                break;
            case EntryStep.Sword:
                AdvanceSword(dt);
                break;
        }
    }

    private static void AdvanceCharge(float dt)
    {
        float before = Perso_alpha;
        Perso_alpha = MathF.Min(Perso_alpha + dt, 1);
        Title_y = Maths.Lerp(Title_y, LogoRestY, 8 * dt);
        if (Passes(0.4f, before, Perso_alpha))
        {
            GameController.PlayExtra3D(TitleHeros.Position, GameController.GCO.HerosCharge_wav, 0.4f, 1);
            TitleHeros.Stop();
            TitleGoblin.Stop();
        }

        if (Passes(0.6f, before, Perso_alpha))
            GameController.PlayExtra3D(TitleGoblin.Position, GameController.GCO.GoblinTitleCharge_wav, 0.6f, 1.2f);
        if (Perso_alpha >= 1)
            Phase = EntryStep.Sword;
    }

    private static void AdvanceSword(float dt)
    {
        float before = Sword_alpha;
        Sword_alpha += 3 * dt;
        if (Passes(0.5f, before, Sword_alpha))
            MenuSound.Play(GameController.GCO.Fouala_wav, 1, 0.8f);
        if (Sword_alpha <= 1)
            return;
        Sword_alpha = FlashSword = 1;
        Phase = EntryStep.Menu;
    }

    private static bool Passes(float mark, float before, float now) => before <= mark && now > mark;
}
