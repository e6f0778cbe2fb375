namespace Tessaly.Client.Features.Pvp;

/// <summary>The lists of the ranking view, sent to the server by name: by power, by the ladder, by level.</summary>
public enum RankType { Fight, Pk, Lv }
