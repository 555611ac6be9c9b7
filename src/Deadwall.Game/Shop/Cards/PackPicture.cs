namespace Deadwall.Game.Shop;

/// <summary>
/// The picture of a pack on a glow of its rarity: the hero or ally that it brings, the crown of the VIP month, or else a
/// crate that grows finer with the rarity.
/// </summary>
public sealed class PackPicture : Component
{
    private readonly Image picture;
    private readonly Image glow;

    private PackPicture(float size)
    {
        picture = Kit.Icon(null, size);
        glow = Kit.Glow(Palette.Gold, size * 1.4f);
    }

    public static PackPicture Build(float size)
    {
        var view = new PackPicture(size);
        Kit.Box(size, size, view.glow, view.picture).With(view);
        return view;
    }

    public static string? Of(InAppModel pack)
    {
        if (pack.packID == PackIds.VipSubscription)
            return "shop/packs/vip";
        if (PackGrant.IsAllyPack(pack.packID))
            return GamePrefabsManager
                .GetInstance()
                .listImgItemAllyHero.ElementAtOrDefault(PackGrant.AllyOf(pack.packID) - 1);
        if (pack.iapType == IAPType.Hero && HeroOf(pack) is { } hero)
            return Readout.PortraitOf(hero.itemID);
        return $"shop/packs/box-{(int)pack.rarityType}";
    }

    public static BonusItems? HeroOf(InAppModel pack) =>
        pack.listBonusItems.Find(entry => entry.bonusItemTypes == BonusItems.BonusItemType.MainHero);

    public void Set(InAppModel pack)
    {
        picture.SetIcon(Of(pack));
        glow.Color = Palette.Rarity(pack.rarityType).WithAlpha(0.8f);
    }
}
