/*
 * Loads the pack catalogue and finds packs by id, product id or id range. Range lists are filtered
 * on first request and then kept, and they hold the same objects as the catalogue, so a change to
 * one pack shows through every lookup.
 */
namespace Deadwall.Game.Shop;

/// <summary>The pack catalogue. It hands out its own entries: copy one before changing it for display.</summary>
public sealed class ListIAPManager
{
    private readonly ListInAppIAPSave listInAppIAP = FileUtils.LoadJsonFile<ListInAppIAPSave>("IAPConfig");
    private InAppModel? _startPack;
    private List<InAppModel>? listBonusPack;
    private List<InAppModel>? listSpecialPack;
    private List<InAppModel>? listSaleOffPack;

    public static ListIAPManager GetInstance() => Globals.Ensure<ListIAPManager>();

    public ListInAppIAPSave GetListInAppIAPSave() => listInAppIAP;

    /// <summary>
    /// A missing starter gives null, which is not cached, so the next call searches again.
    /// </summary>
    public InAppModel? GetStartPack() => _startPack ??= GetInAppModelWithPackID(PackIds.Starter);

    /// <summary>
    /// GetBonusPackNumbOpen takes a remainder by this list's count, so the range needs at least one
    /// pack: with ten, offer 12 gives index 2.
    /// </summary>
    public List<InAppModel> GetlistBonusPack() => listBonusPack ??= Between(PackIds.FirstBonus, PackIds.LastBonus);

    public List<InAppModel> GetListSpecialPack() =>
        listSpecialPack ??= Between(PackIds.FirstSpecial, PackIds.LastSpecial);

    public List<InAppModel> GetListSaleOffPack() => listSaleOffPack ??= Between(PackIds.FirstSale, PackIds.LastSale);

    /// <summary>The bonus pack whose turn it is after so many offers.</summary>
    public InAppModel GetBonusPackNumbOpen(int numbOpen) => GetlistBonusPack()[numbOpen % GetlistBonusPack().Count];

    /// <summary>Looks among the special packs only.</summary>
    public InAppModel? GetBonusPack(int packID) => GetListSpecialPack().Find(pack => pack.packID == packID);

    public InAppModel? GetInAppModelWithPackID(int packID) =>
        listInAppIAP.listInAppModel.Find(pack => pack.packID == packID);

    /// <summary>
    /// Compares exactly, including case, and returns the first match or null.
    /// </summary>
    public InAppModel? GetInAppModelWithProductID(string productID) =>
        listInAppIAP.listInAppModel.Find(pack => pack.storePackName == productID);

    /// <summary>
    /// Both ends count, and file order is kept, which sets the bonus packs' turns.
    /// </summary>
    private List<InAppModel> Between(int firstId, int lastId) =>
        listInAppIAP.listInAppModel.FindAll(pack => pack.packID >= firstId && pack.packID <= lastId);
}
