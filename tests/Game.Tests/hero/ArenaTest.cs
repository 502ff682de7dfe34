namespace Morvane.Game.Tests;

/// <summary>The base of tests that need the hero under the player's control on an empty stage, with the level's script stopped.</summary>
public abstract class ArenaTest : LevelTest
{
    protected const Key Attack = Key.A;
    protected const Key Guard = Key.B;
    protected const Key Take = Key.X;
    protected const Key Switch = Key.Y;

    protected ArenaTest()
    {
        AwaitHerosEntrance();
        GameScript.TheStepScript.changeIndex(int.MaxValue);
        foreach (int slot in GameScript.AllActiveTargets.ToArray())
        {
            GameScript.AllTargets[slot].t!.Active = false;
            GameScript.freeTargetSlot(slot);
        }

        Game.Step();
    }

    protected static StateHeros State => Hero.CurrentStateHeros;

    protected static Vector3 Ahead(float dx, float dz = 0) => Hero.BaseSol + new Vector3(dx, 0, dz);

    /// <summary>A blow that comes from two units away, travelling along <paramref name="direction"/>.</summary>
    protected static ColInfo BlowAt(Vector3 victim, float force, int direction = -1, bool eject = false, bool byHero = false) => new(
        force, direction, eject, false, victim - Vector3.Right * (2 * direction), victim, GameScript.NextAttackNumber(), byHero,
        TypeImpact.All, ItemType.Nothing);

    protected static ItemScript Give(ItemType type, int? wear = null)
    {
        ItemScript item = GameScript.GetItem(type)!.Require<ItemScript>();
        item.Node.Active = true;
        item.SetUsure(wear ?? item.Usure);
        Hero.AttachNewWeapon(item);
        return item;
    }

    protected ItemScript Lay(ItemType type, float dx = 0.4f)
    {
        Assert.True(GameScript.InsertItemOnGround(type, Ahead(dx), Quaternion.Identity, 0.2f, 1, -1, true, true));
        ItemScript item = GameScript.ActiveItemOnGround[^1];
        Game.RunUntil(() => item.CurrentState == ItemState.Grounded);
        return item;
    }

    protected void Hit(float force, int direction = -1, bool eject = false)
    {
        Hero.ApplyDamage(BlowAt(Hero.pos, force, direction, eject));
        Game.Step();
    }

    protected void Await(StateHeros state, float seconds = 10) => Game.RunUntil(() => State == state, seconds);

    /// <summary>Taps a button and waits for the action to play out.</summary>
    protected void Perform(Key button)
    {
        Game.Press(button);
        Await(StateHeros.ETAT_idle);
    }
}
