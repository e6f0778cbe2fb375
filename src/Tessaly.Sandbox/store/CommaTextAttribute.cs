using System.Globalization;
using System.Text.Json;

namespace Tessaly.Sandbox;

/// <summary>Marks a <see cref="List{T}"/> of numbers or texts that travels as one text: "1,0,2".</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class CommaTextAttribute : JsonConverterAttribute
{
    public override JsonConverter? CreateConverter(Type typeToConvert) =>
        Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert.GenericTypeArguments)) as JsonConverter;

    sealed class Converter<T> : JsonConverter<List<T>> where T : IParsable<T>
    {
        public override List<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() is { Length: > 0 } text
                ? [.. text.Split(',').Select(part => T.Parse(part, CultureInfo.InvariantCulture))]
                : [];

        public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options) =>
            writer.WriteStringValue(string.Join(',', value));
    }
}
