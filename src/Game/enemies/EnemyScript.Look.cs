namespace Morvane.Game;

// Flames, hit flashes and tints.
public partial class EnemyScript
{
    private const float BurnTime = 2;
    private const float FlashTime = 1f / 30;
    private static readonly Color FlameColor = new(1, 0.5f, 0);

    /// <summary>Seconds of hit flash left.</summary>
    public float flat_cpt;
    public float flat_r = -1;
    public float flat_g = -1;
    public float flat_b = -1;

    /// <summary>The body's own materials have to be put back.</summary>
    public bool flat_dirty = true;

    public int FlammeIndex = -1;

    /// <summary>Seconds of burning left.</summary>
    public float FlammeCpt;

    /// <summary>Darkens the body: 0 is black, 1 its own colours.</summary>
    protected void Shade(float brightness) => cs.SetShaderOriginalTint(new Vector3(brightness), 1);

    protected void Flash()
    {
        flat_cpt = FlashTime;
        (flat_r, flat_g, flat_b) = (1, 0.8f, 0.8f);
    }

    /// <summary>Marks the body for the damage just taken.</summary>
    protected void BurnOrFlash()
    {
        if (CurrentDamageFlamme)
        {
            FlammeCpt = BurnTime;
        }
        else
        {
            Flash();
        }
    }

    /// <summary>The sound, the spark and the blood of a blow that went home.</summary>
    protected void ShowWound(Vector3 point, TypeImpact impact)
    {
        const int RedSpark = 0;
        const int FirstBlood = 6;
        const int LastBlood = 11;

        E_sound.PlayImpact(pos, 1, impact);
        GameScript.Insert_Impact(point, Rng.Range(0.4f, 0.6f), RedSpark);
        GameScript.Insert_Impact(point, Rng.Range(0.6f, 0.8f), Rng.Range(FirstBlood, LastBlood + 1));
    }

    private void UpdateLook(float dt)
    {
        if (FlammeCpt > 0)
        {
            Burn(dt);
        }
        else if (dt > 0 && flat_cpt > 0)
        {
            cs.SetShader(ShaderType.FLATCOLOR, new Color(flat_r, flat_g, flat_b), true);
            flat_dirty = true;
            flat_cpt -= dt;
        }
        else if (flat_dirty)
        {
            cs.SetShader(ShaderType.ORIGINAL, Color.White, false);
            flat_dirty = false;
        }
    }

    private void Burn(float dt)
    {
        flat_cpt = 0;
        FlammeCpt = Math.Max(0, FlammeCpt - dt);
        FlammeManager.DrawFlamme(FlammeIndex, dt, FlammeCpt);
        if (dt > 0 && GameController.VblCounter60hz % 2 == 0 && FlammeCpt > 1)
        {
            cs.SetShader(ShaderType.FLATCOLOR, FlameColor, true);
        }
        else
        {
            cs.SetShader(ShaderType.ORIGINAL, Color.White, false);
        }
    }

    private void ResetLook()
    {
        cs.SetShader(ShaderType.ORIGINAL, Color.White, true);
        cs.SetVisible(true);
        flat_cpt = 0;
        flat_dirty = true;
        FlammeCpt = 0;
    }
}
