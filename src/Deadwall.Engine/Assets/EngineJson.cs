using System.Text.Json.Serialization;
using Deadwall.Engine.Assets;
using Deadwall.Engine.Rigs;

[assembly: ContentJson(typeof(EngineJson))]

namespace Deadwall.Engine.Assets;

/// <summary>The engine's own files: rigs, effects, sounds and songs, fonts.</summary>
/// <remarks>The readers' rules (names in any case, numbers from strings, ...) are the library's options.</remarks>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(RigFile))]
[JsonSerializable(typeof(Dictionary<string, Emitter[]>))]
[JsonSerializable(typeof(Dictionary<string, SoundRecipe>))]
[JsonSerializable(typeof(Song))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, string[]>))]
[JsonSerializable(typeof(Dictionary<string, Dictionary<string, string>>))]
internal sealed partial class EngineJson : JsonSerializerContext;
