namespace Morvane.Game;

public static partial class UIScript
{
    private const int BandHidden = 0;
    private const int BandFadingIn = 1;
    private const int BandHolding = 2;
    private const int BandFadingOut = 3;

    private const float BandFadeSpeed = 4;
    private const float BandY = 280;
    private const float BandTextScale = 0.75f;
    private const float SingleLineDrop = 24;
    private const float SkippedHold = 0.5f;

    /// <summary>0 while no message is on screen, then 1 fading in, 2 holding and 3 fading out.</summary>
    public static int MessageState;

    /// <summary>The same states as <see cref="MessageState"/>, for the achievement band.</summary>
    public static int AchievementState;

    private static Color Message1Color;
    private static Color Message2Color;
    private static float MessageCpt;
    private static float MessageDelay;
    private static bool MessageSkippable;
    private static bool MessageFriendly;
    private static float Message1Size;

    /// <summary>The message went up during play, so a cut-scene that begins under it takes it off the screen.</summary>
    private static bool MessageFromPlay;

    /// <summary>Falls from 1 to 0 once a cut-scene has begun under a message of play. The message still runs its course unseen.</summary>
    private static float MessageVeil;

    private static Color AchievementColor;
    private static float AchievementCpt;
    private static float AchievementDelay;
    private static float AchievementSize;

    /// <summary>How opaque the message was drawn in the last frame.</summary>
    public static float MessageOpacity { get; private set; }

    public static string Message1 { get; private set; }
    public static string Message2 { get; private set; }
    public static string AchievementTitle { get; private set; }

    /// <summary>Shows one or two lines for <paramref name="delay"/> seconds, in place of any message already up.</summary>
    public static void SetMessages(string m1, Color c1, string m2, Color c2, float delay, bool friend, bool skippable)
    {
        (Message1, Message1Color) = (m1, c1);
        (Message2, Message2Color) = (m2, c2);
        MessageCpt = 0;
        MessageState = BandFadingIn;
        Message1Size = 0;
        MessageDelay = delay;
        MessageFriendly = friend;
        MessageSkippable = skippable;
        MessageFromPlay = !cinemaMode;
        MessageVeil = 1;
        GlobalSound.PlayPoof(1, 1);
    }

    public static void SetAchievement(string m1, Color c1, float delay)
    {
        (AchievementTitle, AchievementColor) = (m1, c1);
        AchievementCpt = 0;
        AchievementState = BandFadingIn;
        AchievementDelay = delay;
        AchievementSize = 0;
        GlobalSound.PlayPoof(1, 1);
    }

    public static void ClearMessage()
    {
        Message1 = Message2 = "";
        MessageCpt = 0;
        MessageState = BandHidden;
        MessageOpacity = 0;
    }

    private static void ClearAchievement()
    {
        AchievementTitle = "";
        AchievementCpt = 0;
        AchievementState = BandHidden;
    }

    private static void ManageMessage(SpriteRendererVesk s, float dt)
    {
        if (MessageState == BandHidden)
        {
            MessageOpacity = 0;
            return;
        }

        bool wasHolding = MessageState == BandHolding;
        if (MessageSkippable && wasHolding && TheJoyScript.TakePress(Joy.FaceButtons))
            MessageCpt = MathF.Max(MessageCpt, MessageDelay - SkippedHold - dt);

        float alpha = AdvanceBand(ref MessageState, ref MessageCpt, MessageDelay, dt);

        // A button that is still held from the fight must not skip what has only just appeared.
        if (MessageSkippable && !wasHolding && MessageState == BandHolding)
            MenuInput.Latch(Joy.FaceButtons);

        // A pick-up's word must not linger over the opening of a cut-scene, yet how long it lasts is left alone,
        // because the scripts wait for the box to close.
        if (cinemaMode && MessageFromPlay)
            MessageVeil = MathF.Max(0, MessageVeil - (BandFadeSpeed * dt));

        MessageOpacity = alpha * MessageVeil;
        if (MessageOpacity > 0)
            DrawMessage(s, BandY, MessageOpacity);
    }

    private static void ManageAchievement(SpriteRendererVesk s, float dt)
    {
        if (AchievementState != BandHidden)
            DrawAchievement(s, BandY, AdvanceBand(ref AchievementState, ref AchievementCpt, AchievementDelay, dt));
    }

    /// <summary>Steps a band through its fade in, hold and fade out, and returns its opacity.</summary>
    private static float AdvanceBand(ref int state, ref float counter, float hold, float dt)
    {
        counter += state switch
        {
            BandFadingIn => BandFadeSpeed * dt,
            BandHolding => dt,
            _ => -BandFadeSpeed * dt,
        };
        (state, counter) = state switch
        {
            BandFadingIn when counter >= 1 => (BandHolding, 0),
            BandHolding when counter >= hold => (BandFadingOut, 1),
            BandFadingOut when counter <= 0 => (BandHidden, 0),
            _ => (state, counter),
        };
        return state == BandHolding ? 1 : counter;
    }

    private static void DrawMessage(SpriteRendererVesk s, float y, float alpha)
    {
        if (Message1Size == 0)
            Message1Size = MathF.Max(s.TextWidth(Message1), s.TextWidth(Message2)) * BandTextScale + 400;

        bool hasSecondLine = Message2.Length > 0;
        s.Text(Message1, Painter.CenterX, hasSecondLine ? y : y + SingleLineDrop, BandTextScale, Message1Color.WithAlpha(alpha));
        if (hasSecondLine)
            s.Text(Message2, Painter.CenterX, y + 50, BandTextScale, Message2Color.WithAlpha(alpha));
        DrawTextBand(s, y, Message1Size, MessageFriendly ? UiColors.FriendlyBand : UiColors.HostileBand, alpha);
    }

    private static void DrawAchievement(SpriteRendererVesk s, float y, float alpha)
    {
        if (AchievementSize == 0)
            AchievementSize = s.TextWidth(AchievementTitle) * BandTextScale + 200;

        s.Text(AchievementTitle, Painter.CenterX, y + SingleLineDrop, BandTextScale, AchievementColor.WithAlpha(alpha));
        DrawTextBand(s, y, AchievementSize, UiColors.FriendlyBand, alpha);
    }

    private static void DrawTextBand(SpriteRendererVesk s, float y, float width, Color color, float alpha)
    {
        affiche_gouraud_line(s, y - 80, 132, Color.Black.WithAlpha(0.05f * alpha), color.WithAlpha(alpha), width);
        DrawGoldLine(s, y - 72, alpha, width);
        DrawGoldLine(s, y + 39, alpha, width);
    }
}
