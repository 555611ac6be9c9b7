/*
 * Checks the cannons that defend the castle, in one pass over the list that CannonManager has
 * loaded. Each must have the id of its place in the list, one unlock price, a first upgrade price,
 * texts, a picture and a rig. Each rule reports by itself, so a cannon can show several faults at
 * once.
 */
namespace Deadwall.Tools.Check;

/// <summary>The catalogue of the castle's defences.</summary>
internal sealed class DefenceCheck : IContentCheck
{
    private const string File = "data/CannonAssetData.json";

    public void Run(ContentReport report)
    {
        // Index gives the position from 0, so the id expected is one more.
        foreach (var (index, cannon) in CannonManager.GetInstance()._cannonAssetData.listCannonModel.Index())
        {
            int[] prices = [cannon.unlockCoins, cannon.unlockGem, cannon.unlockResearchPoint];
            report.Require(cannon.id == index + 1, File, cannon.id, "ids must count up from 1");
            // Prices of 500, 0, 0 pass; three zeros or 500, 10, 0 fail.
            report.Require(
                prices.Count(price => price > 0) == 1,
                File,
                cannon.id,
                "the unlock needs exactly one price"
            );
            // Only the first row is examined. A null or empty list does not match the pattern
            // either, so it is a fault.
            report.Require(
                cannon.evolutionList is [{ goldLvUp: > 0 }, ..],
                File,
                cannon.id,
                "it needs a row with an upgrade price"
            );
            report.Term(File, cannon.id, cannon.name);
            report.Term(File, cannon.id, cannon.des);
            // Together with the rule of one price, this leaves coins or gems as the only way to
            // pay. A cannon priced in research alone passes the first rule and fails here.
            report.Require(cannon.unlockResearchPoint == 0, File, cannon.id, "a battle would waive a research price");
            report.Picture(File, cannon.id, cannon.sprItem ?? "");
            // No clips are named, so only the rig's existence is checked.
            report.Rig(File, cannon.id, cannon.cannonPrefabs.rig);
        }
    }
}
