/*
 * Draws the hero's shadow and dust, and colours his body when he burns or is hit. DrawShadow eases
 * RadiusShadow toward the size that suits his posture, and KickUpDust derives its own radius from
 * that same field. Move hands RaiseSlideDust the squared distance of the step just made.
 * ShowBurnsAndFlashes chooses one look from two countdowns, FlammeCpt and flat_cpt, and burning
 * wins over the flash that Flash starts.
 */
namespace Morvane.Game;

// What shows on and around him: the shadow, dust, flames and the flash of a hit.
public sealed partial class HerosScript
{
    private const float BurnSeconds = 2;
    private const float FlashSeconds = 1f / 60;
    private const float MinDustScale = 0.003f;
    private const float MaxDustScale = 0.005f;

    private static readonly Color BurnColor = new(1, 0.5f, 0);

    private float RadiusShadow;
    private float flat_r = -1;
    private float flat_g = -1;
    private float flat_b = -1;

    /// <summary>Seconds left of the flat-colour flash.</summary>
    private float flat_cpt;
    private int FlammeIndex = -1;

    /// <summary>Seconds of burning left.</summary>
    public float FlammeCpt { get; private set; }

    private bool IsLying => CurrentStateHeros is StateHeros.ETAT_eject_front or StateHeros.ETAT_eject_back or StateHeros.ETAT_death;

    public void FootStep(int unused)
    {
        GlobalSound.PlayHumanArmorStep(pos, 0.3f, 0.9f);
        KickUpDust(2, DustColors.Footstep);
    }

    private void KickUpDust(int puffs, DustColors colors) =>
        Dust.Puffs(puffs, pos, RadiusShadow / 2, MinDustScale, MaxDustScale, 0.1f, colors);

    private void RaiseSlideDust(float squaredTravel)
    {
        // The travel is squared, so the limit is too: at 60 frames a second it is about 0.013
        // units a frame. A slide that is held back by an edge therefore raises no dust.
        bool slides = groundedPlayer && squaredTravel > dt * 0.01f && Math.Abs(GlisseX) > 0.1f;
        if (slides && GameController.AndVbl60Hz(15, OptimizationFrame, true))
        {
            KickUpDust(4, DustColors.Slide);
        }
    }

    private void DrawShadow()
    {
        RadiusShadow = Maths.Lerp(RadiusShadow, RadiusBodyCollider * (IsLying ? 4 : 2), 2 * dt);
        // The shadow shrinks and fades with his height above the ground: at 0.25 units it keeps
        // three quarters of its strength, and from one unit up it is gone.
        float strength = 1 - Maths.Clamp01(pos.Y + ExtraOffsetPosition.Y - BaseSol.Y);
        GroundShadow.Draw(BaseSol, strength * RadiusShadow, strength * GroundShadow.Grey, depthFactor: 0.8f);
    }

    private void Flash()
    {
        (flat_r, flat_g, flat_b) = (1, 0.8f, 0.8f);
        flat_cpt = FlashSeconds;
    }

    private void ShowBurnsAndFlashes(ChangeShaderRenderer look)
    {
        Color? flat = null;
        if (FlammeCpt > 0)
        {
            // Drops a pending flash, so that it does not show late, once the fire is out.
            flat_cpt = 0;
            FlammeCpt = Math.Max(FlammeCpt - dt, 0);
            FlammeManager.DrawFlamme(FlammeIndex, dt, FlammeCpt);
            // The body blinks only while more than one second of burning is left; after that the
            // flames go on alone.
            flat = FlammeCpt > 1 && dt > 0 && !Blink.IsOn ? BurnColor : null;
        }
        else if (flat_cpt > 0)
        {
            flat_cpt -= dt;
            // The colour is set even when the subtraction has just used up the time, so a flash
            // shows for at least one frame, however long that frame is.
            flat = new Color(flat_r, flat_g, flat_b);
        }

        look.SetShader(flat is null ? ShaderType.ORIGINAL : ShaderType.FLATCOLOR, flat ?? Color.White, force: flat is not null);
    }
}
