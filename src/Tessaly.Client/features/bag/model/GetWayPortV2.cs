/*
 * GetData yields no sources, Load leaves its reply unread and GetDataOpenCopy answers false.
 */
namespace Tessaly.Client.Features.Bag;

/// <summary>The port of item sources.</summary>
[Pending]
public sealed class GetWayPortV2
{
    public Dictionary<GoToType, List<GetWayToVo>>? GetData(string id) => null;

    public void Load(JsonValue reply) { }

    public bool GetDataOpenCopy(string key) => false;
}
