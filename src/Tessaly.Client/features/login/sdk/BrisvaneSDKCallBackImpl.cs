namespace Tessaly.Client.Login;

/// <summary>Who hears the publisher's answers, once the connector has read them.</summary>
public interface BrisvaneSDKCallBackImpl
{
    void InitCallback(bool success, string msg);

    void LoginCallback(bool success, string? openid, string? sessionkey, string msg);

    void PurchaseCallback(bool success, string msg);

    void PurchaseCanceledCallback();

    void LogoutCallback(bool success, string msg);

    void ExitCallback();

    void SkuCallback(IReadOnlyList<QuillSkuDetail> details);

    void OrderCheckCallback(bool success, string msg);
}
