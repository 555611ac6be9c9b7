namespace Deadwall.Game.Online;

/// <summary>The video service's key, and the names of the places where a video is offered.</summary>
public static class AdsSetting
{
    /// <summary>Empty, because the local interlude needs none.</summary>
    public const string APP_KEY = "";

    public const string WIN_LEVEL = "play_win_level";
    public const string LOSE_LEVEL = "play_lose_level";
    public const string LUCKY_SPIN = "lucky_spin";
    public const string LUCKY_LOOT = "idle_lucky_loot";
    public const string SUPPLY_CLAIM = "help_supply_claim";
    public const string HELP_RESCURE = "help_rescure";
    public const string AIR_DROP_CLAIM = "help_airdrop_claim";
    public const string IDLE_BUNDLE = "idle_bundle";
    public const string IDLE_SKIL_LEVEL = "idle_skip_lv";
    public const string IDLE_X2OFFLINE = "idle_x2offline";
    public const string CITY_TAX = "city_tax";
    public const string FREE_ITEM = "free_item";
}
