namespace Morvane.Game;

// The item in a hand: attaching, the hit box of a blow, and the crossbow's loaded look.
public sealed partial class ItemScript
{
    private static readonly Vector3 StringTensed = new(0, -0.0171f, 0.0027f);

    private Vector3 Attachoffset;
    private Quaternion Attachprerot = Quaternion.Identity;
    private bool CheckGotCollisionForUsure;
    private Trail? TheTrail;
    private Node? TheString;
    private Node? TheArrow;
    private Vector3 StringRelaxed;
    private float CptArrowHidden;

    /// <summary>The layer of the item's hit box: its holder's offensive layer.</summary>
    public int OwnerLayer { get; private set; }

    /// <summary>The hit box armed for the current blow.</summary>
    public VirtualCollisionBoxScript? Vbox { get; private set; }

    public void Attach(Node hand, Vector3 offset, Quaternion prerot, int Olayer)
    {
        OwnerLayer = Olayer;
        Attachoffset = offset;
        Attachprerot = prerot;
        Node.SetParent(hand, keepWorldPose: false);
        Node.LocalPosition = offset;
        Node.LocalRotation = prerot;
        Node.LocalScale = Vector3.One;
        StopCollider(true);
        Settle(ItemState.Attached, visible: true);
    }

    /// <summary>Lets go of the item where it is.</summary>
    public void Detach(bool stopcollider)
    {
        if (stopcollider)
        {
            StopCollider(true);
        }

        Node.SetParent(null);
        Settle(ItemState.None, visible: true);
    }

    /// <summary>Stows the item: out of sight, but still out of the pool.</summary>
    public void DetachAndHide()
    {
        StopCollider(true);
        Node.SetParent(null);
        Settle(ItemState.None, visible: false);
        Node.Position = Vector3.Zero;
    }

    /// <summary>Arms a hit box around the item's drawn bounds until <see cref="StopCollider"/>. A running box is left as it is.</summary>
    public void ActiveCollider(
        float force, int orientation, bool eject, bool flamme, int number, Vector3 pa, bool attackerisheros, float dz,
        TypeImpact typeimpact)
    {
        CheckGotCollisionForUsure = false;
        if (Vbox is not null)
        {
            return;
        }

        if (GameScript.GetVirtualCollisionBox() is { } box)
        {
            box.Active = true;
            Vbox = box.Require<VirtualCollisionBoxScript>();
            Vbox.StartCollider(
                Node.Root, cs, OwnerLayer, dz, type, force * AttackMultiplier, orientation, eject, flamme, number, attackerisheros,
                typeimpact);
            CheckGotCollisionForUsure = attackerisheros;
        }

        TheTrail?.StartTrail();
    }

    /// <summary>Ends the blow, always at once.</summary>
    public void StopCollider(bool immediately)
    {
        TheTrail?.StopTrail();
        if (Vbox is null)
        {
            return;
        }

        WearOnFirstContact(Vbox);
        Vbox.StopCollider();
        Vbox.Node.Active = false;
        Vbox = null;
    }

    /// <summary>Shows a crossbow loaded or slack. A positive <paramref name="newCpt"/> keeps it slack for that many seconds.</summary>
    public void UpdateCrossBowState(float newCpt)
    {
        if (category != ItemCategory.WeaponRightCrossBow)
        {
            return;
        }

        if (newCpt > 0)
        {
            CptArrowHidden = newCpt;
        }

        bool loaded = CptArrowHidden <= 0 && UsureCompteur > 0;
        TheArrow?.Active = loaded;
        TheString?.LocalPosition = loaded ? StringTensed : StringRelaxed;
    }

    private void Settle(ItemState state, bool visible)
    {
        axeTransform?.LocalRotation = Quaternion.Identity;
        cs.SetVisible(visible);
        setNormalShader();
        CurrentState = state;
    }

    private void RefitHitBox()
    {
        if (Vbox is not null)
        {
            Vbox.UpdateCollider();
            WearOnFirstContact(Vbox);
        }
    }

    private void WearOnFirstContact(VirtualCollisionBoxScript box)
    {
        if (CheckGotCollisionForUsure && box.gotCollisionFromHeros)
        {
            CheckGotCollisionForUsure = false;
            DecrementeUsure();
        }
    }

    private void FindCrossBowParts()
    {
        if (category == ItemCategory.WeaponRightCrossBow)
        {
            TheString = Node.Find("string");
            TheArrow = Node.Find("ArrowProjectile");
            StringRelaxed = TheString?.LocalPosition ?? Vector3.Zero;
        }
    }

    private void ReloadCrossBow(float dt)
    {
        if (CptArrowHidden > 0)
        {
            CptArrowHidden = Math.Max(CptArrowHidden - dt, 0);
            UpdateCrossBowState(0);
        }
    }
}
