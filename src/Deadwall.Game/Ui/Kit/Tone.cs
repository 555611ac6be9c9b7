namespace Deadwall.Game.Ui;

/// <summary>What a colour means on a button, a ribbon or a bar.</summary>
public enum Tone
{
    /// <summary>Green: goes on, claims, confirms.</summary>
    Go,

    /// <summary>Gold: spends.</summary>
    Buy,

    /// <summary>Blue: informs, leads elsewhere.</summary>
    Info,

    /// <summary>Red: closes, gives up.</summary>
    Stop,

    /// <summary>Grey: cannot.</summary>
    Off,

    /// <summary>Purple: something special.</summary>
    Rare,

    /// <summary>The panel's own colour: stays in the background.</summary>
    Dark,
}
