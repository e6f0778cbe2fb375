namespace Tessaly.Client.Features.Guild;

/// <summary>The levels of one player's personal sciences.</summary>
public sealed class User_sciencePerson : IJsonRecord
{
    /// <summary>The levels as received: the entry at each position belongs to the science of that sort.</summary>
    public string data { get; private set; } = "";

    // Parsed on first use: the text can arrive before the tables are open.
    public List<User_sciencePersonData> ListUserPerson => entries ??= Parse(data);

    List<User_sciencePersonData>? entries;

    public void SetData(JsonValue user) => SetData(user.Text("plv"));

    public void SetData(string plv) => (data, entries) = (plv, null);

    static List<User_sciencePersonData> Parse(string plv) =>
    [
        .. plv.ToInts()
            .Select((lv, sort) => new User_sciencePersonData { sort = sort, lv = lv })
            .Where(entry => entry.BaseData is not null),
    ];
}
