namespace Deadwall.Game.Online;

/// <summary>Tells the player how a result ranks. The share is worked out from the feat alone.</summary>
public sealed class TopUserManager
{
    private const int FirstHardStar = 7;
    private const float BestShare = 99.99f;
    private const int BestRank = 6;
    private const string Accent = TextColors.Praise;
    private const string Alarm = "<color=\"red\">";
    private const string End = "</color>";

    public static TopUserManager GetInstance() => Globals.Ensure<TopUserManager>();

    public string CheckTopOnWinBoss(BossHunterModel curBossHunter)
    {
        var star = curBossHunter.curLevel;
        var score = BonusOf(curBossHunter.bossID) + star * (star < FirstHardStar ? 5 : 8);
        var share = Readout.Fine(MathF.Min(score, BestShare));
        var rank = RankOf(score);
        return rank == BestRank
            ? Terms.Format("win_rank_6", Alarm, End, Accent, End, share)
            : Terms.Format($"win_rank_{rank}", Accent, End, share);
    }

    private static int BonusOf(int bossID) =>
        bossID switch
        {
            21 => 5,
            22 => 10,
            23 => 20,
            24 => 40,
            29 => 30,
            _ => 0,
        };

    private static int RankOf(int score) =>
        score switch
        {
            < 50 => 1,
            < 60 => 2,
            < 70 => 3,
            < 80 => 4,
            < 90 when Rng.Range(1, 10) % 2 == 0 => 5,
            _ => BestRank,
        };
}
