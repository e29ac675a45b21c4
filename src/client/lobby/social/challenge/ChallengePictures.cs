/*
 * Maps challenge stages, rewards and castle damage to the sprites and sprite paths that show them.
 */
namespace Lanekeep.Client;

/// <summary>The pictures that the challenge's page and popups share.</summary>
static class ChallengePictures
{
    static readonly string[] Bosses = ["DwarfLord", "Rogue", "OgreChief", "DarkKnight", "Sorceress", "Blackgolem"];

    /// <summary>
    /// Stages count from 1 and the bosses repeat after the sixth, so stage 7 gives index 0 again. A
    /// stage of 0 would give index -1 and throw.
    /// </summary>
    public static string Boss(int stage) => $"UI/UnitInfo/Icon_{Bosses[(stage - 1) % Bosses.Length]}";

    /// <summary>
    /// A chest whose ID is not a number falls through to the cards icon, as does a missing reward.
    /// </summary>
    public static Sprite? Reward(CAssetData? reward) =>
        Resources.LoadSprite(reward?.AssetType switch
        {
            nameof(CDefine.AssetType.Money) => Icons.Gold,
            nameof(CDefine.AssetType.Gacha) or nameof(CDefine.AssetType.RunGacha)
                when int.TryParse(reward.ID, out var chest) => UIBox.getGachaResName(chest),
            _ => Icons.Cards,
        });

    public static Sprite? Castle(int stepsLost) => Resources.LoadSprite($"UI/Lobby/ChallengeCastle_{stepsLost}");
}
