using System.Text.Json.Serialization;

namespace Vorlandi;

// Reading and writing the save record through generated code keeps the reflection-heavy first use of the JSON
// serializer out of the game's start-up.
[JsonSourceGenerationOptions(WriteIndented = true, IncludeFields = true)]
[JsonSerializable(typeof(GameInfos))]
internal sealed partial class GameInfosJsonContext : JsonSerializerContext;
