namespace Deadwall.Game.Modes;

/// <summary>What the bosses and the squad say to each other: sets of terms, named for how strong the speaker feels.</summary>
public static class BossLines
{
    private const int LossesToLoseHeart = 2;

    public static IReadOnlyList<string> bossChatStrong { get; } = Set("chat_boss_strong", 5);
    public static IReadOnlyList<string> bossChatNormal { get; } = Set("chat_boss_normal", 5);
    public static IReadOnlyList<string> bossChatWeak { get; } = Set("chat_boss_weak", 3);
    public static IReadOnlyList<string> heroChatStrong { get; } = Set("chat_hero_strong", 2);
    public static IReadOnlyList<string> heroChatNormal { get; } = Set("chat_hero_normal", 3);
    public static IReadOnlyList<string> heroChatWeak { get; } = Set("chat_hero_weak", 3);

    /// <summary>For a label on paper, whose sprite tags are faces.</summary>
    public static TextStyle Style { get; } = TextStyles.Speech with { Icons = "emoji", Size = 32, LineHeight = 1.25f };

    public static IReadOnlyList<string> OfBoss(BossHunterModel boss, int openStar) =>
        !boss.unlock || openStar < boss.curLevel ? bossChatStrong
        : openStar == boss.curLevel ? bossChatNormal
        : bossChatWeak;

    public static IReadOnlyList<string> OfSquad(BossHunterModel boss, int openStar, int losses) =>
        !boss.unlock || openStar < boss.curLevel || losses >= LossesToLoseHeart ? heroChatWeak
        : openStar == boss.curLevel ? heroChatNormal
        : heroChatStrong;

    private static string[] Set(string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(n => $"{prefix}{n}")];
}
