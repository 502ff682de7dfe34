namespace Morvane.Game;

/// <summary>Anything that can be held, dropped, picked up or thrown. Its template's values say which item it is.</summary>
public sealed partial class ItemScript : Component
{
    private const string Unnamed = "???";

    /// <summary>The part of the model that spins in flight and takes <see cref="RotAtRest"/>.</summary>
    private Node? axeTransform;
    private Quaternion rot = Quaternion.Identity;
    private Vector3 BaseSol;
    private bool isflat;

    public string Name { get; set; } = Unnamed;

    public string NameFR { get; set; } = Unnamed;

    public string NameJP { get; set; } = Unnamed;

    public string NameES { get; set; } = Unnamed;

    public string NameCN { get; set; } = Unnamed;

    /// <summary>The second line of the message shown when the hero equips the item.</summary>
    public string ExtraInfo { get; set; } = "";

    public string ExtraInfoFR { get; set; } = "";

    public string ExtraInfoJP { get; set; } = "";

    public string ExtraInfoES { get; set; } = "";

    public string ExtraInfoCN { get; set; } = "";

    public ItemType type { get; set; }

    public ItemHanded handed { get; set; }

    public ItemCategory category { get; set; } = ItemCategory.Other;

    /// <summary>Half the radius of the ground shadow; 0 draws none.</summary>
    public float RadiusShadow { get; set; } = 0.3f;

    /// <summary>Euler angles of the child "axe" while the item lies on the ground.</summary>
    public Vector3 RotAtRest { get; set; }

    public float OffsetYAtRest { get; set; }

    public float OffsetYShadow { get; set; }

    /// <summary>The blows a new weapon can land, or the shots of a full firearm.</summary>
    public int Usure { get; set; } = 100;

    /// <summary>The wear or ammunition left. At 0 the item vanishes as soon as it lands.</summary>
    public int UsureCompteur { get; set; }

    /// <summary>Half the seconds the item lies on the ground before it blinks out.</summary>
    public float TimeOnGround { get; set; } = 8;

    /// <summary>The item's number in the level statistics, or -1 when it does not count there.</summary>
    public int UniqueID_OnGround { get; set; } = -1;

    public int CoinGoldValue { get; set; }

    public float AttackMultiplier { get; set; } = 1;

    public int ShieldProtectionPercentage { get; set; } = 40;

    public ChangeShaderRenderer cs { get; private set; } = null!;

    /// <summary>Where the item is while it is free of a hand.</summary>
    public Vector3 pos { get; private set; }

    public ItemState CurrentState { get; private set; }

    public bool IsFirearm => category is ItemCategory.WeaponRightGun or ItemCategory.WeaponRightCrossBow;

    /// <summary>A blade or club taken from the enemy: it wears out and can be thrown.</summary>
    public bool IsFoundWeapon => category is ItemCategory.WeaponRightSword or ItemCategory.WeaponRightObject;

    public string GetLocalizedName() => InPlayerLanguage(Name, NameFR, NameJP, NameES, NameCN);

    public string GetLocalizedExtraInfo() => InPlayerLanguage(ExtraInfo, ExtraInfoFR, ExtraInfoJP, ExtraInfoES, ExtraInfoCN);

    public void ResetUsure() => UsureCompteur = Usure;

    public void DecrementeUsure() => UsureCompteur = Math.Max(UsureCompteur - 1, 0);

    public void SetUsure(int n) => UsureCompteur = n;

    public int GetUsure() => UsureCompteur;

    public bool isVisible() => cs.IsVisible();

    public void setNormalShader()
    {
        isflat = false;
        cs.SetShader(ShaderType.ORIGINAL, Color.White, true);
    }

    public void setFlatWhiteShader()
    {
        isflat = true;
        if (handed == ItemHanded.OnGroundOnly)
        {
            cs.SetShaderOriginalColor(Color.White);
        }
        else
        {
            cs.SetShader(ShaderType.FLATCOLOR, Color.White, true);
        }
    }

    protected override void OnCreate()
    {
        cs = new ChangeShaderRenderer(Node);
        axeTransform = Node.Child("axe");
        TheTrail = Node.GetInChildren<Trail>();
        ResetUsure();
        FindCrossBowParts();
    }

    protected override void OnDestroy() => cs.free();

    protected override void OnUpdate()
    {
        float dt = GameController.DeltaTime;
        ReloadCrossBow(dt);
        RunState(dt);
        if (CurrentState is not (ItemState.None or ItemState.Attached or ItemState.PickedUp or ItemState.PickedUpEnemy))
        {
            Node.Position = pos;
            Node.Rotation = rot;
            DrawShadow();
        }
    }

    private static string InPlayerLanguage(params ReadOnlySpan<string> texts)
    {
        int language = GameController.DataOption.Language;
        return language >= 0 && language < texts.Length ? texts[language] : texts[0];
    }

    private void RunState(float dt)
    {
        switch (CurrentState)
        {
            case ItemState.Attached:
                RefitHitBox();
                break;
            case ItemState.Flying:
                Drop(dt);
                break;
            case ItemState.Grounded:
                LieOnGround(dt);
                break;
            case ItemState.PickedUp or ItemState.PickedUpEnemy:
                WaitForTaker(dt);
                break;
            case ItemState.DisapearingOnGround:
                BlinkOut(dt);
                break;
            case ItemState.ThrownHeros or ItemState.ThrownEnemy:
                FlyAlongArc(dt);
                break;
            case ItemState.ThorHammerGo:
                FlyOut(dt);
                break;
            case ItemState.ThorHammerBack:
                FlyBackToHand(dt);
                break;
        }
    }

    private void DrawShadow()
    {
        if (RadiusShadow > 0)
        {
            float strength = GroundShadow.StrengthAt(pos.Y - BaseSol.Y);
            GroundShadow.Draw(BaseSol + Vector3.Up * OffsetYShadow, 2 * RadiusShadow * strength, GroundShadow.Grey * strength);
        }
    }
}
