namespace Tessaly.Client.Guide;

/// <summary>Picks the gentle guide for a level or a mission.</summary>
[Pending]
public static class WeakTipManage
{
    public static int getWeakID(int oldLv, int newLv) => -1;

    public static int getWeakIDbuyMid(int mID, int opentype) => -1;
}
