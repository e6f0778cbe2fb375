namespace Tessaly.Desktop;

/// <summary>There is no desktop on which a window could be opened. The message is fit to show as it is.</summary>
public sealed class NoDisplayException() : Exception("Tessaly needs a desktop to open its window on, and found no display.");
