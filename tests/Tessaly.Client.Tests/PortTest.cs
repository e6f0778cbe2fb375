namespace Tessaly.Client.Tests;

/// <summary>For tests that feed replies straight to the ports, as the player with the id 12 at noon of 4 March 2030.</summary>
public abstract class PortTest : ClientTest
{
    protected const int Noon = 1898856000;

    protected PortTest()
    {
        TestTables.OpenReal();
        (GameConfig.TIMEZONE, GameConfig.DAYLIGHT_SAVING_TIME) = (0, "");
        Singleton.Instance.curServerTime = Noon;
        GameVO.TIME_SERVER_TIMESTAMP = Noon;
        DataPort.user.data.uid = 12;
    }

    /// <summary>Parses JSON that is written with single quotes.</summary>
    protected static JsonValue Json(string text) => JsonValue.Parse(text.Replace('\'', '"'));

    protected static JsonValue Rows(int count, Func<int, string> row) =>
        JsonValue.NewArray(Enumerable.Range(1, count).Select(number => Json(row(number))));

    protected static void Apply(string reply) => ReplyRoutes.Apply(Json(reply));
}
