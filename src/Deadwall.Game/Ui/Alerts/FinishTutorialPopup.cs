namespace Deadwall.Game.Ui;

/// <summary>The body of the popup that congratulates a player who has been through every guide, with a gift of coins.</summary>
public sealed class FinishTutorialPopup : Component
{
    public const int GiftCoins = 10_000;

    private readonly Label gift = Kit.Title().FontSize(56);

    /// <summary>Whether this opening has paid its gift. A popup that is closing takes no second claim.</summary>
    private bool claimed;

    public static FinishTutorialPopup Build()
    {
        var body = new FinishTutorialPopup();
        return Dialog
            .Build(
                "training_over_title",
                null,
                Kit.Column(0, Dialog.Picture("medal", Palette.Gold), Kit.IconLabel("coin", body.gift)),
                Kit.Text("training_over_text"),
                Dialog.Answer("training_over_action", Tone.Go, body.ClaimAction)
            )
            .Toned(Tone.Go)
            .Node.Attach(body);
    }

    /// <summary>Pays the gift once, shows it and closes.</summary>
    public void ClaimAction()
    {
        if (claimed)
            return;
        claimed = true;
        Wallet.Earn(MoneyType.Coin, GiftCoins, CurrencyDestination.SellItem);
        MainController.GetInstance().ShowPopupAddMoney(GiftCoins, 0, 0, 0, "");
        this.ClosePopup();
    }

    protected override void Shown()
    {
        claimed = false;
        gift.SetNumber(GiftCoins);
    }
}
