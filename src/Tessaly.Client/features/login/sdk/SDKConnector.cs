using System.Text.Json;

namespace Tessaly.Client.Login;

/// <summary>Speaks to the publisher's native side, and keeps what that has said of itself.</summary>
public sealed partial class SDKConnector : Behaviour
{
    /// <summary>The channel of a package without a publisher.</summary>
    const string NoChannel = "1";

    readonly List<QuillSkuDetail> _details = [];

    BrisvaneSDKCallBackImpl? callback;
    string ACId = NoChannel;
    string curPT = "";
    string sdkVersion = "v1";
    string _gameName = VersionInit.ProductName;
    bool _isShowSDKLogin;

    /// <summary>Where logins are verified.</summary>
    public static string serverURL { get; set; } = "";

    public static string openid { get; set; } = "";

    public static string sessionkey { get; set; } = "";

    /// <summary>The game runs with a publisher.</summary>
    public static bool IsSDK => BrisvaneSDK.SDKConnect is { ACId: not NoChannel };

    public string gameName => _gameName;

    /// <summary>The publisher shows a login screen of its own.</summary>
    public bool IsShowSDKLogin => _isShowSDKLogin;

    public string ACID => ACId;

    /// <summary>The store, such as "google".</summary>
    public string PT => curPT;

    public string SDKVersion => sdkVersion;

    public bool NeedCheckOrder => curPT == "google";

    public IReadOnlyList<QuillSkuDetail> Details => _details;

    public void SetCallBack(BrisvaneSDKCallBackImpl callback) => this.callback = callback;

    /// <summary>A package without the publisher's class counts as initialised, and goes on without it.</summary>
    public void QuillSDKInit()
    {
        try
        {
            var request = new JsonValue { ["ObserverGameObject"] = Object.Name, ["serverURL"] = serverURL };
            Native.Side.Call(Native.QuillSDKUtil, "init", request.ToJson());
        }
        catch (NativeClassMissingException)
        {
            QuillSDKInitCallBack(PlainSuccess);
        }
    }

    public void QuillSDKLogin(string type) => Native.Side.Call(Native.QuillSDKUtil, "login", type);

    public void QuillSDKLogout()
    {
        if (IsSDK)
            Send("logout");
        else
            QuillSDKLogoutCallBack(PlainSuccess);
    }

    public void QuillSDKPay(QuillPayInfo info) => Send("pay", JsonSerializer.Serialize(info));

    public void QuillSDKShowFloatView() => Send("showFloatView");

    public void QuillSDKHideFloatView() => Send("hideFloatView");

    public void QuillSDKSubmitExtendData(QuillExtendDataInfo info) => Send("submitExtendData", JsonSerializer.Serialize(info));

    public void QuillSDKShowExitDialog() => Send("showExitDialog");

    public void QuillSDKCheckOrderSuccess() => Send("checkOrderSuccess");

    public void QuillSDKExcuteOther(string type, string jsonValue) => Send("excuteOther", type, jsonValue);

    public void QuillSDKGetSkuDetail(IEnumerable<string> skuids) => Send("getSkuDetails", string.Join(',', skuids));

    static void Send(string method, params object[] arguments)
    {
        if (IsSDK)
            Native.Side.Call(Native.QuillSDKUtil, method, arguments);
    }
}
