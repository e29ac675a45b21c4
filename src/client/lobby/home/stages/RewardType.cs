namespace Lanekeep.Client;

/// <summary>One reward of a stage, as the stage table writes it in JSON.</summary>
public sealed class RewardType
{
    public string AssetType = "";

    /// <summary>The unit, for a reward of cards.</summary>
    public int ID;

    public int Value;

    public bool IsCards => AssetType == nameof(CDefine.AssetType.Unit);
}
