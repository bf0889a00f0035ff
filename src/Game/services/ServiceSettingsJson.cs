using System.Text.Json.Serialization;

namespace Game.Services;

/// <summary>How the settings file is read, worked out when the game is compiled rather than by reflection.</summary>
[JsonSerializable(typeof(ServiceSettings))]
internal sealed partial class ServiceSettingsJson : JsonSerializerContext;
