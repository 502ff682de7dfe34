/*
 * Covers breakable props, the barrels the hero carries and throws, and the cutter that splits a
 * model into debris. Place and DropBarrel bring props into the scene, and Place also finishes
 * pending debris work so that a prop can break at once. The tests then strike, throw or ignore the
 * prop and check its state, the score, the blows on a dummy and the item left on the ground.
 */
namespace Morvane.Game.Tests;

public sealed class PropTests : SparringTest
{
    [Fact]
    public void TheHerosSwordBreaksAPropWhichScoresAndDropsItsItem()
    {
        BreakableScript jar = Place("JarPrefab", Ahead(1.2f)).Require<BreakableScript>();
        jar.Item = ItemType.Phial;
        Perform(Attack);
        Game.RunUntil(() => !jar.Node.Active, 1);
        Assert.Equal((100, ItemType.Phial), (HerosData.HerosScore, Assert.Single(GameScript.ActiveItemOnGround).type));
    }

    [Fact]
    public void APropBrokenWhereItStandsHurtsNobody()
    {
        BreakableScript crate = Place("CratePrefab", Ahead(2)).Require<BreakableScript>();
        Dummy neighbour = Dummy.At(Ahead(2.2f));
        crate.ApplyDamage(BlowAt(crate.Node.Position, 5));
        Game.Step();
        Assert.Equal(BreakableScript.State.Broken, crate.CurrentState);
        // The contact is reported by hand, so the result does not depend on whether the physics
        // step finds the overlap.
        crate.OnTriggerStay(neighbour.Node.Require<Collider>());
        Assert.Empty(neighbour.Blows);
    }

    [Theory]
    [InlineData("CratePrefab")]
    [InlineData("PrisonDoorPrefab")]
    public void AThingThatWasNeverSeenLeavesWithoutASlotToFree(string template)
    {
        Node thing = Place(template, Ahead(-15));
        // Fifteen behind the hero the prop never comes into view, so it has to go inactive without
        // having been given a slot.
        Game.RunUntil(() => !thing.Active, 3.1f);
    }

    [Fact]
    public void ACarriedBarrelIsThrownAtTheTargetAndSpillsItsItem()
    {
        TonneauScript barrel = DropBarrel(Hero.Progression + 8, ItemType.Gold4);
        // The barrel must land before the hero walks to it; he stops as soon as a carry is
        // possible, and only then is Take pressed.
        Game.RunUntil(() => barrel.CurrentState == TonneauScript.State.OnGround);
        Input.SetKey(Key.Right, true);
        Game.RunUntil(Hero.check_valid_carry, 3);
        Input.SetKey(Key.Right, false);
        Perform(Take);
        Game.Run(1);
        Assert.True(barrel.Node.Position.Y > Hero.Head.Position.Y);

        Dummy dummy = Dummy.At(Ahead(3));
        Game.Step();
        Perform(Attack);
        Game.RunUntil(() => !barrel.Node.Active, 2);
        Assert.True(Assert.Single(dummy.Blows).Eject);
        Assert.Equal(ItemType.Gold4, Assert.Single(GameScript.ActiveItemOnGround).type);
    }

    [Fact]
    public void AReusedBarrelWaitsOutOfSightAsLongAsANewOne()
    {
        TonneauScript first = DropBarrel(Hero.Progression + 100, ItemType.Gold1);
        Game.RunUntil(() => !first.Node.Active, 4);

        // Getting the same object back proves that the pool reused it. If its earlier waiting time
        // were kept, it would leave before the 2.5 seconds below are over.
        Assert.Same(first, DropBarrel(Hero.Progression + 100, ItemType.Phial));
        Game.Run(2.5f);
        Assert.True(first.Node.Active);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void TheCutterDealsOutEveryTriangleWhereItWas(int pieces)
    {
        Node crate = Assets.Model("props/crate").Instantiate(new Node("Crate"));
        var cutter = new DebrisMeshGenerator(500, 1);
        int job = cutter.GenerateDebris(crate, pieces, "no such child");
        // This second job is asked for its debris before any generation has run, so it must be
        // empty. The first job names a child that does not exist and must still be cut.
        Assert.Empty(cutter.GetGeneratedDebris(cutter.GenerateDebris(crate, pieces, null)));
        while (cutter.DoGeneration())
        {
        }

        Mesh whole = crate.GetInChildren<MeshRenderer>()!.Mesh!;
        DebrisMesh[] debris = cutter.GetGeneratedDebris(job);
        // Each piece is stored around its own centre, so adding debrisBoundsCenter puts its
        // corners back in the crate's space.
        Vector3[] corners =
            [.. debris.SelectMany(piece => piece.debrisMesh.Indices.Select(i => piece.debrisMesh.Positions[i] + piece.debrisBoundsCenter))];
        Assert.Equal((pieces, whole.Indices.Length), (debris.Length, corners.Length));
        // The pieces may come in any order, so the average distance from the origin is compared
        // instead of corner against corner.
        Assert.Equal(whole.Indices.Average(i => whole.Positions[i].Length()), corners.Average(corner => corner.Length()), 1e-4);
    }

    private static TonneauScript DropBarrel(int progression, ItemType item)
    {
        Assert.True(GameScript.addTonneauScene(progression, 2, item, 0.5f, true));
        // The last active index belongs to the barrel just added, so this must be read before
        // another target is activated.
        return GameScript.AllTargets[GameScript.AllActiveTargets[^1]].t!.Require<TonneauScript>();
    }

    private Node Place(string template, Vector3 position)
    {
        Node node = Assets.Template(template).Instantiate(position, Quaternion.Identity);
        // DoGeneration returns true while work is left, so the empty loop runs the queue dry.
        while (GameScript.TheDMG!.DoGeneration())
        {
        }

        Game.Step(3);
        return node;
    }
}
