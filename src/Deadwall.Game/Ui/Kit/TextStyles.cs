/*
 * Holds the text styles that labels are made with. Heading and Number copy Title, and Speech
 * copies Body, each changing one property; static fields initialize in textual order, so Title and
 * Body must stay above their copies.
 */
namespace Deadwall.Game.Ui;

/// <summary>Outlined display letters for titles, buttons and numbers; plain body letters for sentences.</summary>
public static class TextStyles
{
    public static readonly TextStyle Title = new("display", 60, Color.White)
    {
        Outline = Palette.Ink,
        LineHeight = 1.15f,
    };
    public static readonly TextStyle Heading = Title with { Size = 46 };
    public static readonly TextStyle Number = Title with { Size = 38 };
    public static readonly TextStyle Body = new("body", 38, Color.White) { LineHeight = 1.3f };
    public static readonly TextStyle Caption = new("body", 32, Palette.Mist);
    public static readonly TextStyle Speech = Body with { Color = Palette.Ink };
}
