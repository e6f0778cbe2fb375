/*
 * Holds the word lists from which initStringMap builds the fragments that get codes. No code is
 * written beside its name: fragments and generated codes are paired by position, so a name's place
 * in its list decides its code. A name put in before "lv" would move "lv" from ^2^ to ^3^ and
 * shift the names after it too, and text compacted under the one order would expand wrongly under
 * the other. Words splits the lists at blanks and line ends, so the line layout carries no
 * meaning.
 */
namespace Tessaly.Client.Net.OldAPI;

// The names that have a code. Their order fixes the codes.
public static partial class CodeMapper
{
    /// <summary>
    /// Each name stands for a whole opening of an award, such as "gType":"sys","iid":"gold","num":
    /// for gold. The first five, gold to power, get ^V0^ to ^Z0^, and the other six, honor to
    /// energy, get ^0A^ to ^0F^. The item fragment that initStringMap puts after them takes ^0G^. A
    /// twelfth name here would take that code and push all later fragments one code on.
    /// </summary>
    const string AwardNames = "gold spar action see power honor expU exp numCha consume energy";

    /// <summary>
    /// There are 132 names, matched with their quotes and by exact case. The first 130 run from
    /// ^A5^ to ^Z9^, 26 to a digit: Main.login is ^A5^, Friend.myFriends, the 27th, is ^A6^, and
    /// Fight.fightEnd2 is ^Z9^. The last two are picked by index and sit among the late member
    /// names: Note.getNotables is ^Q0^ and Note.getNotes is ^T0^. A name appended after them gets
    /// no code until the slices in initStringMap reach it.
    /// </summary>
    const string CommandNames = """
        Main.login Fight.fightStart Main.updateTimeAction Fight.fightEnd Me.setStep Me.myExtra Game.gameConfig Me.update_fight
        WeaponLib.loadEquip_pet_ok EquipShop.strongPet Main.register Box.getData Box.sparBox Me.setFormation
        TrainHall.beginTrain Activity.getTypes Activity.getData Activity.getPrize Me.myRides Box.goldBox Fight.getStars
        Mission.getAward MissionDaily.get_data MissionDaily.getMissionAward Signin.getData Signin.getPrize Friend.myFriends
        Ride.ride Ride.addEvolve Ride.lvUp Ride.timeOff Ride.evolve Fight.getScenePrizes Mail.myMails Mail.getPrize
        Star2.strength Star2.activate TimeShop.getData EquipShop.composeConfig MissionDaily.get_award Fight.raid Ranking.getData
        Friend.fightInfo Friend.fightStart Friend.fightEnd Star2.upStar WeaponLib.loadEquip_pet EquipShop.composeEquip
        Star2.upQuality Me.add_action WeaponLib.unloadEquip_pet Item.open Ladder.getLadderInfo EquipShop.composeSpar
        Ladder.fightEnd EquipShop.handlerSpar Fight.refresh Mine.getConfig Mine.fightStart Mine.fightEnd TimeShop.buy
        TimeShop.refresh Ladder.speedup Ladder.getLadderRanking Charge.getData Box.goldBox2 Friend.random Star2.addExp
        Consume.getData Pk.getDayMission Pk.fightEnd Power.add Me.myElites Gift.myGifts Cdkey.getPrize Friend.request
        Mail.delete Consume.getVipDayAward Friend.reject DigGold.getConfig DigGold.dig Me.setAvatar EquipShop.strong
        Friend.accept Friend.sendGift Bag.sellEquip Friend.get_fm Gift.getPrize Friend.delete_friends Tower.fightStart
        Tower.fightEnd TrainHall.trainAddSpeed TrainHall.openSeat EquipShop.upStar Tessaly.getConfig Tessaly.fightStart
        Tessaly.fightEnd Tower.reset Ladder.getDayOrSeasonAward Tower.Raid Endless.fightStart Endless.fightEnd Box.sparBox2
        Pk.speedup Pk.getMissionAward Worship.setUserData Pk.selectPlayer Me.setName Ladder.add_pkNum Me.setAvatar2 Pk.add_pkNum
        Chance.fightEnd Chance.resetElite Chance.mopupElite SuperEquip.setUseSE SuperEquip.upItem SuperEquip.downUseSE
        Box.vipBox Box.luckyBox Me.addExp Adventure.getConfig Adventure.restart Adventure.fightStart Adventure.fightEnd
        WorldBoss.getRank WorldBoss.getData WorldBoss.addNum WorldBoss.fightStart WorldBoss.fightEnd Fight.fightEnd2
        Note.getNotables Note.getNotes
        """;

