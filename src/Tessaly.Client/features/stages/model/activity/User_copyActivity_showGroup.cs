namespace Tessaly.Client.Features.Stages;

/// <summary>A time in which an activity is open, in server seconds; the end is not part of it.</summary>
public sealed record User_copyActivity_show(int type, long st, long et);

/// <summary>The open windows of one activity, earliest first.</summary>
public sealed class User_copyActivity_showGroup
{
    public List<User_copyActivity_show> listShowGroup { get; } = [];

    public void AddData(JsonValue data)
    {
        var window = new User_copyActivity_show(data.StrictInt("type"), data.StrictLong("st"), data.StrictLong("et"));
        listShowGroup.Insert(listShowGroup.Count(other => other.st <= window.st), window);
    }

    public void Clear() => listShowGroup.Clear();
}
