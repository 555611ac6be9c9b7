/*
 * Builds the tax popup and paints the shown city into its labels, cells and buttons. Build makes
 * the buttons, whose actions need the screen, then arranges everything and attaches the screen to
 * the popup. Later, ReloadCityData calls ShowRates, ShowDailyBox and ShowProgress once Row is
 * loaded, unlocked where due and given its rate. These three read the city, its row and curCity
 * and save nothing. ShowAmounts serves the states in which no tax can be collected.
 */
namespace Deadwall.Game.Shop;

public sealed partial class CityTaxUIControl
{
    /// <summary>
    /// Sizes listItemBonus, the cells for box rows that are not coins, gems or research points. A
    /// city with three such rows shows only the first two.
    /// </summary>
    private const int CellsOfOtherRows = 2;

    private readonly Label lblCityName = Kit.Title().FontSize(54).Named("tax_city");
    private readonly Label lblCityDes = Kit.Caption().FontSize(28).Wrapping();
    private readonly Label lblProgress = Kit.Number().FontSize(30);
    private readonly Bar imgProgress = Kit.Bar(Tone.Go, 34);
    private readonly Label lblBonus2Star = Kit.Caption().FontSize(28);
    private readonly Label lblBonus3Star = Kit.Caption().FontSize(28);
    private readonly Label lblCoinsPerMinutes = Kit.Caption().FontSize(28);
    private readonly Label lblScrapPerMinutes = Kit.Caption().FontSize(28);
    private readonly Label lblPointsPerMinutes = Kit.Caption().FontSize(28);
    private readonly Label lblCoins = Kit.Number().FontSize(44).Named("tax_coins");
    private readonly Label lblScrap = Kit.Number().FontSize(44).Named("tax_scrap");
    private readonly Label lblPoints = Kit.Number().FontSize(44).Named("tax_points");
    private readonly Label lblMaxTax = Kit.Caption("tax_max").FontSize(28).Named("tax_max");
    private readonly Label lblRequest = Kit.Caption().FontSize(28).Tinted(Palette.Gold).Wrapping().Named("tax_request");
    private readonly Image imgBg = Kit.Glow(Palette.Gold, 560);
    private readonly Image imgBox = Kit.Icon(null, 110);
    private readonly Cell itemCurCoins = Kit.Cell(size: 112);
    private readonly Cell itemCurCash = Kit.Cell(size: 112);
    private readonly Cell itemCurResearchPoint = Kit.Cell(size: 112);
    private readonly List<Cell> listItemBonus = [];
    /// <summary>
    /// More than a widget: its GetPercenBuff goes into the tax rate, so it must be set before the
    /// first ReloadCityData.
    /// </summary>
    private ResearchSkilItemUI skillTax = null!;
    private ToneButton btnClaim = null!;
    private ToneButton btnX2Current = null!;
    private PriceButton btnX10Current = null!;
    private ToneButton btnClaimDaily = null!;
    private PriceButton btnX10Daily = null!;
    private ToneButton btnNext = null!;
    private ToneButton btnPrev = null!;

    private Label lblPriceX10 => btnX10Current.Price;
    private Label lblPriceX10Daily => btnX10Daily.Price;

    public static CityTaxUIControl Build()
    {
        // Created first because the button callbacks below are bound to it; they use its fields
        // only when pressed, after Build has filled them.
        var tax = new CityTaxUIControl();
        tax.skillTax = ResearchSkilItemUI.Build(ReSearchSkillType.CityTax);
        tax.btnPrev = Kit.IconButton("previous", Tone.Info, tax.PreviewCityAction).Named("tax_previous");
        tax.btnNext = Kit.IconButton("next", Tone.Info, tax.NextCityAction).Named("tax_next");
        tax.btnClaim = Kit.Button("claim", Tone.Go, () => tax.ClaimTax(1)).Named("tax_claim").Height(112).Wide();
        tax.btnX2Current = Kit.VideoButton("tax_double", tax.X2TaxAction).Named("tax_double").Height(112).Wide();
        tax.btnX10Current = Kit.PriceButton("tax_five", null, tax.X10TaxAction, stacked: true)
            .Named("tax_x5")
            .Height(112)
            .Wide();
        tax.btnClaimDaily = Kit.VideoButton("tax_daily_open", tax.ClaimDailyAction).Named("tax_daily").Sized(220, 104);
        tax.btnX10Daily = Kit.PriceButton("tax_five", null, tax.X10DailyAction, stacked: true)
            .Named("tax_daily_x5")
            .Sized(220, 104);
        for (var i = 0; i < CellsOfOtherRows; i++)
            tax.listItemBonus.Add(Kit.Cell(size: 112));

        var card = Kit.Box(
            856,
            250,
            tax.imgBg,
            Kit.Column(
                6,
                tax.lblCityName,
                tax.lblCityDes.Width(540).Height(70),
                Kit.Box(500, 34, tax.imgProgress.Fill(), tax.lblProgress)
            ),
            tax.btnPrev.At(Side.Left, 20, 0),
            tax.btnNext.At(Side.Right, -20, 0)
        );
        var rates = Kit.Row(24, tax.lblCoinsPerMinutes, tax.lblScrapPerMinutes, tax.lblPointsPerMinutes);
        var stars = Kit.Column(2, tax.lblBonus2Star, tax.lblBonus3Star);
        var amounts = Kit.Row(36, tax.lblCoins, tax.lblScrap, tax.lblPoints);
        var purse = Kit.Column(8, Kit.Heading("tax_collected").FontSize(34), amounts, tax.lblMaxTax, tax.lblRequest)
            .Padded(24, 16)
            .Wide()
            .On(Surface.Inset);
        var buttons = Kit.Row(16, tax.btnClaim, tax.btnX2Current, tax.btnX10Current);
        var cells = Kit.Row(10, tax.itemCurCoins, tax.itemCurCash, tax.itemCurResearchPoint).AddAll(tax.listItemBonus);
        var daily = Kit.Column(
                10,
                Kit.Row(
                        16,
                        tax.imgBox,
                        Kit.Heading("tax_daily_box").FontSize(34),
                        Kit.Spacer(),
                        tax.btnX10Daily,
                        tax.btnClaimDaily
                    )
                    .Wide(),
                cells
            )
            .Padded(20, 14)
            .Wide()
            .On(Surface.Card);
        Kit.Popup("city_tax_title", tax.ClosePopup, card, stars, rates, purse, buttons, daily, tax.skillTax)
            .Named("city-tax")
            .With(tax);
        return tax;
    }

