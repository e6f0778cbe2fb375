/*
 * Merges a server reply into the player's record. SetData wraps the JSON in one RecordReader and
 * hands it to the group readers in turn; they pass the current value as the fallback, so a partial
 * reply leaves the other fields as they were. Events here fire as soon as their own field is
 * stored, so a handler sees new values for what was already read and old ones for what is still to
 * come. UserPort.Load raises its own events only after the whole merge.
 */
namespace Tessaly.Client.Data;

public sealed partial class User : IJsonRecord
{
    /// <summary>
    /// Takes the fields that a reply names. Listeners run midway, so the order of the reads is part of the contract. A member
    /// of the wrong type is reported and passed over, and raises no event of its own.
    /// </summary>
    public void SetData(JsonValue json)
    {
        var data = new RecordReader(json, "user");
        ReadIdentity(data);
        ReadWealth(data);
        ReadDailyProgress(data);
        ReadCounters(data);
        ReadGuildAndSouls(data);
        ReadEvents(data);
    }

    /// <summary>A balance may outgrow 32 bits; a value that is no whole number is passed over, and reported.</summary>
    static long Balance(JsonValue? value, long current)
    {
        // An absent key gives null and so keeps the current balance. 5000000000 passes as a long,
        // while 12.5 matches neither kind and falls through to the warning.
        if (value is null or { IsInt: true } or { IsLong: true })
            return value?.AsLong() ?? current;

        Log.Warning($"A balance of {value.ToJson()} is no whole number, and is passed over.");
        SocketServer.ReportErr($"[balance]{value.ToJson()}");
        return current;
    }

    /// <summary>
    /// Takes exp2 from the row of the following level, so level 10 reads row 11; at PET_LV_MAX the
    /// cap makes it read that level's own row. The experience table must be loaded and hold the
    /// row, since First throws otherwise.
    /// </summary>
    int ExpToNextLevel()
    {
        var nextLevel = Math.Min(lv + 1, GameConfig.PET_LV_MAX);
        return DataPort.pet.ListBaseExp.First(row => row.lv == nextLevel).exp2;
    }

    void ReadIdentity(RecordReader data)
    {
        uid = data.Int("uid", uid);
        name = data.StrictText("name", name);
        lv = data.StrictInt("lv", lv);
        exp = data.StrictInt("exp", exp);
        // Runs after lv is stored, so a reply carrying both a new level and exp uses the new
        // level's row. A reply with lv alone leaves expMax untouched.
        if (data.Has("exp"))
            expMax = ExpToNextLevel();

        avatar = data.StrictText("avatar", avatar);
        roleId = data.StrictInt("roleId", roleId);
        action = data.StrictInt("action", action);
        actionTime = data.Read("actionTime", actionTime, static value => value.AsLong());
        timeLogin = data.Read("timeLogin", timeLogin, static value => value.AsLong());
        createtime = data.Read("createtime", createtime, static value => value.AsLong());
        teachID = data.StrictInt("teachID", teachID);
        fight = data.StrictInt("fight", fight);
        fightlv = data.StrictInt("fightlv", fightlv);
    }

    void ReadWealth(RecordReader data)
    {
        spar = Balance(data.Get("spar"), spar);
        // Raised before gold is read, so a listener that looks at both currencies still finds the
        // previous gold.
        if (data.Has("spar"))
            OnSparChange?.Invoke();

        gold = Balance(data.Get("gold"), gold);
        // The flag goes through the reader as 1 or 0, so an absent key preserves it; any number
        // but 0 turns it on.
        isRelicsMsg = data.StrictInt("isRelicsMsg", isRelicsMsg ? 1 : 0) != 0;
        goldenNum = data.StrictInt("goldenNum", goldenNum);
        vip = data.StrictInt("vip", vip);
        // The key's presence is what counts, not a difference, so an unchanged level is announced
        // too. The recharge totals below still hold their old values at this point.
        if (data.Has("vip"))
            OnVipLvNew?.Invoke(vip);

        RMBTotal = data.Float("RMBTotal", RMBTotal);
        if (data.Has("RMBTotal"))
            OnRMBNew?.Invoke();

        spartotal = data.Float("spartotal", spartotal);
        totalCharge = data.StrictInt("totalCharge", totalCharge);
    }

    void ReadDailyProgress(RecordReader data)
    {
        numAddAction = data.StrictInt("numAddAction", numAddAction);
        // The text replaces the whole array: "3,5" gives two entries, and an empty text gives one
        // empty entry rather than an empty array.
        shareNum = data.Read("shareNum", shareNum, static value => value.AsString().Split(','));
        actionDay = data.Read("actionDay", actionDay, static value => value.AsInt());
        killDragonNum = data.StrictInt("killDragonNum", killDragonNum);
        waveNum = data.StrictInt("waveNum", waveNum);
        shareCity = data.StrictInt("shareCity", shareCity);
        formation = data.Read("formation", formation, static value => value.AsString().Split(','));
        honor = data.StrictInt("honor", honor);
        gift = data.StrictInt("gift", gift);
        lively = data.StrictInt("lively", lively);
        if (data.Has("lively"))
            OnMissionDailyNew?.Invoke();
    }

