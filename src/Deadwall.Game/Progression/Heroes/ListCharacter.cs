namespace Deadwall.Game.Progression;

/// <summary>The hero catalogue, or the heroes or allies that the player owns.</summary>
public sealed class ListCharacter
{
    public List<CharacterModel> listCharacters = [];

    public void AddNewCharacterModel(CharacterModel _newChar) => listCharacters.Add(_newChar);

    /// <summary>The index for the next ally that joins.</summary>
    public int GetNewHeroIndex() => listCharacters.Count == 0 ? 1 : listCharacters.Max(hero => hero.index) + 1;

    /// <summary>Appends a deep copy of each hero of another list.</summary>
    public void CopyDataFromOther(ListCharacter _other) =>
        listCharacters.AddRange(_other.listCharacters.ConvertAll(hero => hero.Copy()));
}
