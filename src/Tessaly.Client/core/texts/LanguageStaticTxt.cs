namespace Tessaly.Client.Core;

/// <summary>Fills its object's text from a general or cover key before it is first shown.</summary>
public sealed class LanguageStaticTxt : Behaviour
{
    const int NoText = -1;

    [Wired] int LID = NoText;
    [Wired] bool isCover;

    public int ID => LID;

    protected override void OnFirstFrame()
    {
        if (LID != NoText)
            Object.Get<Text>()?.Value = isCover ? LanguageCoverData.GetCover(LID) : Language.Get(LID);
    }
}
