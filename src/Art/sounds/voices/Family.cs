/*
 * Names and builds the recipes of one creature: the other methods lead to Makes, which joins
 * folder and name, except Steps, which goes to Clip.Series with a loudness of its own.
 */
namespace Morvane.Art.Sounds;

/// <summary>The clips of one folder, all from the same throat.</summary>
internal sealed class Family(string folder, Throat throat, Loudness loudness = Loudness.Cry)
{
    public Recipe Says(string name, Cry cry) => Makes(name, foley => foley.Utter(throat, cry));

    /// <summary>
    /// Laugh cancels the throat's Slowness, so interval stays in true seconds even for a slow
    /// throat.
    /// </summary>
    public Recipe Laughs(string name, string syllable, int count, float interval) =>
        Makes(name, foley => foley.Laugh(throat, syllable, count, interval));

    public Recipe Makes(string name, Func<Foley, Sound> make) => Clip.Of($"{folder}/{name}", loudness, make);

    public IEnumerable<Recipe> Hurts(int count = 3) => Numbered("Hit", Cry.Hurts[..count]);

    public IEnumerable<Recipe> Attacks(int count) => Numbered("Attack", Cry.Attacks[..count]);

    public IEnumerable<Recipe> Deaths() => Numbered("Death", Cry.Deaths);

    /// <summary>
    /// Counts from 1: two cries under Roar give Roar1 and Roar2.
    /// </summary>
    public IEnumerable<Recipe> Numbered(string name, params Cry[] cries) => cries.Select((cry, index) => Says($"{name}{index + 1}", cry));

    public IEnumerable<Recipe> Steps(int count, Func<Foley, Sound> step) =>
        Clip.Series($"{folder}/Step", count, Loudness.Step, (foley, _) => step(foley));
}
