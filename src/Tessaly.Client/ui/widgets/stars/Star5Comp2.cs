namespace Tessaly.Client.UI;

/// <summary>Shows the first so many of a fixed row of stars.</summary>
public sealed class Star5Comp2 : Behaviour
{
    [Wired] SceneObject[] starArr;
    [Wired] int value = 5;

    public void setNum(int _num) => starArr.ShowFirst(value = _num);

    protected override void OnCreate() => setNum(value);
}
