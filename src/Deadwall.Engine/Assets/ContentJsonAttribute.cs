namespace Deadwall.Engine.Assets;

/// <summary>
/// Names the assembly's generated JSON context: the types of its own that it reads from the content with
/// <see cref="ContentLibrary.ReadJson{T}"/>, each with the readers written for it when the assembly was compiled.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ContentJsonAttribute(Type context) : Attribute
{
    /// <summary>A <see cref="System.Text.Json.Serialization.JsonSerializerContext"/> made with its own options.</summary>
    public Type Context { get; } = context;
}
