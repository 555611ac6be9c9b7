/*
 * Shows one board's top list in a fixed set of rows that are built once and refilled. Showing the
 * page starts LoadTopUser, which fetches when the list is empty or the popup's reload flag is up;
 * ProgressDataTopUser then turns the reply into models and rows. The loading icon and the rank
 * label belong to the popup and are shared with the other pages, while the list and the last known
 * rank are this page's own.
 */
namespace Deadwall.Game.Online;

/// <summary>One board's page of the leaderboard popup: its top list and the player's own place.</summary>
public sealed class TopUserTypeUI : Component
{
    public const int Cells = 20;
    private const float LoadingShownAfter = 0.25f;
    private const string NoRank = "UnRank";

    /// <summary>
    /// The numbers are sent to the service as the board's id, so changing one changes which board
    /// is asked for or posted to.
    /// </summary>
    public enum TopUserType
    {
        Star = 1,
        Level = 2,
        CombatPower = 3,
    }

    public PopupTopUserUI popupTopUserUI = null!;
    public Node popupLoading = null!;
    public TopUserType topUserType = TopUserType.Star;
    public TopCellUI[] listTopCell = [];
    public Label lblRank = null!;
    public readonly List<TopUserModel> listTopUserModel = [];
    public string rank = NoRank;
    private Routine? loadTopuserEnumerator;

    public static TopUserTypeUI Build(PopupTopUserUI popup, TopUserType board, Node loading, Label ownRank)
    {
        var page = new TopUserTypeUI
        {
            popupTopUserUI = popup,
            topUserType = board,
            popupLoading = loading,
            lblRank = ownRank,
        };
        var list = Kit.List(12);
        page.listTopCell = new TopCellUI[Cells];
        for (var index = 0; index < Cells; index++)
            page.listTopCell[index] = TopCellUI.Build().Under(list.Content).Inactive();
        return page.Fill().Add(list.Fill()).Named($"top-{board}");
    }

    protected override void Shown()
    {
        // A routine left from an earlier showing is stopped first, so two fetches never fill the
        // rows together.
        loadTopuserEnumerator?.Stop();
        loadTopuserEnumerator = Run(LoadTopUser());
        // The label may still hold another board's rank, so this page's last known one is put back
        // without waiting for the reply.
        ShowRank();
    }

    protected override void Hidden() => loadTopuserEnumerator?.Stop();

    public Steps LoadTopUser()
    {
        // An empty list is fetched whatever the flag says; a filled one only while the flag is up.
        if (listTopUserModel.Count == 0 || popupTopUserUI.TakeReload(topUserType))
            yield return Wait.For(GetTopUserFromSever());
        yield return Wait.RealSeconds(0.1f);
    }

    public Steps GetTopUserFromSever()
    {
        if (!SaveGameController.IsAvailable)
            yield break;
        popupLoading.SetActive(true);
        yield return Wait.NextFrame;
        // The reply switches on only the rows it fills: with 7 entries, the last 13 stay hidden.
        foreach (var cell in listTopCell)
            cell.SetActive(false);
        var login = SaveGameController.PlayerSave;
        var call = ServiceCall.Post(
            SaveGameConfig.URL_GET_TOP_USER,
            Request.GetTopUser(login.UserId, login.SessionKey, (int)topUserType)
        );
        yield return Wait.Until(call.Done);
        if (call.Error is not null)
        {
            // This path leaves before the shared icon is switched off below, so it does so itself.
            popupLoading.SetActive(false);
            MainController.GetInstance().ShowAlert("", Terms.Get("top_error"));
            yield break;
        }
        ProgressDataTopUser(call.Body);
        yield return Wait.RealSeconds(LoadingShownAfter);
        popupLoading.SetActive(false);
    }

    /// <summary>Fills the rows from a reply; a reply that is not a success leaves them and says so.</summary>
    public void ProgressDataTopUser(string dataJson)
    {
        var reply = ServiceReply.Read(dataJson);
        if (!reply.IsSuccess)
        {
            MainController.GetInstance().ShowAlert("", Terms.Get("top_error"));
            return;
        }
        listTopUserModel.Clear();
        // A successful reply without a list counts as an empty board.
        var entries = reply.List(Key.KEY_LIST) ?? [];
        for (var index = 0; index < entries.Count; index++)
        {
            if (entries[index] is not System.Text.Json.Nodes.JsonObject entry)
                continue;
            var model = new TopUserModel();
            model.PasterData(entry);
            listTopUserModel.Add(model);
            // Entries past the last row are kept in the list but not drawn. The row follows the
            // entry's index in the reply, so a skipped entry leaves its row hidden.
            if (index < listTopCell.Length)
            {
                listTopCell[index].SetActive(true);
                listTopCell[index].SetTopUserData(model);
            }
        }
        // A reply without the player's own rank keeps the one known before.
        if (reply.Text(Key.KEY_YOUR_RANK) is { } own)
            rank = own;
        ShowRank();
    }

    private void ShowRank()
    {
        if (rank == NoRank)
            lblRank.SetTerm("top_unranked");
        else
            lblRank.SetTerm("top_your_rank", rank);
    }
}
