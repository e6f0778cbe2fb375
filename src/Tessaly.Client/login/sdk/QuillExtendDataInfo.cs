namespace Tessaly.Client.Login;

/// <summary>The occasions on which the role is reported to the publisher.</summary>
[Pending]
public static class QuillExtendDataInfo
{
    public const string Type_EnterGame = "Type_EnterGame";
}
