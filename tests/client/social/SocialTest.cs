namespace Lanekeep.Client.Tests;

/// <summary>A lobby whose player is logged in to a server that answers nothing by itself.</summary>
public abstract class SocialTest : ClientTest
{
    protected const int CommonUnit = 0;

    protected SocialTest(DeviceSettings? settings = null) : base(settings)
    {
        Account.TutorialStep = (int)GameMgr.eTypeTutorial.E_FINISH;
        Account.Level = 1;
        Account.DailyRewardFinish = true;
        Account.DeckList.Add(new CDeckData { GroupList = [0, 1] });
        LogIn();
        Host.Load("Lobby");
        Host.Step();
    }

    protected static UICommunityPopup Popups => UICommunityPopup.instance!;

    protected static bool IsLocked => Shows("CommunityLock");

    protected static bool Shows(string name) => HeadlessHost.FindShown(name).Any();

    /// <summary>The text of every shown label of a name, from the top down.</summary>
    protected static string[] Texts(string name) =>
        [.. HeadlessHost.FindShown(name).Select(label => label.Require<Label>().Text)];

    protected static CUserSimpleData Player(string name, int medal = 1, int teamMedal = 1) => new()
    {
        UserID = $"id-{name}",
        Nickname = name,
        RankingData = new CRankingData { Medal = medal, TeamMedal = teamMedal },
    };

    protected static void ReceiveFriends(params CUserSimpleData[] friends) => Receive(new P2C_ResultFriend
    {
        m_FriendList = [.. friends.Select(friend => new CFriendDetail { UserData = friend })],
    });

    /// <summary>Taps a widget once the popups have sprung up.</summary>
    protected void Tap(string name)
    {
        Host.RunFor(0.3f);
        Host.Tap(name);
    }
}
