namespace Deadwall.Game.Shop;

/// <summary>A card for every chest, and the bar on which opened chests earn four free crates in turn.</summary>
public sealed partial class TreasureShopUI : Component
{
    private const int CrateCount = 4;
    private const int StepsPerCrate = TreasureSaveData.MaxProgress / CrateCount;

    private static TreasureSaveData Saved => VovadeSaveGameManager.instance._treasureSaveData;

    public void UpdateFreeCrate()
    {
        lblNumbOpen.Text = $"{Saved.progressOpen}/{TreasureSaveData.MaxProgress}";
        imgProgress.GlideTo((float)Saved.progressOpen / TreasureSaveData.MaxProgress);
        foreach (var crate in listTreasuaFree)
            crate.Show(IsReady(crate.Box.id), claimed: Saved.freeTreasureOpen >= crate.Box.id * StepsPerCrate);
    }

    /// <summary>Crate n holds a draw from chest n. The last one empties the bar.</summary>
    public void OpenFreeCrate(int treasureID)
    {
        if (!IsReady(treasureID) || LootBoxManager.GetInstance().GetTreaSureModelWithID(treasureID) is not { } box)
            return;
        Saved.SetFreeTreasureOpen(treasureID % CrateCount * StepsPerCrate);
        if (treasureID == CrateCount)
            Saved.SetProgressOpen(0);
        HandOver(box, [box.GetItemLootBox().ToReward()]);
    }

    /// <summary>Counts the chests for the quests and lets the claim popup show and credit what they held.</summary>
    internal void HandOver(TreaSureModel box, List<BonusItems> rewards)
    {
        PlayerManager.GetInstance().SaveCurrentChestQuest((int)box.treasureType, rewards.Count);
        MainController.Instance.ShowPopupClaimItem(rewards, box);
        UpdateFreeCrate();
    }

    protected override void Shown()
    {
        UpdateFreeCrate();
        foreach (var card in listTreasurePack)
            card.ReloadTreasure();
    }

    private static bool IsReady(int crate) =>
        Saved.progressOpen >= crate * StepsPerCrate && Saved.freeTreasureOpen == (crate - 1) * StepsPerCrate;
}
