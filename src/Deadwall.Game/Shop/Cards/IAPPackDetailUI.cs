using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Shop;

/// <summary>
/// One pack in detail, laid out by its kind: an item pack around its best weapon, a hero pack around the hero's figure,
/// a pack of resources around its largest amount. It can page through a list of packs.
/// </summary>
public sealed partial class IAPPackDetailUI : PackCard
{
    private const int Dots = 6;
    private const float WidePicture = 0.6f;

    public InAppModel? bonusModel { get; private set; }
    public int[] listIAPID { get; private set; } = [];
    public int curIAP { get; private set; } = -1;

    /// <summary>Whether the pack shown is a prize, which is not for sale.</summary>
    public bool isPrize { get; private set; }

    /// <summary>The reward row shown large; kept from pack to pack.</summary>
    public BonusItems? highlightItem { get; private set; }

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    private static ListIAPManager Catalogue => ListIAPManager.GetInstance();

    /// <summary>A copy of a pack of resources scaled to the player's progress; <paramref name="whole"/> cuts amounts short.</summary>
    public static InAppModel Scaled(InAppModel pack, bool whole)
    {
        var copy = new InAppModel();
        copy.CopyFromOther(pack);
        var kind = pack.packID - PackIds.FirstResource;
        var levels = Player.stageID + Player.zoneID * 10 - 11;
        var zones = Math.Max(Player.zoneID - 1, 0) / 3;
        var curve = GameDataManager.GetInstance()._listLevelSave;
        var scrap = 200 * MathF.Pow(1.06f, levels);
        if (copy.scrap < scrap)
            copy.scrap = scrap * GameConstant.resourceScrapFactor[kind];
        var coins =
            GameConstant.zoneCoisFactor[zones]
            * (curve.levelMoneyValue2 * MathF.Pow(curve.powerX, levels) + curve.levelMoneyValue1);
        if (coins > copy.coins)
            copy.coins = coins * GameConstant.resourceFactor[kind];
        if (whole)
            (copy.scrap, copy.coins) = (Math.Floor(copy.scrap), Math.Floor(copy.coins));
        return copy;
    }

    public void SetBonusPackData(InAppModel model)
    {
        isPrize = false;
        bonusModel = model;
        Show(model);
    }

    /// <summary>Shows a prize: what it holds, with no price and nothing to buy.</summary>
    public void ShowPrize(InAppModel prize)
    {
        isPrize = true;
        bonusModel = prize;
        Show(prize);
    }

    /// <summary>Pages through packs, from one at random.</summary>
    public void ShowOfferIAP(int[] ids)
    {
        listIAPID = ids;
        if (ids.Length == 0)
            return;
        curIAP = Rng.Range(0, 20) % ids.Length;
        ShowPage(ids[0] is >= PackIds.FirstResource and <= PackIds.LastResource, whole: true);
    }

    public void NextAction() => Turn(1);

    public void PrevAction() => Turn(-1);

    public void BuyPackBonus()
    {
        if (!isPrize)
            BuyPack(bonusModel);
    }

    protected override void Shown()
    {
        if (bonusModel is not null)
            Show(bonusModel);
    }

    protected override void Granted(InAppModel pack) => this.ClosePopup();

    private void Turn(int step)
    {
        if (listIAPID.Length == 0)
            return;
        curIAP = (curIAP + step + listIAPID.Length) % listIAPID.Length;
        ShowPage(listIAPID[0] == PackIds.FirstResource, whole: false);
    }

    private void ShowPage(bool scale, bool whole)
    {
        if (Catalogue.GetInAppModelWithPackID(listIAPID[curIAP]) is not { } pack)
            return;
        SetBonusPackData(scale ? Scaled(pack, whole) : pack);
        for (var dot = 0; dot < page.Count; dot++)
        {
            page[dot].SetActive(dot < listIAPID.Length);
            page[dot].Selected = dot == curIAP;
        }
    }

    /// <summary>The first weapon or armour, or else the first artifact.</summary>
    private static BonusItems? ItemOf(InAppModel pack) =>
        pack.listBonusItems.Find(row => row.bonusItemTypes is BonusItemType.ItemWeapon or BonusItemType.ItemArmor)
        ?? pack.listBonusItems.Find(row => row.bonusItemTypes == BonusItemType.ItemArtifact);
}
