namespace Deadwall.Game.Battle;

/// <summary>The fence along the wall. Its damage is the percentage of each blow that the castle sends back.</summary>
public sealed class StrikeBarrierControl : Defence
{
    private static readonly Effect Sting = new("defences/sting", "fence_sting") { Most = 8 };

    // A hair behind the wall's face, so that the stones hide its foot.
    public StrikeBarrierControl(CannonModel model)
        : base(model) => this.At(0, Arena.WallFace + 0.01f).OnLayer(SortLayer.Actors, byHeight: true).Add(_anim);

    public bool isActive => Node.IsShown;

    public HeroDataModel GetHeroDataModel() => _heroDataModel;

    public override void ReloadCannonData() => _heroDataModel.GetCannonData(_cannonModel);

    /// <summary>Lashes out at a vovade that has struck the wall.</summary>
    public void ShowStrike(Enemy enemy)
    {
        PlayStrike();
        Sting.Play(enemy.Center);
    }
}
