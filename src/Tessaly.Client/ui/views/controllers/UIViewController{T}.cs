using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Client.UI;

/// <summary>A screen that shows one record, which it takes from its opener before each showing.</summary>
public class UIViewController<T> : UIViewController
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

    protected override void OnBeforeShow() => Data = GetPinelineData() switch
    {
        T record => record,
        null when default(T) is null => default,
        var other => throw new InvalidCastException($"{this} shows a {typeof(T).Name}, not {other ?? "nothing"}."),
    };

    protected virtual void UpdateUINull() { }

    protected virtual void UpdateUI() { }
}
