/*
 * Checks how options and saved games reach the disk, come back after a restart and survive damage.
 * The file holds a four-byte length and then the UTF-8 text that StringCipher makes of a JSON
 * record. Pack builds such a file and ReadRecord opens one, so a test can plant or inspect content
 * without the game's own reader. A restart makes the game load the file again, which is how
 * planted content reaches Options.
 */
using System.Text;
using System.Text.Json.Nodes;
using static Morvane.Game.Phase_Settings;

namespace Morvane.Game.Tests;

public sealed class OptionsFileTests : IDisposable
{
    private readonly GameHarness game = new();

    /// <summary>
    /// These names must match the arms of the switch below; an unknown name would fall into its
    /// last arm and be tested as "no record".
    /// </summary>
    public static TheoryData<string> Damages =>
        ["empty", "truncated", "bit flipped", "huge count", "negative count", "other phrase", "no record"];

    /// <summary>
    /// Looked up at each use, so assertions after a restart see the newly loaded options and not an
    /// object kept from before.
    /// </summary>
    private static Option_s Options => GameController.DataOption;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A fixed stored text is needed here: a round trip would still pass if Encrypt and Decrypt
    /// changed together, while players' existing files became unreadable.
    /// </summary>
    [Fact]
    public void CipherReadsAKnownAnswer()
    {
        // Salt 00..1f and vector 20..3f; made by a separate Rijndael that reproduces the published 256-bit-block test vector.
        const string Stored = "AAECAwQFBgcICQoLDA0ODxAREhMUFRYXGBkaGxwdHh8gISIjJCUmJygpKissLS4vMDEyMzQ1Njc4OTo7PD0+P6vcrUnA+qvK9Rp/"
            + "pH/gswmFYu4MxmcCScw+uYydMIVPn4XDgAjr/4Ftg00A4LhwHme1emsaJv3/6o6DjM86Qug=";
        Assert.Equal("Longue vie au roi, 王様万歳! Élan", StringCipher.Decrypt(Stored, "abcdefghijklmnopqrs"));
    }

