namespace Tessaly.Client.Features.Shop;

/// <summary>The limited gifts on offer, and which of them the player has been told about.</summary>
public sealed class Port_LimitGift : IPort
{
    public const int NoEnd = -1;

    readonly List<User_charge_gift> _listUserChargeGift = [];
    bool isOpen;

    public event Action<List<User_charge_gift>>? OnValueChanged;

    /// <summary>A gift of a group that was not announced before has come.</summary>
    public event Action? OnNewChargeCallBack;

    public event Action<long>? OnEndTimeNew;

    /// <summary>The groups announced since the login.</summary>
    public HashSet<int> loginRed { get; } = [];

    public long endTime { get; private set; } = NoEnd;

    /// <summary>The gifts' product keys in the store.</summary>
    public List<string> CGiftSdkKey { get; private set; } = [];

    public void LoadOpen(JsonValue json)
    {
        isOpen |= !json.IsArray || json.Count > 0;
        if (json.IsArray)
            loginRed.UnionWith(json.Select(group => group.ToInt()));
    }

    public void LoadTime(JsonValue json)
    {
        endTime = json.ToLong();
        if (endTime != NoEnd)
            OnEndTimeNew?.Invoke(endTime);
    }

    public void LoadCGiftSdkKey(JsonValue json) => CGiftSdkKey = json.IsArray ? [.. json.Select(key => key.ToString())] : [];

    public void LoadUserData(JsonValue json)
    {
        _listUserChargeGift.Clear();
        _listUserChargeGift.AddRange(json.ToRecords<User_charge_gift>().OrderBy(gift => gift.sort));

        var groups = _listUserChargeGift.ConvertAll(gift => gift.ggid);
        if (groups.Count == 0)
        {
            isOpen = false;
            loginRed.Clear();
        }
        else if (!loginRed.IsSupersetOf(groups))
        {
            loginRed.UnionWith(groups);
            OnNewChargeCallBack?.Invoke();
        }

        OnValueChanged?.Invoke(_listUserChargeGift);
    }

    public bool IsOpen() => isOpen || _listUserChargeGift.Count > 0;

    /// <summary>The player has answered the announcement; from now on only gifts keep the offer open.</summary>
    public void SetLoginOpen() => isOpen = false;

    public List<User_charge_gift> GetListUserChargetGift() => _listUserChargeGift;

    public void Destroy()
    {
        _listUserChargeGift.Clear();
        (OnValueChanged, OnNewChargeCallBack, OnEndTimeNew) = (null, null, null);
        (endTime, isOpen) = (NoEnd, false);
    }
}
