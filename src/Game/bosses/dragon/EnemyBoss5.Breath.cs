/*
 * Runs the fire breath as a state in three steps: the dragon inhales while turning to the hero,
 * breathes for a fixed time, then recovers and goes idle. BreatheFire picks the step on each
 * update. TheFireBreath holds the live effect from StartFireBreath to StopFireBreath, which Exhale
 * calls at the end and OnInterrupted calls when the attack is broken off.
 */
namespace Morvane.Game;

public sealed partial class EnemyBoss5
{
    private const float BreathTime = 1.5f;
    private const int BreathDamage = 25;

    private FireBreathDragonScript? TheFireBreath;

    private enum BreathStep
    {
        Inhaling,
        Breathing,
        Recovering,
    }

    private BreathStep Breathing
    {
        get => (BreathStep)Cpt1;
        // Restarts the timer too, so BreathTime counts from the first flame and not from the
        // inhaling.
        set => (Cpt1, Cpt1F) = ((int)value, 0);
    }

    private Vector3 Throat => Mouth.Position + rot * new Vector3(0, 0.1f, -0.1f);

    /// <summary>
    /// Ten ahead at the throat's own height, so the jet stays level however the head moves.
    /// </summary>
    private Vector3 BreathTarget => (pos + rot * new Vector3(0, 0, 10)).WithY(Throat.Y);

    private void BreatheFire()
    {
        SearchNearby();
        frame.Move = RootMotionVector;
        switch (Breathing)
        {
            case BreathStep.Inhaling:
                Inhale();
                break;
            case BreathStep.Breathing:
                Exhale();
                break;
            case BreathStep.Recovering when ClipReached(0.8f):
                BackToIdle(0.5f);
                break;
        }
    }

    private void Inhale()
    {
        // It turns to the hero only in this step; once the fire is out the aim follows the body,
        // and he can step aside.
        OrienteEnemieToHeros();
        if (ClipReached(0.8f))
        {
            play_Anime("attack6LoopRM", 0.9f, 1, 0.25f);
            Breathing = BreathStep.Breathing;
            StartFireBreath();
        }
    }

    private void Exhale()
    {
        UpdateFireBreath();
        if (HasWaited(BreathTime))
        {
            play_Anime("attack6EndRM", 0.9f, 1, 0.25f);
            Breathing = BreathStep.Recovering;
            StopFireBreath();
        }
    }

    private void StartFireBreath()
    {
        // One breath at a time: a second would overwrite the reference, and the first could no
        // longer be stopped.
        if (TheFireBreath is not null)
        {
            return;
        }

        // The whole breath is one attack with one number, which the dragon ignores because the
        // fire reaches ALL_OFFENSIVE.
        int number = GameScript.NextAttackNumber();
        IgnoreOwnAttack(number);
        float force = GameDifficulty.ApplyGlobalAttackMultiplier(multiplierDamage, BreathDamage);
        TheFireBreath = GameScript.InsertFireBreathDragon(
            Throat, BreathTarget, ItemType.Nothing, force, LookDirection, eject: true, flamme: true, number, Throat,
            attackerisheros: false, TypeImpact.All, LAYER.ALL_OFFENSIVE, radius: 0.5f)?.Require<FireBreathDragonScript>();
        // The insertion may yield null; the steps then run their course without fire or sound.
        if (TheFireBreath is not null)
        {
            E_sound.PlayCustom(Mouth.Position, 1, 1, EnemySoundBoss5.SpitFireball);
        }
    }

    private void UpdateFireBreath()
    {
        TheFireBreath?.Node.Position = Throat;
        TheFireBreath?.Node.LookAt(BreathTarget);
    }

    private void StopFireBreath()
    {
        // Does nothing when no breath is live, so it can be called on any interruption.
        TheFireBreath?.Stop();
        TheFireBreath = null;
    }
}
