namespace Tessaly.Client.Features.Activities;

/// <summary>Holds the timed free stamina, which comes under a key of its own or inside the user record.</summary>
public sealed class Port_actionGet : IPort
{
    readonly UserPort userPort = DataPort.user;

    public Port_actionGet() => userPort.OnValueChanged += LoadActionGet;

    public User_actionGet? userActivityAction { get; set; }

    public void LoadActionGet(JsonValue value) => userActivityAction = value.Into(userActivityAction);

    public void Destroy() => userPort.OnValueChanged -= LoadActionGet;

    void LoadActionGet(User user, JsonValue change)
    {
        if (!change.Has("actGet") && !change.Has("actGetTime"))
            return;

        userActivityAction ??= new();
        (userActivityAction.status, userActivityAction.lastTime) = (user.actGet.ToArray(), user.actGetTime);
    }
}
