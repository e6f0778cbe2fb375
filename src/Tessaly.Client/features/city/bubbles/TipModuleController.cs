namespace Tessaly.Client.City;

/// <summary>On which side of its button a bubble stands.</summary>
public enum TipModuleDialogType { LEFTDOWN, UP }

/// <summary>What a bubble says, and where.</summary>
public sealed record TipModuleControllerData(TipModuleDialogType tipModuleDialoType, TipModuleData tipModuleData, float xAdd);

/// <summary>A speech bubble that is as wide as its text.</summary>
public sealed class TipModuleController : Behaviour
{
    const float Padding = 40;

    // One of each for every side.
    [Wired] Text[] txtDown = [];
    [Wired] Box[] rectT = [];

    float[]? homeX;

    public void SetData(TipModuleControllerData _vo)
    {
        var side = (int)_vo.tipModuleDialoType;
        SetDialog(side, _vo.tipModuleData.content);
        SetImageBgWidth(side, _vo.xAdd);
    }

    void SetDialog(int side, string content)
    {
        foreach (var (i, frame) in rectT.Index())
            frame.Object.SetActive(i == side);

        txtDown[side].Value = content;
    }

    void SetImageBgWidth(int side, float xAdd)
    {
        homeX ??= Array.ConvertAll(rectT, frame => frame.X);
        rectT[side].Width = txtDown[side].PreferredWidth + Padding;
        rectT[side].X = homeX[side] + xAdd;
    }
}
