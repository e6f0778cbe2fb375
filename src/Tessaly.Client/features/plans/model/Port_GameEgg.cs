/*
 * Accepts the egg game's rows through four loaders and keeps none, so nothing can be read back.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>The port of the egg-breaking game.</summary>
[Pending]
public sealed class Port_GameEgg
{
    public void LoadRefreshTime(JsonValue value) { }

    public void LoadBaseData(JsonValue value) { }

    public void LoadUserEggItem(JsonValue value) { }

    public void LoadUserData(JsonValue value) { }
}
