using System.Globalization;

namespace Deadwall.Game.Online;

/// <summary>
/// The forms of the game service's requests, each field in the order it is sent. The last field, "mac", signs the
/// signing string followed by some of the values.
/// </summary>
public static class Request
{
    private const string ReferenceFormat = "yyyyddMMHHmmss";
    private const string NoUser = "-1";

    /// <summary>The device's local time, day before month, as the service expects it.</summary>
    public static string GenReference() => GenReference(Time.DeviceNow);

    public static string GenReference(DateTime local) => local.ToString(ReferenceFormat, CultureInfo.InvariantCulture);

    public static string GenMacSignature(string macData) => TkHelper.GenMacSignature(macData);

    public static OrderedDictionary<string, string> ChallengeServer(int deviceType)
    {
        var device = PlatformServices.Device;
        return Signed(
            [
                new(Key.DEVICE_NAME, device.Name),
                new(Key.DEVICE_TYPE, Text(deviceType)),
                new(Key.DEVICE_TOKEN, device.UniqueId),
                new(Key.VERSION, device.Version),
            ],
            device.UniqueId
        );
    }

    public static OrderedDictionary<string, string> Login(string fbToken, string deviceName, int deviceType)
    {
        var device = PlatformServices.Device;
        return Signed(
            [
                new(Key.FB_TOKEN, fbToken),
                new(Key.DEVICE_NAME, deviceName),
                new(Key.DEVICE_TYPE, Text(deviceType)),
                new(Key.DEVICE_TOKEN, device.UniqueId),
                new(Key.VERSION, device.Version),
            ],
            fbToken
        );
    }

    public static OrderedDictionary<string, string> GetConfig(string uid, string keyName, string session = "")
    {
        var time = GenReference();
        return Signed([new(Key.USER_ID, uid), new(Key.KEY_NAME, keyName), new(Key.SESSION_KEY, time)], keyName + time);
    }

    /// <summary>The upload's form. The upload fills in "keyName" and "keyData" afterwards, so it is signed over the
    /// values given here.</summary>
    public static OrderedDictionary<string, string> SetConfig(
        string uid,
        string keyName,
        string keyData,
        string session = ""
    )
    {
        var time = GenReference();
        return Signed(
            [new(Key.USER_ID, uid), new(Key.KEY_NAME, keyName), new(Key.KEY_DATA, keyData), new(Key.SESSION_KEY, time)],
            keyName + keyData + uid + time
        );
    }

    public static OrderedDictionary<string, string> GetTopUser(string uid, string session, int type)
    {
        var time = GenReference();
        return Signed(
            [
                new(Key.USER_ID, uid.Length == 0 ? NoUser : uid),
                new(Key.DEVICE_TYPE, Text(SaveGameConfig.deviceType)),
                new(Key.KEY_TYPE, Text(type)),
                new(Key.SESSION_KEY, time),
            ],
            Text(type) + time
        );
    }

    public static OrderedDictionary<string, string> SendTopUser(string uid, string session, int type, long point)
    {
        var time = GenReference();
        var pointText = point.ToString(CultureInfo.InvariantCulture);
        return Signed(
            [
                new(Key.USER_ID, uid),
                new(Key.SESSION_KEY, time),
                new(Key.KEY_TYPE, Text(type)),
                new(Key.KEY_POINT, pointText),
            ],
            Text(type) + pointText + uid + time
        );
    }

    /// <summary>The fetch of a social sign-in's picture, whose token is also the address's path segment.</summary>
    public static OrderedDictionary<string, string> GetPicture(string token)
    {
        var time = GenReference();
        return Signed([new(Key.SESSION_KEY, time)], token + time);
    }

    /// <summary>The list of the player's friends on the service.</summary>
    public static OrderedDictionary<string, string> GetFriends(string uid)
    {
        var time = GenReference();
        return Signed([new(Key.USER_ID, uid), new(Key.SESSION_KEY, time)], uid + time);
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static OrderedDictionary<string, string> Signed(KeyValuePair<string, string>[] fields, string signedValues)
    {
        var form = new OrderedDictionary<string, string>(fields.Length + 1);
        foreach (var (name, value) in fields)
            form.Add(name, value);
        form.Add(Key.MAC, GenMacSignature(GameServiceSettings.Current.SigningString + signedValues));
        return form;
    }
}
