namespace Morvane.Game;

/// <summary>What the traps share: they hurt the hero badly and enemies a little, and stay idle outside a level.</summary>
public abstract class TrapScript : Component
{
    protected const float UnseenLimit = 5;

    private const int HeroDamage = 30;
    private const int EnemyDamage = 3;

    private ChangeShaderRenderer? cs;

    protected Vector3 pos { get; set; }

    /// <summary>Seconds out of sight.</summary>
    protected float visible_cpt { get; set; }

    /// <summary>The trap's blow for a sphere on <paramref name="layer"/>, with a fresh attack number.</summary>
    protected static Blow BlowOn(int layer, Vector3 centre, bool countsAsHero)
    {
        int damage = layer == LAYER.ENEMY_OFFENSIVE ? HeroDamage : EnemyDamage;
        return Blow.Blast(Blow.HazardForce(damage), centre, countsAsHero, sound: TypeImpact.Griffe);
    }

    protected override void OnCreate()
    {
        if (GameScript.TheDMG is not null)
        {
            cs = new ChangeShaderRenderer(Node);
            pos = Node.Position;
            SetUp();
        }
    }

    protected sealed override void OnUpdate()
    {
        if (cs is not null && GameScript.GameInitialized)
        {
            Run(GameController.DeltaTime, cs.IsVisible());
        }
    }

    protected sealed override void OnDestroy() => cs?.free();

    protected abstract void SetUp();

    protected abstract void Run(float dt, bool visible);

    protected void RaiseDust() => Dust.Puffs(4, pos, 0.5f, 0.01f, 0.015f, rise: 0.8f, DustColors.Trap);
}
