namespace Tessaly.Client.Tools;

/// <summary>The operations of the GM panel. Values typed into a row last until the next login.</summary>
public sealed class GM_DataPort
{
    List<Base_GMData>? baseData;

    public List<Base_GMData> listData => baseData ??= Db.All<Base_GMData>();

    public Base_GMData? getBaseDataFirst(int id) => listData.Find(row => row.id == id);

    public void Destort() => baseData = null;
}
