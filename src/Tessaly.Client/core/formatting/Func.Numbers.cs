using System.Globalization;

namespace Tessaly.Client.Core;

/// <summary>The helpers that every screen shares: numbers, times, texts, colours, awards and settings.</summary>
public static partial class Func
{
    readonly record struct NumberUnit(double Size, double RoundedFrom, int WordText, string? Letter = null)
    {
        public string Word(bool localized) => localized || Letter is null ? Language.Get(WordText) : Letter;
    }

    static readonly NumberUnit[] ChineseUnits = [new(1e8, 1e8, 13), new(1e4, 1e5, 12)];
    static readonly NumberUnit[] WesternUnits = [new(1e9, 1e9, 166, "B"), new(1e6, 1e6, 165, "M"), new(1e3, 1e3, 164, "K")];

    /// <summary>A Chinese edition whose texts are shown in English counts in thousands, as its words do.</summary>
    static NumberUnit[] NumberUnits =>
        VersionInit.Profile.languageType <= VersionEnum.LanguageType.zh_TW && Terms.Language != Terms.English ? ChineseUnits : WesternUnits;

    static bool GroupsDigits => VersionInit.Profile.numType == VersionEnum.NumberFormat.Comma;

    static bool KnowsNumberFormat => VersionInit.Profile.numType is VersionEnum.NumberFormat.None or VersionEnum.NumberFormat.Comma;

    /// <summary>A number as the player sees it. With <paramref name="dec"/> -1 it keeps the decimals it has.</summary>
    public static string Obj2StringNumber(object? obj, int dec = -1) => obj switch
    {
        double or float or int or long or string => NumbStr2String($"{obj}", dec),
        _ => "",
    };

    // The shared form knows whole numbers of 32 and 64 bits, singles, doubles and their text; any other figure would be shown
    // as nothing, so a call with one does not build. Widen it where it is written: Obj2StringNumber((int)count).
    public static string Obj2StringNumber(int number, int dec = -1) => Obj2StringNumber((object)number, dec);

    public static string Obj2StringNumber(long number, int dec = -1) => Obj2StringNumber((object)number, dec);

    public static string Obj2StringNumber(float number, int dec = -1) => Obj2StringNumber((object)number, dec);

    public static string Obj2StringNumber(double number, int dec = -1) => Obj2StringNumber((object)number, dec);

    const string OnlyKnownFigures = "The shared number form shows this type as nothing; pass it as an int, long, float or double.";

    [Obsolete(OnlyKnownFigures, error: true)]
    public static string Obj2StringNumber(short number, int dec = -1) => "";

    [Obsolete(OnlyKnownFigures, error: true)]
    public static string Obj2StringNumber(ushort number, int dec = -1) => "";

    [Obsolete(OnlyKnownFigures, error: true)]
    public static string Obj2StringNumber(byte number, int dec = -1) => "";

    [Obsolete(OnlyKnownFigures, error: true)]
    public static string Obj2StringNumber(sbyte number, int dec = -1) => "";

    [Obsolete(OnlyKnownFigures, error: true)]
    public static string Obj2StringNumber(uint number, int dec = -1) => "";

    [Obsolete(OnlyKnownFigures, error: true)]
    public static string Obj2StringNumber(ulong number, int dec = -1) => "";

    [Obsolete(OnlyKnownFigures, error: true)]
    public static string Obj2StringNumber(decimal number, int dec = -1) => "";

    /// <summary>
    /// A figure that its screen writes in bare digits, whatever the edition's rule for numbers: the number's general text.
    /// Every figure that a text shows goes through this or another of these formatters, which the build holds the game to.
    /// </summary>
    public static string Bare(object? number) => Bare(number, null);

    /// <summary>A figure that its screen writes in bare digits in a fixed form, such as "f1" for one decimal.</summary>
    public static string Bare(object? number, string? format)
    {
        var text = number is IFormattable figure ? figure.ToString(format, CultureInfo.InvariantCulture) : $"{number}";
        BareFigures.Saw(text);
        return text;
    }

    /// <summary>
    /// A figure that the servers send as text, such as a boss's damage, in the shared number format wherever it is shown; a
    /// text that is no number stays as it came.
    /// </summary>
    public static string ServerFigure(string? figure) =>
        decimal.TryParse(figure, NumberStyles.Number, CultureInfo.InvariantCulture, out _) ? NumbStr2String(figure) : figure ?? "";

    public static string NumbStr2String(string value, int dec = -1)
    {
        var hasFraction = value.Contains('.');
        if (!hasFraction && value.Contains(','))
            return value;

        if (!decimal.TryParse(value, NumberStyles.Any, CultureInfo.InvariantCulture, out var number))
        {
            Log.Error("NaN:" + value);
            return "NaN:" + value;
        }

        var decimals = dec >= 0 ? dec : value.ToArray('.') is [_, var fraction] ? fraction.Length : 0;
        // A decimal rounds half away from zero when it is written, which a double does not.
        return number.ToString((GroupsDigits ? "N" : "F") + decimals);
    }

    public static int str2NumberInt(string value, NumberStyles ns = NumberStyles.Any) => int.Parse(value, ns);

    public static long str2NumberLong(string value, NumberStyles ns = NumberStyles.Any) => long.Parse(value, ns);

    public static float str2NumberFloat(string value, NumberStyles ns = NumberStyles.Any) => float.Parse(value, ns);

    public static double str2NumberDouble(string value, NumberStyles ns = NumberStyles.Any) => double.Parse(value, ns);

    /// <summary>A large number rounded to whole units, with the localized unit word: 1500 is "2K".</summary>
    /// <param name="isCN">Has no effect: the unit word always comes from the texts.</param>
    public static string NumAddUint(double num, bool isCN = true) => KnowsNumberFormat ? Covert2NumAddUint(num, true) : "0";

    /// <param name="isCN">Takes the unit word from the texts rather than writing K, M or B.</param>
    public static string Covert2NumAddUint(double num, bool isCN = true)
    {
        foreach (var unit in NumberUnits)
        {
            if (num >= unit.RoundedFrom)
                return Math.Round(num / unit.Size, MidpointRounding.AwayFromZero) + unit.Word(isCN);
        }

        return Bare(num);
    }

    /// <summary>A large number cut down to tenths of its unit: 1550 is "1.5K".</summary>
    /// <param name="isCN">Has no effect: the letters K, M and B are written as they are.</param>
    public static string NumAddUintComm(double num, bool isCN = true, int doc = 1) =>
        KnowsNumberFormat ? Covert2NumAddUintComm(num, false, doc) : "0";

    /// <param name="isCN">Has no effect: the letters K, M and B are written as they are.</param>
    /// <param name="doc">The decimals written when the result is not a whole number of units.</param>
    public static string Covert2NumAddUintComm(double num, bool isCN = true, int doc = 1)
    {
        foreach (var unit in NumberUnits)
        {
            if (num < unit.Size)
                continue;

            var units = (decimal)Math.Floor(num / (unit.Size / 10)) / 10;
            return units.ToString("F" + (decimal.IsInteger(units) ? 0 : doc)) + unit.Word(localized: false);
        }

        return Bare(num);
    }

    /// <summary>"have/need", the count capped at <paramref name="maxNum"/> with a "+" and coloured when it falls short.</summary>
    public static string FormatItemNum(int curNum, int needNum, int maxNum, string color = "red")
    {
        var have = curNum > maxNum ? Obj2StringNumber(maxNum) + "+" : Obj2StringNumber(curNum);
        return $"{(curNum < needNum ? $"<color={color}>{have}</color>" : have)}/{Obj2StringNumber(needNum)}";
    }
}
