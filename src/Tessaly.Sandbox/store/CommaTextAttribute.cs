using System.Buffers;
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

        public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options)
        {
            switch (value)
            {
                case List<int> numbers:
                    WriteJoined(writer, numbers);
                    break;
                case List<long> numbers:
                    WriteJoined(writer, numbers);
                    break;
                default:
                    writer.WriteStringValue(string.Join(',', value));
                    break;
            }
        }

        /// <summary>
        /// Whole numbers, as the joined text would have them, but joined in a borrowed buffer: every save writes out each
        /// record that it compares, and most of them have such lists.
        /// </summary>
        static void WriteJoined<TNumber>(Utf8JsonWriter writer, List<TNumber> numbers) where TNumber : ISpanFormattable
        {
            // The longest number, its sign and the comma before it.
            const int Widest = 24;
            var text = ArrayPool<char>.Shared.Rent(Math.Max(1, numbers.Count * Widest));
            try
            {
                var length = 0;
                for (var i = 0; i < numbers.Count; i++)
                {
                    if (i > 0)
                    {
                        text[length++] = ',';
                    }

                    if (!numbers[i].TryFormat(text.AsSpan(length), out var written, default, provider: null))
                    {
                        throw new FormatException($"{numbers[i]} is too long to join.");
                    }

                    length += written;
                }

                writer.WriteStringValue(text.AsSpan(0, length));
            }
            finally
            {
                ArrayPool<char>.Shared.Return(text);
            }
        }
    }
}
