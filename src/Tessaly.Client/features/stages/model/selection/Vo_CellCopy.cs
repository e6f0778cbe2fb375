namespace Tessaly.Client.Features.Stages;

/// <summary>One stage in a list: its row and, once reached, its record. Only the chapter or the activity pair is set.</summary>
public sealed class Vo_CellCopy
{
    public Vo_CellCopy(User_copy copy) => (dataUser, dataBase) = (copy, copy.baseData);

    public Vo_CellCopy(Base_copy row) => (dataUser, dataBase) = (DataPort.copy.GetSection(row.id), row);

    public Vo_CellCopy(User_copyActivity copy) => (dataUserActiv, dataBaseActiv) = (copy, copy.baseData);

    public Vo_CellCopy(Base_copyActivity row) => (dataUserActiv, dataBaseActiv) = (DataPort.copyAct.GetSection(row.id), row);

    /// <summary>Stays empty for a stage that has not been reached.</summary>
    public Vo_CellCopy(int cid, bool isActiv)
    {
        dataUser = isActiv ? null : DataPort.copy.GetSection(cid);
        dataUserActiv = isActiv ? DataPort.copyAct.GetSection(cid) : null;
        (dataBase, dataBaseActiv) = (dataUser?.baseData, dataUserActiv?.baseData);
    }

    public User_copy? dataUser { get; set; }
    public Base_copy? dataBase { get; set; }
    public User_copyActivity? dataUserActiv { get; set; }
    public Base_copyActivity? dataBaseActiv { get; set; }

    /// <summary>The row, of whichever kind.</summary>
    public StageRow Row => dataBase ?? (StageRow?)dataBaseActiv ?? throw new InvalidOperationException("No stage was found.");

    /// <summary>"1" for each star mission that was achieved.</summary>
    public string[] Stars => dataUser?.starMissionStatus ?? dataUserActiv?.starMissionStatus ?? [];
}
