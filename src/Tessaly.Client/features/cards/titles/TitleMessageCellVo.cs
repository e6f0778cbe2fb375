namespace Tessaly.Client.Features.Cards;

/// <summary>A row of the title screen: a title, where the player stands with it, and whether it is worn.</summary>
public sealed class TitleMessageCellVo
{
    public int type { get; private set; }
    public int id { get; private set; }
    public string name { get; private set; } = "";
    public string conditionInfo { get; private set; } = "";
    public string proInfo { get; private set; } = "";
    public string icon { get; private set; } = "";
    public bool isEquip { get; set; }
    public int status { get; set; }
    public int count { get; set; }
    public int totalCount { get; private set; }
    public int num { get; private set; }
    public int genre { get; private set; }
    public int sort { get; private set; }
    public int order { get; private set; }
    public long timeEnd { get; private set; }
    public Base_title? bt { get; private set; }
    public Property? prop { get; private set; }

    /// <summary>The count to reach: the second target when there is one, else the first.</summary>
    public int Target => num > 1 ? num : totalCount;

    /// <summary>Copies the title's row; what the player has done with it stays as it was.</summary>
    public void setBaseDataFromBaseTitle(Base_title row)
    {
        bt = row;
        (id, name, genre, type, conditionInfo, proInfo) = (row.id, row.name, row.genre, row.type, row.info, row.property);
        (totalCount, num, sort, icon, order) = (row.condition, row.num, row.sort, row.urlPic, row.orderfunc);
    }

    public void setData(User_title record)
    {
        if (type == Port_Title.SpecialType && record.status == User_title.Obtained)
            timeEnd = record.endTime;
        status = record.status;
    }

    public bool isComplete() => count >= Target;

    public string getProMessage() => bt is null ? "" : string.Join(" ", (prop ??= new Property(bt)).ToStringArray(":+", false));

    public void remove() => (bt, prop) = (null, null);
}
