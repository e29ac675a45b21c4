namespace Lanekeep.DataTables;

/// <summary>The animations of one unit or castle part: a row for each kind and direction.</summary>
public sealed class DBUnitAniInfoTable : LooseFileTable<DBUnitAniInfoTable, DBUnitAniInfoTable.Row, int>
{
    /// <summary>Looks up each row's first frame in a list that holds sheet n at position n.</summary>
    public void SetTextureStartID<TSprite>(
        IReadOnlyList<List<TSprite>> listTextureInfo, Func<TSprite, string> nameOf) =>
        FindFirstFrames(listTextureInfo.ElementAtOrDefault, nameOf);

    /// <summary>Looks up each row's first frame in the sheets by number.</summary>
    public void SetTextureStartID<TSprite>(
        IReadOnlyDictionary<int, List<TSprite>> dictTextureInfo, Func<TSprite, string> nameOf) =>
        FindFirstFrames(dictTextureInfo.GetValueOrDefault, nameOf);

    /// <summary>A row whose sprite is missing keeps its value; a missing sheet ends the pass.</summary>
    private void FindFirstFrames<TSprite>(Func<int, List<TSprite>?> sheetOf, Func<TSprite, string> nameOf)
    {
        if (!DBAnimationTextureTable.instance.IsLoaded() || !isLoaded)
            return;

        foreach (var row in GetRowList())
        {
            if (sheetOf(row.TextureIndex) is not { } sheet)
                return;

            var position = sheet.FindIndex(sprite => nameOf(sprite) == row.AniName);
            if (position >= 0)
                row.StartTextureIndex = position;
        }
    }

    public sealed class Row
    {
        public int UnitIndex;
        public int TextureIndex;
        public int AniType;

        /// <summary>The name of the first frame's sprite; the others follow it in the sheet.</summary>
        public string AniName = "";

        public int Direction;
        public int Flip;
        public int StartTextureIndex;

        /// <summary>Set by the animation manager once it has found the row's first frame. Not a column.</summary>
        public bool LoadTexture { get; set; }
    }
}
