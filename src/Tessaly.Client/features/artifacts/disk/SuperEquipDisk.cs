/*
 * Draws the upgrade panel of one artifact and sends its level upgrade. SetData is the entry: it
 * selects a point, looks for the next star row, then for the next level row, and otherwise shows
 * the full panel. The stat block is drawn after those branches because SetPropertyDisplay colours
 * the value by isCanUpgrade, which they set, and stores in basu the row that the inherited star
 * request reads. Point clicks return to SetData through OnClickPoint, and a closed result view
 * returns through AfterResult.
 */
namespace Tessaly.Client.Features.Artifacts;

/// <summary>The disk of artifacts that serve the main role and every hero: one stat a star, luck and the success rate.</summary>
public sealed class SuperEquipDisk : SuperEquipDiskBase
{
    const int LuckText = 10029, SuccessText = 10030, RoleLabel = 10027, HeroLabel = 10028, EnglishShift = 9700;
    const string CanColor = "38BF13FF", CannotColor = "99603BFF";

    [Wired] SceneObject pref_cell;
    [Wired] Text txt_star_num;
    [Wired] Text txt_succeed;
    [Wired] PointDownUp tipLuckClickArea;
    [Wired] SceneObject tipLuck;
    [Wired] SceneObject obj_prop;
    [Wired] Image img_prop;
    [Wired] Text txt_prop_name;
    [Wired] Text txt_prop;
    [Wired] Text txt_add;
    /// <summary>
    /// Indexed by the position that GetAddProperty returns, so the sprites must stand in the order
    /// hp, attack, PDef, MDef.
    /// </summary>
    [Wired] Sprite[] spr_prop;
    [Wired] SceneObject obj_art;
    [Wired] Image img_nextArt;
    [Wired] Sprite[] sprits = [];
    [Wired] SceneObject txt_upgradeInfo;

    protected override SceneObject CostCellTemplate => pref_cell;

    public override void SetData(User_artifact ua, int index)
    {
        // Leaving before Select keeps the artifact, selected point and status of an inactive panel
        // unchanged.
        if (!Object.IsActive)
            return;

        Select(ua, index);
        if (ua.lv == 1 && Port.IsUserArtifactActivedAll(ua))
        {
            Show(full: false);
            obj_prop.SetActive(false);
            if (NextLevel(ua) is { } next)
            {
                SetCost(next.cost);
                SetEquipPointData(ua, ua.lv, -1);
                SetLuckAndSucceed(-1, -1);
                ShowLevelButton();
                Shown(txt_upgradeInfo, true);
                (isCanUpgrade, status) = (false, LevelNext);
            }
        }
        else if (ua.lv > 1)
        {
            obj_prop.SetActive(true);
            // Star rows count from 1 and points from 0: with ua.sort at 3 the next star is row 4,
            // and index -1 selects point 3 for it. The level is tried once the current level has
            // no such row.
            if (Port.ListBaseArtifactStarUpgrade.Find(row => row.aid == ua.aid && row.lv == ua.lv && row.sort == ua.sort + 1) is { } star)
            {
                Show(full: false);
                Shown(txt_upgradeInfo, true);
                SetCost(star.cost);
                SetLuckAndSucceed(ua.luck, star.per);
                SetEquipPointData(ua, ua.lv, curSelect);
                ShowStarButton(ua);
            }
            else if (NextLevel(ua) is { } next)
            {
                Show(full: false);
                Shown(txt_upgradeInfo, false);
                SetCost(next.cost);
                SetEquipPointData(ua, ua.lv, curSelect);
                SetLuckAndSucceed(-1, -1);
                ShowLevelButton();
                (status, isCanUpgrade) = (LevelNext, false);
            }
            else
            {
                Show(full: true);
                SetEquipPointData(ua, ua.lv, curSelect);
                // MayRise tests this status before the cost and refuses with the nothing-left
                // text.
                status = FullyUpgraded;
                return;
            }
        }

        SetPropertyDisplay(ua, curSelect);
        UpdateRedMessage();
    }

    /// <summary>
    /// Passing -1 hides a line; 0 is a real value and is shown.
    /// </summary>
    public void SetLuckAndSucceed(int luckValue, int succeedValue)
    {
        Shown(txt_star_num.Object, luckValue != -1);
        if (luckValue != -1)
            txt_star_num.Value = Language.Get(LuckText, Func.Obj2StringNumber(luckValue));
        Shown(txt_succeed.Object, succeedValue != -1);
        if (succeedValue != -1)
            txt_succeed.Value = Language.Get(SuccessText, Func.Obj2StringNumber(succeedValue));
    }

