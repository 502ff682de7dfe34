/*
 * Turns events raised by the hero's animation clips into blows, shots, combo marks and camera
 * shakes. OnAnimationEvent routes by name, and the attack names end in ProcessAttack, which looks
 * up the integer code and hands the blow to a held item's collider or to a virtual box tied to a
 * limb. Item colliders are ended by the stop events or StopCollidersAttack, whereas a limb's box
 * is given its duration when it starts. The marks added to ComboEnchaine are polled by RunCombo,
 * which uses them to chain or leave the combo.
 */
namespace Morvane.Game;

// The animation events, and the hit volumes that the attack events arm.
public sealed partial class HerosScript : IAnimationEventListener
{
    private const float FistSeconds = 0.3f;
    private const float FootSeconds = 0.1f;
    private const float StrongestShake = 0.09f;

    public void OnAnimationEvent(in AnimationEvent e)
    {
        // There is no default case, so an event with an unlisted name is ignored.
        switch (e.Name)
        {
            // The code alone picks the limb.
            case ClipEvents.RightHandAttack or ClipEvents.LeftHandAttack or ClipEvents.RightFoot or ClipEvents.LeftFoot
                or ClipEvents.RightFist or ClipEvents.LeftFist:
                ProcessAttack(e.Int);
                break;
            case ClipEvents.RightHandStop:
                RightHandStop(e.Int);
                break;
            case ClipEvents.LeftHandStop:
                LeftHandStop(e.Int);
                break;
            case ClipEvents.Enchaine:
                Enchaine(e.Int);
                break;
            case ClipEvents.EnchaineEnd:
                EnchaineEnd(e.Int);
                break;
            case ClipEvents.FootStep:
                FootStep(e.Int);
                break;
            case ClipEvents.CameraChoc:
                CameraChoc(e.Float);
                break;
        }
    }

    public void RightHandStop(int unused) => RHandItem?.StopCollider(false);

    public void LeftHandStop(int unused) => LHandItem?.StopCollider(false);

    /// <summary>The point of a clip from which the next step or shot may follow.</summary>
    public void Enchaine(int unused) => ComboEnchaine |= Chain.PointReached;

    /// <summary>The point of a clip at which the combo is over.</summary>
    public void EnchaineEnd(int unused) => ComboEnchaine |= Chain.Ended;

    public void CameraChoc(float v)
    {
        // A clip can ask for any strength, but the shake is capped and the decay follows the
        // capped value: 0.2 becomes an amplitude of 0.09 and a decay of 0.135.
        float amplitude = Math.Min(v, StrongestShake);
        GameController.TheCameraScript.SetCameraChocAmplitude(amplitude, freq: 32, decay: 1.5f * amplitude);
    }

    public void StopCollidersAttack(bool immediately)
    {
        RHandItem?.StopCollider(immediately);
        LHandItem?.StopCollider(false);
    }

    /// <summary>Deals the blow of an attack code, provided that the playing clip was started as an attack.</summary>
    public void ProcessAttack(int t)
    {
        // Results are cleared even when the event is then refused. In a clip with several attack
        // events, a hit by an earlier blow therefore no longer counts once the next event arrives,
        // and RunCombo needs a hit after the latest one to chain.
        ForgetResults();
        if (!CanAcceptAttackEvent)
        {
            return;
        }

        // One number is drawn per accepted event and passed down to whatever deals the blow, so
        // successive blows of the same clip carry separate numbers.
        int number = GameScript.NextAttackNumber();
        if (t == HerosBlow.EarthSlamCode)
        {
            SlamGround(number);
        }
        else if (t == HerosBlow.ShotCode)
        {
            Shoot(number);
        }
        else if (HerosBlow.Of(t) is { } blow)
        {
            Strike(blow, number);
        }
        else
        {
            // A code that matches no blow arms nothing and is only heard as a swing.
            GlobalSound.PlaySwing(pos, 1);
        }
    }

    private void Strike(HerosBlow blow, int number)
    {
        switch (blow.With)
        {
            case HerosBlow.Limb.Weapon:
                StrikeWithItem(RHandItem, blow, number);
                break;
            case HerosBlow.Limb.Shield:
                StrikeWithItem(LHandItem, blow, number);
                break;
            case HerosBlow.Limb.RightFist:
                StrikeWithLimb(Rhand, FistSeconds, blow, number);
                break;
            default:
                // Any limb not named above lands here, and whatever is not the right foot strikes
                // with the left one.
                StrikeWithLimb(blow.With == HerosBlow.Limb.RightFoot ? Rfoot : Lfoot, FootSeconds, blow, number);
                break;
        }

        // Sounds play even if the hand was empty or no collision box could be had.
        PlayBlowSounds(blow);
    }

    private void StrikeWithItem(ItemScript? item, HerosBlow blow, int number)
    {
        bool eject = blow.Has(HerosBlow.Extra.KnockBack);
        item?.ActiveCollider(blow.Force, LookDirection, eject, false, number, pos, true, RadiusBodyCollider, blow.Impact);
        if (blow.Has(HerosBlow.Extra.Push))
        {
            // Push slides him the way he faces, even with no item in that hand. Recoil, for limbs,
            // uses the same speed the opposite way.
            Slide(3 * LookDirection, friction: 5);
        }
    }

    private void StrikeWithLimb(Node bone, float seconds, HerosBlow blow, int number)
    {
        if (GameScript.GetVirtualCollisionBox() is not { } box)
        {
            // Without a box the blow is dropped whole, so its recoil and shake are skipped too.
            return;
        }

        box.Require<VirtualCollisionBoxScript>().StartColliderDuration(
            go, bone, LAYER.HEROS_OFFENSIVE, RadiusBodyCollider, ItemType.Nothing, blow.Force, LookDirection,
            blow.Has(HerosBlow.Extra.KnockBack), false, number, true, blow.Impact, seconds, RadiusBodyCollider);
        // The box is switched on only after it has been given its bone, force and duration, so it
        // is not active with settings from an earlier use.
        box.Active = true;
        if (blow.Has(HerosBlow.Extra.Recoil))
        {
            Slide(-3 * LookDirection, friction: 5);
        }

        if (blow.Has(HerosBlow.Extra.Shake))
        {
            GameScript.CameraChoc(CameraShock.Light);
        }
    }

    private void PlayBlowSounds(HerosBlow blow)
    {
        if (blow.Has(HerosBlow.Extra.Effort))
        {
            Grunt(Effort.Short, 0.9f);
        }

        if (blow.Has(HerosBlow.Extra.Whoosh))
        {
            Whoosh();
        }
        else
        {
            GlobalSound.PlaySwing(pos, 1);
        }
    }

    private void Whoosh() => GlobalSound.PlayWhoosh(pos, 1, 0.75f);

    /// <summary>
    /// The upper bound of Range is exclusive, hence the + 1: Heavy (2, 3) draws from Range(2, 4)
    /// and yields 2 or 3.
    /// </summary>
    private void Grunt(Effort effort, float volume) => GlobalSound.PlayHerosEffort(pos, Rng.Range(effort.First, effort.Last + 1), volume);

    /// <summary>A run of his four effort cries to choose from.</summary>
    private readonly record struct Effort(int First, int Last)
    {
        public static readonly Effort Short = new(0, 1);
        public static readonly Effort Heavy = new(2, 3);
        public static readonly Effort Any = new(0, 3);
        public static readonly Effort Leap = new(2, 2);
        public static readonly Effort Summon = new(3, 3);
    }
}
