/*
 * Plays an effect twice from an empty start, so that one camera setting fits the whole page. The
 * first pass only joins the effect's bounds at each moment; the camera is then framed once, and
 * the second pass photographs the same moments into a grid. Play drives both passes and hands each
 * moment's index to its callback.
 */
using SkiaSharp;

namespace Morvane.Workbench;

/// <summary>One page: a template's particles from their start, at moments that lie further and further apart.</summary>
internal static class EffectSheet
{
    private const int Columns = 4;
    private const float Pitch = 8;

    private static readonly SKSizeI Tile = new(400, 400);
    private static readonly float[] Moments = [0.03f, 0.08f, 0.15f, 0.25f, 0.4f, 0.65f, 1, 1.6f];

    public static void Draw(Studio studio, Puppet effect, string path)
    {
        var reach = new Bounds(Vector3.Zero, Vector3.One);
        Play(effect, _ => reach = Bounds.Union(reach, effect.Bounds));
        studio.Frame(reach, Pitch, Tile);

        using var page = new Page(Columns * Tile.Width, Moments.Length / Columns * Tile.Height);
        Play(effect, i => page.Paste(studio.Photograph(Tile), i % Columns * Tile.Width, i / Columns * Tile.Height, $"{Moments[i]} s"));
        page.Write($"{effect.Name}: {reach.Size.X:0.0} x {reach.Size.Y:0.0} m", 0, Page.LineHeight, SKColors.Gold);
        page.Save(path);
    }

    private static void Play(Puppet effect, Action<int> atMoment)
    {
        foreach (ParticleSystem system in effect.Root.GetAllInChildren<ParticleSystem>())
        {
            system.Clear();
            system.Play();
        }

        for (int i = 0; i < Moments.Length; i++)
        {
            // Moments count from the start, so just the gap is run: 0.08 - 0.03 = 0.05 s before
            // the second. They must ascend.
            Studio.Run(Moments[i] - (i == 0 ? 0 : Moments[i - 1]));
            atMoment(i);
        }
    }
}
