namespace Tessaly.Engine.Widgets;

/// <summary>The characters that an input field accepts from the player.</summary>
public enum InputFilter
{
    Any,
    Digits,
    Integer,
    Decimal,
    Alphanumeric,
}

static class InputFilterExtensions
{
    /// <summary>Whether a text is, or could be the beginning of, what the filter asks for.</summary>
    public static bool Accepts(this InputFilter filter, string text)
    {
        var unsigned = text.StartsWith('-') ? text[1..] : text;
        return filter switch
        {
            InputFilter.Digits => text.All(char.IsAsciiDigit),
            InputFilter.Integer => unsigned.All(char.IsAsciiDigit),
            InputFilter.Decimal => unsigned.Split('.', 2).All(part => part.All(char.IsAsciiDigit)),
            InputFilter.Alphanumeric => text.All(char.IsAsciiLetterOrDigit),
            _ => true,
        };
    }
}
