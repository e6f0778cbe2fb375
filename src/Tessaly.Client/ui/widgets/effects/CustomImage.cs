namespace Tessaly.Client.UI;

/// <summary>An image under a name of its own, for templates.</summary>
public sealed class CustomImage : Image;
