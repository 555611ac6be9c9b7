/*
 * Prints one kind of item from a data folder as numbered rows of id and name. Describe passes the
 * parsed arguments to List, which picks the kind's list, marks the selection if one was asked for,
 * and then prints the rows, any notes and a count. A missing folder ends the command with an
 * exception, a missing item file only with a note.
 */
using System.CommandLine;
using Deadwall.Desktop;

namespace Deadwall.Tools.Items;

/// <summary>The command "items": the item editor's lists, read from the files that an editor keeps in the data folder.</summary>
internal sealed class ItemsTool : ITool
{
    /// <summary>
    /// A kind's position here is its index into ItemsType.All, so reordering these words would list
    /// the wrong kind.
    /// </summary>
    private static readonly string[] Kinds = ["weapon", "armor", "artifact", "material"];

    public Command Describe()
    {
        var kind = new Argument<string>("kind")
        {
            Description = "weapon, armor, artifact or material.",
        }.AcceptOnlyFromAmong(Kinds);
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The data folder that holds Resources/Items.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Launcher.DefaultDataFolder,
        };
        var select = new Option<int?>("--select")
        {
            Description = "Marks the item with this id, as the editor does for the recipe line it edits.",
            HelpName = "ID",
        };
        var command = new Command("items", "List the names of one kind of item, as the item editor offers them.")
        {
            kind,
            dataFolder,
            select,
        };
        command.SetAction(given =>
            List(given.GetRequiredValue(kind), given.GetRequiredValue(dataFolder), given.GetValue(select))
        );
        return command;
    }

    private static void List(string kind, string dataFolder, int? select)
    {
        if (!Directory.Exists(dataFolder))
            throw new ContentException(dataFolder, null, "there is no such folder");
        var items = ItemsType.All(dataFolder)[Array.IndexOf(Kinds, kind)];
        // Has to happen before curIndex is read below, where a negative value means that no item
        // has the id.
        if (select is { } id)
            items.SetItemShortModel(new ItemShortModel { itemID = id });

        var definitions = items.GetListItemModel().listItemModel;
        // Names and definitions are paired by position, so both lists must run in the same order.
        for (var index = 0; index < items.listNamesItems.Count; index++)
            Console.WriteLine($"{index, 4} {definitions[index].itemID, 6}  {items.listNamesItems[index]}");
        if (!File.Exists(dataFolder + items.FilePath))
            Console.WriteLine($"There is no {items.FilePath[1..]} in {dataFolder}: the list is empty.");
        if (select is not null)
            Console.WriteLine(items.curIndex < 0 ? $"No {kind} has the id {select}." : $"selected={items.curIndex}");
        Console.WriteLine($"{items}={definitions.Count}");
    }
}
