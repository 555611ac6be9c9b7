/*
 * Turns running counts of battles into pack offers. Each check adds to its saved count, reads
 * which packs were bought, and stops unless the count is a multiple of a period set by the zone.
 * The first and third multiples go to FirstTierOffer, which looks at the player's spending; the
 * others pick a pack by chance, hero and zone, replace it if need be, and pass it to Offer.
 * GetInstance reloads both counts from the saved preferences on every call.
 */
using static Deadwall.Game.Shop.UserDetailManager.UserGroupTypeDetail;

namespace Deadwall.Game.Shop;

/// <summary>
/// Counts won and lost battles and, every few of them, offers a pack chosen by the player's spending, zone and hero.
/// A battle's end screen that wants offers calls <see cref="CheckShowBonusPackOnWin"/> or
/// <see cref="CheckShowBonusPackOnlose"/>.
/// </summary>
public sealed class PackBonusManager
{
    private const string NumbWinKey = "NumbWin";
    private const string NumbLoseKey = "NumbLose";
    private const int OffersFromTutorial = 9;
    private const int BonusPack = PackIds.FirstGeneral;
    private const int BigBonusPack = 48;
    private const int BoughtBonusPack = 49;
    private const int HeroPack = 50;
    private const int LastWinSale = 308;
    private const int LastLoseSale = 312;
    private const int SharpshooterHero = 3;

    /// <summary>
    /// Starts at 1 when nothing is saved, so the first counted loss makes it 2 and, in zone 1, the
    /// fourth reaches the period of 5.
    /// </summary>
    public int numbLose { get; private set; } = 1;
    public int numbWin { get; private set; }

    /// <summary>The packs bought from these offers, as last read.</summary>
    public string bonusPackBuy { get; private set; } = "";

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    private static MainController Main => MainController.GetInstance();

    public static PackBonusManager GetInstance()
    {
        var manager = Globals.Ensure<PackBonusManager>();
        manager.numbWin = Prefs.GetInt(NumbWinKey, manager.numbWin);
        manager.numbLose = Prefs.GetInt(NumbLoseKey, manager.numbLose);
        return manager;
    }

    public void CheckShowBonusPackOnWin(int zoneID)
    {
        // Wins offline or before this tutorial step are not counted, so they bring no offer
        // nearer.
        if (!TkHelper.checkInternetAvail() || Player.Tutorial < OffersFromTutorial)
            return;
        var profile = UserDetailManager.GetInstance();
        profile.GetUserDetail();
        Prefs.SetInt(NumbWinKey, ++numbWin);
        bonusPackBuy = Prefs.GetString(PackGrant.BonusPackHasBuyKey);
        var period = zoneID == 1 ? 4 : 3;
        if (numbWin % period != 0)
            return;
        // In zone 1, wins 4 and 12 land here while 8 and 16 go on to the roll; in other zones, 3
        // and 9 land here.
        if (numbWin == period || numbWin == 3 * period)
        {
            FirstTierOffer(profile, LastWinSale);
            return;
        }

        var roll = Rng.Range(1, 7);
        // An even roll offers the hero pack while the hero is missing. Once it is owned, 2 gives
        // the pack after BonusPack, 4 the big one and 6 a class pack, as 5 does.
        var (pack, checkBought) =
            roll % 2 == 0 && !OwnsHero(SharpshooterHero)
                ? (HeroPack, false)
                : roll switch
                {
                    1 => (BonusPack, true),
                    2 => (BonusPack + 1, true),
                    3 or 4 => (BigBonusPack, true),
                    _ => ClassPack(Player.zoneID <= 3 ? GetBonusPackEpic() : GetBonusPackLegend()),
                };
        Offer(checkBought ? UnlessBought(pack) : pack);
    }

    public void CheckShowBonusPackOnlose(int zoneID)
    {
        if (!TkHelper.checkInternetAvail())
            return;
        Prefs.SetInt(NumbLoseKey, ++numbLose);
        var profile = UserDetailManager.GetInstance();
        profile.GetUserDetail();
        bonusPackBuy = Prefs.GetString(PackGrant.BonusPackHasBuyKey);
        var period = zoneID switch
        {
            1 => 5,
            2 => 4,
            _ => 3,
        };
        if (numbLose % period != 0)
            return;
        if (numbLose == period || numbLose == 3 * period)
        {
            FirstTierOffer(profile, LastLoseSale);
            return;
        }

        // A player without the hero gets the hero pack on rolls 2 and 4; an owner is sent to the
        // class pack on any roll.
        var pack = Rng.Range(1, 5) % 2 == 1 || OwnsHero(SharpshooterHero) ? LosersClassPack() : HeroPack;
        Offer(UnlessBought(pack));
    }

    /// <summary>The class pack of the player's hero, or a bonus pack once it is bought.</summary>
    public int GetBonusPackEpic() =>
        Player.mainHero is >= 1 and <= 3
            ? UnlessBought(PackIds.EpicClassPack + Player.mainHero - 1, BonusPack)
            : BonusPack + 1;

    /// <inheritdoc cref="GetBonusPackEpic"/>
    public int GetBonusPackLegend() =>
        Player.mainHero is >= 1 and <= 3
            ? UnlessBought(PackIds.LegendClassPack + Player.mainHero - 1, BonusPack + 1)
            : BonusPack + 1;

    private static bool OwnsHero(int heroID) => PlayerManager.GetInstance().GetMainHeroWithID(heroID) is not null;

    private static (int Pack, bool CheckBought) ClassPack(int pack) => (pack, pack is >= BonusPack and <= BigBonusPack);

    private int LosersClassPack()
    {
        if (Player.mainHero is not (>= 1 and <= 3))
            return BonusPack;
        return Player.zoneID <= 3
            ? UnlessBought(PackIds.EpicClassPack + Player.mainHero - 1, BonusPack)
            : UnlessBought(PackIds.LegendClassPack + Player.mainHero - 1, BonusPack + 1);
    }

    /// <summary>
    /// Swaps a bought pack from BonusPack to 48 for pack 49, which is not itself checked and so can
    /// be offered repeatedly. The hero pack, 50, passes through unchanged.
    /// </summary>
    private int UnlessBought(int pack) =>
        pack is >= BonusPack and <= BigBonusPack ? UnlessBought(pack, BoughtBonusPack) : pack;

    private int UnlessBought(int pack, int instead) => Bought(pack) ? instead : pack;

    /// <summary>
    /// Compares whole entries between the # signs, so that with "48#50" saved, pack 4 or 5 does not
    /// count as bought.
    /// </summary>
    private bool Bought(int pack) => Array.IndexOf(bonusPackBuy.Split('#'), pack.ToString()) >= 0;

    /// <summary>
    /// Below PaySub1 a sale pack is drawn at random, lastSale included; from there up a
    /// subscription is offered until the player is VIP, and then the big bonus pack. The list of
    /// bought packs is not consulted.
    /// </summary>
    private static void FirstTierOffer(UserDetailManager profile, int lastSale)
    {
        if (profile.userGroupTypeDetail < PaySub1)
            Main.ShowPopupBonusIAPPack(Rng.Range(PackIds.FirstSale, lastSale + 1));
        else if (!Player.IsVip)
            Main.ShowPopupSubscribe();
        else
            Main.ShowPopupBonusIAPPack(BigBonusPack);
    }

    // Now and then the allies are offered instead.
    private static void Offer(int pack)
    {
        if (Rng.Range(1, 10) is 4 or 8)
            Main.showPopupAlliesPack();
        else
            Main.ShowPopupBonusIAPPack(pack);
    }
}
