namespace Tessaly.Client.Data;

/// <summary>Writes the value of an attribute.</summary>
public static class StatText
{
    // Custom formats work from a float's seven digits and round halves up; "F" and "P" work from its binary value.
    public static string Fixed(float value, int decimals) => Func.Bare(value, Digits(decimals));

    public static string Percent(float value, int decimals) => Func.Bare(value, Digits(decimals) + "%");

    static string Digits(int decimals) => "0." + new string('0', decimals);
}
