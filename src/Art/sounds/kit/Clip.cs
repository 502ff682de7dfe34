namespace Morvane.Art.Sounds;

/// <summary>Makes the recipes of sound files. Each clip draws its chances from its own name, so numbered variants differ.</summary>
internal static class Clip
{
    public static Recipe Of(string name, Loudness loudness, Func<Foley, Sound> make) =>
        Wave(name, foley => Mastering.OneShot(make(foley), loudness));

    public static Recipe Loop(string name, Loudness loudness, Func<Foley, Sound> make, float overlap = 1) =>
        Wave(name, foley => Mastering.Loop(make(foley), loudness, overlap));

    /// <summary>The clips <c>name1</c>, <c>name2</c> and so on. <paramref name="make"/> is given a count that starts at 0.</summary>
    public static IEnumerable<Recipe> Series(string name, int count, Loudness loudness, Func<Foley, int, Sound> make, int first = 1) =>
        Enumerable.Range(0, count).Select(index => Of($"{name}{first + index}", loudness, foley => make(foley, index)));

    /// <summary>A clip that is written as it is made.</summary>
    public static Recipe Wave(string name, Func<Foley, Sound> make) =>
        new($"sounds/{name}.wav", path => Write(make(new Foley(name.Aggregate(0, (seed, letter) => seed * 31 + letter))), path));

    private static void Write(Sound sound, string path)
    {
        const int SampleBytes = 2;
        if (!Array.TrueForAll(sound.Samples, sample => MathF.Abs(sample) <= 1))
            throw new InvalidOperationException("The sound clips, or has a sample that is not a number.");

        using var file = new BinaryWriter(File.Create(path));
        WaveHeader.Write(file, channels: 1, Sound.Rate, sound.Samples.Length * SampleBytes);
        foreach (float sample in sound.Samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
