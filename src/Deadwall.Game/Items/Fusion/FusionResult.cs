/*
 * Plays the end of a fusion as one timed animation. Show loads the weapon into the three copies
 * and the result card, hides the outcome and starts the animator, which drives Whirl for 1.6
 * seconds and then fires Reveal to swap the whirl for the outcome. The weapon must already carry
 * its new star when Show is called, as nothing here changes it.
 */
namespace Deadwall.Game.Items;

/// <summary>Three copies of a weapon whirl into one, which comes out of the flash with a new star.</summary>
public sealed class FusionResult : Component
{
    private const string EvolveState = "Evolve_item";
    private const float WhirlSeconds = 1.6f;
    private const float Orbit = 340;
    private const float Turns = 2;

    private readonly Image[] imgItem = [Copy(), Copy(), Copy()];
    private readonly WeaponDetailUI _newItemFusion = WeaponDetailUI.BuildResult();
    private readonly Particles burst = new("growth/burst");
    private readonly Image flash = new Image(Picture.Solid).Fill();
    private readonly Animator animator;
    private readonly Node whirl;
    private readonly Node outcome;

    public FusionResult(Action done)
    {
        animator = new Animator(
            new AnimatorState(EvolveState, WhirlSeconds, Whirl) { Events = [(WhirlSeconds, Reveal)] }
        );
        whirl = new Node("whirl").At(0, 260).AddAll(imgItem).Add(new Particles("growth/charge"));
        outcome = Kit.Column(
            40,
            Kit.Title("fusion_done").FontSize(84).Tinted(Palette.Gold),
            _newItemFusion,
            Kit.Button("fusion_continue", Tone.Go, done).Sized(480, 132)
        );
        this.Named("fusion-result").Fill().With(animator).Add(Kit.Screen(whirl, outcome, burst.At(0, 260), flash));
    }

    public void Show(ItemModel weapon)
    {
        foreach (var image in imgItem)
            image.SetPicture(weapon.sprItem);
        _newItemFusion.SetItemDetail(weapon, null);
        ShowOutcome(false);
        // The flash of an earlier reveal may still be fading, so its tween is stopped and the
        // whirl starts unveiled.
        flash.Faded(0).KillTweens();
        SetActive(true);
        animator.Play(EvolveState);
    }

    private static Image Copy() => new Image().Sized(400, 200);

    private void Whirl(float progress)
    {
        var pull = Ease.In.At(progress);
        for (var i = 0; i < imgItem.Length; i++)
        {
            // The copies start a third of a turn apart, at 90, 210 and 330 degrees, and circle
            // twice as pull goes from 0 to 1. Without the cast, i / 3 would be an integer 0 and
            // they would overlap.
            var angle = 90 + 360 * (Turns * pull + (float)i / imgItem.Length);
            // InBack dips below 0 at first, so the radius swells a little past 340 before it
            // closes to 0.
            imgItem[i]
                .At(Angles.Direction(angle) * Orbit * (1 - Ease.InBack.At(progress)))
                .Scaled(1 - pull / 2)
                .Turned(360 * pull);
        }
    }

    private void Reveal()
    {
        ShowOutcome(true);
        flash.Faded(0.9f).FadeTo(0, 0.5f);
        _newItemFusion.itemStarUI.Newest?.Scaled(4).ScaleTo(1, 0.7f).Eased(Ease.OutBounce);
        SoundManager.GetInstance().PlaysoundStarExplore();
    }

    private void ShowOutcome(bool shown)
    {
        whirl.SetActive(!shown);
        outcome.SetActive(shown);
        burst.SetActive(shown);
    }
}
