/*
 * Shows what the drone brought and hands it over once a video has been watched. ShowDroneSupply
 * pauses the battle, fetches the offer and lays out its items; the claim button only requests the
 * video, and ClaimExtraItem, given to VideoOffer as its reward, does the granting. ShowDroneSupply
 * has to run before any claim, since it fills airdropData.
 */
namespace Deadwall.Game.Battle;

/// <summary>The drone's offer: coins, two charges and a repair, all for one video.</summary>
public sealed class DroneSupplyClaimUI : PausingOffer
{
    private const int HealPercent = 50;

    private readonly VideoOffer video;
    private readonly StackLayout listExtraItem = Kit.Row(30);
    private AirdropData airdropData = null!;

    private DroneSupplyClaimUI()
    {
        video = new VideoOffer(ClaimExtraItem, AdsSetting.SUPPLY_CLAIM);
        // ClaimExtraItem leaves the popup open, so this handler is what closes it and lets the
        // battle go on.
        video.Watched += CloseIt;
        var drone = Kit.Box(
            0,
            0,
            Kit.Icon("supports/pickups/drone", 300),
            Kit.Icon("supports/aircraft/propeller", 140).At(-128, 100),
            Kit.Icon("supports/aircraft/propeller", 140).At(128, 100)
        );
        this.With(video)
            .Add(
                Kit.Popup(
                        "supply_drone",
                        CloseIt,
                        SupportCards.Showcase(Kit.Rays(Palette.Sky, 420), drone),
                        Kit.Text("supply_drone_text"),
                        SupportCards.Tray(listExtraItem),
                        Kit.IconLabel("heart", Kit.Heading("supply_heal", HealPercent).Tinted(Palette.Good)),
                        Kit.VideoButton("claim", ClaimExtraAction).Sized(520, 140)
                    )
                    .Toned(Tone.Info)
            );
    }

    public static DroneSupplyClaimUI Build() => new();

    public void ShowDroneSupply()
    {
        HoldBattle();
        airdropData = AirDropManager.GetDroneAirDrop();
        // The cards are dealt from the same list that ClaimExtraItem grants, so the player gets
        // what was shown.
        listExtraItem.Deal(airdropData.listExtraItemModel);
    }

    public void ClaimExtraAction() => video.Request();

    public void ClaimExtraItem()
    {
        AirDropManager.Grant(airdropData.listExtraItemModel);
        // The same constant fills the label in the popup, so the promised and the given repair
        // stay equal.
        InGameSkillManager.instance!.HealthCastle(HealPercent);
        Prefs.SetInt(HelpInGameControl.HelpDoneKey, 0);
    }
}
