namespace Deadwall.Engine.Text;

/// <summary>
/// Where a line may end: at a space, at a zero-width space (which Thai puts between its words), at a soft hyphen
/// (which long words carry where they may be split, and which shows as a hyphen only at a line's end), after a hyphen
/// that joins two words, and between the characters of Chinese and Japanese, except before a closing mark or after an
/// opening one.
/// </summary>
public static class LineBreaks
{
    public const int ZeroWidthSpace = 0x200b;
    public const int SoftHyphen = 0xad;

    // Marks that may not begin a line: closing brackets, stops, and the small kana and length marks that lean back.
    private const string Closing =
        "、。，．：；！？）］｝」』】〕〉》〗〙〛ー・ヽヾゝゞ々ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ…‥％!?),.:;]}%";

    // Marks that may not end a line.
    private const string Opening = "（［｛「『【〔〈《〖〘〚([{";

    /// <summary>Whether a line may end between these two characters.</summary>
    public static bool Between(int before, int after)
    {
        if (before is ' ' or ZeroWidthSpace or SoftHyphen)
            return true;
        // "Lance-citrouilles" may end a line after its hyphen; a range such as "3-9" may not.
        if (before == '-' && after <= char.MaxValue && char.IsLetter((char)after))
            return true;
        if (IsIn(Closing, after) || IsIn(Opening, before))
            return false;
        return IsCharacterByCharacter(before) || IsCharacterByCharacter(after);
    }

    /// <summary>Chinese and Japanese, whose lines break between any two characters.</summary>
    public static bool IsCharacterByCharacter(int code) =>
        code is >= 0x2e80 and <= 0x9fff or >= 0xf900 and <= 0xfaff or >= 0xff00 and <= 0xffef or >= 0x20000;

    private static bool IsIn(string marks, int code) => code <= char.MaxValue && marks.Contains((char)code);
}
