/*
 * Covers the volumes that carry an attack, a sphere at a point and a box that follows a bone, and
 * the register that keeps an attack from counting twice. The volumes come from the game's pools,
 * are set up, and start to work when their node is made active. Receivers with colliders on chosen
 * layers then show who was hit. LevelTest supplies the running level that fills these pools.
 */
namespace Morvane.Game.Tests;

public sealed class HitVolumeTests : LevelTest
{
    /// <summary>
    /// High above the ground, so that nothing else in the level meets the volumes.
    /// </summary>
    private static readonly Vector3 Sky = new(40, 50, 30);

    public HitVolumeTests() => Game.AwaitHerosEntrance();

    [Theory]
    [InlineData(LAYER.HEROS_OFFENSIVE, new[] { LAYER.ENEMY, LAYER.OBJECT_LEVEL })]
    [InlineData(LAYER.ENEMY_OFFENSIVE, new[] { LAYER.HEROS })]
    [InlineData(LAYER.ALL_OFFENSIVE, new[] { LAYER.ENEMY, LAYER.HEROS })]
    public void ASphereHitsTheRootsOfItsVictimsOnceAndReturnsToThePool(int layer, int[] victims)
    {
        // The three receivers share one spot, so the layer alone decides who is hit.
        Receiver[] receivers = [.. new[] { LAYER.ENEMY, LAYER.HEROS, LAYER.OBJECT_LEVEL }.Select(body => Receiver.At(Sky, body))];
        var sphere = GameScript.GetVirtualCollision()!.Require<VirtualCollisionScript>();
        sphere.Init(ItemType.Nothing, 7, 0, false, false, number: 99, Sky, true, TypeImpact.All, dur: 0.25f, layer, radius: 1);
        sphere.Node.Active = true;

        // The sphere lasts 0.25 seconds. It is still live after 0.2 and has let go of its number
        // by 0.3.
        Game.Run(0.2f);
        Assert.True(sphere.validApplyDamage && sphere.Carries(99));
        Game.Run(0.1f);

        Assert.False(sphere.Carries(99));
        Assert.Equal(victims, receivers.Where(receiver => receiver.Damage == 7).Select(receiver => receiver.Node.Children[0].Layer));
    }

    [Fact]
    public void ABoxSweepsWhatItsBoneCrossedInTheAttackersDepth()
    {
        var attacker = new Node("Attacker") { Position = Sky };
        // The bone is 5 deeper than the attacker, and the box must use the attacker's depth: the
        // receiver on his plane is hit, the one at the bone's depth is not.
        var bone = new Node("Bone") { Position = Sky + new Vector3(-2, 0, 5) };
        Receiver crossed = Receiver.At(Sky, LAYER.ENEMY);
        Receiver inBonesDepth = Receiver.At(Sky + new Vector3(0, 0, 5), LAYER.ENEMY);
        var box = GameScript.GetVirtualCollisionBox()!.Require<VirtualCollisionBoxScript>();
        box.StartColliderDuration(
            attacker, bone, LAYER.HEROS_OFFENSIVE, 0.3f, ItemType.Nothing, 7, 1, false, false, 99, true, default, dur: 0.2f, rad: 0.1f);
        box.Node.Active = true;

        Game.Step(2);
        Assert.False(box.gotCollision);
        // The bone jumps from -2 to +2 in one go. Neither end touches the receiver at 0, so only a
        // sweep between the two positions can find it.
        bone.Position += new Vector3(4, 0, 0);
        Game.Run(0.3f);

        Assert.Equal((7, 0), (crossed.Damage, inBonesDepth.Damage));
        Assert.True(box.gotCollisionFromHeros);
        Assert.False(box.Node.Active);
    }

    [Fact]
    public void AnAttackNumberIsKeptForItsFirstTimeOnly()
    {
        var numbers = new DamageNumber();
        Assert.False(numbers.Add(1, 1) | numbers.Add(2, 1) | numbers.Add(3, 2));
        // True means the number is already held. The longer time given here must not replace the
        // first: after one second, 1 and 2 have lapsed, while 3 was given two seconds and remains.
        Assert.True(numbers.Add(1, 10));

        numbers.Manage(1);

        Assert.Equal([false, false, true], new[] { 1, 2, 3 }.Select(number => numbers.Add(number, 1)));
    }

    /// <summary>A receiver whose collider is on a child node.</summary>
    private sealed class Receiver : Component, IDamageable
    {
        private readonly DamageNumber taken = new();

        public int Damage { get; private set; }

        public static Receiver At(Vector3 position, int layer)
        {
            var root = new Node("Receiver") { Position = position };
            // The collider and its layer are on the child while the damage handler is on the root,
            // so a volume has to look up from what it touched.
            new Node("Body", root) { Layer = layer }.Add(new SphereCollider { Radius = 0.3f });
            return root.Add<Receiver>();
        }

        public void ApplyDamage(ColInfo info)
        {
            if (!taken.Add(info.Number, 10))
            {
                Damage += (int)info.Force;
                info.validApplyDamage = true;
            }
        }
    }
}
