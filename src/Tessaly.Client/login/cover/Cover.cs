/*
 * Holds the screen's instance and a start flag in statics, which outlast any one screen.
 */
namespace Tessaly.Client.Login;

/// <summary>The login screen.</summary>
[Pending]
public sealed class Cover : Behaviour
{
    public static Cover? instance { get; set; }

    public static bool isStart { get; set; }

    public bool EndAssetUpdateCheck() => false;

    public void EndConnect(JsonValue data) { }
}
