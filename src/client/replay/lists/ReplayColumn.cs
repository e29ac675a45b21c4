namespace Lanekeep.Client;

/// <summary>One player in a replay's row: name, level, trophies, and the units that were sent out.</summary>
sealed class ReplayColumn
{
    public const float Height = 236;

    const float Width = 296;
    const int UnitsInARow = 4;
    const float UnitSide = 66, UnitPitch = 71;
    const float IconScale = 0.45f;

    readonly Image[] _imgUnits = new Image[2 * UnitsInARow];

    Label _txtName = null!, _txtLevel = null!, _txtTrophy = null!;
    Image _imgTier = null!;

    /// <param name="bTeam">Shows the trophies of team battles rather than those of duels.</param>
    /// <param name="userData">The player, as at the time of the battle.</param>
    /// <param name="statistics">What the player did in it.</param>
    public void setUIUserInfo(bool bTeam, CUserSimpleData userData, CMatchStatistics statistics)
    {
        var ranking = userData.RankingData;
        _txtName.Text = PlayerName.Plain(userData.Nickname);
        _txtLevel.Text = $"{userData.Level}";
        _txtTrophy.Text = $"{(bTeam ? ranking.TeamMedal : ranking.Medal)}";
        _imgTier.Sprite = TierEmblem.Of(ranking);
        foreach (var (anchor, unitId) in _imgUnits.Zip(statistics.TotalSpawn.Keys))
        {
            var icon = UIUnitIcon.create(anchor);
            icon.setSimple(unitId, userData.UnitList.Find(unit => unit.ID == unitId)?.Level ?? 1);
            icon.Object.Scaled(IconScale);
        }
    }

    public SceneObject Layout(string name, Color side) =>
        Kit.Inset(name, Width, Height,
        [
            Kit.Image("Tier", "", 72, 72).Pin(Align.TopLeft, 6, -8).Bind(out _imgTier),
            Kit.Label("Name", TextStyle.Body.In(side).Left, 200, 36).Pin(Align.TopLeft, 84, -8).Bind(out _txtName),
            Figure("Level", Icons.Exp, 42, out _txtLevel).Pin(Align.TopLeft, 82, -45),
            Figure("Trophies", Icons.Trophy, 80, out _txtTrophy).Pin(Align.TopLeft, 166, -45),
            .. Enumerable.Range(0, _imgUnits.Length).Select(UnitSlot),
        ]);

    static SceneObject Figure(string name, string icon, float width, out Label number) =>
        Kit.Row(name, 4,
            Kit.Image("Icon", icon, 32, 32),
            Kit.Label("Text", TextStyle.Body.Sized(22).Left, width, 32).Bind(out number));

    /// <summary>The anchor is scaled so that a card of the usual size fills the slot once it has been shrunk.</summary>
    SceneObject UnitSlot(int place)
    {
        var x = (place % UnitsInARow - (UnitsInARow - 1) / 2f) * UnitPitch;
        var y = 10 + (1 - place / UnitsInARow) * UnitPitch;
        var anchor = Kit.Image("Anchor", "", UIUnitIcon.Side, UIUnitIcon.Side)
            .Scaled(UnitSide / UIUnitIcon.Side / IconScale).Bind(out _imgUnits[place]);
        return Kit.Image("Slot", Plates.Rounded, UnitSide, UnitSide).Tinted(Color.White.WithAlpha(0.06f))
            .Pin(Align.Bottom, x, y).With(anchor);
    }
}