    public override void SetPropertyDisplay(User_artifact ua, int index)
    {
        if (Port.ListBaseArtifactStarUpgrade.Find(row => row.aid == ua.aid && row.sort == index + 1 && row.lv == ua.lv) is { } star)
        {
            // OnClickBtnUpgrade copies this row when it sends the request, and the failure tip
            // takes its luck from that copy.
            basu = star;
            var (label, json) = star.property_role.Length > 0 ? (RoleLabel, star.property_role) : (HeroLabel, star.property_hero);
            var stat = GetAddProperty(Property.FromJson(json));
            var (name, value) = (stat[0], stat[1]);
            img_prop.Sprite = spr_prop.ElementAtOrDefault(int.Parse(stat[2], System.Globalization.CultureInfo.InvariantCulture));
            img_prop.SetNativeSize();
            // The English text takes the stat name as an argument, under an id 9700 lower (10027
            // becomes 327); other languages append the name to the label.
            txt_prop_name.Value = VersionInit.Profile.languageType == VersionEnum.LanguageType.en
                ? Language.Get(label - EnglishShift, name)
                : Language.Get(label) + name;
            txt_prop.Value = $"<color=#{(isCanUpgrade ? CanColor : CannotColor)}>+{value}</color>";
            txt_add.Value = "";
        }

        if (NextLevel(ua) is null)
        {
            obj_art.SetActive(false);
            return;
        }

        obj_art.SetActive(true);
        // Sprites are matched by name: artifact 3 at level 4 needs "3_5". The last match wins, and
        // no match gives null.
        img_nextArt.Sprite = sprits.LastOrDefault(sprite => sprite.Name == $"{ua.aid}_{ua.lv + 1}");
    }

    /// <summary>The first of hp, attack and the two defences above 0: its name, its value and its icon; else hp.</summary>
    public static string[] GetAddProperty(Property p)
    {
        PropertyField[] order = [PropertyField.Hp, PropertyField.Attack, PropertyField.PDef, PropertyField.MDef];
        // FindIndex gives -1 when none is above 0, which Max turns into 0, hp. With hp 0, attack 0
        // and PDef 12 the index is 2.
        var index = Math.Max(0, Array.FindIndex(order, field => p.GetValue(field) > 0));
        return [Property.GetFieldName(order[index]), Func.Obj2StringNumber(p.GetValue(order[index])), $"{index}"];
    }

    public override void UpdateRedMessage()
    {
        SuperEquipController.instance?.UpdateCurRedStatus();
        DataPort.redMessage.UpdateMessageByName("artifact/upgrade");
        DataPort.redMessage.UpdateMessageByName("artifact");
    }

    /// <summary>The cost of what is next: a star, or a level.</summary>
    public string NextUpgradeItem(User_artifact ua) => _cost;

    /// <summary>Raises the level; the result view shows it, and the panel redraws once that has hidden.</summary>
    [Handler]
    public void OnClickArtUpgrade()
    {
        // MayRise also turns needUpdate off, so call it just before sending; the result view's
        // closing or RefreshAgain turns it on again.
        if (!MayRise() || _ua is not { } ua)
            return;

        SocketController.api("Artifact.artifact_star_upgrade", Aid(ua), _ => ShowResult(UIViewName.SUPER_EQUIP_UPGRADE_SUCCEED, ua),
            RefreshAgain);
    }

    /// <summary>Shows the result view without a request.</summary>
    public void TestSucceed()
    {
        if (_ua is { } ua)
            ShowResult(UIViewName.SUPER_EQUIP_UPGRADE_SUCCEED, ua);
    }

    protected override void OnCreate()
    {
        // The base call binds the cost list to its cells and must stay.
        base.OnCreate();
        (tipLuckClickArea.onPointerDown, tipLuckClickArea.onPointerUp) = (() => tipLuck.SetActive(true), () => tipLuck.SetActive(false));
    }

    void SetCost(string cost)
    {
        // The upgrade checks read _cost while the player sees the list, so both are set together.
        _cost = cost;
        SetCostUI(cost);
    }
}
