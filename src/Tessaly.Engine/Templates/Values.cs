/*
 * Reads attribute text as a wanted type in two steps. Plain values such as strings, enums,
 * numbers, colours and vectors are tried first; a null from that step passes the text on to lists,
 * static Parse methods, nearby objects and loaded bundles, in that order. List items go back
 * through Read, so they follow the same rules. What reflection finds out about a type is kept in
 * static dictionaries that all reads share.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using Tessaly.Engine.Bundles;
using Tessaly.Engine.Platform;

namespace Tessaly.Engine.Templates;

/// <summary>Turns the text of an attribute into a value of the type that is wanted.</summary>
static class Values
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    static readonly char[] Semicolons = [';'];
    static readonly char[] Spaces = [' '];
    static readonly char[] SpacesAndCommas = [' ', ','];

    /// <summary>Paths to other objects start from <paramref name="owner"/>.</summary>
    public static object Read(MarkupValue value, Type type, SceneObject? owner = null)
    {
        // A nullable type is read as the type inside it, so "3" for an int? is read as an int.
        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            return ReadPlain(value, type) ?? ReadComposite(value, type, owner);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            throw value.Error($"this is no {type.Name}.{(type.IsPrimitive ? "" : $" {error.Message}")}");
        }
    }

    static readonly ConcurrentDictionary<Type, Type?> itemTypes = new();
    static readonly ConcurrentDictionary<Type, MethodInfo?> parsers = new();

    /// <summary>The type of the items of an array or a list; none for any other type.</summary>
    /// <remarks>Asked for every member that a template sets, so each type is looked at once.</remarks>
    public static Type? ItemType(Type type) => itemTypes.GetOrAdd(type, FindItemType);

    /// <summary>
    /// A generic type counts if a List of its one argument fits it: IReadOnlyList&lt;float&gt;
    /// gives float, while HashSet&lt;float&gt; gives null.
    /// </summary>
    static Type? FindItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) ? item
        : null;

    public static IList MakeList(Type type, Type itemType, IReadOnlyList<object> items)
    {
        // The array has the exact item type because the List constructor called below needs a
        // matching sequence, which an object array of ints would not be.
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);

        return type.IsArray ? array : Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType), [array]) as IList
            ?? array;
    }

    public static MarkupValue[] Items(MarkupValue list, bool keepsCommas)
    {
        // One semicolon anywhere makes semicolons the only separator, so "1, 2; 3, 4" holds two
        // vectors. Without one, "1,2 3,4" is still two if commas are kept, but four numbers if
        // they are not.
        var separators = list.Text.Contains(';') ? Semicolons : keepsCommas ? Spaces : SpacesAndCommas;
        return [.. list.Text.Split(separators, Tidy).Select(list.With)];
    }

    /// <summary>The numbers of a text such as "1, 2 3", parted by spaces or commas.</summary>
    /// <remarks>Read for every position and size of a template, so it reads the text in place rather than split it.</remarks>
    public static float[] Numbers(string text)
    {
        var span = text.AsSpan();
        // The first pass only counts, to size the array exactly. Both passes must skip the same
        // blanks: "1, 2" splits into "1", an empty part and "2".
        var count = 0;
        foreach (var part in span.SplitAny(' ', ','))
        {
            if (!span[part].Trim().IsEmpty)
                count++;
        }

        var numbers = new float[count];
        var at = 0;
        foreach (var part in span.SplitAny(' ', ','))
        {
            if (span[part].Trim() is { IsEmpty: false } number)
                numbers[at++] = float.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture);
        }

        return numbers;
    }

    static object? ReadPlain(MarkupValue value, Type type)
    {
        var text = value.Text;
        if (type == typeof(string))
            return Localize(value);
        if (type.IsEnum)
            return ReadEnum(value, type);
        // Handled apart from the other primitives because Convert would accept thousands
        // separators and read "1,5" as 15; here it is a format error.
        if (type == typeof(float))
            return float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        // Text out of range, such as "300" for a byte, overflows here, and Read turns that into a
        // content error.
        if (type.IsPrimitive)
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        if (type == typeof(Color))
            return Color.Parse(text);

        return type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4) || type == typeof(Rect)
            ? ReadVector(Numbers(text), type)
            : null;
    }

    /// <summary>
    /// A single number fills every axis of a Vector2 or Vector3, and two numbers leave the z of a
    /// Vector3 at 0. Vector4 and Rect need all four.
    /// </summary>
    static object ReadVector(float[] numbers, Type type) => (type.Name, numbers) switch
    {
        (nameof(Vector2), [var both]) => new Vector2(both),
        (nameof(Vector2), [var x, var y]) => new Vector2(x, y),
        (nameof(Vector3), [var all]) => new Vector3(all),
        (nameof(Vector3), [var x, var y]) => new Vector3(x, y, 0),
        (nameof(Vector3), [var x, var y, var z]) => new Vector3(x, y, z),
        (nameof(Vector4), [var x, var y, var z, var w]) => new Vector4(x, y, z, w),
        (nameof(Rect), [var x, var y, var width, var height]) => new Rect(x, y, width, height),
        _ => throw new FormatException($"It has {numbers.Length} numbers."),
    };

    static object ReadEnum(MarkupValue value, Type type)
    {
        // The text is tried as written first, which also accepts numbers, since the looser reading
        // below would strip the minus sign from "-1".
        if (Enum.TryParse(type, value.Text, out var exact))
            return exact;

        // Joining with commas lets several words combine as flags: the words "top-left" and "bold"
        // become "topleft,bold", matched without regard to case.
        return Enum.TryParse(type, string.Join(',', value.Words).Replace("-", ""), ignoreCase: true, out var loose)
            ? loose
            : throw value.Error($"expected one of {string.Join(", ", Enum.GetNames(type))}.");
    }

    static string Localize(MarkupValue value) => (value.Text switch
    {
        ['@', '@', ..] text => text[1..],
        ['@', .. var key] => Terms.Find(key) ?? throw value.Error("there is no text with that key."),
        var text => text,
    }).Replace("\\n", "\n");

    static object ReadComposite(MarkupValue value, Type type, SceneObject? owner)
    {
        if (ItemType(type) is { } item)
        {
            // Items such as vectors and strings may contain commas themselves; numbers and enum
            // names do not, so there a comma separates.
            var items = Items(value, keepsCommas: !item.IsPrimitive && !item.IsEnum);
            return MakeList(type, item, [.. items.Select(part => Read(part, item, owner))]);
        }

        // Without DoNotWrapExceptions a parser's FormatException would arrive inside a
        // TargetInvocationException and slip past the catch in Read.
        if (parsers.GetOrAdd(type, FindParse) is { } parse)
            return parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [value.Text], null) ?? throw new FormatException();

        // Objects near the owner come before bundles, so a part of the template hides an asset
        // that the same text would name. With no owner, only bundles are searched.
        if (owner is not null && ObjectPaths.CanReach(type) && ObjectPaths.Find(owner, value.Text, type) is { } near)
            return near;

        return LoadedBundles.Resolve(value, asset => asset.LoadAs(type) is not null)?.LoadAs(type)
            ?? throw LoadedBundles.NotFound(value, type == typeof(SceneObject) ? "object or template" : type.Name);
    }

    static MethodInfo? FindParse(Type type) => type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]);
}
