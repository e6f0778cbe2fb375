namespace Tessaly.Client.Battle;

/// <summary>The pause button.</summary>
public sealed class UIOptionButton : LockableButton<UIOptionButton>;
