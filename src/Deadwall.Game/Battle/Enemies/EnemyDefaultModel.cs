namespace Deadwall.Game.Battle;

/// <summary>A vovade's numbers as one flat row, the way a spreadsheet holds them.</summary>
public sealed class EnemyDefaultModel
{
    public int ID;
    public string Name = "";
    public VovadeType vovadeType;
    public float Dmg;
    public float DmgUpgrade;
    public float HP;
    public float HPUpgrade;
    public float DEF;
    public float DEFUpgrade;
    public float Firerate;
    public float FirerateUpgrade;
    public float Headshot;
    public float HeadshotUpgrade;
    public float Speed;
    public int BulletBlock;
    public int CoinsFactor;
}
