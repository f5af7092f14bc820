using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quobb.Game;

/// <summary>
/// The older global configuration holder. It only teaches the legacy mapper three number conversions: any number
/// into a float field, a number with a fraction into a whole-number field (cut off), and floats written as doubles.
/// </summary>
public sealed class ConfigManager
{
    public ConfigManager()
    {
        var mapper = LegacyJson.Instance;
        mapper.Register(new FloatFromAnyNumber());
        mapper.Register(new IntFromFraction());
    }

    private sealed class FloatFromAnyNumber : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            (float)reader.GetDouble();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue((double)value);
    }

    private sealed class IntFromFraction : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TryGetInt32(out var whole) ? whole : (int)(float)reader.GetDouble();

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
