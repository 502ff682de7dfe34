/*
 * Takes a prisoner from his cell to the fleeing state. BeginSentence gives him his place in the
 * jail's queue, WaitInJail swaps his idles until the door is open and his turn has come, and
 * BeginEscape lays the path that Escape follows. Cptf times the idles and CptEscape the queue, and
 * BeginSentence must set both before the waiting starts.
 */
namespace Morvane.Game;

// Prisoners, who run out one after another when their door is opened.
public sealed partial class BadotScript
{
    private const float QueueInterval = 0.5f;
    private const int RescueScore = 500;

    private static readonly ItemType[] Rewards = [ItemType.Gold1, ItemType.Gold2, ItemType.Gold3, ItemType.Gold4];

    private readonly Spline Trajectory = new();
    /// <summary>
    /// The share of the path already run, from 0 to 1.
    /// </summary>
    private float TrajectoryPos;
    private float TrajectorySpeed;
    private int PrisonID;

    /// <summary>Seconds he lets the others go first.</summary>
    private float CptEscape;

    /// <summary>The first of a jail speaks for them all.</summary>
    private bool firstPrisonner;

    private static string JailClip(State state) => state == State.PrisonnerJailedIdle1 ? ANIME_idle : ANIME_idleCold;

    private void BeginSentence(State state, int jail)
    {
        setState(state, JailClip(state), Rng.Value, Fade);
        Cptf = Rng.Range(3f, 5f);
        PrisonID = jail;
        int place = Level5CaveLavaScript.attachedPrisonnerJail(jail);
        firstPrisonner = place == 1;
        // Place 1 leaves 0.5 seconds after escape becomes possible, place 3 after 1.5.
        CptEscape = QueueInterval * place;
        screamingOK = false;
    }

    private void WaitInJail(float dt)
    {
        Cptf -= dt;
        if (Cptf <= 0)
        {
            State other = s == State.PrisonnerJailedIdle1 ? State.PrisonnerJailedIdle2 : State.PrisonnerJailedIdle1;
            setState(other, JailClip(other), Rng.Value, 1.5f);
            Cptf = Rng.Range(5f, 10f);
        }

        // The queue time runs down only while the jail can be left, so a long wait behind a closed
        // door does not use it up.
        if (Level5CaveLavaScript.canPrisonnerEscape(PrisonID))
        {
            CptEscape -= dt;
            if (CptEscape <= 0)
            {
                BeginEscape();
            }
        }
    }

    private void BeginEscape()
    {
        Vector3 door = Level5CaveLavaScript.getJailDoorPosition(PrisonID).WithY(Pos.Y);
        Trajectory.Clear();
        Trajectory.Add(Pos);
        Trajectory.Add(door);
        // The path ends 2 to the left of the door and 2 to 2.5 toward -z, moved onto the mesh if
        // that is within reach.
        Trajectory.Add(Ground.Snap(door - new Vector3(2, 0, Rng.Range(2f, 2.5f)), Wander.Hop));
        TrajectoryPos = 0;
        // Turns distance into a share of the path: on one 5 long, each unit run adds 0.2.
        TrajectorySpeed = 1 / Trajectory.Length;
        setState(State.PrisonnerRun, ANIME_run, 0, 0.1f);
        HerosData.AddScore(RescueScore);
    }

    private void Escape(float dt)
    {
        TrajectoryPos = Math.Min(TrajectoryPos + dt * TrajectorySpeed * SpeedRun, 1);
        ToRot = Quaternion.LookRotation(Trajectory.Tangent(TrajectoryPos));
        Pos = BaseSol = Trajectory.Position(TrajectoryPos);
        // If no mesh is near, the flag stays set and the next call tries again.
        if (firstPrisonner && TrajectoryPos > 0.5f && NavMesh.Sample(Pos, out NavHit ground, Wander.Hop))
        {
            ThankHero(Pos.WithY(ground.Position.Y));
        }

        if (TrajectoryPos >= 1)
        {
            // Written directly and not through setState, so no new clip is asked for here.
            s = State.Fuite;
            VectorDep = Vector3.Left;
            Dest = BaseSol + VectorDep;
            DrawFleeingSpeed();
        }
    }

    private void ThankHero(Vector3 ground)
    {
        // Cleared at once, so that the thanks are given a single time.
        firstPrisonner = false;
        Level5CaveLavaScript.PlaySoundThankyou(ground, 0.7f, Rng.Range(1f, 1.3f));
        if (Rng.Value > 0.5f)
        {
            ItemType gold = Rewards[Rng.Range(0, Rewards.Length)];
            GameScript.InsertItemOnGround(gold, ground + Vector3.Up * 0.75f, Quaternion.Identity, 0.2f, Rng.Range(4f, 6f), -1, true, true);
        }
    }
}
