/*
 * Plays the hero's combos against dummies that record each blow, and checks their force, reach,
 * timing and chaining. Openings vary from one attack to the next, so tests repeat the attack until
 * enough different ones have been seen, with a cap of 100 tries. Arm picks the weapon and
 * MashUntil taps the attack button to carry a combo on. A last test compares the combo table with
 * the events in the animation clips, without fighting.
 */
using static Morvane.Game.StateHeros;

namespace Morvane.Game.Tests;

public sealed class ComboTests : SparringTest
{
    [Theory]
    [InlineData(ItemType.HerosSword, 1.3f, "5 10 15", "5 10 15 20", "5 10 15 20 20")]
    [InlineData(ItemType.HerosSword, 0.7f, "5 10 15", "5 10 15 20", "5 10 15 20 20")]
    [InlineData(ItemType.GoblinSword1, 1.2f, "5 10 15 20")]
    [InlineData(ItemType.GoblinMassue1, 1.2f, "10 20 30")]
    [InlineData(ItemType.Nothing, 1.1f, "5 10 15 20")]
    public void EveryBlowOfEveryComboLandsAndTheLastKnocksBack(ItemType weapon, float distance, params string[] combos)
    {
        Arm(weapon);
        Dummy dummy = Dummy.At(Ahead(distance));
        // The dummy holds its distance, so later blows are judged at the same range as the first.
        dummy.KeepsDistance = distance;
        // The number of different openings that each weapon has to show before the loop may end.
        int expected = weapon switch { ItemType.HerosSword => 5, ItemType.Nothing => 3, _ => 1 };
        List<string> openings = [];
        while (openings.Distinct().Count() < expected)
        {
            Assert.True(openings.Count < 100, "Some opening never comes up.");
            dummy.Blows.Clear();
            Game.Press(Attack);
            // The opening is noted right after the first press, before further taps move the combo
            // on to its next animation.
            openings.Add(Hero.currentAnime);
            MashUntil(() => State != ETAT_attack_combo);

            Assert.True(combos.Contains(string.Join(' ', dummy.Forces)), $"{openings[^1]} dealt {string.Join(' ', dummy.Forces)}");
            // Exactly one blow may eject, and it must be the last; an earlier one would throw the
            // foe out of the combo.
            Assert.Equal([dummy.Blows[^1]], dummy.Blows.Where(blow => blow.Eject));
            Game.Press(Key.Left, frames: 90);
            Game.Press(Key.Right, frames: 20);
        }

        Assert.DoesNotContain(openings.Zip(openings.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void TheSwingStartsInTheNextFrameAndLandsWithinAQuarterSecond()
    {
        Dummy dummy = Dummy.At(Ahead(1.3f));
        Input.SetKey(Attack, true);
        Game.Step();
        Assert.Equal(ETAT_attack_combo, State);
        Game.RunUntil(() => dummy.Blows.Count > 0, 0.25f);
        Assert.True(Hero.RHandItem!.Node.GetInChildren<Trail>()!.IsShowing);

        // The button is still held: that is one press, not a request for more.
        Game.Run(3);
        // Three seconds with the button down must still leave a single blow, although the first
        // one landed and could have been followed up.
        Assert.Single(dummy.Blows);
    }

    [Fact]
    public void EveryOpeningSwingReachesAFoeAsLowAsACrab()
    {
        Dummy crab = Dummy.At(Ahead(1.2f), height: 0.65f);
        crab.KeepsDistance = 1.2f;
        HashSet<string> openings = [];
        for (int swing = 0; openings.Count < 5; swing++)
        {
            Assert.True(swing < 100, "Some opening never comes up.");
            crab.Blows.Clear();
            Game.Press(Attack);
            string opening = Hero.currentAnime;
            openings.Add(opening);
            Await(ETAT_idle);
            Assert.True(crab.Blows.Count == 1, $"{opening} missed");
        }
    }

    [Fact]
    public void ASwingThatHitsNothingDoesNotChain()
    {
        Game.Press(Attack);
        string opening = Hero.currentAnime;
        // Tapping goes on until the opening's animation ends; as nothing was hit, the hero must
        // then be idle and not in a second step.
        MashUntil(() => Hero.currentAnime != opening);
        Assert.Equal(ETAT_idle, State);
    }

    [Fact]
    public void GuardCallsASwingOffBeforeItLands()
    {
        Dummy dummy = Dummy.At(Ahead(1.3f));
        Game.Press(Attack);
        Game.Press(Guard, frames: 40);
        // Guard is pressed right after the swing begins and held for 40 frames, long enough for a
        // swing that was not called off to land.
        Assert.Empty(dummy.Blows);
    }

    [Fact]
    public void ASwingWearsAFoundWeaponOnceHoweverManyItHits()
    {
        ItemScript sword = Give(ItemType.OrcSword1, wear: 5);
        Dummy[] crowd = [Dummy.At(Ahead(1.1f)), Dummy.At(Ahead(1.2f, dz: 0.1f))];
        Perform(Attack);
        Assert.All(crowd, dummy => Assert.Single(dummy.Blows));
        // Two dummies are hit, yet wear falls only from 5 to 4, because it is counted by swing and
        // not by victim.
        Assert.Equal(4, sword.UsureCompteur);
    }

    [Fact]
    public void EveryStepsClipDealsTheBlowsOfItsRowAndClosesAfterThem()
    {
        string[] blows = ["RightHandAttack", "LeftHandAttack", "RightFoot", "LeftFoot", "RightFist", "LeftFist"];
        AnimatorController animator = Hero.Node.Require<Animator>().Controller;
        Assert.All(HerosCombo.All.SelectMany(combo => combo.Steps.Index().Select(step => (combo, step.Index, step.Item))), row =>
        {
            (HerosCombo combo, int index, HerosCombo.Step step) = row;
            string state = combo.StateOf(index);
            AnimationEvent[] events = [.. Assert.Single(animator.ClipsOf(state)).Events];
            AnimationEvent[] dealt = [.. events.Where(e => blows.Contains(e.Name))];
            Assert.Equal(step.Blows.Select(blow => blow.Code), dealt.Select(e => e.Int));
            // A clip is entered at the step's Entry time, so an event before that point would be
            // skipped and its blow lost.
            Assert.All(dealt, e => Assert.True(e.Time > step.Entry, $"{state} strikes before it is entered."));

            bool isLast = index == combo.Steps.Length - 1;
            // Each clip needs exactly one closing event: Enchaine where another step can follow,
            // EnchaineEnd on the last step.
            AnimationEvent closing = Assert.Single(events, e => e.Name is nameof(Hero.Enchaine) or nameof(Hero.EnchaineEnd));
            Assert.Equal(isLast ? nameof(Hero.EnchaineEnd) : nameof(Hero.Enchaine), closing.Name);
            Assert.True(closing.Time > dealt[^1].Time, $"{state} closes before its last blow.");
        });
    }

    /// <summary>
    /// Does nothing for HerosSword, which the hero already holds. For Nothing the sword is put
    /// away, and any other weapon is handed to him.
    /// </summary>
    private static void Arm(ItemType weapon)
    {
        if (weapon == ItemType.Nothing)
        {
            Hero.SwapEquipWeapon();
        }
        else if (weapon != ItemType.HerosSword)
        {
            Give(weapon);
        }
    }

    /// <summary>
    /// Taps attack for one frame in six, at frames 1, 7, 13 and so on. Frame 0 is a release, so a
    /// button still down from before counts as a new press at frame 1. It fails after 600 frames
    /// instead of looping on.
    /// </summary>
    private void MashUntil(Func<bool> done)
    {
        for (int frame = 0; !done(); frame++)
        {
            Assert.InRange(frame, 0, 600);
            Input.SetKey(Attack, frame % 6 == 1);
            Game.Step();
        }

        // The loop may end on a frame with the button down, which would otherwise carry over into
        // the next press.
        Input.SetKey(Attack, false);
    }
}
