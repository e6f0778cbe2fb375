namespace Tessaly.Client.Tests;

/// <summary>A player for whom every function is open, at noon, and ways to watch the dots.</summary>
public abstract class RedDotTest : PortTest
{
    protected const int Midnight = Noon - 12 * 3600;

    protected RedDotTest()
    {
        Singleton.Instance.dayZero = Midnight;
        DataPort.user.Load(Json("{'teachID':100,'lv':60}"));
        OpenFunc.baseList.Clear();
    }

    protected static Port_RedMessage Dots => DataPort.redMessage;

    protected static void Close(int function) =>
        OpenFunc.baseList.Add(new() { typeID = function, openType = OpenType.Level, lv = 999 });

    /// <summary>Everything that a node of the path is told from now on.</summary>
    protected static List<bool> Watch(string path)
    {
        List<bool> told = [];
        Dots.HandlerNodeListener(path, (red, _) => told.Add(red), Port_RedMessage.Subscribe);
        return told;
    }

    protected static void Flag(RedType? flag) =>
        DataPort.user.data.HandlerRed(string.Join(',', Enum.GetValues<RedType>().Select(place => place == flag ? 1 : 0)));

    protected static void EnterCity()
    {
        Dots.init();
        Dots.UpdateMessageByName("all");
    }
}
