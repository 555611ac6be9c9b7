/*
 * Sends a star, level or combat power score for a linked player. The public methods differ only in
 * the board they name; Send checks that posting is possible and builds the form, and Posting waits
 * for the call.
 */
namespace Deadwall.Game.Online;

/// <summary>Posts the player's bests to the boards. The reply is only logged: a failed post is not repeated.</summary>
public sealed class TopUserLocalServerManager
{
    public static TopUserLocalServerManager GetInStance() => Globals.Ensure<TopUserLocalServerManager>();

    public void SendTopUserStar(long totalStar) => Send(TopUserTypeUI.TopUserType.Star, totalStar);

    public void SendTopUserLevel(long level) => Send(TopUserTypeUI.TopUserType.Level, level);

    public void SendTopUserCombatPower(long combatPower) => Send(TopUserTypeUI.TopUserType.CombatPower, combatPower);

    private static void Send(TopUserTypeUI.TopUserType board, long point)
    {
        // Without a linked account or an available service the score is dropped silently, not
        // queued.
        if (PlayerManager.GetInstance().playerSaveLoginDBModel.login <= 0 || !SaveGameController.IsAvailable)
            return;
        var login = SaveGameController.PlayerSave;
        var form = Request.SendTopUser(login.UserId, login.SessionKey, (int)board, point);
        // This class is no Component, so the controller runs the routine for it.
        SaveGameController.Instance.Run(Posting(board, form));
    }

    private static Steps Posting(TopUserTypeUI.TopUserType board, OrderedDictionary<string, string> form)
    {
        var call = ServiceCall.Post(SaveGameConfig.URL_POST_SCORE, form);
        yield return Wait.Until(call.Done);
        // A call that ended in an error has no reply worth reading and logs nothing here.
        if (call.Error is null)
            Log.Debug($"{board} posted: status {ServiceReply.Read(call.Body).Text(Key.STATUS) ?? "none"}");
    }
}