    void ReadCounters(RecordReader data)
    {
        badge = data.Read("badge", badge, static value => value.AsInt());
        consCoin = data.StrictInt("consCoin", consCoin);
        consDis = data.StrictInt("consDis", consDis);
        cristal = data.StrictInt("cristal", cristal);
        town = data.StrictInt("town", town);
        getFirst = data.StrictInt("getFirst", getFirst ? 1 : 0) != 0;
        oldLv = data.StrictInt("oldLv", oldLv);
        tid = data.StrictInt("tid", tid);
        weakID = data.StrictInt("weakID", weakID);
        firstCall = data.StrictBool("firstCall", firstCall);
        skillCount = data.StrictInt("skillCount", skillCount);
        skillCountET = data.StrictLong("skillCountET", skillCountET);
        buySkillTime = data.StrictLong("buySkillTime", buySkillTime);
        maidNum = data.StrictInt("maidNum", maidNum);
        touchNum = data.StrictInt("touchNum", touchNum);
        headoffNum = data.StrictInt("headoffNum", headoffNum);
        highNum = data.StrictInt("highNum", highNum);
        conNum = data.StrictInt("conNum", conNum);
        buyHeadoff = data.StrictInt("buyHeadoff", buyHeadoff);
        food = data.StrictInt("food", food);
        skillNum = data.StrictInt("skillNum", skillNum);
        flower = data.StrictInt("flower", flower);
        social = data.StrictInt("social", social);
        flowerRank = data.StrictInt("flowerRank", flowerRank);
        // Replaces the list whole when the key is present. Order matters:
        // UserPort.IsMissionOpenFun takes the first entry as the current main mission, and an
        // entry such as "0|1203" means flag 0 for mission 1203.
        mid = data.Get("mid")?.ToString().ToArray() ?? mid;
        // Null marks an absent key and skips the handler. HandlerRed does the storing itself
        // because it needs the old flags for comparison: 0 and 1 becoming 1 and 1 reports index 0
        // with value 1. OnRedNew follows even when nothing flipped.
        if (data.Read("reds", null, static value => value.AsString()) is { } flags)
            HandlerRed(flags);
    }

    void ReadGuildAndSouls(RecordReader data)
    {
        strength = data.StrictInt("strength", strength);
        plv = data.StrictText("plv", plv);
        // The key word is added before the event, so listeners run with it already handed to the
        // pet data. Guild fields below are not yet updated then.
        if (data.Has("plv"))
        {
            DataPort.pet.AddKeyWord("sciencePerson", 1);
            onPlvNew?.Invoke(plv);
        }

        gid = data.StrictInt("gid", gid);
        exitTime = data.StrictLong("exitTime", exitTime);
        hitBoss = data.StrictInt("hitBoss", hitBoss);
        soul = data.Int("soul", soul);
        soulTime = data.StrictLong("soulTime", soulTime);
        overSoul = data.StrictInt("overSoul", overSoul);
        saveSoul = data.StrictInt("saveSoul", saveSoul);
        love = data.StrictInt("love", love);
        lostTips = data.StrictInt("lostTips", lostTips);
    }

    void ReadEvents(RecordReader data)
    {
        actGet = data.StrictText("actGet", actGet);
        actGetTime = data.StrictLong("actGetTime", actGetTime);
        // Waits until both fields are read, so one event carries the matching pair. If the reply
        // names just one of them, the other argument is the stored value.
        if (data.Has("actGet") || data.Has("actGetTime"))
            OnActionGetNew?.Invoke(actGet, actGetTime);

        flock = data.StrictInt("flock", flock);
        sevenGet = data.Get("sevenGet")?.ToString().ToArray() ?? sevenGet;
        point = data.StrictInt("point", point);
        setmid = data.StrictInt("setmid", setmid);
        wishLv = data.StrictInt("wishLv", wishLv);
        wishTimes = data.StrictInt("wishTimes", wishTimes);
        wishFreeTime = data.StrictLong("wishFreeTime", wishFreeTime);
        pumpScore = data.StrictInt("pumpScore", pumpScore);
        fsCoin = data.StrictInt("fsCoin", fsCoin);
        despairid = data.Int("despairid", despairid);
        glabadge = data.Int("glabadge", glabadge);
        cbadge = data.Int("cbadge", cbadge);
        ebadge = data.Int("ebadge", ebadge);
        // Like mid and sevenGet, this list is replaced as a whole, never merged entry by entry;
        // without the key the stored array stays.
        chargenum = data.Get("chargenum")?.ToString().ToArray() ?? chargenum;
    }
}
