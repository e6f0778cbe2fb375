namespace Tessaly.Client.Data;

/// <summary>The older form of <see cref="Base_activityShop"/>, made empty and then filled.</summary>
public sealed class Base_activity_Shop : EventGoods;
