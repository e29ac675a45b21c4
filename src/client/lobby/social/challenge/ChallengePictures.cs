namespace Lanekeep.Client;

/// <summary>The pictures that the challenge's page and popups share.</summary>
static class ChallengePictures
{
    static readonly string[] Bosses = ["DwarfLord", "Rogue", "OgreChief", "DarkKnight", "Sorceress", "Blackgolem"];

    public static string Boss(int stage) => $"UI/UnitInfo/Icon_{Bosses[(stage - 1) % Bosses.Length]}";

    public static Sprite? Reward(bool isGold) => Resources.LoadSprite(isGold ? Icons.Gold : "UI/BoxList/Reward_Chest_4");

    public static Sprite? Castle(int stepsLost) => Resources.LoadSprite($"UI/Lobby/ChallengeCastle_{stepsLost}");
}
