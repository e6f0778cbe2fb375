using System.Globalization;

namespace Tessaly.Journeys;

/// <summary>
/// The letters that only one of the two ways of writing Chinese uses, so that a Simplified screen that shows a Traditional one,
/// or the other way round, is found: each pair is a Simplified letter and the Traditional one that it stands for, where
/// neither is written the other way; beside them, letters of one way whose counterpart the other way shares, as 後 beside
/// 后, which both write. Letters that both ways write, as 后, 台, 面 or 里, are in neither list.
/// </summary>
static class ChineseScripts
{
    /// <summary>Simplified and Traditional letter after letter.</summary>
    const string Pairs =
        "这這个個们們说說时時会會来來对對国國学學经經过過动動现現开開关關长長门門问問间間闻聞题題点點热熱东東" +
        "车車马馬鸟鳥鱼魚龙龍龟龜风風飞飛书書画畫话話语語读讀谁誰请請让讓认認识識记記讲講谢謝试試该該论論设設" +
        "计計订訂议議调調谈談证證评評课課词詞译譯误誤诉訴诗詩询詢详詳谜謎谋謀谊誼谅諒谓謂谨謹谦謙谱譜变變义義" +
        "乐樂买買卖賣宝寶实實写寫军軍农農净淨冻凍减減凤鳳击擊刘劉则則刚剛创創删刪别別剑劍剧劇劝勸办辦务務劳勞" +
        "势勢勋勳区區医醫华華协協单單卫衛却卻厅廳历歷压壓厌厭县縣参參双雙叙敘叹嘆号號吓嚇吗嗎启啟员員呜嗚咏詠" +
        "响響哑啞唤喚啸嘯喷噴严嚴团團园園围圍图圖圆圓圣聖场場坏壞块塊坚堅坛壇坟墳坠墜垒壘垦墾尘塵墙牆壮壯声聲" +
        "壳殼处處备備够夠头頭夹夾夺奪奋奮奖獎妆妝妇婦妈媽娱娛婴嬰孙孫宁寧宠寵审審宪憲宽寬宾賓寻尋导導寿壽将將" +
        "尔爾尝嘗层層属屬岁歲岛島岭嶺峡峽币幣帅帥师師帐帳带帶帮幫库庫应應庙廟废廢异異弃棄张張弹彈归歸当當录錄" +
        "彻徹径徑忆憶怀懷态態怜憐总總恋戀恶惡恼惱悬懸惊驚惧懼惨慘惯慣愤憤懒懶戏戲战戰执執扩擴扫掃扬揚扰擾抚撫" +
        "抛拋护護报報担擔拟擬拢攏拣揀拥擁拦攔择擇挡擋挣掙挤擠挥揮捞撈损損换換捣搗掳擄掷擲揽攬搀攙搁擱摄攝摆擺" +
        "摇搖摊攤撑撐敌敵数數斋齋断斷无無旧舊旷曠昼晝显顯晋晉晒曬晓曉晕暈暂暫机機杀殺杂雜权權条條杨楊极極构構" +
        "枪槍柜櫃标標栏欄树樹样樣桥橋档檔梦夢检檢楼樓横橫欢歡欧歐歼殲残殘毁毀毕畢气氣汇匯汉漢汤湯沟溝没沒沦淪" +
        "泪淚泼潑泽澤洁潔洒灑浅淺测測济濟浑渾浓濃涛濤润潤涨漲渐漸渔漁温溫湾灣湿濕溃潰滚滾满滿滤濾滥濫滨濱灭滅" +
        "灯燈灵靈灾災灿燦炉爐炼煉烁爍烂爛烦煩烧燒焕煥爱愛爷爺牵牽犹猶狮獅独獨狭狹狱獄猎獵献獻猪豬环環玛瑪电電" +
        "畅暢疗療疮瘡疯瘋盏盞监監盖蓋盘盤睁睜矿礦码碼砖磚础礎确確碍礙礼禮祸禍禅禪离離积積称稱稳穩穷窮窃竊" +
        "竞競笔筆笼籠签簽简簡类類粮糧紧緊纠糾红紅纪紀约約级級纯純纲綱纳納纵縱纷紛纸紙线線练練组組细細织織终終" +
        "绍紹绑綁结結绕繞绘繪给給络絡绝絕统統继繼绩績绪緒续續绳繩维維绵綿综綜绿綠缓緩编編缘緣缩縮网網罗羅罚罰" +
        "罢罷职職联聯聪聰肃肅胁脅胜勝脑腦脱脫脸臉腾騰舰艦艰艱艺藝节節苍蒼茧繭荐薦荡蕩荣榮药藥莲蓮获獲营營萧蕭" +
        "蓝藍虏虜虑慮虚虛虽雖蚀蝕蛮蠻补補装裝袭襲见見观觀规規视視览覽觉覺触觸誉譽讨討训訓讯訊许許访訪诊診诚誠" +
        "诞誕诸諸谎謊贝貝负負贡貢财財责責贤賢败敗货貨质質贩販贪貪贫貧购購贯貫贴貼贵貴贷貸贸貿费費贺賀资資赋賦" +
        "赌賭赏賞赐賜赔賠赖賴赚賺赛賽赞讚赠贈赢贏赵趙赶趕趋趨跃躍践踐踪蹤轨軌转轉轮輪软軟轰轟轻輕载載较較辅輔" +
        "辆輛辈輩辉輝输輸辞辭边邊辽遼达達迁遷迈邁运運还還进進远遠违違连連迟遲适適选選逊遜递遞逻邏遗遺邓鄧邮郵" +
        "邻鄰郑鄭酱醬酿釀释釋鉴鑑针針钓釣钞鈔钟鐘钢鋼钥鑰钱錢钻鑽铁鐵铃鈴铜銅铭銘银銀铺鋪链鏈销銷锁鎖锅鍋锋鋒" +
        "错錯锦錦键鍵锻鍛镇鎮镜鏡闪閃闭閉闯闖闲閒闷悶闹鬧阀閥阁閣阅閱队隊阳陽阴陰阵陣阶階际際陆陸陈陳险險随隨" +
        "隐隱难難雾霧韦韋韩韓页頁顶頂项項顺順须須顽頑顾顧顿頓预預领領频頻颜顏额額飘飄饭飯饮飲饰飾饱飽饼餅养養" +
        "馆館驱驅驴驢驶駛驾駕验驗骂罵骑騎骗騙骚騷骤驟鲜鮮鸡雞鸣鳴鸭鴨麦麥齐齊齿齒龄齡产產亲親亿億仅僅从從仓倉" +
        "仪儀众眾优優伟偉传傳伤傷伦倫伪偽体體侠俠侣侶侦偵侧側俭儉债債倾傾偿償儿兒兰蘭兴興兽獸凭憑凯凱凿鑿剂劑" +
        "劲勁励勵匀勻卢盧卧臥厂廠厉厲厨廚叶葉叽嘰吕呂吴吳呕嘔咙嚨哗嘩哟喲啰囉喽嘍嘱囑扑撲坝壩坞塢垄壟垫墊堕墮" +
        "壶壺妩嫵娄婁娇嬌孪孿尧堯尽盡屉屜届屆屿嶼岂豈岗崗岖嶇峦巒峥崢崭嶄巩鞏帜幟广廣庄莊庆慶庐廬庞龐弯彎弥彌" +
        "忧憂怂慫恳懇恸慟恻惻悦悅惩懲惫憊惬愜慑懾扪捫抠摳抡掄抢搶拨撥拧擰挚摯挠撓挛攣挞撻挟挾捡撿掴摑掺摻搂摟" +
        "搅攪携攜摈擯撺攛敛斂斩斬昙曇昵暱晖暉暧曖枢樞枣棗枫楓柠檸栅柵栈棧栋棟桨槳桩樁椭橢榄欖榈櫚槛檻殇殤殴毆" +
        "毙斃毡氈氢氫汹洶沥瀝沧滄沪滬泞濘泸瀘泻瀉泾涇洼窪浆漿浇澆浊濁浔潯涡渦涣渙涤滌渊淵渗滲渍漬溅濺滞滯滩灘" +
        "潇瀟潜潛澜瀾濑瀨炀煬炖燉炜煒烛燭烩燴烫燙焖燜牍牘犊犢状狀犷獷狈狽狞獰狰猙狲猻猕獼獭獺玑璣玮瑋琼瓊" +
        "璎瓔瓯甌畴疇疟瘧疡瘍痈癰痨癆痪瘓瘾癮癞癩皑皚皱皺盐鹽盗盜睐睞瞒瞞矫矯矶磯矾礬砚硯砾礫硕碩祯禎祷禱禀稟" +
        "秃禿秆稈稣穌窍竅窑窯窜竄窝窩窥窺竖豎笃篤笋筍笺箋筛篩筝箏筹籌箧篋箩籮篮籃篱籬籁籟粤粵粪糞纽紐纹紋纺紡" +
        "绅紳绊絆绎繹绒絨绚絢绢絹绣繡绥綏绸綢绽綻缀綴缅緬缆纜缎緞缔締缕縷缝縫缠纏缤繽缨纓缴繳羁羈翘翹耸聳耻恥" +
        "聂聶聋聾肠腸肤膚肾腎肿腫胀脹胆膽胧朧胶膠脏髒脐臍脓膿脚腳腻膩腼靦舆輿舱艙艳艷芦蘆苇葦苏蘇茎莖荚莢荞蕎" +
        "荤葷荧熒莱萊莺鶯萝蘿萤螢萨薩葱蔥蒋蔣蔷薔蕴蘊藓蘚虾蝦蚁蟻蚂螞蚕蠶蛊蠱蛰蟄蝇蠅蝉蟬蝼螻衅釁衔銜袄襖袅裊" +
        "裤褲觅覓誊謄谍諜谐諧谗讒谭譚谴譴贞貞账賬贮貯贱賤贿賄赁賃赃贓赅賅赈賑跷蹺跻躋踊踴踌躊蹑躡蹿躥躏躪轧軋" +
        "轩軒轴軸轿轎辇輦辐輻辑輯辖轄辗輾辩辯迹跡迩邇郸鄲酝醞钉釘钙鈣钝鈍钧鈞钩鉤钮鈕钳鉗钵缽钾鉀铅鉛铝鋁铲鏟" +
        "铸鑄锄鋤锈鏽锐銳锡錫锣鑼锤錘锥錐锯鋸锹鍬镀鍍镊鑷镑鎊镰鐮镶鑲闸閘闺閨阎閻阐闡阔闊阙闕陕陝陨隕隶隸雏雛" +
        "雳靂霁霽韧韌韵韻顷頃颁頒颂頌颅顱颇頗颈頸颊頰颓頹颖穎颗顆颠顛颤顫飓颶饥飢饪飪饲飼饵餌饶饒饺餃饿餓馅餡" +
        "馈饋馒饅驭馭驯馴驰馳驳駁驻駐驼駝骄驕骆駱骏駿骡騾髅髏鬓鬢魇魘鲁魯鲍鮑鲤鯉鲨鯊鲸鯨鳄鱷鳞鱗鸦鴉鸽鴿鹅鵝" +
        "鹉鵡鹊鵲鹏鵬鹤鶴鹦鸚鹰鷹龚龔龛龕亚亞两兩丧喪乱亂争爭亏虧专專丛叢丝絲临臨为為举舉乡鄉乌烏亩畝伞傘侨僑" +
        "俩倆俪儷冈岡冯馮刽劊剐剮匮匱厕廁厢廂厦廈叠疊吨噸听聽呛嗆唠嘮啧嘖嚣囂娲媧婶嬸寝寢尴尷岚嵐巅巔帼幗惮憚" +
        "撷擷渎瀆涩澀烬燼牺犧玺璽珑瓏禄祿箫簫缚縛莴萵蓦驀衬襯袜襪裆襠觑覷贰貳赡贍赝贗躯軀辙轍辫辮钗釵钦欽铠鎧" +
        "铮錚锵鏘镖鏢镯鐲闽閩陇隴霭靄靓靚韬韜飒颯馋饞驹駒骁驍骇駭鳍鰭鸠鳩鹃鵑宫宮万萬与與习習丢丟乔喬仑侖";

