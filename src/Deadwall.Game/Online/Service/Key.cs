/*
 * Names the fields that Request puts into forms and that the save code looks up in forms and
 * replies, so changing a value here changes what is sent and what is read.
 */
namespace Deadwall.Game.Online;

/// <summary>The names of the game service's form fields and reply members.</summary>
public static class Key
{
    /// <summary>
    /// Forms that carry this field hold the time from GenReference in it, and the same time is part
    /// of the signed text.
    /// </summary>
    public const string SESSION_KEY = "sessionKey";
    public const string USER_ID = "userId";
    public const string AVATAR = "avatar";
    public const string STATUS = "status";
    public const string USER_NEW = "userNew";
    public const string FB_TOKEN = "fbToken";
    public const string DEVICE_NAME = "deviceName";
    public const string DEVICE_TOKEN = "deviceToken";
    public const string DEVICE_TYPE = "deviceType";
    public const string USER_NAME = "userName";
    public const string MAC = "mac";
    public const string KEY_NAME = "keyName";
    public const string KEY_DATA = "keyData";
    /// <summary>
    /// Must differ from DEVICE_TYPE, since GetTopUser adds both to one form.
    /// </summary>
    public const string KEY_TYPE = "type";
    public const string KEY_LIST = "list";
    public const string KEY_RANK = "rank";
    public const string KEY_POINT = "point";
    public const string KEY_DATE = "date";
    public const string KEY_COUNTRY = "country";
    public const string KEY_PUSH_TOKEN = "pushToken";
    public const string KEY_YOUR_RANK = "yourRank";
    public const string VERSION = "version";
    public const string PICTURE = "picture";
}
