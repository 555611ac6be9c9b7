using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>What the cells of a pass need of the event that holds it: its points, its golden pass and its claims.</summary>
public interface IPassStore
{
    int Points { get; }

    bool HasGoldenPass { get; }

    bool CheckOpenFreeGift(int giftID);

    bool CheckOpenGoldenGift(int giftID);

    /// <summary>Whether a pass of any tier up to the one at this index is still to be claimed.</summary>
    bool CheckCanOpenGift(int giftID);

    /// <summary>Notes one pass of a tier as claimed, in memory; the caller saves.</summary>
    void ClaimItem(BattlePassAssetModel tier, bool isGoldenPass);

    /// <summary>Notes the index of the highest tier reached at a claim, in memory.</summary>
    void NoteClaim(int giftID);

    /// <summary>Gives the golden pass, in memory.</summary>
    void GiveGoldenPass();

    void UpdateEventData();
}

/// <summary>The tiers claimed on a pass: a list in memory, saved as their ids joined with "_".</summary>
public static class PassClaims
{
    public static void Fill(List<int> claimed, string text)
    {
        claimed.Clear();
        if (text.Length == 0)
            return;
        foreach (var piece in text.Split('_'))
            claimed.Add(int.Parse(piece, NumberStyles.None, CultureInfo.InvariantCulture));
    }

    /// <summary>Adds a tier to the list and returns the saved text with it.</summary>
    public static string Claim(List<int> claimed, string? text, int tier)
    {
        claimed.Add(tier);
        var id = tier.ToString(CultureInfo.InvariantCulture);
        return string.IsNullOrEmpty(text) ? id : text + "_" + id;
    }

    /// <summary>Whether a pass of any tier up to the one at this index is still to be claimed.</summary>
    public static bool CanOpen(List<int> free, List<int> golden, bool goldenPass, int giftID)
    {
        for (var tier = 1; tier <= giftID + 1; tier++)
            if (!free.Contains(tier))
                return true;
        if (!goldenPass)
            return false;
        for (var tier = 1; tier <= giftID + 1; tier++)
            if (!golden.Contains(tier))
                return true;
        return false;
    }
}
