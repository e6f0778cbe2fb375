namespace Tessaly.Client.Features.Plans;

/// <summary>Whose turns a wheel log lists.</summary>
public enum LuckGameLogType { MY, ALL }

/// <summary>The port of the logs of the lucky wheel.</summary>
[Pending]
public sealed class Port_LuckyGameLog
{
    public void InsertData(JsonValue jsonData, bool needAction, LuckGameLogType ltype) { }
}
