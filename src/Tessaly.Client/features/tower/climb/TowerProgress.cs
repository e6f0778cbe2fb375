namespace Tessaly.Client.Features.Tower;

/// <summary>A bar of milestones: the group of layers around the current one, passed, current and ahead.</summary>
public sealed class TowerProgress : Behaviour
{
    const int Passed = 0, Other = 1;

    [Wired] Image[] pointImg = [];
    [Wired] Text[] pointTxt = [];

    /// <summary>Passed, then current.</summary>
    [Wired] Sprite[] pointIcon = [];

    /// <summary>The lettering of passed points, then of the others.</summary>
    [Wired] FontKind[] fonts = [FontKind.Title, FontKind.Body];

    [Wired] SceneObject[] effectObj = [];
    [Wired] UISliderController uiSliderController;
    [Wired] int layerMax = 100;
    [Wired] int layerInterval = 5;

    int curLayer = 1;

    public int CurLayer
    {
        get => curLayer;
        set
        {
            curLayer = value;
            Redraw();
        }
    }

    /// <summary>Shows a layer of a tower whose top is the given layer, so that the last point names the top and no higher.</summary>
    public void Show(int layer, int top)
    {
        layerMax = top;
        CurLayer = layer;
    }

    /// <summary>The texts of the points for a layer: the group it is in, with the first and last points reaching the ends.</summary>
    public static string[] Labels(int current, int points, int interval, int most)
    {
        var group = (current / interval) - (current % interval == 0 ? 1 : 0);
        return [.. Enumerable.Range(0, points).Select(i => LabelOf(i, interval * group + i, current, points, interval, most))];
    }

    static string LabelOf(int i, int value, int current, int points, int interval, int most)
    {
        if (current <= interval)
            return i == points - 1 ? $"{i + 1}-{most}" : $"{i + 1}";
        if (current >= most - interval)
            return i == 0 ? $"1-{value}" : $"{value}";
        return i == 0 ? $"1-{value}" : i == points - 1 ? $"{value}-{most}" : $"{value}";
    }

    void Redraw()
    {
        var group = (curLayer / layerInterval) - (curLayer % layerInterval == 0 ? 1 : 0);
        var labels = Labels(curLayer, pointImg.Length, layerInterval, layerMax);
        var shown = 0;
        for (var i = 0; i < pointImg.Length; i++)
        {
            var value = curLayer <= layerInterval ? i + 1 : (layerInterval * group) + i;
            var (image, text) = (pointImg[i], pointTxt.ElementAtOrDefault(i));
            text?.Value = labels[i];
            text?.Font = fonts[Other];
            if (curLayer > value)
            {
                (image.Enabled, image.Sprite) = (true, pointIcon[Passed]);
                text?.Font = fonts[Passed];
            }
            else if (curLayer == value)
            {
                image.Enabled = true;
                if (curLayer == layerMax)
                {
                    image.Sprite = pointIcon[Passed];
                    text?.Font = fonts[Passed];
                }
                else
                {
                    (image.Enabled, image.Sprite) = (false, pointIcon[Other]);
                }

                MoveEffects(image.Object);
                shown = i;
            }
            else
            {
                image.Enabled = false;
            }
        }

        uiSliderController.fillAmount = Math.Min(0.2f * shown, 1);
    }

    void MoveEffects(SceneObject point)
    {
        foreach (var (effect, i) in effectObj.Select((effect, i) => (effect, i)))
        {
            var isShown = i != 0 || curLayer != layerMax;
            effect.SetActive(isShown);
            if (!isShown)
                continue;

            effect.SetParent(point);
            effect.LocalPosition = default;
            effect.LocalScale = Vector3.One;
        }
    }
}
