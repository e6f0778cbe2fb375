/*
 * Holds the posters and the player's setting as last loaded; each loader stores its value before
 * raising its event, so a listener may read the property as well as the argument.
 */
namespace Tessaly.Client.City;

/// <summary>The pictures on the board of activities, and the player's setting for it.</summary>
public sealed class NoticeAct_port
{
    public event Action<User_noticeAct>? onValueChangedUser;
    public event Action<List<Base_noticeAct>>? onValueChangedList;

    public User_noticeAct? userData { get; private set; }
    public List<Base_noticeAct> listData { get; private set; } = [];

    public void LoadNoticeActUser(JsonValue value)
    {
        userData = value.Into(userData);
        onValueChangedUser?.Invoke(userData);
    }

    public void LoadNoticeActList(JsonValue value)
    {
        listData = [.. value.Rows.Select(row => new Base_noticeAct(row))];
        onValueChangedList?.Invoke(listData);
    }

    /// <summary>
    /// Drops the listeners along with the data, and does so without telling them.
    /// </summary>
    public void Destory() => (userData, listData, onValueChangedUser, onValueChangedList) = (null, [], null, null);
}
