/*
 * Sends a permission request to the native side and forwards the text of each verdict to the
 * matching callback. Set the callbacks through the chained setters before request, which passes
 * this object as the listener; a verdict without a callback is dropped.
 */
namespace Tessaly.Client.Login;

/// <summary>Asks the native side for permissions, and hears its verdict.</summary>
public sealed class QuillPermissionListener
{
    Action<string>? onGrantedAction, onDeniedAction;

    public QuillPermissionListener setGrantedAction(Action<string> action)
    {
        onGrantedAction = action;
        return this;
    }

    public QuillPermissionListener setDeniedAction(Action<string> action)
    {
        onDeniedAction = action;
        return this;
    }

    public void request(params string[] permissions) => Native.Side.Call(Native.Permissions, "request", permissions, this);

    public void onGranted(string permissions) => onGrantedAction?.Invoke(permissions);

    public void onDenied(string permissions) => onDeniedAction?.Invoke(permissions);
}
