namespace Tessaly.Client.City;

/// <summary>Names of bundle groups.</summary>
public static class PoolConst
{
    public const string NOTICEACT_PIC = "noticeact_pic";
}