    /// <summary>
    /// Puts one text, such as dashes, in place of the three amounts and zeroes the figures behind
    /// them, so that nothing lingers from the city shown before. It leaves numbMinus alone; the
    /// callers set that to 0 themselves.
    /// </summary>
    private void ShowAmounts(string text)
    {
        lblCoins.Text = lblScrap.Text = lblPoints.Text = text;
        (numbCoinsTax, numbScrapTax, numbResearchTax) = (0, 0, 0);
    }

    private void ShowRates()
    {
        // The percentage becomes a factor for the per-minute amounts, and the casts to long cut
        // off fractions. ReloadCityData has already replaced a rate below 100, so a locked city
        // shows the base rate plus the skill's buff.
        var rate = Row.bonusPercent / 100;
        lblCoinsPerMinutes.SetTerm(
            "tax_per_minute",
            "<sprite=0> " + TkHelper.FormatGameMoney((long)(City.bonusCoinsPerMinutes * rate)),
            Terms.Get("minutes")
        );
        lblScrapPerMinutes.SetTerm(
            "tax_per_minute",
            "<sprite=3> " + TkHelper.FormatGameMoney((long)(City.bonusScrapPerMinutes * rate)),
            Terms.Get("minutes")
        );
        lblPointsPerMinutes.SetTerm(
            "tax_per_minute",
            "<sprite=2> " + TkHelper.FormatGameMoney((long)(City.bonusResearchPoinPerMinutes * rate)),
            Terms.Get("minutes")
        );
        lblBonus2Star.SetTerm("citytax_bonus_2_star", "<color=yellow>" + City._2starBonus);
        lblBonus3Star.SetTerm("citytax_bonus_3_star", "<color=yellow>" + City._3starBonus);
        lblBonus2Star.Node.Alpha = Row.bonus2Star == 1 ? 1 : 0.5f;
        lblBonus3Star.Node.Alpha = Row.bonus3Star == 1 ? 1 : 0.5f;
        // The arrows stop at both ends of the list: with five cities, the previous one is off at 0
        // and the next one at 4.
        btnPrev.Interactable = curCity > 0;
        btnNext.Interactable = curCity < cities.listCityTaxModel.Count - 1;
    }

    private void ShowDailyBox()
    {
        // dailyBonus is 1 while the box is unopened; ClaimDaily sets it to 0, and the daily reset
        // in CityTaxManager sets it back to 1.
        var available = Row.isUnlock == 1 && Row.dailyBonus == 1;
        btnClaimDaily.SetActive(available);
        btnClaimDaily.Interactable = available;
        btnX10Daily.SetActive(available && RemoteSettingSaveGame.GetInstance().x5CityTaxIAP && x5Daily is not null);
        // Must run after ShowUnlocked, which empties this label; a locked city keeps the text that
        // ShowLocked gave it.
        if (Row.isUnlock == 1 && !available)
            lblRequest.SetTerm("city_tax_alert");

        var others = 0;
        foreach (var cell in listItemBonus)
            cell.SetActive(false);
        foreach (var row in City.listbonusItem)
        {
            // Coins, gems and research points have cells of their own; other kinds take the spare
            // cells in list order. Once those are used up the row gets null and is skipped below.
            var cell = row.bonusItemTypes switch
            {
                BonusItems.BonusItemType.Coins => itemCurCoins,
                BonusItems.BonusItemType.Gem => itemCurCash,
                BonusItems.BonusItemType.ResearchPoint => itemCurResearchPoint,
                _ when others < listItemBonus.Count => listItemBonus[others++],
                _ => null,
            };
            if (cell is null || PrizeLook.Of(Ui.Prize.Of(row)) is not { } look)
                continue;
            cell.SetActive(true);
            cell.Set(look.Picture, look.Frame, look.Amount);
        }

        var pictures = GamePrefabsManager.GetInstance();
        // The rarity's number is the picture's index, held to the last picture so that a higher
        // rarity does not run past the array: with four pictures, a rarity of 6 uses index 3.
        imgBox.SetIcon(pictures.listImgLootBox[Math.Min((int)City.rarityType, pictures.listImgLootBox.Length - 1)]);
        imgBg.Color = (
            City.rarityType == GameItemsType.Common ? Palette.Cream : Palette.Rarity(City.rarityType)
        ).WithAlpha(0.4f);
    }

    private void ShowProgress()
    {
        var player = PlayerManager.GetInstance().playerdata;
        // Counts 30 levels to a city, with city ids starting at 1. For city 2, a level index of 42
        // gives 42 - 30 = 12 and a bar at 0.4; an index of 20 gives -10, held to 0, and one of 75
        // gives 45, held to 30.
        var done = Math.Clamp(GameConstant.LevelIndex(player.zoneID, player.stageID) - 30 * (City.id - 1), 0, 30);
        imgProgress.Value = done / 30f;
        lblProgress.SetTerm("tax_progress", done);
    }
}
