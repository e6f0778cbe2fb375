namespace Tessaly.Client.UI;

/// <summary>The small health bar of a hero's cell, with the badge of its career.</summary>
public sealed class SlideHPTip : Behaviour
{
    [Wired] Image bloodSlider;
    [Wired] Image CareerImage;
    [Wired] Sprite[] CareerArray;

    /// <summary>The fill when health is normal, low and critical.</summary>
    [Wired] Sprite[] _sprite;

    /// <param name="current">The share of health that is left.</param>
    /// <param name="_base">The hero; without one the badge stays as it is.</param>
    public void SetBlood(float current, Base_pet? _base)
    {
        if (_base is not null)
        {
            CareerImage.Sprite = CareerArray.ElementAtOrDefault(_base.career - 1);
            CareerImage.SetNativeSize();
        }

        bloodSlider.FillAmount = current;
        bloodSlider.Sprite = _sprite[bloodSlider.FillAmount switch { < 0.1f => 2, < 0.3f => 1, _ => 0 }];
    }

    public void SetScaleXOnly(float current) => bloodSlider.Object.SetLocalScaleX(current);
}
