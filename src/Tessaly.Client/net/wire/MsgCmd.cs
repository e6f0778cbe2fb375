/*
 * Gives the numbers that name a message's kind in its GO_CMD member. ServerCmd.GameAPI sends
 * CMD_COMMONAPI there, and OverlongFrame.Report puts CMD_SEND into the message that takes a
 * skipped frame's place. They go over the wire as plain integers, so a changed value changes what
 * is sent.
 */
namespace Tessaly.Client.Net;

/// <summary>The kinds of message. The live protocol uses only <see cref="CMD_SEND"/> and the three link reports.</summary>
public static class MsgCmd
{
    public const int CMD_NULL = 0;
    public const int CMD_LOGIN = 1;
    public const int CMD_AUTO_ENTER_ROOM = 2;
    public const int CMD_CHANGE_ROOM = 3;
    public const int CMD_BO_GLOBAL = 4;
    public const int CMD_BO_NODE = 5;
    public const int CMD_GET_USERINFO = 6;
    public const int CMD_GET_USERSINFO = 7;
    public const int CMD_SEND = 8;
    public const int CMD_INFORM = 9;
    public const int CMD_USER_ENRER = 10;
    public const int CMD_USER_LEAVE = 11;
    public const int CMD_GET_GAME = 12;
    public const int CMD_GET_SERVER = 13;
    public const int CMD_GET_NODE = 14;
    public const int CMD_SET_NODE = 15;
    public const int CMD_SET_PSEUDO_NODE = 16;
    public const int CMD_SEND_MULTI = 17;
    public const int CMD_CHANGE_LINE = 18;
    public const int CMD_RESPONSE_USERINFO = 19;
    public const int CMD_RESPONSE_USERESINFO = 20;
    public const int CMD_GET_CUSTOM_DATA = 21;
    public const int CMD_SET_CUSTOM_DATA = 22;
    public const int CMD_SET_CUSTOM_DATAS = 23;
    public const int CMD_GET_CUSTOM_DATAS = 24;
    /// <summary>
    /// The order of declaration does not give the values: this 124 stands between 24 and 25, so
    /// each number has to stay written out.
    /// </summary>
    public const int CMD_GET_NODE_USERS = 124;
    public const int CMD_NOTICE_CHANGEROOM_SUC = 25;
    public const int CMD_ENTER_NODE = 26;
    public const int CMD_COMMONAPI = 53;
    public const int CMD_NET_CONNECT = 1001;
    public const int CMD_NET_DISCONNECT = 1002;
    public const int CMD_NET_ERROR = 1003;
}
