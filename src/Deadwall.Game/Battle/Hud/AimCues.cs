namespace Deadwall.Game.Battle;

/// <summary>Shows that the player is aiming: a sight where the field is held, or a prompt while a skill waits for its place.</summary>
public sealed class AimCues : Component
{
    private readonly Node sight = new Image("battle/hud/sight").Named("Sight").Spinning(8).Inactive();
    private readonly Node prompt = Kit.Title("battle_place_skill").Named("AimPrompt").At(0, -330).Pulsing().Inactive();

    public AimCues() => this.Add(sight, prompt);

    protected override void LateUpdate()
    {
        var isPlaying = GamePlayController.IsPlaying;
        prompt.SetActive(isPlaying && PointerAim.IsAwaited);
        sight.SetActive(isPlaying && !PointerAim.IsAwaited && InGameAreaClick.instance is { isHoldDown: true });
        if (sight.IsActive)
            sight.Position = Pointer.Position;
    }
}
