using System.Text.Json.Serialization;

namespace Brisvane.Game.Core;

/// <summary>Every type that is stored as JSON. The compiler writes the readers, so the first level loads as fast as the rest.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(D_Level))]
[JsonSerializable(typeof(D_Summary))]
[JsonSerializable(typeof(List<Tutorial>))]
[JsonSerializable(typeof(LSD))]
[JsonSerializable(typeof(List<JPD>))]
[JsonSerializable(typeof(Language))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(long[]))]
internal sealed partial class GameJson : JsonSerializerContext;
