/*
 * Checks effects and background characters that borrow from shared pools or counters and must give
 * back what they took. The tests set static fields such as MaxPoule or Boss2GarouCommand to steer
 * the game, run it for a time or until a condition holds, and then read the pool counts, the mesh
 * or the node's state.
 */
namespace Morvane.Game.Tests;

public sealed class EffectTests : SparringTest
{
    [Fact]
    public void TheEffectPoolDropsWhatDoesNotFitAndGetsEveryRecordBack()
    {
        StructManager pool = GameController.myStructManager;
        pool.FreeAll();
        new Glare(Glare.Orange, Intensity: 1, Range: 5, FadeSpeed: 1).Shine(Hero.pos);
        pool.insert_objet_explode(
            Hero.pos, Quaternion.Identity, new Mesh(), new Material(Shader.Lit), null, Vector3.Zero, 2, Hero.pos, Vector3.One,
            Color.White, true);
        // The dust comes last because 300 puffs fill the pool; the glare and the exploding mesh
        // need their records first. The puffs are short-lived, which leaves two records after one
        // second.
        Dust.Puffs(300, Hero.pos, 1, 0.01f, 0.01f, rise: 0, DustColors.Earth);
        Assert.Equal(StructManager.MAX_STRUCT, pool.Nb_Struct_Used);

        Game.Run(1);
        Assert.Equal(2, pool.Nb_Struct_Used);
        Game.Run(1.1f);
        Assert.Equal(0, pool.Nb_Struct_Used);
        Assert.Null(Scenes.Find("DynLightPrefab"));
    }

    /// <summary>
    /// In the first row 26 vertices over 2 points make 13 rows, and the 12 gaps hold one quad each,
    /// so 24 triangles. In the second, 9 over 3 make 3 rows; the loop joins the last point to the
    /// first, giving 3 quads in each of 2 gaps, so 12.
    /// </summary>
    [Theory]
    [InlineData(2, 0.1f, false, 26, 24)]
    [InlineData(3, 0.04f, true, 9, 12)]
    [InlineData(1, 0.1f, false, 0, 0)]
    [InlineData(2, 0.01f, false, 0, 0)]
    public void ATrailSpansItsOwnersRecentPathOrStaysIdleWhenTooSmall(int points, float seconds, bool loop, int vertices, int triangles)
    {
        Trail trail = new Node("Blade").Add(new Trail
        {
            material = new Material(Shader.Unlit),
            Points = [.. Enumerable.Range(0, points).Select(i => Vector3.Up * i)],
            duration = seconds,
            loop = loop,
        });
        trail.StartTrail();
        for (int frame = 0; frame < 20; frame++)
        {
            trail.Node.Position += Vector3.Right;
            Game.Step();
        }

        Assert.Equal((vertices, triangles), (trail.mesh.Positions.Length, trail.mesh.Indices.Length / 3));
        // The blade moves 1 per frame, so the width equals the frames kept: 0.1 s gives 6 and 0.04
        // s gives 2, out of 20 run. The sign turns the expected width into 0 for the idle rows.
        Assert.Equal(MathF.Floor(seconds * 60) * Math.Sign(vertices), trail.mesh.Bounds.Size.X, 0.01f);
    }

    [Fact]
    public void AChickenComesInFromOffScreenAndFleesWhenItsKindIsNoLongerWanted()
    {
        GameScript.MaxPoule = 1;
        Node? chicken = null;
        Game.RunUntil(() => (chicken = GameScript.GetPoule()) is not null, 1);
        Assert.NotInRange(View.ScreenX(chicken!.Position), 0, View.Width);
        Game.RunUntil(() => chicken.GetInChildren<Renderer>()!.IsVisible);

        GameScript.MaxPoule = 0;
        Game.RunUntil(() => !chicken.Active, 40);
        Assert.Equal(0, PouleScript.TotalPouleInAction);
    }

    [Fact]
    public void TheBoyGrowsIntoTheWerewolfOnCommandAndReturnsToThePoolAsHeWas()
    {
        Node boy = GameScript.GetBadot(Ahead(2), 180, BadotScript.State.Boss2GarouIdle, 0, 0)!;
        Vector3 scale = boy.LocalScale;
        Game.Run(1);
        BadotScript.Boss2GarouCommand = 2;
        Game.RunUntil(() => boy.LocalScale.Y > 1.5f * scale.Y, 4);
        // Going inactive is the return to the pool, so the scale must be back by then or the next
        // user would start enlarged.
        Game.RunUntil(() => !boy.Active, 4);
        Assert.Equal((scale, 0), (boy.LocalScale, BadotScript.TotalBadotInAction));
    }
}
