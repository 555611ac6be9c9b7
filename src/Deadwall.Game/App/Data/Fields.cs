namespace Deadwall.Game.App;

/// <summary>
/// Copies a flat record field by field, so that a field added to a record is never forgotten by its copy: every public
/// field that may be set, its base types' too. Lists and nested records end up shared between the two.
/// </summary>
/// <remarks>
/// The copies are written while the game is compiled, one <c>Copy(from, to)</c> for each type that is copied so, and
/// are as plain as copies written by hand: enemies and shots are copied in the thick of battle and must not box.
/// </remarks>
public static partial class Fields;
