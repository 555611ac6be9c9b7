/*
 * Checks the link between boxes and skins from both ends: the listed skins must have their
 * pictures, and the boxes in the loot catalogue must find a skin by type.
 */
namespace Deadwall.Tools.Check;

/// <summary>Every box opens in a skin of its own, whose five parts are all drawn.</summary>
internal sealed class LootBoxSkinCheck : IContentCheck
{
    private const string File = "data/LootBoxSpriteAssetData.json";

    public void Run(ContentReport report)
    {
        var skins = LootBoxSpriteAssetData.GetInstance();
        foreach (var skin in skins.listCannonModel)
        {
            foreach (var part in new[] { skin.a, skin.b, skin.c, skin.d, skin.e })
                report.Picture(File, skin.lootboxType, part);
        }

        foreach (var box in LootBoxManager.GetInstance().listLootBoxes.listTreaSureModel)
        {
            // Skins are looked up by the number of the box type, so the enum's values must stay in
            // step with the data file.
            report.Require(
                skins.GetBoxDataWithType((int)box.lootboxType) is not null,
                File,
                box.lootboxType,
                $"box {box.id} opens in a skin that has no parts"
            );
        }
    }
}
