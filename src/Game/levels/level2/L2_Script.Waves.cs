/*
 * Scripts the village's eight fights, from the feeders at the gate to the werewolf, as timelines
 * in the WaveBook. WriteWaves adds one chain for each fight, and within it the Delay and Until
 * calls space out the enemies listed after them. The chains are known to WriteSteps only by their
 * place, StartWave(1) to StartWave(8), so their order here has to match the order in which the
 * steps start them. The names of spots and bodies tie the entries to places in the level and to
 * one another.
 */
using static Morvane.Game.EnemyArrive;
using static Morvane.Game.EnemyType;
using static Morvane.Game.Gear;
using static Morvane.Game.WaveBook;

namespace Morvane.Game;

public sealed partial class L2_Script
{
    /// <summary>
    /// A Body comes before the feeders that name it in facing, so the two spellings have to agree.
    /// Gear is joined with |, as in Shield | Throws for a goblin who has both. The riders are paced
    /// by two conditions in a row: after Delay(3f), UntilFewerThan(2) still has to hold, so the
    /// next rider comes no sooner than three seconds later and with at most one enemy left. After
    /// the pair in lanes 0 and 4 this means that at least one of the two must be gone before the
    /// last pair rides in.
    /// </summary>
    protected override void WriteWaves(WaveBook book)
    {
        // 1. The feeders at the gate
        book.Wave()
            .Body("BADOT_DEAD1", model: 6)
            .Ground(Creepy1, CreepyEating, "CREEPY_EATING1A", life: 80, facing: "BADOT_DEAD1")
            .Ground(Creepy2, CreepyEating, "CREEPY_EATING1B", life: 80, facing: "BADOT_DEAD1")
            .Ground(Creepy2, CreepyEating, "CREEPY_EATING1C", life: 80, facing: "BADOT_DEAD1")
            .UntilCleared()
            .Enemy(Goblin2, RunningRight, lane: 2, life: 40, Spear)
            .Delay(0.5f)
            .Enemy(Goblin2, JumpingRight, lane: 3, life: 40, Spear)
            .Delay(0.5f)
            .Enemy(Goblin2, JumpingRight, lane: 4, life: 40, Spear)
            .UntilCleared();

        // 2. The bodies in the street
        book.Wave()
            .Body("BADOT_DEAD2", model: 6)
            .Body("BADOT_DEAD3", model: 7)
            .Body("BADOT_DEAD4", model: 8)
            .Ground(Creepy2, CreepyEating, "CREEPY_EATING2A", life: 80, facing: "BADOT_DEAD2")
            .Ground(Creepy2, CreepyEating, "CREEPY_EATING3A", life: 80, facing: "BADOT_DEAD3")
            .Ground(Creepy1, CreepyEating, "CREEPY_EATING4A", life: 80, facing: "BADOT_DEAD4")
            .UntilFewerThan(2)
            .Enemy(Creepy3, RunningLeft, lane: 2, life: 80)
            .Delay(0.5f)
            .Enemy(Creepy3, JumpingRight, lane: 0, life: 80)
            .Delay(0.5f)
            .Enemy(Creepy3, JumpingLeft, lane: 4, life: 80)
            .UntilCleared();

        // 3. The orcs' fire
        book.Wave()
            .Ground(Orc1, SitDown, "SEAT1", life: 60, Throws, facing: "CAMP1")
            .Ground(Orc2, Sleeping, "SLEEP1A", life: 60, Throws, facing: "CAMP1")
            .Ground(Orc2, Sleeping, "SLEEP1B", life: 60, Throws, facing: "CAMP1")
            .Ground(Goblin2, SitDownJump, "SEATJUMP1", life: 40)
            .Ground(Goblin2, SitDownJump, "SEATJUMP2", life: 40)
            .UntilCleared();

        // 4. The goblins' fire
        book.Wave()
            .Ground(Goblin2, Sleeping, "SLEEP2B", life: 40, Throws, facing: "CAMP2")
            .Ground(Goblin2, Sleeping, "SLEEP2C", life: 40, Throws, facing: "CAMP2")
            .Ground(Goblin1, SitDownJump, "SEATJUMP3", life: 40, Shield | Throws)
            .Ground(Goblin1, SitDownJump, "SEATJUMP4", life: 40, Shield | Throws)
            .UntilCleared();

        // 5. Creepies from behind
        book.Wave()
            .Enemy(Creepy1, RunningLeft, lane: 2, life: 80)
            .Delay(0.5f)
            .Enemy(Creepy3, JumpingLeft, lane: 0, life: 80)
            .Delay(0.5f)
            .Enemy(Creepy2, RunningLeft, lane: 4, life: 80)
            .UntilCleared();

        // 6. The riders
        book.Wave()
            .Enemy(Goblin1, AChevalRight, lane: NearHero, life: 20)
            .Delay(3f)
            .Enemy(Goblin1, AChevalRight, lane: NearHero, life: 20, Shield)
            .Delay(3f)
            .UntilFewerThan(2)
            .Enemy(Goblin2, AChevalLeft, lane: NearHero, life: 20)
            .Delay(3f)
            .UntilFewerThan(2)
            .Enemy(Goblin1, AChevalLeft, lane: NearHero, life: 20)
            .Delay(3f)
            .UntilFewerThan(2)
            .Enemy(Goblin1, AChevalRight, lane: NearHero, life: 20)
            .Delay(3f)
            .UntilFewerThan(2)
            .Enemy(Goblin2, AChevalRight, lane: NearHero, life: 20, Shield)
            .Delay(3f)
            .UntilFewerThan(2)
            .Enemy(Goblin2, AChevalLeft, lane: 0, life: 20, Shield)
            .Enemy(Goblin2, AChevalLeft, lane: 4, life: 20, Shield)
            .Delay(3f)
            .UntilFewerThan(2)
            .Enemy(Goblin1, AChevalRight, lane: 0, life: 20, Shield)
            .Enemy(Goblin1, AChevalRight, lane: 4, life: 20, Shield)
            .UntilCleared();

        // 7. The dead of the quay
        book.Wave()
            .UntilInView("SKEL3")
            .Ground(Skeleton1, UnderGround_Jump_Direct, "SKEL1", life: 60)
            .Delay(1f)
            .Ground(Skeleton2, UnderGround_Jump_Direct, "SKEL2", life: 60, Shield)
            .Delay(1f)
            .Ground(Skeleton1, UnderGround_Jump_Direct, "SKEL3", life: 60)
            .UntilFewerThan(2)
            .Ground(Skeleton2, UnderGround_Jump_Direct, "SKEL1", life: 60, Spear)
            .Delay(1f)
            .Ground(Skeleton1, UnderGround_Jump_Direct, "SKEL2", life: 60, Spear)
            .Delay(1f)
            .UntilFewerThan(2)
            .Ground(Skeleton2, UnderGround_Jump_Direct, "SKEL3", life: 70, Spear)
            .Delay(1f)
            .Ground(Skeleton1, UnderGround_Jump_Direct, "SKEL1", life: 70, Throws)
            .Delay(1f)
            .Ground(Skeleton2, UnderGround_Jump_Direct, "SKEL3", life: 70, Throws)
            .UntilCleared();

        // 8. The werewolf
        book.Wave()
            .Boss(LoupBoss2, Boss2_Arrive, lane: 2, life: 530)
            .UntilCleared();

        // One more meat2 and one more bread than in the first level, 6 + 1 + 3 + 2 + 2 = 14 pieces
        // besides the gold. The phials in the barrels of the riders' and quay steps are listed in
        // WriteSteps, so they have to be weighed along with these six when the level's healing is
        // tuned.
        Loot(phials: 6, meat1: 1, meat2: 3, bread: 2, apples: 2, eachGold: 4);
    }
}