    /// <summary>
    /// There are 366 names. The first 348 take the one-sign codes (id is ^0^, award ^a^, point
    /// ^A^), then ^a0^ to ^z9^ (fight is ^a0^, startTime ^a9^), then ^Z3^ down to ^A3^, from
    /// accounts to maxTimes4. The next fifteen, func to TelecomOper, take ^A0^ to ^P0^ without an
    /// O. The last three are placed one by one: fid is ^R0^, cid ^S0^ and tsig ^U0^.
    /// </summary>
    const string MemberNames = """
        id iid lv num vip star uid group status type award embed ext isEquip info time isShow sort friend min max isHot price
        costtype serverTime data notabletime reds activity box mail signin mission firstcharge userMailTime name point gold
        honor canUseTime equips gType1 isGet delTime starlv career avatar exp starrate powerstatus sex quality isFollow slv
        inForm trainDT trainET card anum pid isUse ranking fight spar dif awards list resetTime reason dayGold dayHonor
        seasonGold seasonHonor items config rtime boughtVIP refreshSpar addCards key value mid now scene platform action result
        timeAction copystar stars todayNum prized urlLogo raids prizedtime players addAction sys isComplete time_s time_e
        fighttoken needNum pets subAction ladderNum cd_time consume addNum countTime playersId seasonInfo season beginDate
        endDate seasonAward hitNum hitType rounds gg_data isFeed endTime gg_missions ok slPrtET step isRide evolve timeLv
        blessingNum u_iid u_num u_spar userBox luckyNum limitScore pet formation rides superEquip userInfo award_group
        SeasonUpdate isSeasonGift award_point DayUpdate max_num playersInfo isTime allAward fightRuslut costtime red power
        eIndex addGold str eid promoteFlag fightResult totalPoint playerInfo rank pkNum aid numGet buyNum property pTime
        prizeTime day_mid action_buy active active_mid me subGold user_equip idsArr addExp err item newUser user stage isNpc
        cspar timeLogin timeCreate timeCha loginTimes dayLogin trainSeat lastPayTime payTime payTimes belssTimes waterTimes
        arrestTimes saveTimes master endlessnum towers towersP towersReset towersRTime monthcard monthcardEndT cardPrizeT
        signins signTime charges boxes mealTime giftNum isBlack newMail actionMax missions isSee isGetNew isGetDate
        isGetYearDate sound skinSkill expBless scenes resetEliteT reactTimes slPrtDT isElRset arrest_buy giftLv gaTime guildDT
        guildET graded_gflag challenge isHead isGetMidAutumnAction NationalBuyNum charmW charmM switchs chestLv isShowFashion
        chestExp chestUpgradeEndTime inviteGetPrizeN shareGetPrizeN inviteSucNum getInvitePrize getJoinGroupPrize compsIid
        compsNum user_day_mission userList starTime weekPet weekItems openTimeShop timeShopName base_day_mission userPK
        maxAddNum isFail baseAward lvUp lvDown gg_addActive gg_s_missions rates costs costItems userData maxNum holenum addPower
        addHonor highLv moreWin ranGold sameSex magic addFormExp ids ride oppositeSex hunter btn mission2 user_worldbossC myRank
        user_worldboss opened hurt resettime startTime freenum payspar openTimes period avatar2 urlLogo2 stage2 dayLogin2
        channel version download openid sessionkey dsessionkey month prizes monthNow dayNow openname channelid channelname sids
        zonegroup servers serverURL accounts brisvaneSessionKey todayNum1 todayNum2 todayNum3 refreshTime1 refreshTime2
        refreshTime3 sid sname savatar scareer title content time1 time2 time3 time4 rtimes1 rtimes2 rtimes3 rtimes4 maxTimes1
        maxTimes2 maxTimes3 maxTimes4 func servertime debug Identity RandomURL CheckCode sData zoneid platid deviceid
        SystemHardware SystemSoftware resolution network TelecomOper fid cid tsig
        """;
}
