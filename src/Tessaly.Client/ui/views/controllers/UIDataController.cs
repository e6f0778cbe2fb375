using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Client.UI;

/// <summary>A cell or a part of a screen that shows one record.</summary>
public class UIDataController<T> : Behaviour
{
    [AllowNull] protected T data = default;

    /// <summary>The record; never none within <see cref="UpdateUI"/>. Setting it redraws, even if it is the same one.</summary>
    [AllowNull]
    public T Data
    {
        get => data;
        set
        {
            data = value;
            if (value is null)
                UpdateUINull();
            else
                UpdateUI();
        }
    }

    protected virtual void UpdateUINull() { }

    protected virtual void UpdateUI() { }
}
