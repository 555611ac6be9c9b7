namespace Deadwall.Game.Online;

/// <summary>
/// Brings the cloud copy back: fetches and reads every table first, then writes them all in one step. When anything
/// fails on the way, nothing on the device changes. Once it has written, the player's pending saves are dropped and
/// held back until the stores have loaded the restored rows.
/// </summary>
public sealed class CloudRestore
{
    /// <summary>The table being fetched, and how many have been asked for so far.</summary>
    public string CurrentTable { get; private set; } = "";
    public int Asked { get; private set; }

    public static int TableCount => CloudTables.Restored.Count;

    public bool IsDone { get; private set; }

    /// <summary>Why it failed, as a term; null while it runs and once it has succeeded.</summary>
    public string? FailureTerm { get; private set; }

    public bool Succeeded => IsDone && FailureTerm is null;

    public Func<bool> Done => () => IsDone;

    public Steps Run()
    {
        var controller = SaveGameController.Instance;
        if (!SaveGameController.IsAvailable)
            yield return Fail("cloud_unavailable");
        else if (!PlatformServices.Device.IsReachable)
            yield return Fail("cloud_unreachable");
        else if (!controller.CanSaveData)
            yield return Fail("cloud_no_login");
        if (IsDone)
            yield break;

        var tables = new List<(Type Table, IReadOnlyList<object> Rows)>(TableCount);
        var manager = SaveGameManager.Instance;
        foreach (var name in CloudTables.Restored)
        {
            CurrentTable = name;
            Asked++;
            var call = ServiceCall.Post(
                SaveGameConfig.URL_GET_CONFIG,
                Request.GetConfig(SaveGameController.PlayerSave.UserId, name)
            );
            yield return Wait.Until(call.Done);
            if (call.Error is { } error)
            {
                Log.Info($"{name}: {error}");
                yield return Fail("cloud_unreachable");
                yield break;
            }
            var reply = ServiceReply.Read(call.Body);
            var failure = reply.CloudFailure ?? (reply.Text(Key.KEY_DATA) is null ? "Fail" : null);
            if (failure is not null)
            {
                controller.OnLoadGameListener(failure, name, false);
                yield return Fail("cloud_restore_failed");
                yield break;
            }

            var packed = reply.Text(Key.KEY_DATA)!;
            manager.KeyGameStageDBModel[name] = packed;
            // An empty copy would erase rows that every store expects, so such a table is left as it is.
            if (packed.Length == 0)
                continue;
            if (Read(name, packed) is not { } rows)
            {
                yield return Fail("cloud_restore_failed");
                yield break;
            }
            tables.Add((SaveTables.Named(name)!, rows));
        }

        GameSave.Current.HoldSaves();
        if (!PlayerManager.GetInstance().ds.ReplaceTables(tables))
        {
            GameSave.Current.ReleaseSaves();
            yield return Fail("cloud_restore_failed");
            yield break;
        }
        foreach (var (table, rows) in tables)
            Log.Info($"{table.Name}: {rows.Count} rows restored");
        SaveGameController.Answered();
        IsDone = true;
    }

    private static List<object>? Read(string name, string packed)
    {
        try
        {
            return SaveGameManager.Unpack(name, packed);
        }
        catch (InvalidDataException damage)
        {
            Log.Warning($"{name}: the cloud copy cannot be read: {damage.Message}");
            return null;
        }
    }

    private Wait Fail(string term)
    {
        FailureTerm = term;
        IsDone = true;
        return Wait.NextFrame;
    }
}
