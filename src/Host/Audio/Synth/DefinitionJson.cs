using System.Text.Json.Serialization;

namespace Host.Audio.Synth;

/// <summary>How a definition file is read, worked out when the engine is compiled rather than by reflection.</summary>
[JsonSerializable(typeof(DefinitionFile))]
internal sealed partial class DefinitionJson : JsonSerializerContext;
