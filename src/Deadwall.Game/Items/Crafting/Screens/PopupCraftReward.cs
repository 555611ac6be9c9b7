/*
 * Lays out one popup and fills it per item. Build runs the private constructor, which only
 * arranges picture, texts and stat row, so UpdateData has to follow before there is an item to
 * see. MainStat picks the one figure worth showing and thereby decides whether the stat row
 * appears. The claim button and the popup's own close action both just close it: no item is
 * granted here.
 */
namespace Deadwall.Game.Items;

/// <summary>Presents a newly made item on the glow of its rarity, with its main stat.</summary>
public sealed class PopupCraftReward : Component
{
    private readonly Image _imgItemIcon = new();
    private readonly Image _imgItemBG = new();
    private readonly Image _imgItemBorder = new();
    private readonly Image _imgGlow = Kit.Glow(Palette.Aura, 620).Pulsing(0.06f);
    private readonly Label _txtRarity = Kit.Heading().FontSize(44);
    private readonly Label _txtItemName = Kit.Title();
    private readonly Image _imgStatIcon = Kit.Icon(null, 64);
    private readonly Label _txtStatName = Kit.Caption();
    private readonly Label _txtStatValue = Kit.Number().FontSize(48);
    /// <summary>
    /// Kept as one node so that UpdateData can hide icon, name and value in a single step.
    /// </summary>
    private readonly Node statObj;

    private PopupCraftReward()
    {
        _imgItemIcon.Sized(230);
        var picture = Kit.Box(320, 320, _imgGlow, _imgItemBG.Fill(), _imgItemIcon, _imgItemBorder.Fill());
        statObj = Kit.Row(16, _imgStatIcon, _txtStatName, _txtStatValue).Padded(28, 10).On(Surface.Pill).Node;
        var frame = Kit.Popup(
            "craft_reward_title",
            this.ClosePopup,
            Kit.Rays(Palette.Gold, 700).Faded(0.35f).Spinning(30),
            picture.PopIn(),
            _txtItemName,
            _txtRarity,
            statObj,
            Kit.Button("claim", Tone.Go, OnButtonClaimClicked).Width(420)
        );
        this.Named("craft-reward").Fill().Add(frame);
    }

    public static PopupCraftReward Build() => new();

    public void UpdateData(ItemModel item)
    {
        _imgItemIcon.SetPicture(GamePrefabsManager.GetInstance().GetItemSprite(item));
        _txtItemName.SetTerm(item.name);
        // The enum's number doubles as the index into RarityText, so the two must keep the same
        // order.
        var rarity = (int)item.gameItemType;
        GameItemTypeUI.Paint(_imgItemBG, _imgItemBorder, item.gameItemType);
        _imgGlow.Color = _txtRarity.Color = Palette.Rarity(item.gameItemType);
        _txtRarity.Text = Terms.Get(GameConstant.RarityText[rarity]).ToUpperInvariant();

        // An artifact with an attack rate above 0 at its level shows that rate, otherwise its
        // crit; a material gives null and hides the row. SetActive runs both ways, so a row hidden
        // for one item returns for the next.
        var stat = MainStat(item);
        statObj.SetActive(stat is not null);
        // The pattern fails on null, so the hidden row keeps its old contents.
        if (stat is not var (icon, term, value))
            return;
        _imgStatIcon.SetPicture(GameAssetDataManager.GetInstance().statIconsAssetData.GetSprite(icon));
        _txtStatName.SetTerm(term);
        _txtStatValue.Text = Readout.Fine(value);
    }

    public void OnButtonClaimClicked() => this.ClosePopup();

    /// <summary>The stat that a kind of item is made for; none for a material.</summary>
    public static (string Icon, string Term, float Value)? MainStat(ItemModel item) =>
        item.itemType switch
        {
            ItemType.Artifact when item.GetItemAtkRate(item.level, null) > 0 => (
                "Rate",
                "rate",
                item.GetItemAtkRate(item.level, null)
            ),
            ItemType.Artifact => ("Crit", "crit", item.GetItemCrit(item.level)),
            ItemType.Armor when item.GetItemArmorBulf() != 0 => ("Armor", "armor", item.GetItemArmorBulf(item.level)),
            ItemType.Armor => ("Blood", "blood", item.GetItemBloodBulf(item.level)),
            ItemType.Weapon => ("Damage", "damage", item.GetItemDamage(item.level, null)),
            _ => null,
        };
}
