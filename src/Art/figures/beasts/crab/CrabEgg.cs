/*
 * Builds the egg in pieces that fit together until it breaks. The bowl, the shards and the cap are
 * patches of one surface, and Crack gives neighbouring patches the same jagged edge. Each shard
 * has its own bone, as has the cap, and Bursting moves these bones as the Break clip plays.
 */
using static Morvane.Art.Figures.Motion;

namespace Morvane.Art.Figures;

/// <summary>The crab's speckled egg: a bowl, a ring of shards that fall outward, and a cap that is thrown clear.</summary>
internal static class CrabEgg
{
    private const int Shards = 6;
    /// <summary>
    /// Six shards of six columns make 36 columns of 10 degrees each. Keep this a multiple of 3,
    /// because Crack repeats every three columns and shards count theirs from their own edge, while
    /// the bowl and the cap count right round.
    /// </summary>
    private const int ShardColumns = 6;
    private const float Height = 1;
    private const float Radius = 0.41f;

    // Where the shell cracks, as shares of the way from its foot to its top.
    private const float LowCrack = 0.24f;
    private const float HighCrack = 0.68f;

    private static readonly Paint Shell = Paint.Glossy(0x8CDCC8);
    private static readonly Paint Speckle = Paint.Matte(0x284868);
    private static readonly Paint Lining = Paint.Matte(0xF8A898, 0);

    public static Model Build()
    {
        Rig rig = new Rig().Add("Bowl", null, Vector3.Zero).Add("Cap", "Bowl", new(0, 0.82f, 0));
        var sculpture = new Sculpture();
        sculpture.On("Bowl").Attach(Patch(0, Shards * ShardColumns, _ => 0, column => Crack(LowCrack, column), rows: 3));
        sculpture.On("Cap").Attach(Patch(0, Shards * ShardColumns, column => Crack(HighCrack, column), _ => 1, rows: 5));
        for (int shard = 0; shard < Shards; shard++)
        {
            rig.Add($"Shard{shard}", "Bowl", Surface(Bearing(shard), LowCrack));
            // The speckles lie between 0.33 and 0.62, clear of the cracks, which reach up to 0.28
            // below and down to 0.66 above.
            sculpture.On($"Shard{shard}")
                .Attach(Patch(
                    shard * ShardColumns, ShardColumns, column => Crack(LowCrack, column), column => Crack(HighCrack, column), rows: 8))
                .Attach(Speckles(shard, count: 9, from: 0.33f, to: 0.62f));
            // Starts at 0.75, over the upper crack's highest point of 0.72.
            sculpture.On("Cap").Attach(Speckles(shard, count: 3, from: 0.75f, to: 0.86f));
        }

        var clips = new Dictionary<string, Motion>
        {
            ["Normal"] = From(Pose.Rest).Hold(1),
            ["Break"] = From(Pose.Rest).Hold(0.8f).Layered((_, phase) => Bursting(phase)),
        };
        return new Figure(rig) { Skin = sculpture.Finish(0), Clips = clips }.ToModel();
    }

    /// <summary>
    /// The middle of a shard: 30 degrees for the first, which spans 0 to 60.
    /// </summary>
    private static float Bearing(int shard) => (shard + 0.5f) * 360 / Shards;

    private static float Crack(float level, int column) => level + (column % 3 == 0 ? 0.04f : -0.02f);

    /// <summary>
    /// Goes from the foot at 0 to the top at 1. Half way up, the arc is (1, 0), which gives the
    /// plain radius of 0.41 at a height of 0.5; below that the factor of 0.18 widens the egg, and
    /// above it narrows it.
    /// </summary>
    private static Vector3 Surface(float bearing, float up)
    {
        Vector2 arc = Curves.Around(180 * up);
        return (Curves.Around(bearing) * Radius * arc.X * (1 + 0.18f * arc.Y)).AtHeight(Height * (1 - arc.Y) / 2);
    }

    private static Piece Patch(int first, int columns, Func<int, float> bottom, Func<int, float> top, int rows)
    {
        Piece outside = Pieces.Grid(columns, rows, (column, row) =>
        {
            float bearing = (first + column) * 360f / (Shards * ShardColumns);
            Vector3 point = Surface(bearing, float.Lerp(bottom(column), top(column), row / (float)rows));
            return new Vertex(point, default, Paint.Mix(Shell.Toward(0x287888, 0.7f), Shell, Maths.Clamp01(point.Y * 1.6f)));
        });
        // The reversed copy faces inward, so the lining can be seen once the shell has opened.
        return outside + outside.Reversed().Painted(Lining);
    }

    /// <summary>
    /// Needs a count of at least 2, since the spacing divides by count - 1.
    /// </summary>
    private static IEnumerable<Piece> Speckles(int shard, int count, float from, float to) => Enumerable.Range(0, count).Select(i => Spot(
        Bearing(shard) + 24 * Clouds.Hash(shard, i, 1),
        float.Lerp(from, to, i / (count - 1f)),
        0.028f + 0.016f * Clouds.Hash(shard, i, 2)));

    /// <summary>A round spot that lies on the shell.</summary>
    private static Piece Spot(float bearing, float up, float radius) => Pieces.Grid(6, 1, (side, ring) =>
    {
        Vector2 offset = Curves.Around(side * 60) * radius * ring;
        // Turns the sideways offset into an angle by dividing it by the shell's radius at this
        // height. That radius is 0 at the foot and the top, so a spot must keep away from both.
        Vector3 point = Surface(bearing + offset.X / Surface(0, up).Z * Maths.Rad2Deg, up + offset.Y / (Height * 1.5f));
        // Lifted 1.2% away from the egg's middle, so that the spot does not sink into the shell.
        return new Vertex(point + (point - Vector3.Up * Height / 2) * 0.012f, default, Speckle);
    });

    private static Pose Bursting(float phase)
    {
        float flight = Maths.Clamp01(phase / 0.85f);
        // The cap flies in an arc: half way it is 0.9 - 0.325 = 0.575 up, and at the end 0.65
        // below its start, which brings its bone from 0.82 down to 0.17.
        Pose pose = Pose.Rest.Turn("Cap", -200 * flight).Shift("Cap", 0, 3.6f * flight * (1 - flight) - 0.65f * flight, -1.05f * flight);
        for (int shard = 0; shard < Shards; shard++)
        {
            float fall = Maths.Clamp01(phase * (2.6f + 0.5f * Clouds.Hash(shard)));
            // Fades in with the fall and is gone at phase 1, so the shards come to rest.
            float rocking = 10 * Wave(phase * 3 + shard * 0.3f) * fall * (1 - phase);
            Vector3 outward = Curves.Around(Bearing(shard)).AtHeight(0);
            // The axis is level and at right angles to the way out, so each shard tips outward.
            // Turn takes angles about the three axes, hence the conversion.
            Vector3 euler = Quaternion.AngleAxis(84 * fall + rocking, Vector3.Cross(Vector3.Up, outward)).EulerAngles;
            // Hops about 0.18 up near the middle of the fall and ends 0.04 below its start.
            Vector3 shift = outward * 0.25f * fall + Vector3.Up * fall * (0.76f - 0.8f * fall);
            pose = pose.Turn($"Shard{shard}", euler.X, euler.Y, euler.Z).Shift($"Shard{shard}", shift.X, shift.Y, shift.Z);
        }

        return pose;
    }
}
