using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>One owned main hero. An equipment slot holds the item's <c>counterID</c>, or 0.</summary>
public sealed class MainHeroesDBModel : IEquipmentSlots
{
    /// <summary>The hero's own skill objects, by skill id.</summary>
    private readonly Dictionary<int, SkillModel> listSkill = [];

    [PrimaryKey, Unique]
    public int charID { get; set; }

    public int level { get; set; }
    public int evolutionLevel { get; set; }
    public int itemWeapon { get; set; }
    public int itemArmor { get; set; }
    public int itemArtifact { get; set; }
    public int skill1Level { get; set; }
    public int skill2Level { get; set; }
    public int skill3Level { get; set; }

    /// <summary>The hero's level in the endless run.</summary>
    public int enlessLevel { get; set; }
    public double heroDPS { get; set; }

    /// <summary>Takes on the skills of a hero just unlocked, all at level 1.</summary>
    public void SetListSkill(CharacterModel hero)
    {
        listSkill.Clear();
        foreach (var skill in hero.skillList)
        {
            skill.level = 1;
            listSkill[skill.skillID] = skill;
        }
        SaveListSkill();
    }

    /// <summary>Gives a loaded hero's skills their saved levels.</summary>
    public void GetListSkill(CharacterModel hero)
    {
        int[] levels = [skill1Level, skill2Level, skill3Level];
        listSkill.Clear();
        foreach (var skill in hero.skillList.Where(skill => skill.skillID is >= 1 and <= 3))
        {
            skill.level = levels[skill.skillID - 1];
            listSkill[skill.skillID] = skill;
        }
    }

    /// <summary>Copies the skills' levels into their columns; saving the row is up to the caller.</summary>
    public void SaveListSkill()
    {
        skill1Level = listSkill.GetValueOrDefault(1)?.level ?? skill1Level;
        skill2Level = listSkill.GetValueOrDefault(2)?.level ?? skill2Level;
        skill3Level = listSkill.GetValueOrDefault(3)?.level ?? skill3Level;
    }

    public void EquipItem(ItemModel? newItem, ItemModel? currentItem)
    {
        this.Swap(newItem, currentItem);
        PlayerManager.GetInstance().SaveMainHeroes(this);
    }

    public void UnEquipItem(ItemModel? currentItem) => EquipItem(null, currentItem);
}
