namespace Deadwall.Game.Items;

/// <summary>A weapon, armour, artifact or material: a definition in the catalogue, or one copy that the player owns.</summary>
public sealed partial class ItemModel
{
    public int itemID;

    /// <summary>The display name, which is also its term.</summary>
    public string name = "";
    public string description = "";
    public ItemType itemType;
    public GameItemsType gameItemType;
    public ItemRank itemRank;

    /// <summary>The class of hero that may equip it.</summary>
    public CharacterType characterType;
    public ItemPassiveType itemPassiveType;
    public int craftID;
    public int itemRate;
    public string? sprItem;
    public string? sprIconItem;
    public string? spritePath;

    // An owned copy. Its counterID is the key of its save record; equip is 1 while the hero heroQuipID wears it.
    public int counterID;
    public int level;
    public int evolutionLevel;
    public int numb;
    public int equip;
    public int heroQuipID;
    public long itemCP;

    /// <summary>A preview that the player does not own.</summary>
    public bool isTest;

    // Prices: the base of an upgrade and of the recycle value, and the gems for one more copy.
    public int lvUpGold;
    public int lvUpGem;
    public int gemUnlock;

    // A weapon. Its numbBullet is the magazine; gunSkinID and gunSlotID, from 1, pick its look in a hero's hands.
    public WeaponType weaponType;
    public BulletModel bulletModel = new();
    public int numbBullet;
    public float reloadTime;
    public int gunSkinID;
    public int gunSlotID;

    /// <summary>One row for each star. Copies share their definition's rows.</summary>
    public List<EvolutionLevel> evolutionList = [];

    // Stats that grow by their lvUp step up to maxLevelUpgrade, whatever the stars.
    public int maxLevelUpgrade;
    public float damage;
    public float atkRange;
    public float crit;
    public float slow;
    public float stun;
    public float fallBack;
    public float slowDuaration;
    public float dpsDamage;
    public float dpsDamageDuration;
    public float atkRate;
    public float maxAtkRate;
    public float armorBulf;
    public float inreaseDamage;
    public float atkRateBulf;
    public float bloodBulf;
    public float regainBulf;
    public float critBufPecent;
    public float armorBulfPecent;
    public float bloodBulfPecent;
    public float atkRateBulfPecent;

    public float lvUpDamage;
    public float lvUpAtkRange;
    public float lvUpAtkRate;
    public float lvUpCrit;
    public float lvUpSlow;
    public float lvUpStun;
    public float lvUpFallBack;
    public float lvUpDpsDamage;
    public float lvUpDuaration;
    public float lvUpDpsDuration;
    public float lvUpSlowDuration;
    public float lvUpAtkRateBulf;
    public float lvUpInCreaseDamage;
    public float lvUpCoolDown;
    public float lvUpArmorBulf;
    public float lvUpBloodBulf;
    public float lvUpRegainBulf;
    public float lvUpCritBufPecent;
    public float lvUpArmorBulfPecent;
    public float lvUpBloodBulfPecent;
    public float lvUpAtkRateBulfPecent;

    /// <summary>The row of the item's stars, which are first brought within the rows that exist.</summary>
    public EvolutionLevel GetEvolution() => EvolutionLevel.Settle(evolutionList, ref evolutionLevel);

    public void CopyDataFromStatModel(ItemStatModel stat)
    {
        (itemID, name) = (stat.ID, stat.name);
        (damage, lvUpDamage) = (stat.dmg, stat.dmgUpdate);
        (bloodBulf, lvUpBloodBulf) = (stat.hp, stat.hpUpdate);
        (armorBulf, lvUpArmorBulf) = (stat.armor, stat.armorUpdate);
        (atkRate, lvUpAtkRate) = (stat.fireRate, stat.fireRateUpdate);
        (crit, lvUpCrit) = (stat.headShot, stat.headShotUpdate);
    }

    /// <summary>A new copy of this item.</summary>
    public ItemModel Copy()
    {
        var copy = new ItemModel();
        copy.CopyFromOther(this);
        return copy;
    }

    /// <summary>Takes everything but the rate cap, the combat power, the preview mark, the wearer and the shot's duration.</summary>
    public void CopyFromOther(ItemModel other)
    {
        var kept = (maxAtkRate, itemCP, isTest, heroQuipID);
        Fields.Copy(other, this);
        (maxAtkRate, itemCP, isTest, heroQuipID) = kept;
        bulletModel = new BulletModel();
        bulletModel.CopyFromOther(other.bulletModel);
        bulletModel.duration = 0;
    }
}
