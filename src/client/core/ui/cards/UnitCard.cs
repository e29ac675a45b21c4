namespace Lanekeep.Client;

/// <summary>A unit as the player's collection knows it: its table rows, and the account's level and cards.</summary>
public readonly record struct UnitCard(int Id)
{
    public DBHeroStat_BaseTable.Row Base => Known(DBHeroStat_BaseTable.instance.getTable(Id));
    public DBHeroStat_InfoTable.Row Info => Known(DBHeroStat_InfoTable.instance.getTable(Id));
    public DBHeroStat_StatTable.Row Stat => Known(DBHeroStat_StatTable.instance.getTable(Id));
    public DBHeroInfo_ManaTable.Row Cost => Known(DBHeroInfo_ManaTable.instance.getTable(Id));

    /// <summary>What the shop asks for cards of this rarity.</summary>
    public DBCardBuy_infoTable.Row Prices => Known(DBCardBuy_infoTable.instance.getTable(Grade));

    public int Grade => Base.Grade;
    public string Name => Texts.Word(Info.UnitName);
    public Sprite? Portrait => CardArt.Portrait(Info.IconName);
    public Sprite? DarkPortrait => CardArt.Portrait(Info.DarkIconName);
    public Sprite? Figure => Resources.LoadSprite($"UI/UnitInfo/{Info.IconName}");

    /// <summary>0 for a unit that the player does not own.</summary>
    public int Level => GameMgr.instance.getUnitLevel(Id);

    public int Count => GameMgr.instance.getUnitCount(Id);
    public int MaxLevel => GameMgr.instance.getMaxUnitLevel(Grade);
    public bool IsOwned => Level >= 1;
    public bool IsAtTopLevel => Level >= MaxLevel;

    /// <summary>The cards held against those that the next level takes, as "15/20".</summary>
    public string ProgressText => IsAtTopLevel ? $"{Count}" : $"{Count}/{CardsNeeded}";

    /// <summary>The share of the next level's cards that is held, from 0 to 1.</summary>
    public float Progress => IsAtTopLevel ? 1 : Count == 0 ? 0 : Math.Clamp((float)Count / CardsNeeded, 0, 1);

    public bool HasCardsForNextLevel => !IsAtTopLevel && Progress >= 1;

    int CardsNeeded => At(Level).LevelUpCount;

    public static string LevelText(int level) => $"{Texts.Word("LEVEL")} {level}";

    public CLevelRecord.CLevelData At(int level) => DBHeroLevelTableEx.getLevelData(Id, level);

    /// <summary>Writes the rarity's word into a label, in the rarity's colour.</summary>
    public void ShowRarity(Label label)
    {
        var color = Base.getRarityColor();
        label.Text = Base.getRarityString();
        label.Color = new Color(color.X, color.Y, color.Z, color.W);
    }

    T Known<T>(T? row) where T : class =>
        row ?? throw new KeyNotFoundException($"Unit {Id} has no row in {typeof(T).DeclaringType?.Name}.");
}
