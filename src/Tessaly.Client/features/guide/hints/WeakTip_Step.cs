namespace Tessaly.Client.Guide;

/// <summary>The script of a gentle guide: its steps, and when it may start.</summary>
public class WeakTip_Step
{
    /// <summary>A script's field initializers have run by now, so its steps can use them; its constructor's body has not.</summary>
    public WeakTip_Step() => addData();

    /// <summary>The function that the guide leads to, if that may still be closed.</summary>
    public int jumpOpenFunc { get; set; } = WeakTipManage.None;

    /// <summary>The views, with commas between them, that must close before a mission can start this guide.</summary>
    public string viewname { get; set; } = "";

    /// <summary>Follows a button's name to give the object that takes its taps.</summary>
    public string lastName { get; set; } = "_Click";

    /// <summary>Any report shows the first step. Otherwise only those of the city itself do.</summary>
    public bool awakeSceneShow { get; set; } = true;

    public List<List<WeakTip_Vo>> ListStep { get; } = [];

    /// <summary>The very list that is played: the script may still change it, and the overlay empties it in the end.</summary>
    /// <param name="mainAgain">How many steps of the guide before this one were shown.</param>
    public virtual List<WeakTip_Vo>? getData(int mainAgain) => ListStep.FirstOrDefault();

    public virtual bool isCanStep(Base_openFunc _data) => true;

    /// <summary>Builds <see cref="ListStep"/> and sets the other properties.</summary>
    protected virtual void addData() { }
}
