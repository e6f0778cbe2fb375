namespace Tessaly.Client.UI;

/// <summary>The message box of the launch.</summary>
[Pending]
public sealed class TipSimple : BaseISingleton<TipSimple>
{
    public static void Reset(TipSimpleVo vo) { }

    public static void Cancel() { }

    public static void UnActive() { }
}
