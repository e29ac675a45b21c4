namespace Global;

/// <summary>One reward. Reward cells of the data files hold the same three members as JSON.</summary>
public sealed class CAssetData : NetRecord
{
    /// <summary>The name of a <see cref="CDefine.AssetType"/>.</summary>
    public string AssetType = "";

    /// <summary>Which unit or chest, where the type needs one.</summary>
    public string ID = "";
    public int Value;

    public CAssetData()
    {
    }

    public CAssetData(CDefine.AssetType assetType, string? id, int value)
    {
        AssetType = assetType.ToString();
        ID = id ?? "";
        Value = value;
    }

    protected override void Fields(NetFields f) => f.Field(ref AssetType).Field(ref ID).Field(ref Value);
}
