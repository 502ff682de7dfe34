namespace Morvane.Art.Sounds;

/// <summary>A shape of the mouth.</summary>
/// <param name="Formants">A man's first three, in hertz, as he shouts.</param>
/// <param name="Voicing">1 when the vocal folds sound, 0 for plain breath.</param>
/// <param name="Openness">How much sound it lets out.</param>
internal readonly record struct Phoneme(Vector3 Formants, float Voicing, float Openness)
{
    private static readonly Dictionary<char, Phoneme> ByLetter = new()
    {
        ['a'] = new(new(790, 1220, 2600), 1, 1), // father
        ['A'] = new(new(720, 1680, 2500), 1, 1), // cat
        ['e'] = new(new(550, 1850, 2550), 1, 0.9f), // bed
        ['i'] = new(new(330, 2250, 2950), 1, 0.65f), // see
        ['o'] = new(new(540, 880, 2480), 1, 0.9f), // law
        ['u'] = new(new(350, 780, 2300), 1, 0.65f), // boot
        ['U'] = new(new(620, 1200, 2450), 1, 0.9f), // cup
        ['r'] = new(new(460, 1250, 1650), 0.85f, 0.65f),
        ['m'] = new(new(260, 1000, 2200), 1, 0.35f),
        ['g'] = new(new(280, 1700, 2200), 0.7f, 0.3f),
        ['h'] = new(new(680, 1350, 2500), 0, 0.3f),
        ['f'] = new(new(420, 1300, 2700), 0, 0.18f),
        ['k'] = new(new(500, 1950, 2500), 0, 0.55f),
    };

    /// <summary>The mouth at some progress through the letters, gliding from each to the next.</summary>
    public static Phoneme Along(string letters, float progress)
    {
        float place = Math.Clamp(progress * letters.Length - 0.5f, 0, letters.Length - 1);
        (Phoneme from, Phoneme to) = (ByLetter[letters[(int)place]], ByLetter[letters[(int)MathF.Ceiling(place)]]);
        float share = Maths.SmoothStep(0, 1, place % 1);
        return new Phoneme(
            Vector3.Lerp(from.Formants, to.Formants, share),
            Maths.Lerp(from.Voicing, to.Voicing, share),
            Maths.Lerp(from.Openness, to.Openness, share));
    }
}
