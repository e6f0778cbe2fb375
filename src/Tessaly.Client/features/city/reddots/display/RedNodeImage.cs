namespace Tessaly.Client.City;

/// <summary>The picture of a dot of the tree.</summary>
public sealed class RedNodeImage : Behaviour
{
    public void SetActive(bool value) => Object.SetActive(value && DataPort.redV2.isOpen);

    public void SetScale(Vector3 scale) => Object.LocalScale = scale;

    public void SetNativeScale() => SetScale(Vector3.One);
}
