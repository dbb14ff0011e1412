using System.Text.Json.Serialization;

namespace Brevant.Pivotry;

[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(BVConfig))]
[JsonSerializable(typeof(AppData))]
[JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "TranslationTable")]
internal sealed partial class PivotryJson : JsonSerializerContext;
