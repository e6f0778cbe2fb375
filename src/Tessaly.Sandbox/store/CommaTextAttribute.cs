using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tessaly.Sandbox;

/// <summary>Marks a <see cref="List{T}"/> of numbers or texts that travels as one text: "1,0,2".</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class CommaTextAttribute : Attribute
{
    /// <summary>Has each marked member of a type written and read as one text.</summary>
    internal static void Apply(JsonTypeInfo info)
    {
        foreach (var property in info.Properties)
        {
            if (property.AttributeProvider?.IsDefined(typeof(CommaTextAttribute), inherit: true) is true)
            {
                property.CustomConverter = ConverterFor(property.PropertyType);
            }
        }
    }

    static JsonConverter ConverterFor(Type list) =>
        Activator.CreateInstance(typeof(Converter<>).MakeGenericType(list.GenericTypeArguments)) as JsonConverter
        ?? throw new ArgumentException($"A {list} cannot travel as one text.");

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
