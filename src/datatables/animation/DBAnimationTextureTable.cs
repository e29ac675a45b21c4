namespace Lanekeep.DataTables;

/// <summary>The sprite sheets. Neighbouring rows with one number make up one sheet.</summary>
public sealed class DBAnimationTextureTable : DBTable<DBAnimationTextureTable, DBAnimationTextureTable.Row, int>
{
    public sealed class Row
    {
        public int TextureIndex;
        public string TexturePath = "";
    }
}
