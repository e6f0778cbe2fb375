namespace Tessaly.Engine;

/// <summary>Something with a colour that tweens and clips can change.</summary>
public interface IColored
{
    Color Color { get; set; }
}
