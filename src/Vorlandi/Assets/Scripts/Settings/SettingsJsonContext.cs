using System.Text.Json.Serialization;

namespace Vorlandi;

// Generated code, as for the save: trimming keeps what it needs and the first read costs no reflection.
[JsonSourceGenerationOptions(WriteIndented = true, IncludeFields = true)]
[JsonSerializable(typeof(DesktopSettings))]
internal sealed partial class SettingsJsonContext : JsonSerializerContext;
