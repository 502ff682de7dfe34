namespace Morvane.Game;

// The pool of reusable objects. An object is free exactly when it is inactive, and returns by deactivating itself.
// Every getter gives null when all the copies are busy or the level has none; its caller then does without.
public static partial class GameScript
{
    private const int PoolCapacity = 550;
    private const float HorseScale = 1.2f;

    public static Node[] DynamicObject { get; } = new Node[PoolCapacity];

    /// <summary>How many slots of <see cref="DynamicObject"/> are filled.</summary>
    public static int NbDynamicObject { get; private set; }

    /// <summary>The villager to try next. It always moves on, so a crowd is made of different people.</summary>
    public static int SubIndexBadot { get; private set; }

    /// <summary>The first inactive object of a run of slots. It is not activated.</summary>
    public static Node? FromDynamic(int start, int nb)
    {
        for (var slot = start; slot < start + nb; slot++)
        {
            if (!DynamicObject[slot].Active)
            {
                return DynamicObject[slot];
            }
        }

        return null;
    }

    /// <summary>An inactive item, as good as new.</summary>
    public static Node? GetItem(ItemType t) => FreshItem(WindowOf(t));

    /// <summary>The hero's sword of this level, or with 1 the sword that he earns at its end.</summary>
    public static Node? GetHerosSword(int n) => FreshItem(n == 1 ? IndexHerosSwordNextLevel : IndexHerosSwordCurrent);

    /// <summary>The hero's shield of this level, or with 1 the shield that he earns at its end.</summary>
    public static Node? GetHerosShield(int n) => FreshItem(n == 1 ? IndexHerosShieldNextLevel : IndexHerosShieldCurrent);

    public static Node? GetCrabEgg() => Find(IndexCrabEgg);

    public static Node? GetRock5() => Find(IndexRock5Fractured);

    public static Node? GetVirtualCollision() => Find(IndexVirtualCollision);

    public static Node? GetVirtualCollisionBox() => Find(IndexVirtualCollisionBox);

    public static Node? GetDynLight() => Find(IndexDynLight);

    public static RaylightScript? GetRayLight(Vector3 p, Quaternion q, float zoomx1, float zoomx2, float zoomy, Color chaut, Color cbas)
    {
        var ray = Activate(IndexRayLight)?.Require<RaylightScript>();
        ray?.Init(p, q, zoomx1, zoomx2, zoomy, chaut, cbas);
        return ray;
    }

    public static Node? GetPoule() => ReleaseAnimal(Rng.Value > 0.5f ? IndexPoule1 : IndexPoule2);

    public static Node? GetLapin() => ReleaseAnimal(Rng.Value > 0.5f ? IndexLapin1 : IndexLapin2);

    public static Node? GetRat() => ReleaseAnimal(IndexRat);

    public static Node? GetSerpent()
    {
        var snake = Find(IndexSerpent);
        return snake is null ? null : KeepIf(snake, snake.Require<PouleScript>().Init());
    }

    public static ChevalScript? GetCheval()
    {
        var horse = Find(IndexCheval);
        horse?.LocalScale = new Vector3(HorseScale);
        horse?.Active = true;
        return horse?.Require<ChevalScript>();
    }

    /// <summary>Places a villager. The search begins at model <paramref name="choosebadot"/>, or goes on when that is negative.</summary>
    public static Node? GetBadot(Vector3 pos, float roty, BadotScript.State st, int zone, int choosebadot)
    {
        if (choosebadot >= 0)
        {
            SubIndexBadot = choosebadot;
        }

        for (var probe = 0; probe < IndexBadot.Count; probe++)
        {
            var villager = DynamicObject[IndexBadot.First + SubIndexBadot];
            SubIndexBadot = (SubIndexBadot + 1) % IndexBadot.Count;
            if (!villager.Active)
            {
                villager.Active = true;
                return KeepIf(villager, villager.Require<BadotScript>().Init(pos, roty, st, zone));
            }
        }

        return null;
    }

    /// <summary>Drops a barrel that holds item <paramref name="t"/> onto a lane. False when no barrel or target slot is free.</summary>
    public static bool addTonneauScene(int progression, int zone, ItemType t, float OffsetY, bool disapear)
    {
        if (Find(IndexTonneau) is not { } barrel)
        {
            return false;
        }

        var slot = getTargetSlot(TargetType.OBJECT);
        if (slot < 0)
        {
            return false;
        }

        AllActiveTargets.Add(slot);
        barrel.Require<TonneauScript>().Init(progression, zone, t, OffsetY, slot, disapear);
        barrel.Active = true;
        return true;
    }

    private static Node? Find(PoolWindow window) => FromDynamic(window.First, window.Count);

    private static Node? Activate(PoolWindow window)
    {
        var found = Find(window);
        found?.Active = true;
        return found;
    }

    private static Node? KeepIf(Node node, bool placed)
    {
        node.Active = placed;
        return placed ? node : null;
    }

    private static Node? ReleaseAnimal(PoolWindow window) =>
        Activate(window) is { } animal ? KeepIf(animal, animal.Require<PouleScript>().Init()) : null;

    private static Node? FreshItem(PoolWindow window)
    {
        var item = Find(window)?.Require<ItemScript>();
        item?.ResetUsure();
        item?.UniqueID_OnGround = -1;
        return item?.Node;
    }

    /// <summary>Appends inactive copies to the pool, taking the templates in turn.</summary>
    private static PoolWindow Fill(int copies, params ReadOnlySpan<Template> templates)
    {
        var window = new PoolWindow(NbDynamicObject, copies);
        for (var i = 0; i < copies; i++)
        {
            var copy = templates[i % templates.Length].Instantiate(Vector3.Zero, Quaternion.Identity);
            copy.Active = false;
            DynamicObject[NbDynamicObject++] = copy;
        }

        return window;
    }

    private static void DestroyDynamicObjects()
    {
        foreach (var pooled in DynamicObject.AsSpan(0, NbDynamicObject))
        {
            pooled.Destroy();
        }

        Array.Clear(DynamicObject);
    }
}
