/*
 * Builds stones on a site from lists of cuts, each a direction and a distance from the centre,
 * which Chiselled scales to the stone's half-size. Boulder and Menhir each make their own list,
 * while Outcrop and Cliff place several Boulders of different sizes so that they overlap. The
 * random variation is drawn from the site's Dice.
 */
namespace Morvane.Art.Stages;

internal static class Rocks
{
    /// <summary>Turns grey rock green where it faces up.</summary>
    public static readonly Vector3 Moss = new(0.66f, 1.02f, 0.3f);

    extension(Site site)
    {
        /// <summary>A faceted boulder, sunk a little into the ground, with a flat top at the given height.</summary>
        public void Boulder(Surface stone, float width, float height, float depth, Vector3? cap = null)
        {
            var dice = site.Dice;
            // One turn is drawn for the whole stone, so its sides and shoulders stay spread evenly
            // around it.
            float turn = dice.Value;
            (Vector3, float) Cut(float around, float rise, float distance) =>
                (Solids.Around(turn + around + dice.Spread(0.04f)).WithY(rise).Normalized, distance * dice.Range(0.88f, 1.05f));
            (Vector3, float)[] cuts =
            [
                .. Enumerable.Range(0, 7).Select(side => Cut(side / 7f, dice.Range(-0.15f, 0.3f), 0.95f)),
                .. Enumerable.Range(0, 5).Select(shoulder => Cut(shoulder / 5f, dice.Range(0.6f, 1.3f), 0.98f)),
                (new Vector3(dice.Spread(0.1f), 1, -0.1f).Normalized, 0.85f),
            ];
            // Size and lift together put the flat top at the given height: the top cut at 0.85 of
            // 0.8 is 0.68 of the height, and the lift adds 0.32. Change one and the others must
            // follow.
            site.Move(0, height * 0.32f, 0).Chiselled(stone, cuts, new Vector3(width / 2, height * 0.8f, depth / 2), cap);
        }

        /// <summary>A big boulder with smaller ones leaning on it.</summary>
        public void Outcrop(Surface stone, float size, Vector3? cap = null)
        {
            var dice = site.Dice;
            site.Claim(size * 0.5f).Askew(8).Boulder(stone, size * 1.2f, size * dice.Range(0.7f, 1), size, cap);
            site.Move(size * 0.6f, 0, -size * 0.2f).Askew(12).Boulder(stone, size * 0.7f, size * 0.45f, size * 0.6f, cap);
            site.Move(-size * 0.5f, 0, -size * 0.4f).Askew(12).Boulder(stone, size * 0.5f, size * 0.28f, size * 0.45f, cap);
        }

        /// <summary>A rock face along x: tall columns behind broken steps, of a height for each share of its length.</summary>
        public void Cliff(Surface stone, float length, Func<float, float> height, Vector3? cap = null)
        {
            var dice = site.Dice;
            // The step is drawn anew each time and stays within 2.4, while a column is at least
            // 3.4 wide, so neighbours overlap. Length must be above zero, as it divides the share
            // given to height.
            for (float along = 0; along <= length; along += dice.Range(1.7f, 2.4f))
            {
                float top = height(along / length);
                var foot = site.Move(along - length / 2, 0, 0).Grounded.Claim(1.8f);
                foot.Move(0, 0, dice.Range(1, 1.8f)).Askew(4)
                    .Boulder(stone, dice.Range(3.4f, 4.2f), top * dice.Range(0.9f, 1.05f), 3.6f, cap);
                foot.Move(dice.Spread(1), top * 0.35f, 0.4f).Askew(8)
                    .Boulder(stone, dice.Range(2, 2.8f), top * dice.Range(0.3f, 0.45f), 2.2f, cap);
                if (dice.Chance(0.75f))
                    foot.Move(dice.Spread(0.8f), 0, -0.3f).Askew(6)
                        .Boulder(stone, dice.Range(1.8f, 2.8f), top * dice.Range(0.25f, 0.6f), 2.2f, cap);
            }
        }

        /// <summary>A tall, roughly squared standing stone.</summary>
        public void Menhir(Surface stone, float width, float height, float depth)
        {
            // Sides at 0.95 would meet in corners 1.34 from the axis, so the edge cuts at 1.08 to
            // 1.2, an eighth of a turn round, trim those corners.
            var dice = site.Dice;
            (Vector3, float) Cut(float around, float rise, float distance) =>
                (Solids.Around(around + dice.Spread(0.02f)).WithY(rise).Normalized, distance);
            (Vector3, float)[] cuts =
            [
                .. Enumerable.Range(0, 4).Select(side => Cut(side / 4f, dice.Range(0.04f, 0.2f), 0.95f)),
                .. Enumerable.Range(0, 4).Select(edge => Cut(edge / 4f + 0.125f, dice.Spread(0.3f), dice.Range(1.08f, 1.2f))),
                .. Enumerable.Range(0, 3).Select(chip => Cut(chip / 3f + dice.Value, dice.Range(2, 3.5f), dice.Range(1.05f, 1.15f))),
                (Vector3.Up, 0.98f),
            ];
            // The added 0.2 goes below ground: a height of 3 gives a centre at 1.4 and a
            // half-height of 1.6, so the foot lies at -0.2.
            site.Move(0, height / 2 - 0.1f, 0).Chiselled(stone, cuts, new Vector3(width, height + 0.2f, depth) / 2, Moss);
        }
    }
}
