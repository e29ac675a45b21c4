namespace Lanekeep.Client;

public sealed partial class UnitAniMgr
{
    const string SheetRoot = "_Patch/";

    /// <summary>The units whose sheets are too large to load in the middle of a battle.</summary>
    static readonly int[] _arrLargeImage = [0, 3, 9, 12, 13, 15, 23, 24, 25, 26, 1000, 1001, 1002, 1010];

    /// <summary>Trusts the files' first-frame positions, instead of looking the frames up by name.</summary>
    public bool _bSetTextureID;

    /// <summary>The sprites loaded so far, by sheet key.</summary>
    public Dictionary<int, List<Sprite>> DicTextureInfo { get; private set; } = [];

    public static bool isLargeImage(int id) => _arrLargeImage.Contains(id);

    /// <summary>Loads the sheets of a unit's or castle part's rows, and finds each row's first frame.</summary>
    public void InitTexture(int unitid, List<DBUnitAniInfoTable.Row> anitable)
    {
        if (!AniTable.ContainsKey(unitid) && !TowerAniTable.ContainsKey(unitid))
            return;

        foreach (var row in anitable)
        {
            if (!row.LoadTexture)
                Resolve(row);
        }
    }

    /// <summary>Loads the sprites of one sheet key. A key that the sheet table lacks gets none.</summary>
    public void LoadTexture(int textureindex)
    {
        var sheets = DBAnimationTextureTable.instance.GetRowList().Where(row => row.TextureIndex == textureindex);
        DicTextureInfo[textureindex] = [.. sheets.SelectMany(SpritesOf)];
    }

    /// <summary>The sprites of every sheet, by sheet key.</summary>
    public static Dictionary<int, List<Sprite>> InitTextureTable() => DBAnimationTextureTable.instance.GetRowList()
        .GroupBy(row => row.TextureIndex)
        .ToDictionary(sheets => sheets.Key, sheets => sheets.SelectMany(SpritesOf).ToList());

    /// <summary>Loads the first unit of every deck line and the large ones, as far as the player owns them.</summary>
    public void preloadResourceUnit()
    {
        foreach (int group in PlayMgr.instance._listMatchData.SelectMany(user => user.DeckData.GroupList))
        {
            foreach (var (place, unit) in DeckUnits.OfGroup(group).Index())
            {
                if (GameMgr.instance.getUnitLevel(unit) > 0 && (place == 0 || isLargeImage(unit)))
                    SpritesOfUnit(unit)?.ForEach(sprite => sprite.Preload());
            }
        }
    }

    /// <summary>A unit's frames, loaded if need be; null for an id that has no animations.</summary>
    public List<Sprite>? SpritesOfUnit(int unitid)
    {
        if (AniTable.TryGetValue(unitid, out var rows))
            InitTexture(unitid, rows);
        return DicTextureInfo.GetValueOrDefault(unitid);
    }

    static IReadOnlyList<Sprite> SpritesOf(DBAnimationTextureTable.Row sheet)
    {
        var game = GameMgr.instance;
        if (!game._bPatch)
            return Resources.LoadSheet(SheetRoot + sheet.TexturePath) ?? [];

        string name = game.getAssetBundleName(sheet.TexturePath, 1).ToLowerInvariant();
        if (Device.Bundles.GetBundle(name) is { } bundle)
            return bundle.LoadSprites();

        Log.Error($"The bundle \"{name}\" of the sheet \"{sheet.TexturePath}\" is not loaded.");
        return [];
    }

    void Resolve(DBUnitAniInfoTable.Row row)
    {
        if (!DicTextureInfo.ContainsKey(row.TextureIndex))
            LoadTexture(row.TextureIndex);

        row.LoadTexture = true;
        if (!_bSetTextureID)
            row.StartTextureIndex = DicTextureInfo[row.TextureIndex].FindIndex(sprite => sprite.Name == row.AniName);
    }
}
