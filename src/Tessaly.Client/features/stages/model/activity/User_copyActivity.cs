namespace Tessaly.Client.Features.Stages;

/// <summary>An activity stage that the player has reached. Its challenges are in <see cref="User_copyActNum"/>.</summary>
public sealed class User_copyActivity() : StageProgress<Base_copyActivity>(isStrict: true);
