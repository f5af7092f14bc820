using System.Text.Json;

namespace Quobb.Game;

/// <summary>
/// How the game's documents map to records: public fields by name, missing members keep the record's defaults,
/// enumerations as whole numbers, compact output in declaration order.
/// </summary>
public static class GameJson
{
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static T? Parse<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);
}
