using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>
/// Christmas: the tree, lit from the ground up as the deer gather, and its seven prizes, each opened by a count of deer
/// and claimed once while the event runs.
/// </summary>
public sealed partial class XMasEventUI : Component
{
    /// <summary>The covered part of the tree by the number of prizes reached.</summary>
    public static readonly float[] treeGiftVale = [1.0f, 0.75f, 0.68f, 0.58f, 0.49f, 0.44f, 0.25f, 0.0f];

    private const int LightsFrom = 4;

    private readonly List<XMasGiftUI> xmasGiftCell = [];

    /// <summary>The number of prizes that the deer have reached.</summary>
    public int curGif { get; private set; }

    public IReadOnlyList<XMasGiftUI> Cells => xmasGiftCell;

    /// <summary>Whether prizes can be claimed now: between the event's first and last moments.</summary>
    public bool Runs => EventCalendar.Christmas.Runs(EventCalendar.Now);

    private static List<InAppModel> Prizes => XMasEventManager.GetInstance().listItemEventPrize;

    public void ReloadData()
    {
        var deer = XmasEventDBAssetData.GetXMasDeer();
        curGif = XMasEventManager.Reached(deer);
        ledLightObj.SetActive(curGif > LightsFrom);
        lblTreePercent.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"{MathF.Round((1 - treeGiftVale[curGif]) * 100)}%"
        );
        imgTreeCover.FillAmount = treeGiftVale[curGif];
        var next = Math.Min(curGif, XMasEventManager.numbDeerValue.Length - 1);
        lblGiftPercent.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"{deer}/{XMasEventManager.numbDeerValue[next]}"
        );
        _slProgress.Value = Math.Clamp(deer / (float)XMasEventManager.numbDeerValue[next], 0, 1);
        lblSeason.SetActive(!Runs);
        lblSeason.Label.SetTerm(EventCalendar.Christmas.HasBegun(EventCalendar.Now) ? "event_end" : "xmas_soon");
        for (var index = 0; index < xmasGiftCell.Count; index++)
            xmasGiftCell[index].ReloadData(index, curGif);
    }

    /// <summary>Claims a prize that the deer have reached; any other only shows what it holds.</summary>
    public void ClaimPrize(int index)
    {
        Log.Debug($"Checkpoint==>ClaimPrize==>{index}");
        if (index >= curGif || XmasEventDBAssetData.GetXMasPrizeStatus(index) != 0 || !Runs)
        {
            // An event that has ended while open stops offering its prizes.
            if (!Runs)
                ReloadData();
            ShowPrize(index);
            return;
        }
        var prize = Prizes[index];
        XmasEventDBAssetData.SetXMasPrizeStatus(1, index);
        var player = PlayerManager.GetInstance().playerdata;
        player.IncreaseMoney((long)prize.coins, CurrencyDestination.IAP);
        player.IncreaseDiamond(prize.gem, CurrencyDestination.IAP);
        player.IncreaseReSearchPoint((long)prize.reSearchPoint, CurrencyDestination.IAP);
        Wallet.Save();
        SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
        MainController.GetInstance().ShowPopupClaimItem(prize);
        for (var cell = 0; cell < xmasGiftCell.Count; cell++)
            xmasGiftCell[cell].ReloadData(cell, curGif);
    }

    /// <summary>What a prize holds, in the pack preview.</summary>
    public void ShowPrize(int index) => MainController.GetInstance().ShowPopupPrizeDetail(Prizes[index]);

    protected override void Shown() => ReloadData();
}
