/*
 * Checks the item editor's lists, which read their items from JSON files under a data folder and
 * follow the item chosen in the editor. Write puts such files into a temporary folder, and a list
 * object is then pointed at it. The folder belongs to a single test, since xUnit builds a new
 * instance of the class for each one and disposes of it afterwards.
 */
namespace Deadwall.Game.Tests.DevTools;

public sealed class ItemEditorListTests : IDisposable
{
    private readonly string dataFolder = Directory.CreateTempSubdirectory("deadwall-items-").FullName;

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    private void Write(string file, string json)
    {
        // Joined by hand because the file names begin with a slash, and Path.Combine would take
        // such a name as a full path and drop the folder.
        var path = dataFolder + file;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }

    [Fact]
    public void TheNamesFollowTheFileAndTheChosenItemKeepsItsRecipeLineInStep()
    {
        Write(
            "/Resources/Items/GameItemsArmor.json",
            """
            { "listItemModel": [
                { "itemID": 201, "name": "Rag Coat" },
                { "itemID": 202, "name": "Scrap Vest", "description": "Bolted plates." },
                { "itemID": 202, "name": "Scrap Vest II" } ] }
            """
        );
        var armour = new ItemsTypeArmor(dataFolder);
        var chosen = new ItemShortModel
        {
            itemID = 202,
            name = "Scrap Vest",
            spritePath = "items/armor/202",
            CraftItem = new CraftItem { numbItem = 3 },
        };
        armour.SetItemShortModel(chosen);

        armour.GetListItemModel();

        Assert.Equal(["Rag Coat", "Scrap Vest", "Scrap Vest II"], armour.listNamesItems);
        // Two records share id 202, at positions 1 and 2, and the later one sets the index. The
        // recipe line still takes its name and picture from the chosen item.
        Assert.Equal(2, armour.curIndex);
        Assert.Equal(
            (3, "Scrap Vest", "items/armor/202"),
            (armour.amount, chosen.CraftItem.itemName, chosen.CraftItem.spritePath)
        );

        // Picking by index refills the chosen object and returns that same object. After index 0
        // is picked, the earlier result reads Rag Coat too, so a caller must use a result before
        // asking for the next.
        var first = armour.GetItemByIndex(1);
        Assert.Same(chosen, first);
        Assert.Equal(("Scrap Vest", "Bolted plates.", 202), (chosen.name, chosen.description, chosen.itemID));
        Assert.Same(chosen, armour.GetItemByIndex(0));
        Assert.Equal("Rag Coat", first!.name);
        Assert.Null(armour.GetItemByIndex(3));
        Assert.Null(armour.GetItemByIndex(-1));
    }

    [Fact]
    public void AMissingFileIsAnEmptyListAndAMalformedOneIsAFault()
    {
        // The unknown field makes the file malformed, and the fault names both file and field.
        Write("/Resources/Items/GameItemsMaterial.json", """{ "listItemModel": [ { "itemID": 601, "colour": 1 } ] }""");

        Assert.Empty(new ItemsTypeWeapon(dataFolder).GetListItemModel().listItemModel);
        var fault = Assert.Throws<ContentException>(() => new ItemsTypeMaterial(dataFolder).GetListItemModel());
        Assert.Contains("GameItemsMaterial.json", fault.Message);
        Assert.Contains("colour", fault.Message);
        Assert.Equal(
            ["ItemsTypeWeapon", "ItemsTypeArmor", "ItemsTypeArtifact", "ItemsTypeMaterial"],
            ItemsType.All(dataFolder).Select(kind => kind.ToString())
        );
    }
}
