/*
 * Turns a request for an enemy or a shark into a start point and a facing or target, then hands it
 * to GameScript. addSbire uses lanes between the path's edges, out of the camera's view or, for
 * two bosses, at a fixed progression; the other operations work from named markers. Lanes are read
 * from the level's cached edges, so GameInitCachedSplineData must have run before addSbire.
 */
namespace Morvane.Game;

// Where enemies enter. Each operation tells whether its enemy found a place.
public static partial class LScript
{
    private const int Lanes = 5;
    private const int SearchStep = 10;
    private const int PathEnd = 1000;
    private const int WerewolfProgression = 863;
    private const int MinotaurProgression = 880;
    private const float MeshSearchRadius = 1f;
    private const int ClimberYawSpread = 20;
    private const float SharkLeap = 14f;
    private const float MastX = 54.73f;
    private const float MastClearance = 1f;

    /// <summary>Brings an enemy in along a lane from just off screen. A negative lane is the one nearest the hero.</summary>
    public static bool addSbire(
        EnemyType type, int zone, Vector3 offset, EnemyArrive arriveMode,
        bool hasShield, bool hasSpear, bool canThrowWeapon, int theLife, List<ItemType>? inventory)
    {
        var (side, marginPixels) = EntryOf(arriveMode);
        var point = arriveMode switch
        {
            EnemyArrive.Boss2_Arrive => LanePoint(WerewolfProgression, zone),
            EnemyArrive.Boss4_Arrive => LanePoint(MinotaurProgression, zone),
            _ => side == 0 ? null : FindOffScreenPoint(side, marginPixels, zone),
        };
        // The offset moves the point before the search, and the enemy stands where the mesh was
        // hit, up to a metre away.
        if (point is null || !NavMesh.Sample(point.Value + offset, out var hit, MeshSearchRadius))
        {
            return false;
        }

        var facing = Quaternion.Euler(0f, side * 90f, 0f);
        return GameScript.addEnemyScene(type, hit.Position, facing, arriveMode, hasShield, hasSpear, canThrowWeapon, theLife, inventory);
    }

    /// <summary>Puts an enemy exactly on a marker, facing <paramref name="marker2"/> unless that is empty.</summary>
    public static bool addSbireOnGround(
        EnemyType type, EnemyArrive arriveMode, bool hasShield, bool hasSpear, bool canTrowWeapon,
        string marker1, string marker2, int theLife, List<ItemType>? inventory)
    {
        if (findMarker(marker1) is not { } place)
        {
            return false;
        }

        var facing = place.Rot;
        if (arriveMode == EnemyArrive.Climb_Mat)
        {
            facing = Quaternion.Euler(0f, Rng.Range(-ClimberYawSpread, ClimberYawSpread), 0f) * facing;
        }

        // Comes last, so a marker to look at also overrides the climber's random turn. An unknown
        // name leaves the facing as it was.
        if (marker2.Length > 0 && findMarker(marker2) is { } sight)
        {
            facing = Quaternion.LookRotation(sight.Pos - place.Pos);
        }

        return GameScript.addEnemyScene(type, place.Pos, facing, arriveMode, hasShield, hasSpear, canTrowWeapon, theLife, inventory);
    }

    public static bool addBossOnGround(
        EnemyType type, EnemyArrive arriveMode, bool hasShield, bool hasSpear, bool canTrowWeapon,
        string marker1, string marker2, int theLife, List<ItemType>? inventory) =>
        addSbireOnGround(type, arriveMode, hasShield, hasSpear, canTrowWeapon, marker1, marker2, theLife, inventory);

