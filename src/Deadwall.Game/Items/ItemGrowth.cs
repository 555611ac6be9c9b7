namespace Deadwall.Game.Items;

/// <summary>What an owned item costs to raise and yields when it is broken up, and how a change to it is saved.</summary>
public static class ItemGrowth
{
    private const float RefundedShare = 0.3f;
    private const int LevelsInBaseScrap = 5;

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    extension(ItemModel item)
    {
        public bool IsAtLevelCap => item.level >= item.GetEvolution().maxLevel;

        public bool IsWorn => item.heroQuipID > 0;

        /// <summary>The row of the next star; none at the last.</summary>
        public EvolutionLevel? NextEvolution => item.evolutionList.ElementAtOrDefault(item.evolutionLevel);

        public long UpgradeScrap => (long)LevelPrice.Of(item.lvUpGold, item.level);

        /// <summary>Every level that was bought counts at today's price.</summary>
        public double RecycleScrap =>
            (
                (double)LevelPrice.Of(item.lvUpGold, item.level) * Math.Max(item.level - 1, 0) * RefundedShare
                + LevelsInBaseScrap * item.lvUpGold
            ) * GameConstant.recycleScrapFactor[item.evolutionLevel - 1];

        /// <summary>Copies level, stars and the worn mark into the item's record, and saves that.</summary>
        public void Save()
        {
            if (Player.GetItemModelWithCounter(item.counterID) is not { } record)
                return;
            (record.level, record.evolutionLevel, record.equip) = (item.level, item.evolutionLevel, item.equip);
            PlayerManager.GetInstance().SaveItems(record);
        }

        /// <summary>Adds a level that has been paid for, counts it for the quests, and saves it.</summary>
        public void GainLevel()
        {
            item.level++;
            item.Save();
            PlayerManager.GetInstance().SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Items, 1);
        }

        /// <summary>The heroes' slots say who wears what; this makes the item and its record agree with them.</summary>
        public void SettleWearer()
        {
            item.heroQuipID = 0;
            Player.CheckItemEquip(item);
            item.equip = item.IsWorn ? 1 : 0;
            item.Save();
        }
    }
}
