namespace Tessaly.Engine.Widgets;

/// <summary>A behaviour that lives in a <see cref="Widgets.Box"/> on a canvas.</summary>
[Needs(typeof(Box))]
public abstract class Widget : Behaviour
{
    public Box Box => Object.Box;

    /// <summary>Stores a setting that bears on the widget's size or layout.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsAttached)
            Object.OwnBox?.Invalidate();
    }
}
