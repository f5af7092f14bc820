/*
 * Turns the older stores' records into JSON text and back with one shared set of serializer
 * options. The options are built on first use from the registered converters and kept until
 * another registration discards them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quobb.Game;

/// <summary>The JSON mapper of the older stores: public fields by name, plus the conversions registered with it.</summary>
public sealed class LegacyJson : Singleton<LegacyJson>
{
    private readonly List<JsonConverter> converters = [];
    private JsonSerializerOptions? options;

    private LegacyJson() { }

    public JsonSerializerOptions Options
    {
        get
        {
            if (options is null)
            {
                options = new JsonSerializerOptions { IncludeFields = true };
                foreach (var converter in converters)
                    options.Converters.Add(converter);
                // Locked options accept no more converters, which is why Register drops them and
                // lets the next use build a new set.
                options.MakeReadOnly(populateMissingResolver: true);
            }
            return options;
        }
    }

    public void Register(JsonConverter converter)
    {
        converters.Add(converter);
        options = null;
    }

    public string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    public T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);
}
