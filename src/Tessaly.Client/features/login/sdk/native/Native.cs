namespace Tessaly.Client.Login;

/// <summary>The publisher's native libraries, as the game sees them: static methods, by class and name.</summary>
public interface INativeSide
{
    /// <summary>Answers the method's result as a text, which is empty if it has none.</summary>
    /// <exception cref="NativeClassMissingException">The package does not hold that class.</exception>
    string Call(string className, string method, params object[] arguments);
}

/// <summary>The package was built without a native class.</summary>
public sealed class NativeClassMissingException(string className) : Exception($"The native class {className} is missing.");

/// <summary>The way to the native side and back, and the names of its classes.</summary>
public static class Native
{
    public const string QuillSDKUtil = "com.cv.fennmark.QuillSDKUtil";
    public const string Permissions = "com.cv.permission.api.QuillReqestPermission";
    public const string Meta = "com.corvane.quillutil.QuillUtil";
    public const string Device = "com.corvane.quillutil.func.Device";
    public const string Clipboard = "com.corvane.quillutil.func.Clipboard";
    public const string LocalNotification = "com.corvane.quillutil.func.LocalNotification";
    public const string SignUtils = "com.corvane.quillutil.func.SignUtils";

    /// <summary>A package with a publisher puts its own here, before the first scene.</summary>
    public static INativeSide Side { get; set; } = new DesktopSide();

    /// <summary>Delivers an answer to the object that "init" named. Call it on the main thread.</summary>
    public static void Answer(string observer, string method, string text) =>
        Scenes.Find(observer)?.Get<SDKConnector>()?.Receive(method, text);
}
