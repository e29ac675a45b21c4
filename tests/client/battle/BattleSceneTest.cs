namespace Lanekeep.Client.Tests;

/// <summary>An online battle in the real scene, against a server that only listens.</summary>
public abstract class BattleSceneTest : ClientTest
{
    protected const int Dwarves = 0, Gunners = 4, DwarfLord = 12, Swordsman = 2, Bard = 3, Griffon = 8;

    static readonly string[] Nicknames = ["Aldric", "Grimhold", "Brienna", "Morwen"];

    protected static ClientInfo Controls => ClientInfo.Instance;

    protected static GameResourceManager Clock => Controls.GameResourceManager!;

    protected static int Selected => Controls.MouseControl!.SelectedCard;

    /// <summary>The notice that the battle is showing, or null.</summary>
    protected static string? Notice =>
        UIGame.instance!._uiNotice is { IsRunning: true } notice ? notice._txtText.Text : null;

    protected static CardInfo Card(int unit) => Controls.CardInfoManager!.Find(unit)!;

    protected static string Alert(int number) => Language.Get($"INGAME_ALERT_{number}", TextSheet.String);

    protected static Vector2 OnScreen(float x, float z) => Camera.View.WorldToScreen(new Vector3(x, 0, z));

    protected static Vector2 TileOf(int unit) => Controls.CardControl!.TileOf(unit)!.Rect.ScreenCentre;

    protected static string TextOf(string name) =>
        HeadlessHost.FindShown(name).First().GetComponentInChildren<Label>()!.Text;

    /// <summary>Loads the battle, in which the player owns all of the deck but the Dwarf Lord.</summary>
    protected void Enter(int seat = 0, int seats = 2, bool rejoins = false)
    {
        LogIn();
        Account.UnitList = [.. Owning(Dwarves, Gunners, Swordsman, Bard)];
        Receive(new P2C_ReportDefine { m_DefineValue = Settings() });
        Receive(new P2C_ReportMatchSuccess
        {
            m_MapID = -1,
            m_Reconnect = rejoins,
            m_UserDataList = [.. Enumerable.Range(0, seats).Select(Player)],
        });
        Host.Step(2);

        CUserSimpleData Player(int index) => new()
        {
            UserID = index == seat ? Account.UserID : $"other-{index}",
            Nickname = Nicknames[index],
            DeckData = new CDeckData { GroupList = index == seat ? [0, 1, 3] : [5, 0, -1, 2] },
            UnitList = index == seat ? Account.UnitList : [.. Owning(Griffon, Dwarves)],
        };
    }

    /// <summary>Enters, starts the match and lets the opening pass.</summary>
    protected void Start(int seat = 0, int seats = 2)
    {
        Enter(seat, seats);
        Receive(new P2C_ReportMatchStart());
        Host.RunFor(2.5f);
    }

    protected void SetMana(int mana)
    {
        (Clock.NowMana, Clock.NowTime) = (mana, 0);
        Host.Step(2);
    }

    /// <summary>Gives a card its contract and a stock, and selects it.</summary>
    protected void Stock(int unit, int count)
    {
        (Card(unit).ContractState, Card(unit).BuildCardCount) = (ContractState.SuccessContract, count);
        Controls.MouseControl!.SelectedCard = unit;
        Controls.RefreshCards();
    }

    /// <summary>Taps a point of the field, late enough after the last placement.</summary>
    protected void TapField(float x, float z)
    {
        Host.RunFor(0.3f);
        Host.Tap(OnScreen(x, z));
    }

    static IEnumerable<CUnitData> Owning(params int[] units) =>
        units.Select(id => new CUnitData { ID = id, Level = 3 });

    static CDefineValue Settings() => new()
    {
        MatchSec = 180,
        NexusHp = [0.75f, 0.4f, 0],
        ManaRegen = [new() { Time = 0, Value = 2 }, new() { Time = 120, Value = 1 }],
        MaxUnitCost = [new() { Time = 0, Value = 10 }, new() { Time = 60, Value = 20.7f }],
        TotalTimeStep = [new() { Time = 150, String = "#FF0000" }],
    };
}
