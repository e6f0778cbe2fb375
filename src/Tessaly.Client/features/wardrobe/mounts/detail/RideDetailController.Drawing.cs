/*
 * Arranges the detail view in one of two layouts, fills its stat lines and bars, and sends the
 * level-up or growth request. A draw calls SelectUI first, because that resets the full mark and
 * the cost panel, which later steps may change. The request handler relies on what the last draw
 * left behind: costGold, costFood and the stone text. Both replies end by assigning Data, which
 * redraws the view from the new record.
 */
namespace Tessaly.Client.Features.Wardrobe;

// Layout, stats and the level-up or growth request.
public sealed partial class RideDetailController
{
    /// <summary>
    /// The order fixes the index of each stat everywhere: Attack, at 1, uses row 1, bars 1 and 5,
    /// and texts 1 (name) and 5 (value).
    /// </summary>
    static readonly PropertyField[] Stats = [PropertyField.Hp, PropertyField.Attack, PropertyField.PDef, PropertyField.MDef];

    /// <summary>Levels up below the top level, and grows into the next stage at it.</summary>
    [Handler]
    public void OnClickBtnUpgrade()
    {
        if (DataPort.ride.GetUserRideId(data.id) is not { } record)
            return;

        // Kept in a local so that the growth reply still works on the requested stage if the view
        // has moved to another by then.
        var stage = data;
        if (record.lv < stage.lvMax)
        {
            if (DataPort.user.data.gold < costGold)
            {
                DataPort.tip.ViewSysText(ShortOfGoldText);
                return;
            }

            if (DataPort.user.data.food < costFood)
            {
                DataPort.tip.ViewGetWayTo("food");
                DataPort.tip.ViewSysText(ShortOfFoodText);
                return;
            }

            SocketController.api("Ride.LvUp", new() { ["rid"] = stage.id }, _ =>
            {
                RideUpController.Instance?.UpdateProperty();
                PlayEff();
                Data = data;
            });
            return;
        }

        if (GrowsByMaterials && checkItemGroup?.IsAllEnough() == false)
        {
            DataPort.tip.ViewSysText(ShortOfMaterialsText);
            return;
        }

        // ShowStones puts red markup in this text when stones are short, so the text doubles as
        // the shortage test; changing that markup changes this check.
        if (!GrowsByMaterials && txtStone.Value.Contains("red"))
        {
            OpenBuyTip();
            DataPort.tip.ViewSysText(ShortOfStonesText);
            return;
        }

        SocketController.api("Ride.GrowUp", new() { ["rid"] = stage.id }, _ =>
        {
            RideUpController.Instance?.UpdateProperty();
            var next = Db.Get<Base_ride>(stage.nextId);
            // Takes the stage before growth, as it compares that with the preview and follows
            // nextId. It runs before Data changes so that IsWorn already knows the grown preview
            // when the button label is drawn.
            RideUpController.Instance?.OnUpgradeRide(stage);
            UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, UIViewName.TIP_GET_RIDE, ViewState.Show, next,
                additional: true);
            Data = next;
        });
    }

    public void SelectUI(int layout)
    {
        var isHeld = layout == HeldLayout;
        hasRide.SetActive(isHeld);
        hasNoRide.SetActive(!isHeld);
        btnFantasy.Box.At = new(fansButtonPosition[layout, 0], fansButtonPosition[layout, 1]);
        transformBg.Box.Height = isHeld ? HeldHeight : NotHeldHeight;
        panel_cost.SetActive(isHeld);
        var rows = isHeld ? hasRidePosition : hasNoRidePosition;
        for (var bar = 0; bar < Stats.Length; bar++)
            propertyRows[bar].Box.At = new(rows[bar, 0], rows[bar, 1]);
        full.SetActive(false);
    }

    public void UpdateUITextProperty(Property stats)
    {
        foreach (var (line, field) in Stats.Index())
        {
            txtProperty[line].Value = Property.GetFieldName(field);
            txtProperty[line + Stats.Length].Value = Func.Obj2StringNumber(stats.GetValue(field), 0);
        }
    }

    /// <summary>Bars <paramref name="first"/> to <paramref name="first"/> + 3: each stat over its top, 0 where the top is 0.</summary>
    public void UpdateUISliderProperty(int first, Property current, Property top)
    {
        foreach (var (bar, field) in Stats.Index())
        {
            var most = top.GetValue(field);
            slidProperty[first + bar].fillAmount = most == 0 ? 0 : current.GetValue(field) / most;
        }
    }

    /// <summary>True for the level-up view, false for the growth view.</summary>
    public void SetTextActivie(bool isLevelUp)
    {
        txtCoin.Object.SetActive(isLevelUp);
        txtProvisions.Object.SetActive(isLevelUp);
        // Stones are the growth price only in editions that do not grow by materials, hence both
        // conditions.
        txtStone.Object.SetActive(!GrowsByMaterials && !isLevelUp);
        txtStoneInfo.Object.SetActive(!GrowsByMaterials && !isLevelUp);
        checkItemGroup?.Object.SetActive(!isLevelUp);
        button_Upgrade.SetActive(isLevelUp);
        Button_Rise.SetActive(!isLevelUp);
    }

    public void UpdateItems(string materials)
    {
        if (GrowsByMaterials)
            checkItemGroup?.SetData(materials, isCanClick: false);
    }
}
