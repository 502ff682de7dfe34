/*
 * Plays the scripted set pieces of several levels inside a GameHarness: the ship, ambient sound, a
 * fountain, lava and a prison break. Each test starts its level first, since the static level
 * scripts and pools it reads belong to the running game. Time is then advanced either by calling
 * one script directly, which isolates it, or by stepping the whole game. Dispose ends the harness
 * after each test.
 */
namespace Morvane.Game.Tests;

public sealed class SetPieceTests : IDisposable
{
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Mer0")]
    [InlineData("Terrain")]
    public void AShipLevelThatCouldNeverEndFailsAtLoad(string missing)
    {
        game.StartLevel(3);
        Level3SeaTerrainScript.SetTerrainMoving();
        Level3SeaTerrainScript.SetPirateBoatMovingRight();
        Scenes.Require(missing).Destroy();

        // The message must name the missing node, so that a broken scene can be traced from the
        // error alone.
        Assert.Contains(missing, Assert.Throws<AssetException>(Level3SeaTerrainScript.Init).Message);
    }

    [Fact]
    public void TheShipBrakesAndStopsAtTheIsland()
    {
        game.StartLevel(3);
        Level3SeaTerrainScript.SetTerrainMoving();
        float seconds = 0;
        // The 60 s limit ends the loop if the ship does not brake, and the time check below then
        // fails instead of the test hanging.
        for (; Level3SeaTerrainScript.BoatSpeed > 0 && seconds < 60; seconds += Time.Tick)
        {
            Level3SeaTerrainScript.Run(Time.Tick);
        }

        Assert.Equal(21.5f, seconds, 0.2f);
        Assert.InRange(Scenes.Require("Terrain").Position.X, 0.9f, 1);
    }

    [Theory]
    [InlineData(4, 105, new[] { 0.25f })]
    [InlineData(4, 352, new[] { 0.25f })]
    [InlineData(4, 402, new[] { 0.5f })]
    [InlineData(5, 437, new[] { 0.1875f, 0.1875f })]
    [InlineData(5, 500, new[] { 0.75f })]
    public void AmbienceFollowsTheCameraAlongTheLevel(int level, int progression, float[] volumes)
    {
        game.StartLevel(level);
        GameController.TheCameraScript.SetCameraGame(GameScript.TheHeros, 2, progression, 900, 22, 20, 11, true, Quaternion.Identity, 2);
        GameScript.TheStepScript.RunSetPiece(Time.Tick);

        // Filtering on Loop leaves out one-shot sounds. The list keeps the pool's order and its
        // length is compared too, so an extra loop fails the test.
        var loops = GameController.PoolAudioSource.Where(voice => voice is { IsPlaying: true, Loop: true }).Select(voice => voice.Volume);
        Assert.Equal(volumes, loops, (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void AFountainThatWaitsForAVoiceIsHeardAtTheLevelItHasReachedMeanwhile()
    {
        game.StartLevel(2);
        game.StopAfterHerosEntrance();
        var spring = GameController.TheCamera.Position + new Vector3(0, 0, 10);
        // ToList fixes the set before locking. Evaluated again afterwards, the query would find no
        // unlocked voice and nothing would be released.
        var held = Enumerable.Range(0, GameController.PoolAudioSource.Length).Where(v => !GameController.PoolAudioSourceLocked[v]).ToList();
        held.ForEach(voice => GameController.PoolAudioSourceLocked[voice] = true);

        new Node("Spring") { Position = spring }.Add<Level2FontaineScript>();
        game.Run(4);
        held.ForEach(GameController.StopAudioChannelLocked);
        AudioSource? water = null;
        // The position is compared as well as the clip, so another fountain in the level cannot be
        // taken for this one.
        game.RunUntil(() => (water = GameController.PoolAudioSource.FirstOrDefault(
            voice => voice.IsPlaying && voice.Clip == GameController.GCO.Fontaine_wav && voice.Node.Position == spring)) is not null);

        // Four seconds of easing at half a second's share have taken the level most of the way up.
        Assert.True(water!.Volume > GameController.ScaleBySfxVolume(0.7f * 0.6f), $"volume {water.Volume}");
    }

    [Theory]
    [InlineData(2.9f, true)]
    [InlineData(3.1f, false)]
    public void LavaSpitsOnlyAtAHeroAbreastOfIt(float gap, bool spits)
    {
        game.StartLevel(5);
        // The 6 in Z is the same in both cases, so the limit of about 3 applies to the distance
        // along X and not to the full distance.
        Level5CaveLavaScript.addFireball(GameScript.TheHeros.Position + new Vector3(gap, 0, 6));
        Level5CaveLavaScript.ManageFireball(3.9f);
        Assert.Null(Scenes.Find("FireballPrefabScale05"));

        // The calls add up: nothing appears after 3.9 s, and the fireball is due by 4.1 s.
        Level5CaveLavaScript.ManageFireball(0.2f);
        Assert.Equal(spits, Scenes.Find("FireballPrefabScale05") is not null);
    }

    [Fact]
    public void PrisonersLeaveTheirOpenedJailHalfASecondApartInTheOrderTheyCameAndEachScores()
    {
        game.StartLevel(5);
        game.StopAfterHerosEntrance();
        BadotScript[] prisoners =
        [
            .. new[] { "PRISO1", "PRISO2", "PRISO3" }.Select(marker => LScript.ExpectMarker(marker)!).Select(place =>
                GameScript.GetBadot(place.Pos, place.Yaw, BadotScript.State.PrisonnerJailedIdle1, 0, 0)!.Require<BadotScript>()),
        ];
        game.Run(1);
        Assert.All(prisoners, prisoner => Assert.NotEqual(BadotScript.State.PrisonnerRun, prisoner.s));

        PrisonDoorScript door = Scenes.Require("PrisonDoor1Prefab").Require<PrisonDoorScript>();
        // Read before the blow, so the gain covers the door as well as the prisoners: 100 + 3 *
        // 500 = 1600.
        int score = HerosData.HerosScore;
        door.ApplyDamage(new ColInfo(
            10, 0, false, false, door.Node.Position, door.Node.Position, GameScript.NextAttackNumber(), true, TypeImpact.All,
            ItemType.Nothing));
        game.RunUntil(() => door.IsOpen, 0.1f);

        var departures = new float[prisoners.Length];
        for (float seconds = 0; seconds < 2; seconds += Time.Tick)
        {
            game.Step();
            for (int i = 0; i < prisoners.Length; i++)
            {
                // Zero means not yet departed, so the first frame in which a prisoner runs is
                // kept.
                if (departures[i] == 0 && prisoners[i].s == BadotScript.State.PrisonnerRun)
                {
                    departures[i] = seconds;
                }
            }
        }

        // Array order is arrival order, so the rising times prove the order too. Two ticks of
        // slack allow for the frame in which a change is noticed.
        Assert.Equal([0.5f, 1, 1.5f], departures, (a, b) => MathF.Abs(a - b) <= 2 * Time.Tick);
        Assert.Equal(100 + 3 * 500, HerosData.HerosScore - score);
    }
}
