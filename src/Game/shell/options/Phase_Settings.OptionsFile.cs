using System.Buffers.Binary;
using System.Text;
using System.Text.Json;

namespace Morvane.Game;

// The options file: a 32-bit little-endian count, then that many bytes of the enciphered JSON record in Base64.
public static partial class Phase_Settings
{
    private static readonly JsonSerializerOptions Json = new() { Converters = { new ByteArrayAsNumbers() } };

    /// <summary>The file could not be read and has not been moved out of the way yet.</summary>
    private static bool unreadableFileInPlace;

    /// <summary>The name under which the unreadable file is being kept, once one was chosen.</summary>
    private static string? keptAs;

    public static string OptionsPath => Path.Combine(App.DataFolder, "android_" + "opA3.bin");

    /// <summary>Writes the options. A failure is logged and leaves the previous file as it was.</summary>
    public static void SaveOptions()
    {
        try
        {
            string text = JsonSerializer.Serialize(GameController.DataOption, Json);
            byte[] stored = Encoding.UTF8.GetBytes(StringCipher.Encrypt(text, ProgramSettings.Current.PassPhrase));
            Directory.CreateDirectory(App.DataFolder);
            SetUnreadableFileAside();
            ReplaceFile(stored);
        }
        catch (Exception)
        {
            Log.Info("Cannot save Game Options");
        }
    }

    /// <summary>Replaces the options by those of the file. False, and nothing changes, when it is missing or unreadable.</summary>
    public static bool LoadOptions()
    {
        unreadableFileInPlace = false;
        keptAs = null;
        if (!File.Exists(OptionsPath))
        {
            return false;
        }

        try
        {
            GameController.DataOption = Parse(File.ReadAllBytes(OptionsPath));
            return true;
        }
        catch (Exception)
        {
            unreadableFileInPlace = true;
            return false;
        }
    }

    private static Option_s Parse(byte[] file)
    {
        // The slice throws on a count that the file does not hold.
        ReadOnlySpan<byte> stored = file.AsSpan(sizeof(int), BinaryPrimitives.ReadInt32LittleEndian(file));
        string text = StringCipher.Decrypt(Encoding.UTF8.GetString(stored), ProgramSettings.Current.PassPhrase);
        Option_s options = JsonSerializer.Deserialize<Option_s>(text, Json) ?? throw new InvalidDataException("No options record.");
        OptionsRepair.Repair(options);
        return options;
    }

    /// <summary>Keeps an unreadable file under a new name: it may hold four saves that can still be rescued.</summary>
    private static void SetUnreadableFileAside()
    {
        if (unreadableFileInPlace && File.Exists(OptionsPath))
        {
            // A move that copied the file but could not remove it is not repeated: each save would leave one more copy.
            string kept = keptAs ??= KeptFile.FreeName(OptionsPath, "unreadable");
            if (File.Exists(kept) && File.ReadAllBytes(kept).AsSpan().SequenceEqual(File.ReadAllBytes(OptionsPath)))
            {
                File.Delete(OptionsPath);
            }
            else
            {
                File.Move(OptionsPath, kept);
            }

            Log.Warning($"The options file could not be read. It is kept as {kept}");
        }

        unreadableFileInPlace = false;
        keptAs = null;
    }

    private static void ReplaceFile(byte[] stored)
    {
        string draft = OptionsPath + ".new";
        using (FileStream file = File.Create(draft))
        using (var writer = new BinaryWriter(file))
        {
            writer.Write(stored.Length);
            writer.Write(stored);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, OptionsPath, overwrite: true);
    }
}
