namespace Tessaly.Client.Features.Stages;

/// <summary>A chapter stage that the player has reached.</summary>
public sealed class User_copy() : StageProgress<Base_copy>(isStrict: false);