    [Fact]
    public void SettingsAndSavesSurviveARestartInTheAgreedFormat()
    {
        byte[] before = File.ReadAllBytes(OptionsPath);
        SaveOptions();
        // No setting has changed, yet the bytes must differ, because equal records must not give
        // equal files.
        Assert.NotEqual(before, File.ReadAllBytes(OptionsPath));

        Options.Language = 3;
        Options.TheSavedGame[2] = new SaveGame { J_Level = 4, HerosGold = 77, AllowedVideoContinue = [0, 0, 0, 0, 1, 1] };
        SaveOptions();
        game.Restart();

        Assert.Equal((3, 4, 77), (Options.Language, Options.TheSavedGame[2].J_Level, Options.TheSavedGame[2].HerosGold));
        Assert.Equal("[0,0,0,0,1,1]", ReadRecord()["TheSavedGame"]![2]!["AllowedVideoContinue"]!.ToJsonString());
        Assert.Equal("android_opA3.bin", Path.GetFileName(OptionsPath));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void AnUnreadableFileIsKeptAndTheDefaultsAreWritten(string damage)
    {
        // Differs from the default of 5, so reading 5 at the end proves that the defaults were
        // written and not the old record.
        Options.MusicVol = 9;
        SaveOptions();
        byte[] good = File.ReadAllBytes(OptionsPath);
        // The two count cases replace just the four length bytes, and the truncated case leaves a
        // length larger than what follows. The flipped bit lies inside the text. The last two are
        // well-formed files whose trouble shows on decrypting or in the record itself.
        byte[] bad = damage switch
        {
            "empty" => [],
            "truncated" => good[..^40],
            "bit flipped" => [.. good[..300], (byte)(good[300] ^ 2), .. good[301..]],
            "huge count" => [.. BitConverter.GetBytes(int.MaxValue), .. good[4..]],
            "negative count" => [.. BitConverter.GetBytes(-1), .. good[4..]],
            "other phrase" => Pack("{}", "anotherphrasewholly"),
            _ => Pack("null", ProgramSettings.Current.PassPhrase),
        };

        // Twice, since the second accident must not overwrite what the first one left.
        for (int accident = 0; accident < 2; accident++)
        {
            File.WriteAllBytes(OptionsPath, bad);
            game.Restart();
        }

        Assert.Equal(5, (int)ReadRecord()["MusicVol"]!);
        Assert.Equal([bad, bad], Directory.GetFiles(game.DataFolder, "*.unreadable*").Select(File.ReadAllBytes));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheOldFile()
    {
        byte[] before = File.ReadAllBytes(OptionsPath);
        using var log = new LogRecorder();
        // A directory under the name of the temporary file makes it impossible to create that
        // file, so the save fails before the old one is touched.
        Directory.CreateDirectory(OptionsPath + ".new");

        SaveOptions();

        Assert.Equal([(LogLevel.Info, "Cannot save Game Options")], log.Lines);
        Assert.Equal(before, File.ReadAllBytes(OptionsPath));
    }

    [Fact]
    public void ASaveNeverWritesIntoTheOldFileAndIgnoresWhatAKilledOneLeft()
    {
        byte[] before = File.ReadAllBytes(OptionsPath);
        // The leftover is 100 bytes longer than a whole file. A save that wrote over it without
        // cutting it would leave a tail, which the length check in ReadRecord catches.
        File.WriteAllBytes(OptionsPath + ".new", [.. before, .. before[..100]]);
        // Sharing Delete lets the file be replaced while this handle is open. The handle stays
        // with the old content, so a write in place would show up in it.
        using var old = new FileStream(OptionsPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        Options.MusicVol = 9;
        SaveOptions();

        // Asks for twice the length so that bytes appended to the old file would be seen as well.
        Assert.Equal(before, new BinaryReader(old).ReadBytes(2 * before.Length));
        Assert.Equal(9, (int)ReadRecord()["MusicVol"]!);
    }

    [Fact]
    public void BadFieldsAreResetAndTheRestIsKept()
    {
        const string Record = """
            { "Language": 5, "MusicVol": 2, "GraphicMode": -1, "ResolutionX": 0, "AndroidPossibleResolution": [640],
              "GameButtonRemap": [16, 16, 3], "TheSavedGame": [
                { "J_Level": 3, "HerosGold": 40, "HerosLevelUpLevel": 9,
                  "WeaponSlot": [999], "WeaponSlotUsure": null, "AllowedVideoContinue": [1] },
                null,
                { "J_Level": 6 } ] }
            """;
        File.WriteAllBytes(OptionsPath, Pack(Record, ProgramSettings.Current.PassPhrase));
        game.Restart();

        // Language 5, GraphicMode -1 and ResolutionX 0 fall back to defaults, while the valid
        // MusicVol of 2 stays.
        Assert.Equal((0, 2, 1, 1920), (Options.Language, Options.MusicVol, Options.GraphicMode, Options.ResolutionX));
        Assert.Equal(12, Options.AndroidPossibleResolution.Count);
        Assert.Equal([16, 32, 64, 128], Options.GameButtonRemap);
        // Three slots become four. The null slot and the one with level 6 come back at level 0,
        // without harming the first.
        Assert.Equal([3, 0, 0, 0], Options.TheSavedGame.Select(slot => slot.J_Level));
        // Within a slot, the short AllowedVideoContinue keeps its 1 and is filled up with zeros to
        // six entries.
        Assert.Equivalent(new SaveGame { J_Level = 3, HerosGold = 40, AllowedVideoContinue = [1, 0, 0, 0, 0, 0] }, Options.TheSavedGame[0]);
    }

    /// <summary>
    /// In the third case the phrase is valid, but one bad list sends the whole file back to the
    /// defaults.
    /// </summary>
    [Theory]
    [InlineData("""{ "PassPhrase": "publishersownphrase" }""", "publishersownphrase")]
    [InlineData("""{ "PassPhrase": null }""", null)]
    [InlineData("""{ "PassPhrase": "publishersownphrase", "AchievementIds": ["one"] }""", null)]
    [InlineData("{ broken", null)]
    public void ProgramSettingsFallBackOnTheirDefaults(string json, string? phrase)
    {
        string path = Path.Combine(game.DataFolder, "settings.json");
        File.WriteAllText(path, json);
        Assert.Equivalent(phrase is null ? new ProgramSettings() : new ProgramSettings { PassPhrase = phrase }, ProgramSettings.Load(path));
    }

    private static byte[] Pack(string json, string phrase)
    {
        byte[] stored = Encoding.UTF8.GetBytes(StringCipher.Encrypt(json, phrase));
        return [.. BitConverter.GetBytes(stored.Length), .. stored];
    }

    private static JsonNode ReadRecord()
    {
        byte[] file = File.ReadAllBytes(OptionsPath);
        // The length must cover exactly what follows its own four bytes, so a missing or surplus
        // tail fails here.
        Assert.Equal(file.Length - 4, BitConverter.ToInt32(file));
        return JsonNode.Parse(StringCipher.Decrypt(Encoding.UTF8.GetString(file[4..]), ProgramSettings.Current.PassPhrase))!;
    }
}
