/*
 * Turns a battle event into one row of a log table and a batch of rows into a single parameterised
 * insert. The long constructor copies its arguments and folds the targets into the comma-joined To
 * fields through AddTarget. GetInsertQuery then takes the names from GetColumn and the values from
 * GetValue. Both walk the same Columns list, which is what keeps each value under its own name.
 */
using System.Globalization;
using static System.FormattableString;

namespace Global;

/// <summary>One row of the match event log. Each <c>To</c> field lists the event's targets, joined by commas.</summary>
public sealed class CLogMatchDetail
{
    const string TableName = nameof(CDefine.LogType.logmatchdetail);

    /// <summary>
    /// Order matters only within this list, since names and values are both read from it. A new
    /// logged field needs an entry here, and its name must match the table's column because nameof
    /// puts it into the SQL text.
    /// </summary>
    static readonly (string Name, Func<CLogMatchDetail, object?> Value)[] Columns =
    [
        (nameof(Date), row => row.Date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)),
        (nameof(GUID), row => row.GUID),
        (nameof(EventType), row => row.EventType),
        (nameof(UserID), row => row.UserID),
        (nameof(UnitID), row => row.UnitID),
        (nameof(UnitIdx), row => row.UnitIdx),
        (nameof(LineIdx), row => row.LineIdx),
        (nameof(Pos), row => row.Pos),
        (nameof(SkillIdx), row => row.SkillIdx),
        (nameof(Damage), row => row.Damage),
        (nameof(ChangeMana), row => row.ChangeMana),
        (nameof(NowMana), row => row.NowMana),
        (nameof(ToUserID), row => row.ToUserID),
        (nameof(ToUnitID), row => row.ToUnitID),
        (nameof(ToUnitIdx), row => row.ToUnitIdx),
        (nameof(ToState), row => row.ToState),
        (nameof(ToHp), row => row.ToHp),
        (nameof(Winner), row => row.Winner),
        (nameof(MatchTime), row => row.MatchTime),
        (nameof(NexusHp), row => row.NexusHp),
        (nameof(Etc), row => row.Etc),
    ];

    /// <summary>
    /// Not among Columns, so the insert does not write it.
    /// </summary>
    public string Type = TableName;

    /// <summary>The id of the match.</summary>
    public string GUID = "";
    public string UserID = "";
    /// <summary>
    /// Set when the object is created, as the long constructor takes no date.
    /// </summary>
    public DateTime Date = SClock.UtcNow;
    public string EventType = "";
    public int ChangeMana;
    public int NowMana;
    public string UnitID = "";

    /// <summary>The unit's index and its user's, as in "12_0".</summary>
    public string UnitIdx = "";
    public int LineIdx;
    public string Pos = "";
    public int SkillIdx;
    public int Damage;
    public string ToUserID = "";
    public string ToUnitID = "";
    public string ToUnitIdx = "";
    public string ToState = "";
    public string ToHp = "";

    /// <summary>The winner's user index; -1 in an event that is no result.</summary>
    public int Winner;
    public int MatchTime;
    public string NexusHp = "";
    public string Etc = "";

    public CLogMatchDetail()
    {
    }

    public CLogMatchDetail(
        string userID, string guid, string eventType, int changeMana, int nowMana, int userIdx, string unitID,
        int unitIdx, int lineIdx, float x, float z, int skillIdx, int damage, IEnumerable<CTo>? toList, int winner,
        int matchTime, string nexusHp, string etc)
    {
        UserID = userID;
        GUID = guid;
        EventType = eventType;
        ChangeMana = changeMana;
        NowMana = nowMana;
        UnitID = unitID;
        UnitIdx = JoinIndices(unitIdx, userIdx);
        LineIdx = lineIdx;
        // Two decimals and the invariant culture, so 1.5 and -2 give "1.50, -2.00" whatever the
        // server's locale.
        Pos = Invariant($"{x:F2}, {z:F2}");
        SkillIdx = skillIdx;
        Damage = damage;
        Winner = winner;
        MatchTime = matchTime;
        NexusHp = nexusHp;
        Etc = etc;
        // A null list counts as no targets and leaves the To fields empty.
        foreach (var target in toList ?? [])
            AddTarget(target);
    }

    /// <summary>The column names, joined by commas.</summary>
    public static string GetColumn() => string.Join(',', Columns.Select(column => column.Name));

    /// <summary>One statement that inserts all the rows. No value is ever part of its text.</summary>
    public static SqlStatement GetInsertQuery(IReadOnlyList<CLogMatchDetail> logList)
    {
        // Flattened row by row, so a value's position in this list is also its marker's number.
        var values = logList.SelectMany(row => row.GetValue()).ToList();
        var groups = values
            .Select((_, index) => Invariant($"@p{index}"))
            .Chunk(Columns.Length)
            .Select(markers => $"({string.Join(',', markers)})");
        return new SqlStatement($"INSERT INTO {TableName} ({GetColumn()}) VALUES {string.Join(',', groups)}", values);
    }

    /// <summary>The row's values in column order.</summary>
    public List<string> GetValue() => [.. Columns.Select(column => Invariant($"{column.Value(this)}"))];

    static string JoinIndices(int unitIdx, int userIdx) => Invariant($"{unitIdx}_{userIdx}");

    /// <summary>
    /// Works by ref so that one helper can extend any of the To fields: "a" and then "b" give
    /// "a,b".
    /// </summary>
    static void Append(ref string list, string value) => list = list.Length == 0 ? value : $"{list},{value}";

    void AddTarget(CTo target)
    {
        Append(ref ToUserID, target.UserID);
        Append(ref ToUnitID, target.UnitID);
        Append(ref ToUnitIdx, target.UnitIdx);
        Append(ref ToState, target.State);
        Append(ref ToHp, target.Hp.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>One target of an event.</summary>
    public sealed class CTo(string userID, int userIdx, string unitID, int unitIdx, string state, int hp)
    {
        public string UserID { get; } = userID;
        public string UnitID { get; } = unitID;
        /// <summary>
        /// Built by the same helper as the row's own UnitIdx, so a target can be matched to the
        /// unit that acts in another row.
        /// </summary>
        public string UnitIdx { get; } = JoinIndices(unitIdx, userIdx);
        public string State { get; } = state;
        public int Hp { get; } = hp;
    }
}
