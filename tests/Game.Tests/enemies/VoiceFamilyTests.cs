/*
 * Draws from a voice family of three attack sounds and checks that hurt cries repeat in a fixed
 * cycle of three, while shouts use all three without an immediate repeat.
 */
namespace Morvane.Game.Tests;

public sealed class VoiceFamilyTests
{
    [Fact]
    public void CriesComeInTurnAndNoShoutComesTwiceRunning()
    {
        var family = new VoiceFamily("goblin", attacks: 3);
        ClipSlot[] cries = [.. Enumerable.Range(0, 6).Select(_ => family.NextHurt())];
        ClipSlot[] shouts = [.. Enumerable.Range(0, 100).Select(_ => family.OtherAttack())];

        Assert.Equal(3, cries.Distinct().Count());
        Assert.Equal(cries[..3], cries[3..]);
        Assert.Equal(3, shouts.Distinct().Count());
        Assert.DoesNotContain(shouts.Zip(shouts.Skip(1)), pair => pair.First == pair.Second);
    }
}
