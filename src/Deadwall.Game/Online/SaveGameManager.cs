namespace Deadwall.Game.Online;

/// <summary>How the upload's posts stand.</summary>
public enum SaveState
{
    None = 0,

    /// <summary>A post is on its way.</summary>
    Begining = 1,
    Progressing = 2,

    /// <summary>The last post has been answered or has failed.</summary>
    Ended = 3,
}

/// <summary>Whole save tables as packed text, the form in which they travel to and from the cloud, and their posts.</summary>
public sealed class SaveGameManager
{
    private const char RecordEnd = '#';
    private const float PostSpacing = 0.1f;

    /// <summary>The packed tables last fetched, by table name.</summary>
    public readonly Dictionary<string, string> KeyGameStageDBModel = [];

    public SaveState mSaveState { get; private set; } = SaveState.None;

    /// <summary>Told of each upload's answer: the message, the table, whether it was stored.</summary>
    public event Action<string, string, bool> OnSaveGameListener = delegate { };

    /// <summary>Told of each fetch's answer: the message, the table, whether it arrived.</summary>
    public event Action<string, string, bool> OnLoadGameListener = delegate { };

    public static SaveGameManager Instance => Globals.Ensure<SaveGameManager>();

    /// <summary>Packs the rows and files the result under their table's name.</summary>
    public void CreateDataSaveGames<T>(IEnumerable<T> rows, IDictionary<string, string> pairs)
        where T : notnull => pairs[typeof(T).Name] = Pack(rows.Cast<object>());

    /// <summary>Each row's packed record followed by "#", packed again as a whole.</summary>
    public static string Pack(IEnumerable<object> rows) =>
        StringToolbox.Base64ZipEncodeString(
            string.Concat(rows.Select(row => ZipDataToolbox.GetZipJsonData(row) + RecordEnd))
        );

    /// <summary>The readable rows of a packed table of the named class. Unreadable rows are left out.</summary>
    /// <exception cref="InvalidDataException">The table as a whole is damaged.</exception>
    public static List<object> Unpack(string key, string packed) =>
        packed.Length == 0
            ? []
            : StringToolbox
                .Base64ZipDecodeString(packed)
                .Split(RecordEnd)
                .Select(piece => ZipDataToolbox.LoadZipJsonData(key, piece))
                .OfType<object>()
                .ToList();

    /// <summary>The readable rows of a fetched table; null when it has not been fetched.</summary>
    /// <exception cref="InvalidDataException">The table as a whole is damaged.</exception>
    public List<object>? GetModelData(string key) =>
        KeyGameStageDBModel.TryGetValue(key, out string? packed) ? Unpack(key, packed) : null;

    public List<T>? GetModelData<T>() => GetModelData(typeof(T).Name)?.Cast<T>().ToList();

    public List<object> GetALlModelData() => [.. KeyGameStageDBModel.Keys.SelectMany(key => GetModelData(key)!)];

    /// <summary>Sends each table of the map in turn, each answered before the next.</summary>
    public Steps SaveGame2Server(IReadOnlyDictionary<string, string> keyValue)
    {
        foreach (var (name, packed) in keyValue)
        {
            var form = Request.SetConfig(SaveGameController.PlayerSave.UserId, "", "");
            form[Key.KEY_NAME] = name;
            form[Key.KEY_DATA] = packed;
            yield return Wait.For(SendDataGameToServer(form));
        }
    }

    /// <summary>Waits until no other upload's post is on its way, then posts the form.</summary>
    public Steps SendDataGameToServer(OrderedDictionary<string, string> keyValue)
    {
        while (mSaveState is SaveState.Begining or SaveState.Progressing)
            yield return Wait.RealSeconds(PostSpacing);
        yield return Wait.For(PostRequest(SaveGameConfig.URL_SET_CONFIG, keyValue));
    }

    public Steps PostRequest(string url, OrderedDictionary<string, string> keyValues)
    {
        mSaveState = SaveState.Begining;
        var call = ServiceCall.Post(url, keyValues);
        yield return Wait.Until(call.Done);
        var key = keyValues[Key.KEY_NAME];
        if (call.Error is { } error)
            OnSaveGameListener(error, key, false);
        else
            ProgresResponseSaveData(key, keyValues[Key.KEY_DATA], call.Body);
        mSaveState = SaveState.Ended;
    }

    /// <summary>Only a stored table keeps its hash, so that a failed upload is sent again at the next one.</summary>
    public void ProgresResponseSaveData(string key, string packed, string dataJson)
    {
        if (ServiceReply.Read(dataJson).CloudFailure is { } failure)
        {
            OnSaveGameListener(failure, key, false);
            return;
        }
        GamePlayerRefUtil.SetDataMac(key, TkHelper.GenMacSignature(packed));
        OnSaveGameListener("Success", key, true);
    }

    /// <summary>Fetches one table into <see cref="KeyGameStageDBModel"/>.</summary>
    public Steps LoadGameDataFromServer(string keyName)
    {
        if (!PlatformServices.Device.IsReachable)
            yield break;
        var call = ServiceCall.Post(
            SaveGameConfig.URL_GET_CONFIG,
            Request.GetConfig(SaveGameController.PlayerSave.UserId, keyName)
        );
        yield return Wait.Until(call.Done);
        if (call.Error is { } error)
            OnLoadGameListener(error, keyName, false);
        else
            ProgressLoadData(keyName, call.Body);
    }

    public void ProgressLoadData(string key, string dataJson)
    {
        var reply = ServiceReply.Read(dataJson);
        if (reply.CloudFailure is { } failure)
            OnLoadGameListener(failure, key, false);
        else if (reply.Text(Key.KEY_DATA) is not { } data)
            OnLoadGameListener("Fail", key, false);
        else
        {
            KeyGameStageDBModel[key] = data;
            OnLoadGameListener("Success", key, true);
        }
    }
}
