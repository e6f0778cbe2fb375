namespace Tessaly.Client.Features.Gacha;

/// <summary>The stage of the hero and equipment draws of the summoning hall.</summary>
public sealed class CardAnimCtrl : DrawStage;
