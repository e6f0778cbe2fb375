/*
 * Carries the values of one role report as plain settable properties, with the Type_ constants as
 * the texts for its occasion. Nothing is checked or converted here, so whoever fills the report
 * must set what matters and can rely on the defaults for the rest.
 */
namespace Tessaly.Client.Login;

/// <summary>A report of the role to the publisher, and the occasions for one.</summary>
public sealed class QuillExtendDataInfo
{
    public const string Type_CreateRole = "Type_CreateRole";
    public const string Type_EnterGame = "Type_EnterGame";
    public const string Type_LvUp = "Type_LvUp";
    public const string Type_Tutorial = "Type_Tutorial";
    public const string Type_Purchase = "Type_Purchase";
    public const string Type_OpenCharge = "Type_OpenCharge";

    /// <summary>
    /// Stands in names and similar texts that the game has not set, so that they do not read as
    /// empty.
    /// </summary>
    const string None = "无";

    public string type { get; set; } = "";
    public string openid { get; set; } = "";
    public string userId { get; set; } = "";
    public string userName { get; set; } = None;
    public string userLv { get; set; } = "";
    public string userServerId { get; set; } = "";
    public string userServerName { get; set; } = "";
    /// <summary>
    /// Starts as null, as userCreateT does, so a reader must allow for null as well as for an empty
    /// text.
    /// </summary>
    public string? userSpar { get; set; }
    public string? userCreateT { get; set; }
    public string userVipLv { get; set; } = "0";
    public int userPartyId { get; set; }
    public string userPartyName { get; set; } = None;
    public int power { get; set; }
    public string sparName { get; set; } = None;
    public string gender { get; set; } = None;
    public int professionid { get; set; }
    public string profession { get; set; } = None;
    public int partyroleid { get; set; }
    public string partyrolename { get; set; } = None;
    public string friendlist { get; set; } = None;
    public string purchase_price { get; set; } = "";
    public int isTestServer { get; set; }
}
