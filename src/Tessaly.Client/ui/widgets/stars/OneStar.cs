namespace Tessaly.Client.UI;

/// <summary>A single star over which one of two silver or two gold looks can be laid.</summary>
public sealed class OneStar : Behaviour
{
    public const int TYPE_NORMAL = 0;
    public const int TYPE_SILVER = 1;
    public const int TYPE_Gold = 2;

    [Wired] SceneObject starW1;
    [Wired] SceneObject starW2;
    [Wired] SceneObject starG1;
    [Wired] SceneObject starG2;
    [Wired] int typeCurrent = TYPE_NORMAL;
    [Wired] int _value = 1;

    public void setStarType(int type, int value)
    {
        starW1.SetActive((type, value) is (TYPE_SILVER, 1));
        starW2.SetActive((type, value) is (TYPE_SILVER, 2));
        starG1.SetActive((type, value) is (TYPE_Gold, 1));
        starG2.SetActive((type, value) is (TYPE_Gold, 2));
    }

    protected override void OnCreate() => setStarType(typeCurrent, _value);
}
