namespace Tessaly.Client.Features.Plans;

/// <summary>A notice among the plans: a picture, the time it still runs, two texts, and a button to where it points, if anywhere.</summary>
public sealed class ActivityYYPanelNotice : Behaviour
{
    const int TimeLeftText = 48005;
    const string ExchangeItemJump = "ExchangeItem";

    [Wired] Text txtCtime;
    [Wired] Text txt_Info;
    [Wired] Text txtInfoDown;
    [Wired] Text txtGoto;
    [Wired] Image img_bg;
    [Wired] SceneObject btn_goto;

    public Base_plan? basePlan { get; private set; }

    /// <summary>The plan's settings; none when they are not a JSON object.</summary>
    public JsonValue? jsonData { get; private set; }

    /// <summary>The view that the button opens, or "ExchangeItem"; empty for no button.</summary>
    public string jump { get; private set; } = "";

    public void SetData(Base_plan plan)
    {
        basePlan = plan;
        ShowTimeLeft();

        // The list beside it counts down every second, so the page does too.
        if (!IsCallPending(ShowTimeLeft))
            CallRepeating(1, 1, ShowTimeLeft);

        txt_Info.Value = plan.info;
        txtInfoDown.Value = plan.info2;
        txtGoto.Value = "";
        PlanPicture.Show(img_bg, plan);
        jsonData = JsonValue.TryParse(plan.property, out var settings) && settings.IsObject ? settings : null;
        if (jsonData?.Get("jump") is { } target)
        {
            jump = target.ToString();
            txtGoto.Value = jsonData.Text("name");
        }

        btn_goto.SetActive(jump != "");
    }

    void ShowTimeLeft()
    {
        if (basePlan is { } plan)
            txtCtime.Value = Language.Get(TimeLeftText, PlanTime.Left(plan.End() - PlanTime.Now));
    }

    [Handler]
    public void OnClickGoto()
    {
        if (jump == "")
            return;

        if (jump == ExchangeItemJump)
        {
            var shop = new ExchangeOpenVO { typeOpen = Exchange.TYPE_EXCHANGEITEM, typeCloseToMain = false, typeData = "" };
            MainController.OpenUI(UIViewName.EXCHANGE, data: shop);
            return;
        }

        try
        {
            MainController.OpenUI(jump);
        }
        catch (Exception failure)
        {
            // A notice may point at a view that this client does not have; the page stays as it is.
            Log.Warning($"The notice's jump to \"{jump}\" failed: {failure.Message}");
        }
    }
}
