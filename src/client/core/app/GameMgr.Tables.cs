namespace Lanekeep.Client;

public sealed partial class GameMgr
{
    /// <summary>
    /// Data files and unit sheets come from the downloaded bundles, not from the installed resources.
    /// </summary>
    public bool _bPatch;

    /// <summary>The patch version that the patcher last fetched.</summary>
    public string? _strPatch;

    /// <summary>
    /// Reads the presentation tables afresh. A file that fails throws, and the rest stay as they were.
    /// </summary>
    public void loadTable()
    {
        const string Root = DBTableBase.DataRoot;

        DBBanWordTable.create(Root + "DBBanWord");
        DBpatternInfoTable.create(Root + "DBpatternInfo");
        DBStageInfoTable.create(Root + "DBStageInfo");
        DBGroupInfo_BaseTable.create(Root + "DBGroupInfo_Base");
        DBHeroStat_InfoTable.create(Root + "DBHeroStat_Info");
        DBHeroStat_StatTable.create(Root + "DBHeroStat_Stat");
        DBHeroStat_SkillTable.create(Root + "DBHeroStat_Skill");
        DBHeroStat_BaseTable.create(Root + "DBHeroStat_Base");
        DBHeroInfo_ManaTable.create(Root + "DBHeroInfo_Mana");
        DBHeroLevelTable.create(Root + "DBHeroLevel");
        DBUserLevelTable.create(Root + "DBUserLevel");
        DBGachaInfoTable.create(Root + "DBGachaInfo");
        DBTierInfoTable.create(Root + "DBTierInfo");
        DBStagetutorialTable.create(Root + "DBStagetutorial");
        DBpatternTable.create(Root + "DBpattern");
        DBSpellTable.create(Root + "DBSpell");
        DBNoticeInfoTable.create(Root + "DBNoticeInfo");
        DBCardBuy_infoTable.create(Root + "DBCardBuy_info");
        DBGoods_infoTable.create(Root + "DBGoods_info");
        DBMissionTable.create(Root + "DBMission");
        DBAchievement_infoTable.create(Root + "DBAchievement_info");
        Path_1v1Table.create(Root + "Map/Path_1v1");
        Path_2v2Table.create(Root + "Map/Path_2v2");
        DBInviteRewardTable.create(Root + "DBInviteReward");
        DBMapTable.create(Root + "Map/DBMap");
        DBChallengeRewardTable.create(Root + "DBChallengeReward");
        DBChallengeStageTable.create(Root + "DBChallengeStage");
        DBDailyRewardTableTable.create(Root + "DBDailyRewardTable");
    }

    /// <summary>The last part of a path, which names the file inside its bundle.</summary>
    public string getAssetName(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>The part of a path at a position counted from 0, or the whole path when it has no such part.</summary>
    public string getAssetBundleName(string path, int idx) => path.Split('/').ElementAtOrDefault(idx) ?? path;
}
