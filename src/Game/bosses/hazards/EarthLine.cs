/*
 * Runs the line as a small state machine that ManageEarthLineExplo moves on by one phase a call.
 * StartEarthLineExplo only stores the place, direction and attack number; the first blast comes
 * with the next managing call. The glow fades on its own clock and outlasts the line, so the calls
 * must go on after IsRunning turns false, or FreeEarthLineExplo must give the light back.
 */
namespace Morvane.Game;

/// <summary>Five fiery blasts that run along the ground ahead of a boss. They share one attack number, so a line hurts once.</summary>
/// <param name="boss">Whose line it is.</param>
/// <param name="layer">Decides whom it hurts.</param>
/// <param name="showBlast">Shows the blast effect at a place and a scale.</param>
public sealed class EarthLine(BossScript boss, int layer, Action<Vector3, float> showBlast)
{
    private const int Blasts = 5;
    private const float Interval = 0.2f;
    private const int Damage = 15;
    private const float GlowTime = 2;
    private static readonly Color GlowColor = Color.Hex(0xFF7B4B);

    private Phase EarthAttackPhase;
    private int EarthAttackNb;
    private int EarthAttackNumber;
    private Vector3 EarthAttackPos;
    private Vector3 EarthAttackStep;
    private float EarthAttackCpt;
    private Light? EarthAttackLight;
    private float EartAttackLightIntensity;

    private enum Phase
    {
        Idle,
        BlastDue,
        Waiting,
    }

    public bool IsRunning => EarthAttackPhase != Phase.Idle;

    /// <summary>Starts a line along the boss's facing, in place of any that is running.</summary>
    public void StartEarthLineExplo(Vector3 pos, int attackNumber)
    {
        EarthAttackStep = (boss.rot * Vector3.Forward).WithY(0).Normalized;
        // The step has length 1, so on level ground the blasts fall 1 to 5 units ahead of the
        // given place.
        EarthAttackPos = pos + EarthAttackStep;
        EarthAttackNumber = attackNumber;
        EarthAttackCpt = 0;
        EarthAttackNb = 0;
        EarthAttackPhase = Phase.BlastDue;
    }

    public void ManageEarthLineExplo(float dt)
    {
        // Fading comes before the blast, so a blast in the same call leaves the glow at full
        // strength.
        FadeGlow(dt);
        if (EarthAttackPhase == Phase.Waiting)
        {
            // The end of the wait and the blast fall in separate calls. With a dt of 0.03 the wait
            // ends at the seventh call and the blast comes at the eighth, 0.24 seconds after the
            // last one.
            EarthAttackPhase = (EarthAttackCpt -= dt) <= 0 ? Phase.BlastDue : Phase.Waiting;
        }
        else if (EarthAttackPhase == Phase.BlastDue)
        {
            // TryBlast has already counted its blast here, so the fifth makes EarthAttackNb 5 and
            // ends the line.
            EarthAttackPhase = TryBlast() && EarthAttackNb < Blasts ? Phase.Waiting : Phase.Idle;
        }
    }

    public void FreeEarthLineExplo()
    {
        EarthAttackPhase = Phase.Idle;
        PooledLight.Release(ref EarthAttackLight);
    }

    /// <summary>False when the line has run off the walkable ground.</summary>
    private bool TryBlast()
    {
        // The first blast skips the ground test and keeps the height it was given. Later ones take
        // the height of walkable ground found within 1 unit, and the line ends where there is
        // none.
        if (EarthAttackNb > 0)
        {
            if (!NavMesh.Sample(EarthAttackPos, out NavHit ground, 1, NavMesh.AreaMask("Walkable")))
            {
                return false;
            }

            EarthAttackPos.Y = ground.Position.Y;
        }

        // Size and volume shrink along the line: 0.8, 0.72, 0.64, 0.56, 0.48.
        float scale = 0.8f - 0.08f * EarthAttackNb;
        showBlast(EarthAttackPos + Vector3.Up * 0.2f, scale);
        Glow();
        Hurt();
        GameScript.CameraChoc(CameraShock.Medium);
        GlobalSound.PlayElementEarth(boss.pos, scale);

        EarthAttackPos += EarthAttackStep;
        EarthAttackNb++;
        EarthAttackCpt = Interval;
        return true;
    }

    private void Hurt()
    {
        float force = GameDifficulty.ApplyGlobalAttackMultiplier(boss.multiplierDamage, Damage);
        var blow = new Blow(
            ItemType.Nothing, force, 0, Eject: true, Flamme: true, EarthAttackNumber, EarthAttackPos, false, TypeImpact.All);
        // Placing can yield no sphere, and then there is no attack number for the boss to ignore.
        if (HitSphere.Place(blow, 0.25f, layer, 0.5f) is not null)
        {
            boss.IgnoreOwnAttack(EarthAttackNumber);
        }
    }

    private void Glow()
    {
        // Blasts follow one another faster than the glow dies, so one light moves along the line.
        // If none was free, the next blast asks again.
        EarthAttackLight ??= PooledLight.Take(GlowColor, range: 10);
        EartAttackLightIntensity = GlowTime;
        EarthAttackLight?.Node.Position = EarthAttackPos + Vector3.Up * 0.5f;
        EarthAttackLight?.Intensity = 2 * EartAttackLightIntensity;
    }

    private void FadeGlow(float dt)
    {
        EartAttackLightIntensity -= dt;
        if (EartAttackLightIntensity > 0)
        {
            EarthAttackLight?.Intensity = 2 * EartAttackLightIntensity;
        }
        else
        {
            // This branch also runs in every call after the glow has died, when the null light
            // leaves it nothing to do.
            PooledLight.Release(ref EarthAttackLight);
        }
    }
}
