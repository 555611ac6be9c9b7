/*
 * Copies six balances from the player's save into pills, of which coins and gems stay on show and
 * can be tapped, while the other four begin hidden and take turns in one place. Build makes the
 * bar and lays out its row, and Wake registers it as the global Instance. The amounts are read
 * when the bar is shown or when UpdatePlayerData is called, so code that changes a balance while
 * the bar is up must call that to refresh it.
 */
namespace Deadwall.Game.Ui;

/// <summary>The currency bar: coins, gems, and one more balance that goes with the tab.</summary>
public sealed class PlayerController : Component
{
    private readonly Pill scrapObj = Extra("scrap");
    private readonly Pill researchObj = Extra("research");
    private readonly Pill token = Extra("token");
    private readonly Pill stamina = Extra("stamina");
    private readonly Pill lblMoney;
    private readonly Pill lblGem;

    private PlayerController()
    {
        lblMoney = Kit.Pill("coin", ExchangeAction);
        lblGem = Kit.Pill("gem", AddMoneyAction);
    }

    /// <summary>Absent outside the home scene.</summary>
    public static PlayerController? Instance => Globals.Get<PlayerController>();

    public static PlayerController Build()
    {
        var bar = new PlayerController();
        return Kit.Row(24, bar.lblMoney, bar.lblGem, bar.scrapObj, bar.researchObj, bar.token, bar.stamina)
            .Named("balances")
            .Node.Attach(bar);
    }

    /// <summary>
    /// Fills the hidden pills too, so that ShowExtra can swap them without reading the save.
    /// </summary>
    public void UpdatePlayerData()
    {
        var player = PlayerManager.GetInstance().playerdata;
        lblMoney.Set(player.money);
        lblGem.Set(player.diamond);
        scrapObj.Set(player.scrap);
        researchObj.Set(player.reSearchPoint);
        token.Set(player.token);
        stamina.Set(player.stamina);
    }

    public void ShowScrap() => ShowExtra(scrapObj);

    public void ShowReaseach() => ShowExtra(researchObj);

    public void ShowToken() => ShowExtra(token);

    /// <summary>
    /// With stamina switched off in the remote settings, the extra pill already on show stays.
    /// </summary>
    public void ShowStamina()
    {
        if (RemoteSettingSaveGame.GetInstance().staminaEnable)
            ShowExtra(stamina);
    }

    public void AddMoneyAction() => MainController.GetInstance().ShowPopupMoney();

    public void ExchangeAction() => MainController.GetInstance().ShowPopupExchangeGem();

    protected override void Wake() => Globals.Set(this);

    protected override void Shown() => UpdatePlayerData();

    private static Pill Extra(string icon) => Kit.Pill(icon).Inactive();

    private void ShowExtra(Pill wanted)
    {
        // Asking again for the pill on show must not replay its pop-in.
        if (wanted.Node.IsActive)
            return;
        foreach (var pill in (Pill[])[scrapObj, researchObj, token, stamina])
            pill.SetActive(pill == wanted);
        wanted.PopIn();
    }
}
