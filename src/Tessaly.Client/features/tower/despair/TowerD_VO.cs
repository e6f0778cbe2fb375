namespace Tessaly.Client.Features.Tower;

/// <summary>A layer of the despair tower as a list shows it: its row, and the player's record while it is open.</summary>
public abstract class TowerD_VO
{
    protected TowerD_VO(User_copyactivity_despair record) => (dataUser, dataBase) = (record, record.baseData);

    protected TowerD_VO(Base_copyactivity_despair row) => (dataBase, dataUser) = (row, DataPort.towerDespair.GetCopyByID(row.id));

    public Base_copyactivity_despair dataBase { get; }

    /// <summary>None while the layer is closed.</summary>
    public User_copyactivity_despair? dataUser { get; }

    public bool isSelect { get; set; }
}

/// <summary>A chapter, by its first layer.</summary>
public sealed class TowerD_LayerVO : TowerD_VO
{
    public TowerD_LayerVO(User_copyactivity_despair record) : base(record) { }

    public TowerD_LayerVO(Base_copyactivity_despair row) : base(row) { }
}

/// <summary>A layer of the chosen chapter.</summary>
public sealed class TowerD_PassVO : TowerD_VO
{
    public TowerD_PassVO(User_copyactivity_despair record) : base(record) { }

    public TowerD_PassVO(Base_copyactivity_despair row) : base(row) { }
}
