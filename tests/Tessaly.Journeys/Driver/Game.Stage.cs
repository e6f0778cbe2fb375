namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>Opens the edition and the tables, and logs the journey's player in if it has one.</summary>
    void SetStage(GameOptions options)
    {
        Arrival.OpenStage(options.Edition ?? "Standard");
        if (options.Player is null)
            return;

        GameRes.Instance("God");
        ServerConfig.InitData();
        (GameVO.WorldIP, GameVO.WorldPort) = (ServerConfig.WORLD_IP, ServerConfig.WORLD_PORT);
        DirectLogin.Run(Account, start =>
        {
            JsonValue? answer = null;
            start(value => answer = value);
            WaitFor(() => answer is not null, what: "the login");
            return answer ?? [];
        });
    }
}
