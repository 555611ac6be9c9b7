using System.Globalization;

namespace Deadwall.Game.Persistence;

/// <summary>A component that keeps one number in the save, such as the time left of a booster.</summary>
public class SqlDBAsset : Component
{
    public string saveKey = "";

    public virtual void SetDataValue(double value) =>
        GameProperties.Set(saveKey, value.ToString(CultureInfo.InvariantCulture));

    public virtual string? GetDataSave() => GetDataSave(saveKey);

    public virtual string? GetDataSave(string key) => GameProperties.Get(key);

    /// <inheritdoc cref="GameProperties.GetOrStart"/>
    protected int GetWholeNumber(int first) => GameProperties.GetOrStart(saveKey, first);
}
