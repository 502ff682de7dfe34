/*
 * Runs a door through two states, Closed and Opened. While it is visible, Run claims a target
 * slot, which also switches on the collider so that blows can land. Damage gathered by the base
 * class either shakes the door or opens it, and an opened door glides up to its raised position.
 * Once passed and unseen for long enough it leaves the level.
 */
namespace Morvane.Game;

/// <summary>The grille of a jail. Beaten open, it rises out of the way and the prisoners behind it escape.</summary>
public sealed class PrisonDoorScript : DestructibleScript
{
    public const int Closed = 0;
    public const int Opened = 1;

    private const float LiftHeight = 3;
    private const float LiftRate = 3;

    private Vector3 posLevee;

    public int HerosScore { get; set; } = 100;

    public bool CanBeTarget { get; set; } = true;

    public bool CanBeCarried { get; set; }

    public bool RemoveAfterDisapearFromScreen { get; set; } = true;

    /// <summary><see cref="Closed"/> or <see cref="Opened"/>.</summary>
    public int CurrentState { get; private set; }

    public bool IsOpen => CurrentState == Opened;

    protected override bool IsStanding => CurrentState == Closed;

    protected override void SetUp(DebrisMeshGenerator cutter)
    {
        posLevee = pos + Vector3.Up * LiftHeight;
        // Off until a slot is claimed, as Occupy switches it on; the obstacle blocks the way from
        // the start.
        collider.Enabled = false;
        obstacle.Carving = true;
    }

    protected override void Run(float dt)
    {
        if (cs.IsVisible())
        {
            NoteSeen();
            // Called in every visible frame, but it does nothing while a slot is held, so it does
            // not switch an opened door's collider back on.
            ClaimSlot(CanBeTarget, CanBeCarried, collider.Size.X * Node.WorldScale.X);
        }
        else if (RemoveAfterDisapearFromScreen && View.HasPassed(pos.X) && LeavesUnseen(dt))
        {
            return;
        }

        if (CurrentState == Closed && CurrentDamage > 0)
        {
            TakeDamage();
        }

        if (CurrentState == Opened)
        {
            // Covers a share of what is left, so the rise slows towards the top: with a dt of 0.1,
            // 3 units become 2.1, then 1.47.
            Node.Position = Vector3.Mix(Node.Position, posLevee, LiftRate * dt);
        }

        Shake(dt);
    }

    protected override void ShowImpact(Vector3 point)
    {
        base.ShowImpact(point);
        GameScript.Insert_Impact(point, 0.8f, DustImpact);
    }

    private void TakeDamage()
    {
        if (CurrentDamageAttackerIsHeros)
        {
            GameScript.TheHerosScript.HerosResultAttackHit();
        }

        Level5CaveLavaScript.PlaySoundImpactGrille(pos, 1);
        GlobalSound.PlayImpactGlobal(pos, 0.5f, CurrentDamageTypeImpact);
        if (BreaksUnderDamage())
        {
            Open();
        }
        else
        {
            StartShaking();
        }

        // Must come after Open, which still reads who struck to decide on the score.
        ClearDamage();
    }

    private void Open()
    {
        // Puts the door back on its original position and ends the shake, which would otherwise
        // pull it down again during the lift.
        StopShaking();
        CurrentState = Opened;
        collider.Enabled = false;
        obstacle.Carving = false;
        HerosData.AddScore(CurrentDamageAttackerIsHeros ? HerosScore : 0);
        Level5CaveLavaScript.PlaySoundLeveeGrille(pos, 1);
    }
}
