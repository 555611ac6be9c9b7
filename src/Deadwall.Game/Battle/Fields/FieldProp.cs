/*
 * Build makes the sprite from the plan, and Start sets it on an endless tween chosen by the plan's
 * motion.
 */
using static Deadwall.Game.Battle.FieldPlan;

namespace Deadwall.Game.Battle;

/// <summary>A piece of scenery that repeats one gentle motion for good.</summary>
public sealed class FieldProp(Prop plan, Sprite sprite) : Component
{
    public static FieldProp Build(Prop plan)
    {
        var sprite = new Sprite(plan.Picture)
        {
            Color = Color.Hex(plan.Tint),
            Additive = plan.Motion == PropMotion.Flicker,
        };
        return new FieldProp(plan, sprite).Add(sprite.Scaled(plan.Scale));
    }

    protected override void Start()
    {
        // Swings go there and back, so each way takes half: a period of 4 gives 2 seconds out and
        // 2 home.
        var half = plan.Period / 2;
        // Sway starts at one extreme, so 5 swings from -5 to 5 degrees; a Flicker of 0.3 fades to
        // 0.7.
        _ = plan.Motion switch
        {
            PropMotion.Sway => Swing(sprite.Turned(-plan.Amount).RotateTo(plan.Amount, half)),
            PropMotion.Bob => Swing(
                sprite.MoveLocalTo(new Vector2(0, plan.Amount / Camera.ArtUnitsPerWorldUnit), half)
            ),
            PropMotion.Flicker => Swing(sprite.FadeTo(1 - plan.Amount, half)),
            _ => sprite.RotateTo(plan.Amount, plan.Period).Eased(Ease.Linear).Looped(),
        };
    }

    private static Tween Swing(Tween tween) => tween.Eased(Ease.InOut).BackAndForth();
}
