namespace Deadwall.Tools.Shots;

/// <summary>One feature's shots. Writing the class is all it takes to add them.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