    /// <summary>Launches a shark from <paramref name="zone"/> percent between two markers, or abreast of the hero when negative.</summary>
    public static void addSharkOnGame(string marker1, string marker2, int zone)
    {
        if (findMarker(marker1) is not { } first || findMarker(marker2) is not { } second)
        {
            return;
        }

        // Keeps the hero's X between the markers after moving it off the mast. It expects the
        // first marker to have the larger X; with the two swapped, the outer Min would give the
        // first marker's X wherever the hero stands.
        var heroX = MathF.Min(MathF.Max(ClearOfMast(GameScript.TheHeros.Position.X), second.Pos.X), first.Pos.X);
        // Zone 25 starts a quarter of the way from the first marker to the second. A negative zone
        // takes only X from the hero, and height and depth from the midpoint.
        var start = zone >= 0 ? Vector3.Mix(first.Pos, second.Pos, zone / 100f) : ((first.Pos + second.Pos) / 2f).WithX(heroX);
        GameScript.InsertShark(start, start + (first.Rot * new Vector3(0f, 0f, SharkLeap)));
    }

    private static float ClearOfMast(float x)
    {
        if (MathF.Abs(x - MastX) >= MastClearance)
        {
            return x;
        }

        // An X of 55 is pushed to 55.73 and one of 54 to 53.73; the mast's own X goes to the lower
        // side.
        return x <= MastX ? MastX - MastClearance : MastX + MastClearance;
    }

    /// <summary>Side +1 comes from the left and faces right. The margin hides the whole figure, with its horse or load.</summary>
    private static (int Side, int MarginPixels) EntryOf(EnemyArrive arrival) => arrival switch
    {
        EnemyArrive.RunningLeft or EnemyArrive.JumpingLeft => (1, 60),
        EnemyArrive.RunningRight or EnemyArrive.JumpingRight or EnemyArrive.Boss1_Arrive => (-1, 60),
        EnemyArrive.AChevalLeft => (1, 210),
        EnemyArrive.AChevalRight => (-1, 210),
        EnemyArrive.CarryObjLeft => (1, 100),
        EnemyArrive.CarryObjRight => (-1, 100),
        EnemyArrive.Boss2_Arrive or EnemyArrive.Boss4_Arrive => (-1, 0),
        _ => (0, 0),
    };

    private static Vector3? FindOffScreenPoint(int side, int marginPixels, int lane)
    {
        // With the camera at 500, side 1 tries 490, 480 and so on down to 0. The loop has no
        // condition of its own, so a side of 0 would never move it on; addSbire filters that out.
        for (var candidate = getCameraProgression() - (SearchStep * side); ; candidate -= SearchStep * side)
        {
            var progression = Math.Clamp(candidate, 0, PathEnd);
            // Resolved at the first candidate and then kept, so the search stays in one lane.
            if (lane < 0)
            {
                lane = LaneNearestHero(progression);
            }

            var point = LanePoint(progression, lane);
            var screenX = GameController.TheCameraComponent.WorldToScreen(point).X;
            if (screenX <= -marginPixels || screenX > GameController.TheCameraPixelWidth + marginPixels)
            {
                return point;
            }

            // Tested after the point itself, so the very end of the path still gets its chance
            // before the search gives up.
            if (progression is 0 or PathEnd)
            {
                return null;
            }
        }
    }

    private static int LaneNearestHero(int progression)
    {
        var nearest = 0;
        for (var lane = 1; lane < Lanes; lane++)
        {
            // The strict comparison gives a tie to the lower lane number, the one on the far side.
            if (Gap(lane) < Gap(nearest))
            {
                nearest = lane;
            }
        }

        return nearest;

        float Gap(int lane) => MathF.Abs(LanePoint(progression, lane).Z - GameScript.TheHeros.Position.Z);
    }

    private static Vector3 LanePoint(int progression, int lane)
    {
        GameScript.TheLevelScript.GetCachedSplinesPoints(progression, out var left, out var right);
        // Edges at Z 30 and 10 make lanes 4 wide; taking off another half width lands in the
        // middle, so lane 0 is at 28 and lane 4 at 12.
        var width = (left.Z - right.Z) / Lanes;
        return ((left + right) / 2f).WithZ(left.Z - (width * lane) - (width / 2f));
    }
}
