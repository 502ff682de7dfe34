using static Morvane.Game.StateEnemy;
using static Morvane.Workbench.Sight;

namespace Morvane.Workbench;

// Seeing blows coming, and guarding or stepping aside.
internal sealed partial class Fighter
{
    /// <summary>The bot does not see an attack until it has been under way this long.</summary>
    private const float ReactionSeconds = 0.2f;

    /// <summary>From this share of an attack's clip on, the blow has been struck.</summary>
    private const float Recovering = 0.6f;

    private const float LaneMargin = 0.35f;
    private const float SideStep = 1.6f;

    // A boss is fought in rounds: close in, then a while at a distance.
    private const float RoundSeconds = 14;
    private const float BreatherSeconds = 5;
    private const float BreatherDistance = 3.8f;

    private readonly Dictionary<EnemyScript, float> attackAges = [];
    private float roundClock;

    private static bool IsAttacking(EnemyScript foe) => foe.CurrentState switch
    {
        ETAT_attack_attack1 or ETAT_throw_weapon => foe.anime.NormalizedTime < Recovering,
        ETAT_rame_boss4 or ETAT_firebreath_boss5 => true,
        _ => false,
    };

    private static bool IsAimedAtHero(EnemyScript foe)
    {
        Vector3 to = Hero.pos - foe.pos;
        bool carriesFar = foe.isBoss || foe.CurrentState == ETAT_throw_weapon;
        return to.X * foe.LookDirection > 0
            && MathF.Abs(to.Z) < foe.RadiusBodyCollider + Hero.RadiusBodyCollider + LaneMargin
            && (carriesFar || MathF.Abs(to.X) < foe.maxAttack + LaneMargin);
    }

    private void WatchAttackers(float dt)
    {
        foreach (EnemyScript foe in Foes)
            attackAges[foe] = IsAttacking(foe) ? attackAges.GetValueOrDefault(foe) + dt : 0;
    }

    private void TimeBossRounds(float dt) => roundClock = GameScript.TheBossScript is null ? 0 : (roundClock + dt) % RoundSeconds;

    private bool CatchBreath()
    {
        // A roaring boss is an open one, and the werewolf heals as he howls.
        if (roundClock < RoundSeconds - BreatherSeconds
            || quarry is not { isBoss: true, Life: > 0, CurrentState: not ETAT_move_buff_roar } boss)
            return false;

        float away = Maths.Sign(Hero.pos.X - boss.pos.X);
        Vector3 refuge = WithinBounds(boss.pos.WithX(boss.pos.X + away * BreatherDistance));
        if ((refuge.X - Hero.pos.X) * away > 0.3f)
            feet.GoTo(refuge);
        return true;
    }

    private bool Defend()
    {
        EnemyScript? attacker = Foes.Where(foe => attackAges[foe] >= ReactionSeconds && IsAimedAtHero(foe)).MinBy(foe => Distance(foe.pos));
        bool inCombo = Hero.CurrentStateHeros == StateHeros.ETAT_attack_combo;
        if (attacker is null || Hero.CarryTarget >= 0)
            return false;

        bool facing = (attacker.pos.X - Hero.pos.X) * Hero.LookDirection > 0;
        bool tooLateToDodge = Distance(attacker.pos) < SafeDistance || attacker.CurrentState == ETAT_rame_boss4;
        if (facing && tooLateToDodge && (attacker.isBoss || !inCombo))
            fingers.Hold(Fingers.Guard);
        else if (!inCombo)
            StepOutOfLane(attacker.pos.Z);
        else
            return false;
        return true;
    }

    private void StepOutOfLane(float laneZ)
    {
        float side = Maths.Sign(Hero.pos.Z - laneZ);
        if (!NavMesh.Sample(Hero.BaseSol.WithZ(laneZ + side * SideStep), out _, LaneMargin))
            side = -side;
        fingers.Hold(side > 0 ? Key.Up : Key.Down);
    }
}
