namespace Tessaly.Engine.Widgets;

/// <summary>Shows one of several texts, and opens a list from which to choose another.</summary>
public class DropDown : Control, IClickTarget
{
    const int ListOrder = 30000;

    [Wired] List<string> options = [];
    [Wired] int value;

    readonly List<SceneObject> openParts = [];

    /// <summary>Shows the chosen option.</summary>
    [Wired] public Text Caption { get; set; }

    /// <summary>The list, which is hidden until it opens above everything else.</summary>
    [Wired] public Box List { get; set; }

    /// <summary>The row in the list's layout that is copied for each option. Its first text shows the option.</summary>
    [Wired] public Toggle Item { get; set; }

    /// <summary>Raised on every real change of <see cref="Value"/>, whether the player or the code made it.</summary>
    [Wired] public Signal<int> Changed { get; } = new();

    /// <summary>Setting them closes the list, and silently keeps <see cref="Value"/> in range.</summary>
    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            Close();
            options = [.. value];
            SetSilently(Value);
        }
    }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    public bool IsOpen => openParts.Count > 0;

    /// <summary>Chooses an option without raising <see cref="Changed"/>.</summary>
    public void SetSilently(int index)
    {
        value = Math.Max(0, Math.Min(index, options.Count - 1));
        Caption.Value = options.Count > 0 ? options[value] : "";
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !IsOpen)
            Open();
    }

    public void Open()
    {
        if (IsOpen || options.Count == 0)
            return;

        Item.Object.SetActive(false);
        openParts.Add(MakeBackdrop());
        openParts.AddRange(options.Select(MakeRow));
        Raise(List.Object, ListOrder);
        List.Object.SetActive(true);
    }

    public void Close()
    {
        foreach (var part in openParts)
        {
            part.SetActive(false);
            part.Destroy();
        }

        openParts.Clear();
        List.Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        Close();
        if (options.Count > 0)
            SetSilently(value);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Close();
    }

    void Raise(SceneObject part, int order)
    {
        var canvas = part.GetOrAdd<Canvas>();
        (canvas.OwnOrder, canvas.SortingOrder) = (true, order);
        if (Box.Canvas is { } around)
            canvas.SortingLayer = around.SortingLayer;
    }

    SceneObject MakeBackdrop()
    {
        var backdrop = new SceneObject("Backdrop", Object);
        (backdrop.Box.Floating, backdrop.Box.Size) = (true, new Vector2(Screen.Height * 4));
        backdrop.Add<Button>().Click.Add(Close);
        Raise(backdrop, ListOrder - 1);
        return backdrop;
    }

    SceneObject MakeRow(string option, int index)
    {
        var row = Item.Object.Copy(Item.Object.Parent);
        row.Name = $"Option{index}";
        row.GetInChildren<Text>(true)?.Value = option;
        var toggle = row.Require<Toggle>();
        toggle.SetSilently(index == value);
        toggle.Changed.Add(_ =>
        {
            Close();
            Value = index;
        });
        row.SetActive(true);
        return row;
    }
}
