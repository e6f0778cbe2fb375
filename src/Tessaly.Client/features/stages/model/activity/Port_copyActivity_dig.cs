namespace Tessaly.Client.Features.Stages;

/// <summary>Holds the player's grid in the mine.</summary>
public sealed class Port_copyActivity_dig
{
    public event Action<User_copyActivity_dig>? onValueChanged;

    public User_copyActivity_dig? userVo { get; private set; }

    public void Load(JsonValue jsonData)
    {
        userVo = jsonData.Into(userVo);
        onValueChanged?.Invoke(userVo);
    }

    public bool IsCanBuyExTimes() => userVo is not null && userVo.buytimes < DataPort.BaseInit.num_buy_dig;

    /// <summary>Whether the player digs in the best mine that their level opens.</summary>
    public bool IsSelectLastCopy() =>
        userVo is not null
        && Db.First<Base_copyActivity_dig>($"openLv<={DataPort.user.data.lv}", "openLv desc")?.id == userVo.copyID;

    public void Destory() => (onValueChanged, userVo) = (null, null);
}
