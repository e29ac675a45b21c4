namespace Lanekeep.Server;

/// <summary>Draws the contents of one chest, keeping every promise that its row makes to the player.</summary>
/// <param name="chest">The kind of chest.</param>
/// <param name="tier">Decides the amounts, and which units can drop.</param>
/// <param name="owned">The player's units: the scarce ones drop more often.</param>
/// <param name="random">The source of chance.</param>
public sealed class ChestDraw(DBGachaInfoTable.Row chest, int tier, List<CUnitData> owned, SRandom random)
{
    /// <summary>The opening screen has room for this many different units.</summary>
    public const int MaxUnits = 8;

    /// <summary>Gold, perhaps gems, and then the cards from the commonest to the rarest.</summary>
    public List<CAssetData> Draw(int extraGold = 0)
    {
        int gold = random.Between(chest.getMoneyMin(tier), chest.getMoneyMax(tier)) + extraGold;
        List<CAssetData> contents = [new(CDefine.AssetType.Money, null, gold)];
        if (random.Fraction() < chest.CashRate && OfTier<int[]>(chest.Cash) is [var least, var most])
            contents.Add(new CAssetData(CDefine.AssetType.Cash, null, random.Between(least, most)));

        contents.AddRange(DrawCards()
            .OrderBy(stack => CActorTable.Instance.Find(stack.Key)!.Grade)
            .Select(stack => new CAssetData(
                CDefine.AssetType.Unit, stack.Key.ToString(CultureInfo.InvariantCulture), stack.Value)));
        return contents;
    }

    T OfTier<T>(string cell)
    {
        var tiers = SJson.JsonToObject<T[]>(cell);
        return tiers[tier < tiers.Length ? tier : 0];
    }

    /// <returns>The number of cards by unit id.</returns>
    OrderedDictionary<int, int> DrawCards()
    {
        var stacks = new OrderedDictionary<int, int>(
            GameData.Assets(chest.Static).Select(cards => KeyValuePair.Create(Rewards.IdOf(cards), cards.Value)));
        int cardsLeft = random.Between(chest.getUnitCntMin(tier), chest.getUnitCntMax(tier)) - stacks.Values.Sum();
        int unitsLeft = Math.Min(MaxUnits, OfTier<int>(chest.TypeNum)) - stacks.Count;

        var cardsByGrade = DrawGrades(cardsLeft, unitsLeft);
        foreach (var (grade, units) in ShareUnits(cardsByGrade, unitsLeft))
            Deal(stacks, grade, cardsByGrade[grade], units);
        return stacks;
    }

    /// <returns>The number of cards of each grade that occurs, of which there are no more than units.</returns>
    Dictionary<int, int> DrawGrades(int cards, int units)
    {
        int[] sure =
        [
            0,
            chest.getUnitCntMagicAtLeast(tier),
            chest.getUnitCntEpicAtLeast(tier),
            chest.getUnitCntLegendAtLeast(tier),
        ];
        int[] weights = SJson.JsonToObject<int[]>(chest.Random);
        int[] grades = [.. Enumerable.Range(1, CDefine.MaxUnitGrade)];

        var counts = grades.Where(grade => sure[grade - 1] > 0).ToDictionary(grade => grade, grade => sure[grade - 1]);
        for (int left = cards - sure.Sum(); left > 0; left--)
        {
            // The first free card is a common one, so that rare draws cannot crowd the commons out.
            int grade = counts.ContainsKey(grades[0]) ? random.Weighted(grades, each => weights[each - 1]) : grades[0];
            if (!counts.ContainsKey(grade) && counts.Count >= units)
                grade = counts.Keys.DefaultIfEmpty(grade).Min();
            counts[grade] = counts.GetValueOrDefault(grade) + 1;
        }
        return counts;
    }

    /// <returns>Over how many units each grade's cards are spread: one each, and more where the cards are.</returns>
    static Dictionary<int, int> ShareUnits(Dictionary<int, int> cardsByGrade, int units)
    {
        var shares = cardsByGrade.Keys.ToDictionary(grade => grade, _ => 1);
        for (int spare = Math.Min(units, cardsByGrade.Values.Sum()) - shares.Count; spare > 0; spare--)
            shares[shares.Keys.MaxBy(grade => (double)cardsByGrade[grade] / shares[grade])]++;
        return shares;
    }

    void Deal(OrderedDictionary<int, int> stacks, int grade, int cards, int units)
    {
        var chosen = random.Shuffled(CActorTable.Instance.GetRecordList(grade, tier, owned))
            .Select(unit => unit.ID).Distinct().Take(units).ToList();
        for (int card = 0; card < cards; card++)
        {
            int unitId = chosen[card < chosen.Count ? card : random.Next(chosen.Count)];
            stacks[unitId] = stacks.GetValueOrDefault(unitId) + 1;
        }
    }
}
