namespace Tessaly.Client.Features.Tower;

/// <summary>The despair tower: its open layers, their formations and fights, and the cleansing of eroded heroes.</summary>
public sealed class Port_TowerDespair : StagePort<User_copyactivity_despair>
{
    const int BuyButtonText = 4;
    const int NobodyPlacedText = 25002;
    const int PurifyTitleText = 52028;
    const int PurifyInfoText = 52029;
    const int BuyWaterText = 52033;

    /// <summary>Lets go of the last login's team, which could keep a new one from becoming current.</summary>
    public Port_TowerDespair() : base("cid") => TowerDVoManage.instance?.remove();

    public List<User_copyactivity_despair> GetCopyByChapterID(int chapter) => NewestFirst(layer => layer.chapter == chapter);

    public User_copyactivity_despair? GetCopyByID(int cid) => GetSection(cid);

    public bool isOpenChapterID(int chapter) => GetCopyByChapterID(chapter).Count > 0;

    /// <summary>Whether the player has cleared as many layers of a chapter as the chapter list gives it.</summary>
    public bool isPassChapterID(int chapter) =>
        AreAllCleared(GetCopyByChapterID(chapter), Db.All<Base_towerdespair>($"part={chapter}").Count, layer => layer.isPass);

    /// <summary>Whether a cleared layer of the chapter stands as high as the chapter's last stage of that kind.</summary>
    public bool isPassAll(int chapter, int type) =>
        Db.First<Base_towerdespair>($"part={chapter} AND type={type}", "pass DESC") is { } last
        && GetCopyAll().Exists(layer => layer.chapter == chapter && layer.isPass && layer.baseData.layer >= last.layer);

    public User_copyactivity_despair? getLastCopy(bool isComplete) =>
        GetCopyAll().Where(layer => layer.isPass || !isComplete).MaxBy(layer => (layer.chapter, layer.baseData.layer));

    /// <summary>Each kind of enemy once, with the bosses last.</summary>
    public List<FightEnemy> GetEnemysInCopy(Base_copyactivity_despair row) =>
        [.. EnemiesOf(row.fData).DistinctBy(enemy => (enemy.eid, enemy.boss))];

    /// <summary>Whether anybody is in the team. Without a team, the layer's saved formation is asked.</summary>
    public bool CanFight(User_copyactivity_despair record, TowerDVoManage? voManage, bool tip)
    {
        var canFight = (voManage ?? TowerDVoManage.Rebuild(record)).GetListPetPositionVO().Count > 0;
        if (!canFight && tip)
            DataPort.tip.ViewSysText(NobodyPlacedText);

        return canFight;
    }

    /// <summary>Saves a layer's formation. An empty team sends nothing and never calls back.</summary>
    public void SetFormation(TowerDVoManage? voManage, User_copyactivity_despair record, Action<JsonValue> callback)
    {
        var team = voManage ?? TowerDVoManage.Rebuild(record);
        if (team.GetListPetPositionVO().Count == 0)
            return;

        JsonValue parameters = new() { ["cid"] = record.cid, ["formation"] = team.FormationText() };
        if (team.GetRideFormat() is { } mount)
            parameters["rid"] = mount.pvo.rid;

        SocketController.api("Despair.setFormation", parameters, callback);
    }

    public void GoFight(User_copyactivity_despair record) =>
        SocketController.api("Despair.startFight", new() { ["cid"] = record.cid }, reply => StartFight(record, reply));

    /// <summary>
    /// Asks for the heroes that guild mates lend, which reach the guild port before the callback runs. The reply may also
    /// bring what the player's own lent hero has earned meanwhile ("addWards") with a note ("info").
    /// </summary>
    public void GetMercList(Action<JsonValue> callback) =>
        SocketController.api("GuildMercenary.getMercList", new() { ["despair"] = "despair" }, callback);

    /// <summary>Offers to sell the water that challenges and cleansing take.</summary>
    public void tipBuy(int count) =>
        DataPort.tip.ViewAnswerGo(Language.Get(BuyWaterText), Language.Get(BuyButtonText), () => OfferWater(count));

    /// <summary>Asks whether to cleanse an eroded hero, as long as the hero has cleansings left; the answer runs the cleansing.</summary>
    public void Purify(User_pet hero, Action purify)
    {
        if (hero.purifynum >= DataPort.BaseInit.purifynum)
            return;

        var cost = DataPort.BaseInit.purify;
        var parts = cost.Split('_', ':');
        var (needed, held) = (int.Parse(parts[2]), DataPort.item.CountOf(int.Parse(parts[1])));
        if (held < needed)
        {
            tipBuy(needed);
            return;
        }

        DataPort.tip.ViewItemUse(new TipItemUseVo
        {
            title2 = Language.Get(PurifyTitleText),
            info = Language.Get(PurifyInfoText),
            num = needed,
            hasNum = held,
            award = cost,
            btnLowNumGrey = true,
            onEnter = purify,
        });
    }

    static void StartFight(User_copyactivity_despair record, JsonValue reply)
    {
        var team = TowerDVoManage.Rebuild(record);
        var placed = team.GetListPetPositionVO();
        placed.ForEach(member => member.pvo.islead = member.isLead);

        List<User_pet> heroes =
            [.. placed.Where(member => !member.isSoldiers).Select(member => member.pvo), .. HiredHeroes(record, reply)];
        var power = heroes.Sum(hero => hero.FightPower);
        var start = new FightStartDespair(heroes, team.GetRideFormat()?.pvo.rid ?? 0)
        {
            enemyFight = record.baseData.fightAdvice,
            fightData = Db.Require<Base_fight>(record.baseData.fightID),
            myFight = power,
            ft = reply.Int("FT"),
        };

        GameInfo.Copy2FightStart(start, record, 0, power);
        if (GameInfo.isLoadFight)
            GameInfo.ReFight(start);
        else
            GameInfo.LoadBattleScene(start, record, power);
    }

    static List<User_pet> HiredHeroes(User_copyactivity_despair record, JsonValue reply)
    {
        if (reply.Get("player") is not { } lender)
            return [];

        var player = new FightPlayerVO();
        player.SetData(lender, FightStartTypeEnum.Despair);
        if (record.formationMercenary is { leader: true } lead)
            player.listUserPets.FindAll(hero => $"{hero.uid}" == lead.uid).ForEach(hero => hero.islead = true);

        return player.listUserPets;
    }

    static void OfferWater(int count)
    {
        var item = Db.Require<Base_item>(BaseIDSet.ITEM_WATER);
        if (Db.First<Base_shop>($"award='i_{item.id}'") is not { } offer)
            return;

        DataPort.tip.ViewBuy(new TipBuyVo
        {
            baseId = offer.id,
            num = count,
            name = item.name,
            content = item.info,
            currency = Currency.Spar,
            originData = item,
            price = offer.price,
        });
    }
}