    /// <summary>Traditional letters whose Simplified counterpart Traditional writes too, as 后 for 後, or stands for several, as 发 for 發 and 髮.</summary>
    const string AlsoTraditional = "竈癡後發髮幹麵裡裏臺颱隻雲纔餘鬆穀醜範衝準幾誌係繫錶徵捲週嚮劃製鬥鹹鬱黨禦術睏並併採誇摺樸遊築鬍緻捨蟲蠟黴鬚傑巖豐薑註僕價迴佈簾願託據掛樑蘋鵰齣蔔籲慄鞦鼕釐糰煙種纍屍瀋淒盪癥罈蓆綵紮輓麯籤纖癢嚥麼";

    /// <summary>Simplified letters that stand for several Traditional ones, or for one that Simplified writes too, as 着 for 著.</summary>
    const string AlsoSimplified = "发着么";

    static readonly HashSet<char> simplifiedOnly = [.. Pairs.Where((_, index) => index % 2 == 0), .. AlsoSimplified];

    static readonly HashSet<char> traditionalOnly = [.. Pairs.Where((_, index) => index % 2 == 1), .. AlsoTraditional];

    /// <summary>
    /// The letter that Traditional Chinese keeps for a call, as "喂，你好", where Simplified feeds with it too: Traditional feeds
    /// with 餵, so a 喂 that runs on into the words after it, as in "喂經驗藥水", is the Simplified way.
    /// </summary>
    const char Call = '喂';

    /// <summary>The letters of a text that the other way of writing Chinese than the language's own uses alone.</summary>
    public static string OtherScriptIn(string text, string language) => language switch
    {
        "zh-CN" => string.Concat(text.Where(traditionalOnly.Contains).Distinct()),
        "zh-TW" => string.Concat(text.Where((letter, index) => simplifiedOnly.Contains(letter) || IsCallThatFeeds(text, index)).Distinct()),
        _ => "",
    };

    static bool IsCallThatFeeds(string text, int index) =>
        text[index] == Call && index + 1 < text.Length && char.GetUnicodeCategory(text[index + 1]) == UnicodeCategory.OtherLetter;
}
