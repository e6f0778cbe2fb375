/*
 * Fills one cell of the zone list from the service's JSON and reports a click on it. SetData keeps
 * the zone in data, shows its texts and state, and finds the player's role by the zone's id;
 * OnClick hands the same data to delegateOnSelect.
 */
namespace Tessaly.Client.Login;

/// <summary>One zone: its number, name and state, and the role that the player has there.</summary>
public sealed class CellServer : Behaviour
{
    const int ZoneSuffixText = 87;
    const int SecondRole = 3000;

    [Wired] Text txtName;
    [Wired] Text? txtZone, txtRoleLv;
    [Wired] SceneObject? status1, status2;
    [Wired] Image? imgRole;
    [Wired] Sprite[] sprRole = [];

    public JsonValue? data { get; private set; }

    public Action<JsonValue>? delegateOnSelect { get; set; }

    /// <summary>The index of a role's picture.</summary>
    public static int GetRole(int roleId) => roleId == SecondRole ? 1 : 0;

    /// <summary>Shows a zone, or hides the cell when there is none.</summary>
    public void SetData(JsonValue? server, IReadOnlyDictionary<int, JsonValue>? accounts)
    {
        // Kept even when null, so that OnClick on an empty cell does nothing.
        data = server;
        Object.SetActive(server is not null);
        if (server is null)
            return;

        // The shown number is "o" if there is one, or else "id". The role below is looked up by
        // "id" in either case.
        var number = server.Text("o", server.Text("id")) + LanguageCoverData.GetCover(ZoneSuffixText);
        txtZone?.Value = number;
        txtName.Value = txtZone is null ? $"{number} {server.Text("name")}" : server.Text("name");
        // A zone without "isNew" gets "-1", which matches neither state and hides both marks.
        SetCurStatus(server.Text("isNew", "-1"));
        ShowRole(accounts?.GetValueOrDefault(server.Int("id")));
    }

    public void SetCurStatus(string value)
    {
        status1?.SetActive(value == "1");
        status2?.SetActive(value == "0");
    }

    [Handler]
    public void OnClick()
    {
        if (data is not null)
            delegateOnSelect?.Invoke(data);
    }

    protected override void OnRemoved() => delegateOnSelect = null;

    void ShowRole(JsonValue? role)
    {
        var career = role?.Int("career") ?? 0;
        imgRole?.Object.SetActive(career > 0);
        if (role is null || career <= 0)
            return;

        // A career of 3000 takes picture 1 and any other takes picture 0, so sprRole needs two
        // entries.
        imgRole?.Sprite = sprRole[GetRole(career)];
        txtRoleLv?.Value = role.Text("lv");
    }
}
