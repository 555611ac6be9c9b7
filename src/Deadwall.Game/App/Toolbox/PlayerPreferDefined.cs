namespace Deadwall.Game.App;

/// <summary>Preference keys of the settings that several screens share.</summary>
public static class PlayerPreferDefined
{
    /// <summary>0 means 30 frames a second.</summary>
    public const string HIGH_FRAME_RATE = "HIGH_FRAME_RATE";
    public const string SHOW_DAMAGE = "SHOW_DAMAGE";
    public const string REVICE_LOCAL_NOTIFICATION = "REVICE_LOCAL_NOTIFICATION";
    public const string TALL_SCREEN = "isIphoneX";
    public const string LANGUAGE = "save_language";
    public const string SOUND = "sound_enabled";
    public const string MUSIC = "music_enabled";
}
